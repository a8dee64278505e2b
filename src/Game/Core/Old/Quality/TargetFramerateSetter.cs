namespace Torvanne.Old.Core;

/// <summary>Asks for as many drawn frames as the display shows, and never fewer than 60.</summary>
public sealed class TargetFramerateSetter : Component
{
    private const int MinFrameRate = 60;

    protected override void OnWake() => App.TargetFrameRate = Math.Max(Device.Screen.RefreshRate, MinFrameRate);
}
