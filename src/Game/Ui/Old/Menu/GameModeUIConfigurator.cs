namespace Torvanne.Old.Ui;

/// <summary>Switches off what the short runs have no use for.</summary>
public sealed class GameModeUIConfigurator : Component
{
    internal SceneObject[] offInShortRuns = [];

    public void ShortRuns() => Array.ForEach(offInShortRuns, element => element.Active = false);
}
