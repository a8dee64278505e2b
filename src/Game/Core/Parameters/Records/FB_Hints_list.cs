namespace Torvanne.Scripts.Core;

/// <summary>One hint of the loading screen.</summary>
public sealed class FB_Hints(string hint)
{
    public string GameHint = hint;
}

/// <summary>The hints from which the loading screen draws one.</summary>
public sealed class FB_Hints_list
{
    public List<FB_Hints> Fb_Hints_list =
    [
        new("Missions pay well - complete them to earn faster"),
        new("Tap to throttle and overtake aggressively"),
        new("Release the gas to return from opposite lane to safety"),
        new("Maintain an overtake streak for maximum payout"),
        new("Hard race? Try another car"),
        new("Try different cars for different experience"),
        new("Pick a suitable car for different road conditions"),
        new("A fast car is not always a good choice"),
    ];
}
