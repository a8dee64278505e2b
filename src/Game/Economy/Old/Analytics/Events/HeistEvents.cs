namespace Torvanne.Old.Economy;

/// <summary>A heist has begun.</summary>
public sealed class HeistStartedEvent() : NamedEvent("heist_begin");

/// <summary>The player has left a heist.</summary>
public sealed class HeistLeave(int stage) : NamedEvent("heist_leave", ("stage", stage));

/// <summary>A stage of a heist is over.</summary>
public sealed class HeistFinishEvent(int stage, int deaths, int totalDeaths, int secondsPlayed, int loot, int adsShown)
    : NamedEvent(
        "heist_finish",
        ("stage", stage),
        ("death", deaths),
        ("total_death", totalDeaths),
        ("played_second", secondsPlayed),
        ("loot", loot),
        ("ads_count", adsShown));

/// <summary>The player has crashed in a heist; the reason is guessed from the name of what was touched last.</summary>
public sealed class HeistDeath(string objectName)
    : NamedEvent("heist_death", ("reason", ReasonOf(objectName)), ("other_object", objectName))
{
    private static string ReasonOf(string name) => name switch
    {
        _ when name.Contains("block") => "block",
        _ when name.Contains("Enemy") => "enemy",
        _ when name.Contains("Police") => "police",
        _ => "other",
    };
}
