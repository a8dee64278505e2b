/*
 * Draws a cup and a laurel for each league from SVG outlines, coloured by the league's entry in
 * Colors. ForEachLeague makes the sprites, and DrawCup or DrawLaurel runs when one is drawn. The
 * static fields depend on their order: LaurelsAndCups reads Cups while it is being built, so Cups
 * has to be declared before it.
 */
using SkiaSharp;

namespace Torvanne.Content.Art;

/// <summary>The cup and the laurel of each league, cast in its metal.</summary>
public static class LeagueArt
{
    private const float Side = 200f;
    private const int LeafPairs = 7;

    private const string Handles = "M64 54H44c0 26 10 38 30 42M136 54h20c0 26-10 38-30 42";
    private const string Body =
        "M62 40h76v34c0 24-12 38-31 43v17c0 6 6 9 14 11v7H79v-7c8-2 14-5 14-11v-17c-19-5-31-19-31-43z"
        + "M57 33h86v10H57zM70 154h60l4 14H66z";

    private const string Star = "M100 56l6 14 15 1-11 10 3 15-13-8-13 8 3-15-11-10 15-1z";
    /// <summary>
    /// The stalk end lies at the origin, so DrawLaurel's rotation swings the leaf about it.
    /// </summary>
    private const string Leaf = "M0 0c-6-8-5-18 0-26c5 8 6 18 0 26z";

    /// <summary>By league.</summary>
    public static readonly Color[] Colors = [Color.Hex(0xFFC928), Color.Hex(0xCBD9F2), Color.Hex(0xF0935A)];

    /// <summary>By league.</summary>
    public static readonly Sprite[] Cups = ForEachLeague("Cup", DrawCup);

    /// <summary>Laurel and cup of each league in turn.</summary>
    public static readonly Sprite[] LaurelsAndCups =
        [.. ForEachLeague("Laurel", DrawLaurel).SelectMany((laurel, league) => new[] { laurel, Cups[league] })];

    /// <summary>
    /// The league's number is the index into Colors, so a league added without a colour throws when
    /// its sprite is drawn.
    /// </summary>
    private static Sprite[] ForEachLeague(string name, Action<SKCanvas, Color> draw) =>
    [
        .. Enum.GetValues<LeagueType>()
            .Select(league => Artwork.Draw($"{league}{name}", new Vector2(Side), canvas => draw(canvas, Colors[(int)league]))),
    ];

    private static void DrawCup(SKCanvas canvas, Color metal)
    {
        var glint = Color.Lerp(metal, Color.White, 0.7f);
        SKColor[] sheen = [metal.Scaled(0.75f).ToSkia(), glint.ToSkia(), metal.ToSkia(), metal.Scaled(0.55f).ToSkia()];
        // The gradient runs across the cup's rim, from 57 to 143, so the sheen spans exactly its
        // width.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(57f, 0f), new SKPoint(143f, 0f), sheen, [0f, 0.25f, 0.55f, 1f], SKShaderTileMode.Clamp);
        // Handles go first, so that the body covers their inner ends.
        Paint(canvas, Handles, new SKPaint { Color = metal.Scaled(0.8f).ToSkia(), IsStroke = true, StrokeWidth = 8f });
        Paint(canvas, Body, new SKPaint { Shader = shader });
        Paint(canvas, Star, new SKPaint { Color = metal.Scaled(0.5f).ToSkia() });
    }

    private static void DrawLaurel(SKCanvas canvas, Color metal)
    {
        const float Radius = 82f;
        const float FirstDegrees = 14f;
        const float StepDegrees = 15f;
        const float SpreadDegrees = 32f;
        foreach (var side in new[] { -1f, 1f })
        {
            for (var leaf = 0; leaf < 2 * LeafPairs; leaf++)
            {
                var isOuter = leaf % 2 == 0;
                canvas.Save();
                canvas.Translate(Side / 2f, Side / 2f);
                canvas.Scale(side, 1f);
                // Halving a whole number gives both leaves of a pair the same angle: leaves 0 and
                // 1 sit at 14 degrees from the bottom, 12 and 13 at 104. The canvas steps act on
                // the leaf in reverse: it is tilted, pushed out to the radius, turned about the
                // centre and then mirrored for the other branch.
                canvas.RotateDegrees(FirstDegrees + leaf / 2 * StepDegrees);
                canvas.Translate(0f, Radius);
                canvas.RotateDegrees(-80f + (isOuter ? -SpreadDegrees : SpreadDegrees));
                Paint(canvas, Leaf, new SKPaint { Color = metal.Scaled(isOuter ? 0.9f : 0.65f).ToSkia() });
                canvas.Restore();
            }
        }
    }

    /// <summary>
    /// Takes over the paint and disposes it, so callers must pass a fresh one each time.
    /// </summary>
    private static void Paint(SKCanvas canvas, string outline, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
