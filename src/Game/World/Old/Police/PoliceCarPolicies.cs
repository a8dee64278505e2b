namespace Torvanne.Old.World;

/// <summary>The police models' indices in the vehicle catalogue.</summary>
public static class PoliceCarIndex
{
    public const int Patrol = 13;
    public const int Interceptor = 12;
}

/// <summary>Picks the police model by a wave's difficulty.</summary>
public sealed class PoliceModeCarResolver(PoliceMode mode) : ICarResolverPolicy
{
    public int GetCarIndex() => mode switch
    {
        PoliceMode.Easy => PoliceCarIndex.Patrol,
        PoliceMode.Hard or PoliceMode.Insane => PoliceCarIndex.Interceptor,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };
}

/// <summary>Picks the police model by the id of a settings row.</summary>
public sealed class PoliceCarResolverPolicyByIndex(PoliceSettings settings) : ICarResolverPolicy
{
    public int GetCarIndex()
    {
        if (settings.ID is not (0 or 1))
            Log.Error($"Can't find car for settings.ID {settings.ID}. Returned last element");
        return settings.ID == 0 ? PoliceCarIndex.Patrol : PoliceCarIndex.Interceptor;
    }
}

/// <summary>A number by which a policy can choose.</summary>
public interface ICarResolverData
{
    int Value { get; }
}

/// <summary>The id of a police settings row, as such a number.</summary>
public sealed class PoliceSettingsID(PoliceSettings settings) : ICarResolverData
{
    public int Value { get; } = settings.ID;
}
