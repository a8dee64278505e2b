/*
 * Shows or hides a panel on a key press and passes a progress reset on to the shared options,
 * which in turn ask it to close.
 */
namespace Torvanne.Scripts.Core;

/// <summary>The panel with the <see cref="DebugOptions"/>, which the console key opens and closes.</summary>
public sealed class DebugConsole : Component
{
    public const string ToggleButton = "Console";

    internal SceneObject _panel = null!;

    private DebugOptions _options = null!;

    [Inject]
    public void Constructor(DebugOptions options) => _options = options;

    public void ResetProgress() => _options.ResetProgress();

    public void Close() => _panel.Active = false;

    protected override void OnWake()
    {
        Owner.KeepAcrossLoads();
        _options.CloseRequested += Close;
    }

    protected override void OnFrame()
    {
        if (Buttons.Pressed(ToggleButton))
            _panel.Active = !_panel.Active;
    }

    /// <summary>
    /// The options are a singleton and can outlive this component, so the handler must not stay
    /// behind.
    /// </summary>
    protected override void OnDestroyed() => _options.CloseRequested -= Close;
}
