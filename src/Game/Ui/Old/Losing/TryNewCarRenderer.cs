namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>A badge that suggests another bike; its clip removes it.</summary>
public sealed class TryNewCarRenderer : Component
{
    public const string ShowClip = "TryNewCar_Show";

    internal UiImage CarICO = null!;

    public void StartTryNewCarRenderer(CarProps car)
    {
        CarICO.Sprite = car.carICO;
        Require<ClipPlayer>().Play(ShowClip);
    }

    public void DestroyObject() => Owner.Destroy();
}
