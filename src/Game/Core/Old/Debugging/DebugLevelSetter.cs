namespace Torvanne.Old.Core;

/// <summary>A field that sets the player's level, unsaved. It removes itself in its first frame.</summary>
public sealed class DebugLevelSetter : Component
{
    internal InputField _inputField = null!;

    private IPersistenceProgressService _progressService = null!;

    [Inject]
    public void Constructor(IPersistenceProgressService progressService) => _progressService = progressService;

    public void OnValueChanged()
    {
        if (int.TryParse(_inputField.Text, out var level))
            _progressService.Player.Progress.Level = level;
    }

    protected override void OnStart()
    {
        Owner.Destroy();
        _inputField.Text = _progressService.Player.Progress.Level.ToString();
    }
}
