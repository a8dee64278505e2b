/*
 * Ranks reached goals -1 and others, null included, 1, then subtracts: reached against unreached
 * gives -2, equals give 0.
 */
namespace Torvanne.Old.Ui;

/// <summary>Sorts reached goals first.</summary>
public sealed class ConditionReachedComparer : Comparer<ComplitionCondition>
{
    public static int BoolToInt(bool value) => value ? -1 : 1;

    public override int Compare(ComplitionCondition? x, ComplitionCondition? y) =>
        BoolToInt(x?.IsReached() == true) - BoolToInt(y?.IsReached() == true);
}
