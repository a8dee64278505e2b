namespace Torvanne.Scripts.Ui;

/// <summary>
/// Room that a screen leaves free for a notice to lie whole in, at its top, for as long as nothing else is shown there
/// and no window's backdrop lies over it. A screen without one has the notice folded.
/// </summary>
public sealed class NoticeRoom : Component
{
    private static readonly List<NoticeRoom> Shown = [];

    /// <summary>The rooms of the screens that are up, in the order in which they came.</summary>
    internal static IReadOnlyList<NoticeRoom> All => Shown;

    public UiRect Rect => field ??= Require<UiRect>();

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
