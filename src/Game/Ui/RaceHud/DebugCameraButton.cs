namespace Torvanne.Scripts.Ui;

/// <summary>Asks for the next camera view when the button on its object is clicked.</summary>
public sealed class DebugCameraButton : Component
{
    public event Action? CameraTypeSwitched;

    protected override void OnWake() => Require<UiButton>().Clicked += () => CameraTypeSwitched?.Invoke();
}
