/*
 * Builds the mission window by nesting a dialog in a dimmed root, then a column for the mission
 * lines, then a progress bar with reward slots along it. The column starts empty, and its own
 * object is handed to the container component as the place for lines. AddCollectionBar and
 * AddReward each return the component they attach, so Build can wire the whole tree in one
 * initialiser.
 */
namespace Torvanne.Content.Ui;

/// <summary>The mission window: five lines above the collection bar.</summary>
public static class MissionWindowTemplate
{
    private const float Width = 1240f;
    private const float Height = 900f;
    private const float BarWidth = 1020f;
    private const int Rewards = 3;

    public static Template Template { get; } = new("MissionWindow", Build);

    private static void Build(SceneObject root)
    {
        var dialog = root.AsWindow().Dialog("Missions", Icons.Missions, Width, Height);
        // The column starts 96 + 8 = 104 below the dialog's top. Five lines take 5 × 98 + 4 × 12 =
        // 538, so they end at 642, above the reward slots.
        var lines = dialog.Column("Lines", MissionLine.Width, spacing: 12f).At(Align.Top, 0f, -UiKit.DialogHeaderHeight - 8f);
        root.Add(new MissionWindow
        {
            _missionContainer = lines.Owner.Add(new MissionContainer { _container = lines.Owner }),
            _progressBar = AddCollectionBar(dialog),
            _closeButton = dialog.CloseButton(),
        });
    }

    private static MissionProgressBar AddCollectionBar(UiImage dialog)
    {
        dialog.Caption("Collection").At(Align.BottomLeft, 70f, 156f);
        var track = dialog.Bar("Collection", BarWidth, 26f, Theme.Gold, out var filler).At(Align.BottomLeft, 64f, 112f);
        return track.Owner.Add(new MissionProgressBar
        {
            _fullBarImage = filler,
            _rewardPresenter1 = AddReward(track, 1),
            _rewardPresenter2 = AddReward(track, 2),
            _rewardPresenter3 = AddReward(track, 3),
        });
    }

    private static RewardPresenter AddReward(UiImage track, int number)
    {
        // Slots are centred at equal shares of the bar: 340, 680 and 1020, so the third sits on
        // the bar's right end.
        var plate = track.Plate($"Slot{number}", 140f, 136f, Theme.Raised.WithAlpha(1f))
            .CentredAt(Align.Left, BarWidth * number / Rewards, 10f);
        plate.BottomTint = Theme.Shade;
        var outline = plate.Frame("Outline", Theme.Gold);

        var icon = plate.Icon(null, 78f).At(4f, 18f).Named($"Reward{number}");
        var button = icon.Owner.Add(new UiButton());
        // ButtonFeel looks for the control on its own object, so it joins the button on the icon.
        // Its body is the outline, so only the gold frame swells and dims.
        icon.Owner.Add(new ButtonFeel { Body = outline.Owner.Add(new UiGroup()) });

        var level = plate.Row("Level", 32f, spacing: 8f).At(Align.Bottom, -18f, -46f);
        level.Icon(Icons.Star, 26f, Theme.Muted);
        return plate.Owner.Add(new RewardPresenter
        {
            rewardView = plate.Owner.Add(new RewardView
            {
                _reward = plate.Label("").At(Align.Bottom, -8f, 10f),
                _level = level.Label("", TypeScale.Body, Theme.Muted),
            }),
            _collectionButton = icon.Owner.Add(new RewardViewCollectionButton { _button = button }),
        });
    }
}
