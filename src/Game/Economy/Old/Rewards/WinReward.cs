namespace Torvanne.Old.Economy;

/// <summary>What a level or a mission of the older modes pays.</summary>
public abstract class WinReward
{
    public abstract string Name { get; }

    public abstract int Amount { get; }

    /// <summary>Sets the reward from the text that its author or the remote order gives.</summary>
    public abstract void SetDefaultValue(string value);
}
