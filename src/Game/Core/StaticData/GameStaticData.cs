namespace Torvanne.Scripts.Core;

/// <summary>The game's configuration.</summary>
public sealed class GameStaticData
{
    public string InitialScene = "Initial";
    public string FirstScene = "First";
    public bool CanLoadCurrentOpenedScene;

    /// <summary>The bike that a new player owns.</summary>
    public MotoTypeId _defaultMoto = MotoTypeId.SportMoto;

    /// <summary>Levels below this are ridden alone.</summary>
    public int LevelsWithoutOpponetn = 2;

    /// <summary>On levels below this, traffic keeps its lane.</summary>
    public int LevelsWithoutTrafficSwitchLine = 2;
    public StyleTypeId Style = StyleTypeId.Matrix;
}
