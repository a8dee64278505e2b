namespace Torvanne.Old.World;

/// <summary>The level manager of the heist mode.</summary>
public sealed partial class HeistManager
{
    public static HeistAnalytic Analytic { get; } = new();
}
