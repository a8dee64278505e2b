/*
 * Draws an image as quads on the draw list: a stretched or nine-slice sprite, a plain plate or a
 * plate's frame. Shapes are laid out around the origin, and one matrix carries them to window
 * pixels. A partial fill leaves that geometry alone: it adds edges to the list's clips, draws the
 * whole image through them and then drops them, keeping those of the enclosing masks. UiMask takes
 * its matrix and linear fill edge from here, so children are cut along the same lines.
 */
namespace Torvanne.Engine.Ui;

public sealed partial class UiImage
{
    private const float HalfTurnDegrees = 180f;

    internal override void Draw(UiDrawList list, float alpha)
    {
        var size = ShownSize();
        if (Fill <= 0f || size.X <= 0f || size.Y <= 0f)
            return;

        var brush = new Brush(Color, alpha, Glows, size, LeftTint, RightTint, BottomTint, TopTint);
        var toWindow = ToWindow(list);
        // Relies on FillKind declaring the radial kinds after the linear ones, as UiMask does too.
        if (Fill < 1f && FillKind >= FillKind.Clockwise)
        {
            DrawSweep(list, toWindow, size, brush);
            return;
        }

        var clips = list.Clips.Count;
        if (Fill < 1f)
            list.Clips.Add(FillEdge(toWindow, size));

        DrawWhole(list, toWindow, size, brush);
        list.KeepClips(clips);
    }

    /// <summary>From the slanted rectangle, with its centre at the origin, to window pixels.</summary>
    internal Matrix3x2 ToWindow(UiDrawList list)
    {
        var centre = (Rect.Min + Rect.Max) / 2f;
        // The shift grows with the height above the centre: a slant of 0.2 moves the top of an
        // image 100 high 10 units right and its bottom 10 left.
        var slanted = new Matrix3x2(1f, 0f, Slant, 1f, centre.X, centre.Y);
        return slanted * Rect.ToScreenMatrix() * list.ScreenToWindow;
    }

    /// <summary>The edge at which a linear fill ends.</summary>
    internal Edge FillEdge(Matrix3x2 toWindow, Vector2 size)
    {
        var direction = FillKind switch
        {
            FillKind.FromRight => -Vector2.UnitX,
            FillKind.FromBottom => Vector2.UnitY,
            FillKind.FromTop => -Vector2.UnitY,
            _ => Vector2.UnitX,
        };
        // The second argument points to the side that is kept. For a width of 200, a Fill of 0.25
        // from the right puts the edge at x = 50 and keeps 50 to 100.
        return Edge.Through(direction * size * (Fill - 0.5f), -direction, toWindow);
    }

    // Only a wedge of up to half a turn is convex, so a wider sweep is drawn as two that meet at a hard edge.
    private void DrawSweep(UiDrawList list, Matrix3x2 toWindow, Vector2 size, in Brush brush)
    {
        var sweep = Fill * FillSweepDegrees;
        // Wedges run clockwise, so an anticlockwise fill begins its sweep early and ends at the
        // start angle.
        var start = FillKind == FillKind.Clockwise ? FillStartDegrees : FillStartDegrees - sweep;
        var wedges = sweep > HalfTurnDegrees ? 2 : 1;
        var clips = list.Clips.Count;
        for (var i = 0; i < wedges; i++)
        {
            var from = start + sweep * i / wedges;
            var to = start + sweep * (i + 1) / wedges;
            // A sweep of 270 from 0 gives 0 to 135 and 135 to 270; feathering both sides of the
            // shared edge would leave a faint seam at 135.
            list.Clips.Add(Edge.Through(default, ClockwiseAt(from), toWindow, i == 0 ? Edge.Smooth : Edge.Hard));
            list.Clips.Add(Edge.Through(default, -ClockwiseAt(to), toWindow, i == wedges - 1 ? Edge.Smooth : Edge.Hard));
            DrawWhole(list, toWindow, size, brush);
            list.KeepClips(clips);
        }
    }

    /// <summary>
    /// The direction of travel at an angle from the top, at right angles to the ray there: (1, 0)
    /// at 0 degrees, (0, -1) at 90.
    /// </summary>
    private static Vector2 ClockwiseAt(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(cos, -sin);
    }

    private void DrawWhole(UiDrawList list, Matrix3x2 toWindow, Vector2 size, in Brush brush)
    {
        var half = size / 2f;
        if (Sprite is not null)
            DrawSprite(list, toWindow, size, brush, Sprite);
        else if (FrameWidth <= 0f)
            list.AddPlate(toWindow, -half, half, brush, Softness);
        else
        {
            var inner = half - new Vector2(FrameWidth);
            list.AddPlate(toWindow, -half, new Vector2(half.X, -inner.Y), brush, Softness);
            list.AddPlate(toWindow, new Vector2(-half.X, inner.Y), half, brush, Softness);
            list.AddPlate(toWindow, -half, new Vector2(-inner.X, half.Y), brush, Softness);
            list.AddPlate(toWindow, new Vector2(inner.X, -half.Y), half, brush, Softness);
        }
    }

    /// <summary>The pixels of the sprite to a unit of its natural size that an image of this size needs.</summary>
    private float DensityOf(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        // An image scaled below 1 still asks for its full-size bitmap, so shrinking needs no extra
        // ones.
        var density = pixelsPerUnit * MathF.Max(UiDrawList.Magnification(Rect), 1f);
        if (sprite.Border != default)
            return density;

        // The more stretched axis decides; a bordered sprite skips this because its rim is not
        // stretched.
        var stretch = size / sprite.Size;
        return density * MathF.Max(stretch.X, stretch.Y);
    }

    private void DrawSprite(UiDrawList list, Matrix3x2 toWindow, Vector2 size, in Brush brush, Sprite sprite)
    {
        var half = size / 2f;
        var bitmap = sprite.BitmapFor(DensityOf(sprite, size, list.Viewport.Scale));
        if (sprite.Border == default)
        {
            list.AddQuad(bitmap, toWindow, -half, half, Vector2.UnitY, Vector2.UnitX, brush);
            return;
        }

        var border = sprite.Border;
        // A rim wider than the image shrinks to fit, on each axis by itself: borders totalling 40
        // in a width of 20 are halved. The bitmap shares below stay unsqueezed.
        var squeeze = Vector2.Min(size / Vector2.Max(border.Total, Vector2.One), Vector2.One);
        ReadOnlySpan<Vector2> at = [-half, border.BottomLeft * squeeze - half, half - border.TopRight * squeeze, half];
        ReadOnlySpan<Vector2> share =
            [Vector2.Zero, border.BottomLeft / sprite.Size, Vector2.One - border.TopRight / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            list.AddQuad(
                bitmap, toWindow, new Vector2(at[x].X, at[y].Y), new Vector2(at[x + 1].X, at[y + 1].Y),
                new Vector2(share[x].X, 1f - share[y].Y), new Vector2(share[x + 1].X, 1f - share[y + 1].Y), brush);
        }
    }
}
