/*
 * Holds heist stage state in statics; with three stages, CurrentStage 2 is the last.
 */
namespace Torvanne.Old.World;

public sealed partial class HeistManager
{
    /// <summary>Counted from 0.</summary>
    public static int CurrentStage { get; set; }

    public static int TotalStage { get; set; }

    public static bool IsLastStage => CurrentStage + 1 >= TotalStage;
}
