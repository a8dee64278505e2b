namespace Torvanne.Old.World;

/// <summary>How hard a police wave is.</summary>
public enum PoliceMode
{
    Easy = 0,
    Hard = 1,
    Insane = 2,
}

/// <summary>A stretch of road with police, and the quiet stretch after it, both in metres.</summary>
public interface IPoliceWave
{
    PoliceMode Mode { get; }
    int CarAmount { get; }
    int Lenght { get; }
    int SafeZone { get; }
}

/// <inheritdoc cref="IPoliceWave"/>
public struct PoliceWave(PoliceMode mode, int carAmount, int lenght, int safeZone) : IPoliceWave
{
    internal PoliceMode mode = mode;
    internal int carAmount = carAmount;
    internal int lenght = lenght;
    internal int safeZone = safeZone;

    public readonly PoliceMode Mode => mode;
    public readonly int CarAmount => carAmount;
    public readonly int Lenght => lenght;
    public readonly int SafeZone => safeZone;
}
