namespace Torvanne.Old.World;

/// <summary>Makes a level given in the scene the current one, so that the scene can be played by itself.</summary>
public sealed class LevelSettingsLoader : Component
{
    internal CarProps? _carProps;
    internal Accident _level = new();

    public static bool IsInitialized { get; set; }

    public Accident Accident => _level;

    protected override void OnWake() => LevelManager.SetAccidentAsCurrentStatic(_level);
}
