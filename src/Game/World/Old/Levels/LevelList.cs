namespace Torvanne.Old.World;

/// <summary>A hand-made list of levels of an older mode.</summary>
public class LevelList
{
    private const int FirstPoliceLevelId = -1000;

    internal Accident[] _levels = [];

    public Accident[] Levels
    {
        get => _levels;
        set => _levels = value;
    }

    public void SetPoliceLevelsID() => NumberAsPoliceLevels(_levels);

    public void ConvertToExplicitType() => Array.ForEach(_levels, level => level.Convert());

    /// <summary>For authoring: levels are written by hand, so none is generated.</summary>
    public void CreateLevels()
    {
    }

    internal static void NumberAsPoliceLevels(IReadOnlyList<Job?> levels)
    {
        for (var i = 0; i < levels.Count; i++)
            levels[i]?.SetID(FirstPoliceLevelId - i);
    }

    /// <summary>A list of the same kind with copies of the levels.</summary>
    internal LevelList Copy()
    {
        var copy = (LevelList)MemberwiseClone();
        copy._levels = [.. _levels.Select(level => level.Copy())];
        return copy;
    }
}
