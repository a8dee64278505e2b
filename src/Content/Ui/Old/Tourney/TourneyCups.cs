/*
 * Builds the cup widgets of the tourney. The plain cup and the main cup both pass through Dress,
 * which adds the sparks, the laurel, the trophy and a clip player; the main cup then lays the next
 * league's pictures on top and adds a clip that fills them. The top prize is built separately.
 * Clips find the pictures by object name, so renaming a picture means changing its clip too.
 */
using AnimName = Torvanne.Old._scripts.TourneyRoot.TourneyCupImageRenderer.AnimName;

namespace Torvanne.Content.Ui;

/// <summary>The widgets that show a league's cup.</summary>
internal static class TourneyCups
{
    /// <summary>
    /// An even number, so that long and short rays still alternate where the circle closes.
    /// </summary>
    private const int Sparks = 14;
    /// <summary>
    /// Shared by the filling and the sparks, so both last equally long.
    /// </summary>
    private const float RedrawSeconds = 1.4f;

    public static TourneyCupImageRenderer Cup(this Component parent, float size) =>
        Dress(parent.Box("Cup", size, size), new TourneyCupImageRenderer());

    /// <summary>A cup with its league's name below, which the next league's metal fills from the bottom.</summary>
    public static TourneyCupImageRendererMain MainCup(this Component parent, float size)
    {
        var box = parent.Box("Cup", size, size);
        // Made first, so the rays lie beneath everything else in the box.
        box.Picture("Rays", UiShapes.Rays, 1.4f * size, 1.4f * size).Tinted(Theme.Faint).Spin(secondsPerTurn: 30f);
        var cup = new TourneyCupImageRendererMain
        {
            _colors = LeagueArt.Colors,
            _circle = Filling(box, "Circle", 1.12f * size, FillKind.Clockwise).Styled(circle => circle.Sprite = UiShapes.Ring),
            _label = box.Label("", 54f).CentredAt(Align.Bottom, 0f, -76f),
        };
        Dress(box, cup);
        // These two come after Dress so that they lie over the present laurel and trophy and cover
        // them as they fill.
        cup._lavrNext = Filling(box, "NextLaurel", size, FillKind.FromBottom);
        cup._cupNext = Filling(box, "NextCup", size, FillKind.FromBottom);

        var redraw = new Clip(TourneyCupImageRendererMain.RedrawClip, RedrawSeconds);
        // One share drives all three fills from 0 to 1, so the ring closes just as the next cup is
        // complete.
        foreach (var image in new[] { cup._circle, cup._lavrNext, cup._cupNext })
            redraw.Change(image.Owner.Name, "Fill", (target, share) => target.Require<UiImage>().Fill = share, Ease.InOut);

        // Needs the clip player that Dress has put on the box; before that call there would be
        // none to find.
        box.Require<ClipPlayer>().Clips.Add(redraw);
        return cup;
    }

    /// <summary>The first place's prize, with a small cup at its foot.</summary>
    public static TourneyWindowICO TopPrize(this Component parent, float size)
    {
        var box = parent.Box("TopPrize", size, size);
        box.Glow("Glow", 1.6f * size, Theme.Accent.WithAlpha(0.35f));
        // The two icons follow the cups in the sprite list, so the cups keep the indexes they have
        // in LeagueArt.
        return box.Carrying(new TourneyWindowICO
        {
            _imageICO = box.Icon(Icons.Gift, 0.75f * size),
            _gemsReward = box.Icon(Icons.Gem, 0.85f * size).Owner,
            _label = box.Icon(Icons.Star, 0.3f * size).At(Align.TopLeft),
            _cupICO = box.Icon(null, 0.55f * size).At(Align.BottomRight, 14f, -10f),
            _sprites = [.. LeagueArt.Cups, Icons.Paint, Icons.Star],
            _colors = LeagueArt.Colors,
        });
    }

    private static T Dress<T>(UiRect box, T cup) where T : TourneyCupImageRenderer
    {
        cup._sprites = LeagueArt.LaurelsAndCups;
        // The sparks are made before the laurel and the trophy and so fly out from behind them.
        cup._effect = SparkBurst(box);
        cup._lavr = box.Picture("Laurel", null, box.Width, box.Height);
        cup._cup = box.Picture("Trophy", null, box.Width, box.Height);
        box.Carrying(new ClipPlayer
        {
            Clips =
            [
                new Clip(TourneyCupImageRenderer.ClipName(AnimName.Change), 0.35f).Scale("Trophy", 0.4f, 1f, Ease.OutBack),
                new Clip(TourneyCupImageRenderer.ClipName(AnimName.Select), 0.3f).Scale("Trophy", 1f, 1.12f, Ease.ThereAndBack),
            ],
        });
        return box.Carrying(cup);
    }

    /// <summary>
    /// Starts at a fill of 0, so nothing of the picture shows until its fill is raised.
    /// </summary>
    private static UiImage Filling(UiRect box, string name, float size, FillKind kind) =>
        box.Picture(name, null, size, size).Styled(image => (image.FillKind, image.Fill) = (kind, 0f));

    private static ClipPlayer SparkBurst(UiRect box)
    {
        var sparks = box.Box("Sparks").Hidden();
        // The empty name means the sparks' own box, so a single fade covers every star.
        var burst = new Clip("Burst", RedrawSeconds).Fade("", 1f, 0f, Ease.In);
        for (var i = 0; i < Sparks; i++)
        {
            // Spreads the stars evenly round the circle. In a box of 400, star 0 flies 320 to the
            // right (0.8), and star 7, half a turn on and odd, 248 to the left (0.62).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparks);
            var reach = box.Width * (i % 2 == 0 ? 0.8f : 0.62f);
            var star = sparks.Icon(Icons.Star, 0.1f * box.Width, Theme.Gold).Named($"Spark{i}");
            burst.Slide(star.Owner.Name, Vector2.Zero, new Vector2(cos, sin) * reach).Turn(star.Owner.Name, 0f, 200f);
        }

        return sparks.Carrying(new ClipPlayer { Clips = [burst] });
    }
}
