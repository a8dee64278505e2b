namespace Torvanne.Old.World;

/// <summary>The stages of the heist mode, each a list with one level for every heist.</summary>
public sealed class HeistLevelChain
{
    internal ScriptableLevelList[] _stages = [];

    public IReadOnlyList<ScriptableLevelList> AllLevels => _stages;

    /// <summary>The levels of one heist, in the order of play.</summary>
    public Accident[] Stages(int progress)
    {
        CheckLevelCount();
        return Array.ConvertAll(_stages, stage => new Accident(stage.Levels[progress]!));
    }

    public void CheckLevelCount()
    {
        if (_stages is not [var first, ..])
            throw new InvalidDataException("A heist needs at least one stage");

        if (Array.Find(_stages, stage => stage.Levels.Length != first.Levels.Length) is { } odd)
            throw new InvalidDataException($"Stage {odd.Name} has different levels amount with {first.Name}");
    }
}
