namespace Torvanne.Old._scripts.CarRoot;

/// <summary>Where a vehicle would show its coins; the HUD's gem counter does that instead.</summary>
public sealed class CoinCounterRenderer : Component
{
    public void Show(int amount)
    {
    }
}
