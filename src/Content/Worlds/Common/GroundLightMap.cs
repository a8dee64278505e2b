/*
 * Rasterises shadows and lamp light into a texture for a stretch's ground. Add projects each
 * triangle of a plan along the sun's direction onto height 0 and marks the pixels it covers, then
 * adds the plan's light pools. It may be called for several plans, each with its own offset along
 * the road, and the results build up in two arrays. ApplyTo comes last: it turns the arrays into a
 * texture, so a later Add does not reach a texture already made.
 */
namespace Torvanne.Content.Worlds;

/// <summary>Bakes the sun's shadows and the pools of lamp light on the ground of one stretch.</summary>
internal sealed class GroundLightMap(Vector3 sunDirection)
{
    /// <summary>
    /// Three pixels a metre make the 192 columns 64 metres wide, from -35 to 29 across the road.
    /// </summary>
    private const float PixelsPerMetre = 3f;
    private const float MinX = -35f;
    private const int Width = 192;
    private const int Height = (int)(Stretch.Length * PixelsPerMetre);

    private readonly bool[] shaded = new bool[Width * Height];
    private readonly Vector3[] lampLight = new Vector3[Width * Height];

    public void Add(StretchPlan plan, float offsetZ)
    {
        foreach (var shape in plan.Large.Concat(plan.Details))
        {
            var corners = shape.Corners;
            // Corners come in threes, one triangle after another, so their number must be a
            // multiple of three.
            for (var i = 0; i < corners.Length; i += 3)
                Shade(ShadowOf(corners[i], offsetZ), ShadowOf(corners[i + 1], offsetZ), ShadowOf(corners[i + 2], offsetZ));
        }

        foreach (var pool in plan.Pools)
            Brighten(pool with { Centre = pool.Centre + Vector2.UnitY * offsetZ });
    }

    public Material ApplyTo(Material ground)
    {
        var map = new Texture("Ground light", Width, Height);
        for (var y = 0; y < Height; y++)
        {
            // Lamp light goes into the colour channels and the sun's share into alpha, so the two
            // can be applied separately.
            for (var x = 0; x < Width; x++)
                map.SetPixel(x, y, Color.From(new Vector4(lampLight[y * Width + x], SunShareAt(x, y))));
        }

        ground.MainTexture = map;
        // The area's corner, then the share of the map that one metre takes: 1/64 across, so x =
        // -3 falls at 0.5.
        return ground.SetVector(MaterialKeys.MapArea, new Vector4(MinX, 0f, PixelsPerMetre / Width, PixelsPerMetre / Height));
    }

    /// <summary>
    /// The half pixel makes whole numbers stand for pixel centres, which is where Shade and
    /// Brighten sample.
    /// </summary>
    private static Vector2 ToPixels(Vector2 place) => new Vector2(place.X - MinX, place.Y) * PixelsPerMetre - new Vector2(0.5f);

    /// <summary>The pixels in a box. The outermost columns stay clear, because they are stretched to the horizon.</summary>
    private static (int Left, int Right, int Bottom, int Top) PixelsIn(Vector2 min, Vector2 max) => (
        Math.Max(2, Maths.CeilToInt(min.X)),
        Math.Min(Width - 3, Maths.FloorToInt(max.X)),
        Math.Max(0, Maths.CeilToInt(min.Y)),
        Math.Min(Height - 1, Maths.FloorToInt(max.Y)));

    private Vector2 ShadowOf(in Vertex corner, float offsetZ)
    {
        // Slides the corner along the sunlight until its height is 0: from height 4 with a
        // direction of Y -0.5, by 8 times the direction. A corner below the ground stays where it
        // is. The sun must not be level, since its Y is the divisor.
        var onGround = corner.Position - sunDirection * (MathF.Max(corner.Position.Y, 0f) / sunDirection.Y);
        return ToPixels(new Vector2(onGround.X, onGround.Z + offsetZ));
    }

    private void Shade(Vector2 a, Vector2 b, Vector2 c)
    {
        // Multiplying by the sign lets triangles of either orientation pass the same tests. It is
        // 0 for one seen edge-on, which must be skipped, because every test would then read 0 >= 0
        // and shade the whole box.
        var winding = MathF.Sign(Vector2.Cross(b - a, c - a));
        var (left, right, bottom, top) = PixelsIn(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var y = bottom; y <= top && winding != 0; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var point = new Vector2(x, y);
                // Pixels on an edge count as inside, so neighbouring triangles leave no lit seam,
                // and the |= keeps earlier shadows.
                shaded[y * Width + x] |= Vector2.Cross(b - a, point - a) * winding >= 0f
                    && Vector2.Cross(c - b, point - b) * winding >= 0f
                    && Vector2.Cross(a - c, point - c) * winding >= 0f;
            }
        }
    }

    private void Brighten(LightPool pool)
    {
        var centre = ToPixels(pool.Centre);
        var radius = pool.Radius * PixelsPerMetre;
        // Alpha acts as the lamp's strength. Overlapping pools add up, each fading from full at
        // its centre through half at half the radius to none at its edge.
        var light = pool.Color.ToVector4().AsVector3() * pool.Color.A;
        var (left, right, bottom, top) = PixelsIn(centre - new Vector2(radius), centre + new Vector2(radius));
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
                lampLight[y * Width + x] += light * Maths.SmoothStep(
                    1f, 0f, Vector2.Distance(new Vector2(x, y), centre) / radius);
        }
    }

    /// <summary>Averages three by three pixels, which softens the edges.</summary>
    private float SunShareAt(int x, int y)
    {
        // A straight shadow edge fades through 2/3 and 1/3. Beyond the border the nearest pixel is
        // counted again. Shade leaves two columns clear at each side, so the outermost one stays
        // fully lit even after averaging.
        var lit = 0;
        for (var row = y - 1; row <= y + 1; row++)
        {
            for (var column = x - 1; column <= x + 1; column++)
                lit += shaded[Math.Clamp(row, 0, Height - 1) * Width + Math.Clamp(column, 0, Width - 1)] ? 0 : 1;
        }

        return lit / 9f;
    }
}
