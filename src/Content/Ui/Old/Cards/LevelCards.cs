/*
 * Builds the level button, the zone button and the level card of a map, and returns from each the
 * component that drives it. Each method makes the visual children first or inside the initialiser,
 * then hands them over as fields. The texts for names, numbers and progress start empty. The level
 * button also carries a clip player, whose clips find their target by child name.
 */
namespace Torvanne.Content.Ui;

/// <summary>The buttons and the card of the short-run map.</summary>
public static class LevelCards
{
    /// <summary>A level's round button. Its marks are black, so it belongs on a bright map.</summary>
    public static UIShortRunsButton LevelButton(this Component parent, float size = 120f)
    {
        var disc = parent.Picture("Level", UiShapes.Disc, size, size).Tinted(Theme.Gold);
        // The clips below address this ring by the path "Sel", so its name and theirs must change
        // together.
        disc.Picture("Sel", UiShapes.Ring, size * 1.3f, size * 1.3f);
        // The selected clip switches the ring on and loops its swelling. The deselected clip only
        // switches it off, so the ring's scale is left where it stopped until the selected clip
        // sets it again.
        Clip[] clips =
        [
            new Clip(UIShortRunsButton.SelectedClip, 1f) { Loops = true }
                .Switch("Sel", true)
                .Scale("Sel", 1f, 1.12f, Ease.ThereAndBack),
            new Clip(UIShortRunsButton.DeselectedClip, 0.1f).Switch("Sel", false),
        ];
        disc.Carrying(new ClipPlayer { Clips = [.. clips] });
        return disc.Carrying(new UIShortRunsButton
        {
            _button = disc.Carrying(new UiButton()).Does(new ButtonSimpleSound()),
            _icon = disc.Picture("Rim", UiShapes.Ring, size * 1.05f, size * 1.05f),
            _levelNumber = disc.Label("", size * 0.5f),
        });
    }

    public static UIShortRunsBlockButton ZoneButton(this Component parent)
    {
        var button = parent.BlankButton("Zone", 340f, 140f, ButtonLook.Plain.Older(), out var face);
        // The name and progress lie on the button's face, while the lock is a child of the button
        // itself. The lock is passed as its whole object, not as an image.
        return button.Carrying(new UIShortRunsBlockButton
        {
            _button = button,
            _backgroundImage = face,
            _openColor = Theme.Raised,
            _closetColor = Theme.Danger,
            _name = face.Label("", 38f).Within(290f).At(0f, 24f),
            _progress = face.Label("", color: Theme.Accent).At(0f, -30f).AsCount(),
            _closet = button.Icon(Icons.Lock, 70f).Owner,
        });
    }

    /// <summary>The card of a level, with room for three patients.</summary>
    public static UIShortRunInfo LevelInfo(this Component parent)
    {
        // Upright straightens just the images that exist when it is called, here the panel with
        // its sheen, rim and stripe. Whatever is added afterwards keeps its own slant.
        var card = parent.Panel("LevelInfo", 880f, 440f).Upright();
        return card.Carrying(new UIShortRunInfo
        {
            _levelName = card.Label("", 48f).Within(560f, Align.Left).At(Align.TopLeft, 48f, -34f),
            _lenght = card.Label("", TypeScale.Heading, Theme.Accent).At(Align.TopRight, -44f, -38f),
            _pacientListRenderer = card.DetailedPatients().At(0f, 50f),
            _reward = card.RewardIcon().At(Align.BottomLeft, 60f, 30f),
            _moneySprite = Icons.Gem,
            _run = card.Button("Run", "Run", ButtonLook.Primary.Older(), Icons.Play).At(Align.BottomRight, -56f, 56f),
            _perfect = card.Label("Perfect", TypeScale.Title, Theme.Gold).At(Align.Bottom, 0f, 70f),
        });
    }
}
