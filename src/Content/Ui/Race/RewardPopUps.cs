/*
 * Builds one card for overtakes and one for near misses and gives both to GameRewardsViewer. PopUp
 * makes the two alike and differs only in viewer, title and colour. Each viewer receives its
 * texts, its timer bar and an animator whose clips show, hide or bump the card.
 */
namespace Torvanne.Content.Ui;

/// <summary>The cards at the left edge of the race HUD that announce overtakes and near misses.</summary>
internal static class RewardPopUps
{
    private const string Card = "Card";
    /// <summary>
    /// Paths start at the pop-up's root, where the animator sits, so the streak needs the card's
    /// name in front.
    /// </summary>
    private const string Streak = Card + "/Streak";

    private static readonly Vector2 OffScreen = new(-260f, 0f);

    public static void AddTo(UiRect screen)
    {
        // Half of a 320 wide card is 160, so a centre at the margin plus 170 leaves the margin
        // plus 10 free at the left.
        var place = screen.Box("Rewards", 0f, 0f).CentredAt(Align.Left, Theme.Margin + 170f, 170f);
        place.Owner.Add(new GameRewardsViewer
        {
            _overtakeViewer = PopUp(place, new OverTakeViewer(), "Overtake", Theme.Accent),
            _nearmissViewer = PopUp(place, new NearMissViewer(), "Near miss", Theme.Danger),
        });
    }

    private static GameRewardViewer PopUp(UiRect place, GameRewardViewer viewer, string title, Color color)
    {
        var root = place.Box(title, 0f, 0f);
        var card = root.Panel(Card, 320f, 140f, color).Hidden();
        card.Label(title, 30f, color).At(Align.TopLeft, 44f, -16f).Tracking = 0.06f;
        card.Icon(Icons.Coin, 56f).At(Align.Left, 30f, -16f).ReadyMagnification = 1.1f;

        viewer._rewardCount = card.Label("", 62f, Theme.Gold).Named("Reward").Within(170f, Align.Left).At(Align.Left, 96f, -16f);
        viewer._streakCount = card.Label("", 92f, color).Named("Streak").MixedCase().Outlined().CentredAt(Align.Right, 36f, 24f);
        viewer._streakCount.Owner.LocalEuler = new Vector3(0f, 0f, 6f);
        viewer._filler = card.Plate("Timer", color).Along(Align.Bottom, 8f);
        // "Add" can cut into another clip, so it first sets the card on, in place and opaque;
        // otherwise a card caught half hidden would stay so. "Show" likewise puts back the scale
        // that an unfinished "Add" may have left.
        viewer._animator = root.Owner.Add(new Animator
        {
            Clips =
            [
                Motions.SlideInClip("Show", Card, default, OffScreen).Scale(Card, 1f, 1f),
                Motions.SlideOutClip("Hide", Card, default, OffScreen),
                new Clip("Add", 0.3f)
                    .Switch(Card, true)
                    .Slide(Card, default, default)
                    .Fade(Card, 1f, 1f)
                    .Scale(Card, 1.1f, 1f)
                    .Scale(Streak, 1.8f, 1f, Ease.OutBack),
            ],
        });
        return root.Owner.Add(viewer);
    }
}
