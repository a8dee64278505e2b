namespace Torvanne.Old.World;

/// <summary>A list of level descriptors, in which places may be empty.</summary>
public sealed class ScriptableLevelList
{
    public string Name = "";
    public ScriptableAccident?[] Levels = [];

    public void SetPoliceLevelsID() => LevelList.NumberAsPoliceLevels(Levels);

    // The authoring steps of a LevelList; descriptors are written by hand and state their type.
    public void ConvertToExplicitType()
    {
    }

    public void CreateLevels()
    {
    }
}
