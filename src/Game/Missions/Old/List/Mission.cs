namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>One entry of the older mission list. Its first goal is the one that is saved, counted and shown.</summary>
public sealed class Mission
{
    /// <summary>Unique in the list: the save file and the remote order go by it.</summary>
    public required string Name { get; init; }

    public string Description { get; init; } = "";

    public TextConditions[] TextConditions { get; init; } = [];

    public TextReward[] TextReward { get; init; } = [];

    public List<ComplitionCondition> Conditions { get; init; } = [];

    public List<WinReward> Rewards { get; init; } = [];
}

/// <summary>A goal as its author writes it down: the kind's name and the target.</summary>
public sealed record TextConditions(string Name, int Amount);

/// <summary>A reward as its author writes it down: the kind's name and the value.</summary>
public sealed record TextReward(string Name, string Value);
