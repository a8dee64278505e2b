/*
 * Combines a level's goals into one text, one reset and one verdict, asking the goals afresh at
 * each call.
 */
namespace Torvanne.Old._scripts.ShortRunWinConditions;

/// <summary>The goals of one level, all of which have to be reached.</summary>
public sealed class WinConditions(params ComplitionCondition[] conditions)
{
    public IReadOnlyList<ComplitionCondition> Conditions => conditions;

    public string GetDescription()
    {
        var text = string.Concat(conditions.Select(condition => $"- {condition.Desription}\n"));
        // Only a text of several goals loses its final line break; that of a single goal keeps it.
        return conditions.Length > 1 ? text.TrimEnd('\n') : text;
    }

    public void ResetConditions() => Array.ForEach(conditions, condition => condition.Reset());

    public bool IsCompleted() => conditions.All(condition => condition.IsReached());
}
