namespace Torvanne.Scripts.Core;

/// <summary>The short sounds of the interface and the race; each cuts off the one before.</summary>
public interface ISoundEffectService
{
    void ButtonClick();
    void Click();
    void Purchase();
    void Refusal();
    void TurnOn();
    void TurnOff();
    void Overtaking();
    void NearMiss();
    void EmptyNitro();
}
