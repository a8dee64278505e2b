namespace Torvanne.Scripts.Core;

/// <summary>Maps the player's level number onto the level descriptors, which repeat in a cycle.</summary>
public interface ILevelDescriptionService
{
    ScriptableAccident ForLevel(int level);

    /// <summary>Whole percent of the level's length, 0..100, for a distance in metres.</summary>
    int GetProgressOnLevel(int level, float passedDistance);

    int TotalLevel { get; }
}
