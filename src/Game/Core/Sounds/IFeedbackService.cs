namespace Torvanne.Scripts.Core;

/// <summary>What the player hears and feels for each event of the interface and the race.</summary>
public interface IFeedbackService
{
    void FeedbackButton();
    void Click();
    void Purchase();
    void Refusal();
    void Overtaking();
    void NearMiss();
    void StrongAccident();
    void WeakAccident();
}
