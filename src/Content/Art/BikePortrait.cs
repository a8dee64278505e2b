/*
 * Renders a bike's triangles in software into a side view and hands the picture out as a sprite.
 * Of puts the work in a Lazy, so nothing is built until the sprite is first drawn. Paint then
 * gathers the corners of the model's parts, FitToPicture turns them into pixel positions, and
 * FillTriangle, Plot and Shade fill the colour and depth buffers. Those buffers belong to one
 * instance and are not reset, so an instance can paint only one bike.
 */
using SkiaSharp;
using Torvanne.Content.Models;

namespace Torvanne.Content.Art;

/// <summary>A bike seen from its side, drawn from the model itself so that the picture always matches it.</summary>
internal sealed class BikePortrait
{
    private const int Width = 210;
    private const int Height = 126;

    // Drawn this many times larger and then shrunk, which smooths the edges.
    private const int Oversampling = 4;
    /// <summary>
    /// Leaves 2% of the tighter side free at each end, which is about 10 of the 504 rows.
    /// FillTriangle does no clipping, so this margin also keeps its pixel indices inside the
    /// buffers.
    /// </summary>
    private const float ShareFilled = 0.96f;

    // High, because the tyres have to read against a dark card.
    private const float Ambient = 0.55f;
    private const float RimLight = 0.22f;
    private const float HighlightSharpness = 24f;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.55f, 0.8f, 0.25f));
    private static readonly Vector3 HalfwayToEye = Vector3.Normalize(ToSun + Vector3.UnitX);

    private readonly SKColor[] pixels = new SKColor[Width * Height * Oversampling * Oversampling];
    private readonly float[] nearest;
    private readonly IStyle style;

    private BikePortrait(IStyle style)
    {
        this.style = style;
        nearest = new float[pixels.Length];
        Array.Fill(nearest, float.NegativeInfinity);
    }

    /// <remarks>
    /// Filling the model takes a tenth of a second, so it is done once for every size of the picture, and a worker may do
    /// it ahead: the style of a table does not change.
    /// </remarks>
    public static Sprite Of(MotoTypeId bike, IStyle style)
    {
        // Lazy lets one thread paint while others wait for the same image. Each call of Of makes
        // its own, so asking twice for a bike paints it twice.
        var picture = new Lazy<SKImage>(() => new BikePortrait(style).Paint(bike));
        return Artwork.Draw($"{bike} portrait", new Vector2(Width, Height), canvas => Show(picture.Value, canvas), canPrefetch: true);
    }

    private static void Show(SKImage picture, SKCanvas canvas)
    {
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(picture, new SKRect(0f, 0f, Width, Height), smoothly);
    }

    private SKImage Paint(MotoTypeId bike)
    {
        // Models are built on workers at launch, and are not locked.
        ModelPreload.Finish();
        var model = BikeModels.For(bike);
        // Wheel corners are moved out to their axles. The lamp glass gets its style colour as a
        // tint here, since Shade looks only at the red and green masks.
        List<Vertex> corners =
        [
            .. Corners(model.Body, Vector3.Zero, Color.White),
            .. Corners(model.FrontWheel, model.FrontAxle, Color.White),
            .. Corners(model.RearWheel, model.RearAxle, Color.White),
            .. Corners(model.LampGlass, Vector3.Zero, style.ForBlueMask),
        ];
        FitToPicture(corners);
        for (var i = 0; i < corners.Count; i += 3)
            FillTriangle(corners[i], corners[i + 1], corners[i + 2]);

        using var bitmap = new SKBitmap(Width * Oversampling, Height * Oversampling) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    private static IEnumerable<Vertex> Corners(Mesh mesh, Vector3 offset, Color tint) => mesh.Corners().Select(vertex => vertex with { Position = vertex.Position + offset, Color = vertex.Color * tint });

    /// <summary>Turns positions into pixel x and y, with z the nearness to the eye.</summary>
    private static void FitToPicture(List<Vertex> corners)
    {
        var least = corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        var most = corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        var scale = Oversampling * ShareFilled * MathF.Min(Width / (most.Z - least.Z), Height / (most.Y - least.Y));
        var middle = new Vector3(Width, Height, 0f) * Oversampling / 2f;
        for (var i = 0; i < corners.Count; i++)
        {
            var offset = (corners[i].Position - (least + most) / 2f) * scale;
            // Z runs to the right, Y is flipped because rows count downwards, and X, which points
            // to the eye, becomes the depth.
            corners[i] = corners[i] with { Position = middle + new Vector3(offset.Z, -offset.Y, offset.X) };
        }
    }

    private void FillTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        // Twice the signed area. Dividing by it makes the shares positive inside the triangle for
        // either winding, so faces that point away are filled too and the depth test sorts them
        // out. Zero means the triangle is seen edge-on.
        var area = Cross(a.Position, b.Position, c.Position);
        if (area == 0f)
            return;

        var least = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var most = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (var y = (int)least.Y; y <= most.Y; y++)
        {
            for (var x = (int)least.X; x <= most.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0f);
                var shareA = Cross(b.Position, c.Position, point) / area;
                var shareB = Cross(c.Position, a.Position, point) / area;
                var shareAB = shareA + shareB;
                // The shares are the weights of a and b, and c gets the rest. With 0.2 and 0.3,
                // the inner Lerp goes 0.6 of the way from a to b and the outer one half of the way
                // from c to there, giving 0.2a + 0.3b + 0.5c. A sum of zero is left out because it
                // would be divided by.
                if (shareA >= 0f && shareB >= 0f && shareAB is > 0f and <= 1f)
                    Plot(y * Width * Oversampling + x, Vertex.Lerp(c, Vertex.Lerp(a, b, shareB / shareAB), shareAB));
            }
        }
    }

    private void Plot(int pixel, in Vertex surface)
    {
        if (surface.Position.Z <= nearest[pixel])
            return;

        nearest[pixel] = surface.Position.Z;
        pixels[pixel] = Shade(surface).ToSkia();
    }

    private Color Shade(in Vertex surface)
    {
        var finish = surface.Finish;
        // White where both masks are zero, which leaves the vertex colour as it is; a full green
        // mask covers the red one.
        var paint = Color.Lerp(Color.Lerp(Color.White, style.ForRedMask, finish.RedMask), style.ForGreenMask, finish.GreenMask);
        var color = surface.Color * paint;

        var normal = surface.Normal.Normalized();
        var light = Maths.Lerp(Ambient, 1.1f, Vector3.Dot(normal, ToSun));
        var highlight = MathF.Pow(Maths.Clamp01(Vector3.Dot(normal, HalfwayToEye)), HighlightSharpness);
        var sheen = highlight * Maths.Clamp01(finish.Gloss) / 2f + RimLight * (1f - MathF.Abs(normal.X));
        // Emission blends back to the unlit colour, so at 1 neither light nor sheen shows.
        return Color.Lerp(Color.Lerp(color.Scaled(light), Color.White, sheen), color, finish.Emission);
    }

    private static float Cross(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
