/*
 * Builds the result window, hidden at first, and hands its parts to a TourneyResultWindow on the
 * holder. The cup stands on the left, and the right column holds either the loading sign or the
 * result. Some parts share one place, such as the two buttons, or the rewards and the note that
 * there are none, and would overlap if shown together. The helpers each build one part with its
 * clips and leave the placing to the caller.
 */
namespace Torvanne.Content.Ui;

/// <summary>The result window: the cup on the left; place, rewards and the button on the right.</summary>
internal static class TourneyResultScreen
{
    /// <summary>
    /// Middle of the right column. The widest text, 600, then runs from 0 to 600, inside the
    /// dialog's half width of 700 and clear of the cup, which ends at -170.
    /// </summary>
    private const float ColumnX = 300f;
    private const float ButtonY = -290f;

    public static TourneyResultWindow Add(UiRect windows)
    {
        var holder = windows.Box("TourneyResultWindow");
        var view = holder.Owner.AddChild("View").AsWindow().Hidden();
        var dialog = view.Dialog("Tourney result", Icons.Trophy, 1400f, 800f);
        var cup = dialog.MainCup(size: 400f).At(-370f, 20f);
        // A box without size that groups all that belongs to the outcome, so it can be switched as
        // a whole while the cup and the loading sign stay outside it.
        var result = dialog.Box("Result");
        var collect = result.Button("Collect", "Collect", ButtonLook.Gold.Older(), Icons.Gift);
        var proceed = result.Button("Continue", "Continue", ButtonLook.Primary.Older(), Icons.Play);
        // The rank plate is the exception in the column: it gets no place here, and the component
        // receives its position as a value instead.
        var window = holder.Carrying(new TourneyResultWindow
        {
            _view = view.Owner,
            _cup = cup,
            _loading = dialog.Loading("Counting the points").At(ColumnX, 0f).Owner,
            _result = result.Owner,
            _splash = Splash(result).At(ColumnX, 280f),
            _rankPlate = RankPlate(result),
            _rankPlatePosition = new Vector3(ColumnX, 130f, 0f),
            _score = result.Label("", TypeScale.Heading, Theme.Muted).At(ColumnX, 22f),
            _bonusPlane = BonusPlane(result).At(ColumnX, -120f),
            _noRewardNote = result.Paragraph("No reward for this place.\nA new tourney has begun.", 600f, 120f)
                .At(ColumnX, -120f).Owner,
            _collectButton = collect.Owner,
            _continueButton = proceed.Owner,
            _collector = holder.Carrying(new SubscriptionBonusCollector()),
        });

        // Runs after the window exists, since both clicks go to its Close. The buttons also share
        // the confirm key, which suits two buttons that take turns in one place.
        foreach (var button in new[] { collect, proceed })
            button.At(ColumnX, ButtonY).On(Shortcut.Confirm).Calls(window.Close);

        dialog.CloseButton(ButtonLook.Plain.Older()).Calls(window.Close);
        return window;
    }

    private static TourneyResultSplashText Splash(UiRect parent)
    {
        var splash = parent.Box("Splash", 600f, 100f).Hidden();
        // The text shrinks onto the screen from 1.8 times its size in 0.4 seconds and leaves twice
        // as fast.
        splash.Carrying(new ClipPlayer
        {
            Clips =
            [
                new Clip(TourneyResultSplashText.ShowClip, 0.4f).Scale("", 1.8f, 1f).Fade("", 0f, 1f),
                new Clip(TourneyResultSplashText.HideClip, 0.2f).Scale("", 1f, 0.6f, Ease.In).Fade("", 1f, 0f),
            ],
        });
        // Made before the front label, so it lies behind it, shifted by 4 and -5. Both go into the
        // array because they must show the same words.
        var shadow = splash.Label("", 88f, Theme.Accent.WithAlpha(0.5f)).At(4f, -5f);
        return splash.Carrying(new TourneyResultSplashText { _text = [shadow, splash.Label("", 88f)] });
    }

    private static TourneyResultPlayerRankRenderer RankPlate(UiRect parent)
    {
        var plate = parent.Plate("RankPlate", 460f, 140f, Theme.Ink).Hidden();
        var foot = plate.Plate("Foot", Color.White).Along(Align.Bottom, 8f);
        // Places count from the foot, whose middle is 70 - 4 = 66 below that of the plate, so 66
        // lifts the stars to the plate's middle line.
        foot.Icon(Icons.Star, 44f).At(-165f, 66f);
        foot.Icon(Icons.Star, 44f).At(193f, 66f);
        var show = new Clip(TourneyResultPlayerRankRenderer.ShowClip, 0.6f).Scale("", 0f, 1f, Ease.OutBack, start: 0.2f);
        plate.Carrying(new Animator { Clips = [show] });
        // The edge and the foot are passed together as the images that take the league's colour.
        return plate.Carrying(new TourneyResultPlayerRankRenderer
        {
            _images = [plate.Frame("Edge", Color.White, thickness: 3f), foot],
            _text = plate.Label("", 100f),
            _colors = LeagueArt.Colors,
        });
    }

    private static TourneyResultBonusPlane BonusPlane(UiRect parent)
    {
        var row = parent.Row("Rewards", 180f, spacing: 20f);
        // Growth starts later than on the rank plate (0.5 against 0.2), so if both clips begin
        // together the place appears before the rewards.
        var show = new Clip(TourneyResultBonusPlane.ShowClip, 0.9f).Scale("", 0f, 1f, Ease.OutBack, start: 0.5f);
        row.Carrying(new ClipPlayer { Clips = [show] });
        return row.Carrying(new TourneyResultBonusPlane
        {
            _gemBonus = BonusItem(row, "Gems"),
            _ticketBonus = BonusItem(row, "Tickets"),
            _skinBonus = BonusItem(row, "Skin"),
            _carBonus = BonusItem(row, "Car"),
        });
    }

    private static TourneyResultBonusItem BonusItem(RowLayout row, string name)
    {
        // Each card starts hidden and without picture or text, so a reward that is not given
        // leaves no empty card on view.
        var card = row.Plate(name, 200f, 180f, Theme.Faint).Hidden();
        card.Glow("Glow", 190f, Theme.Accent.WithAlpha(0.25f)).At(6f, 26f);
        return card.Carrying(new TourneyResultBonusItem
        {
            _image = [card.Icon(null, 100f).At(6f, 26f)],
            _text = [card.Label("", TypeScale.Heading).Within(170f).At(-12f, -54f)],
        });
    }
}
