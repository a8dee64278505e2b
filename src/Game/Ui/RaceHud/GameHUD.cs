/*
 * Hands out the debug camera button, and shows or hides the pause button by switching its whole
 * object on or off.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The root of the race's overlay.</summary>
public sealed class GameHUD : Component
{
    internal DebugCameraButton _debugCameraButton = null!;
    internal SceneObject _pauseButton = null!;

    public DebugCameraButton DebugCameraButton => _debugCameraButton;

    public void HidePauseButton() => _pauseButton.Active = false;

    public void ShowPauseButton() => _pauseButton.Active = true;
}
