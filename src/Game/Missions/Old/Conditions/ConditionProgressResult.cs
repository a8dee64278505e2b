namespace Torvanne.Old._scripts.ShortRunWinConditions;

/// <summary>A snapshot of one goal.</summary>
public sealed class ConditionProgressResult(
    ComplitionCondition condition, int current, int target, bool reached, string description)
{
    private readonly bool _reached = reached;

    public ComplitionCondition ConditionContext => condition;

    public int Current => current;

    public int Target => target;

    public string Description => description;

    public Color GetColor() => _reached ? new Color(0f, 1f, 0.04f) : new Color(1f, 1f, 0.741f);

    /// <summary>An opening colour tag, chosen by the argument and not by the snapshot.</summary>
    public string GetColor(bool reached, string reachedColor = "00ff0b", string notReachedColor = "ffffbd") =>
        $"<color=#{(reached ? reachedColor : notReachedColor)}>";
}
