namespace Torvanne.Engine.Ui;

/// <summary>A picture, or without one a plain plate; either can be slanted, shaded and partly filled.</summary>
public sealed partial class UiImage : UiGraphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Prefetch();
        }
    }

    /// <summary>Whether the picture keeps its proportions, centred, in place of being stretched.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    public FillKind FillKind { get; set; }

    /// <summary>Where a radial fill begins, clockwise from the top.</summary>
    public float FillStartDegrees { get; set; }

    /// <summary>The angle that a complete radial fill covers.</summary>
    public float FillSweepDegrees { get; set; } = 360f;

    /// <summary>Sideways lean, in units to the right for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>Width of a plate's blurred edge, for glows and shadows.</summary>
    public float Softness { get; set; }

    /// <summary>Above 0, a plate is only a frame of this thickness.</summary>
    public float FrameWidth { get; set; }

    /// <summary>Multiplies the colour towards the left; with <see cref="RightTint"/> it makes a gradient.</summary>
    public Color LeftTint { get; set; } = Color.White;

    public Color RightTint { get; set; } = Color.White;

    /// <summary>Whether the image adds light to what is behind it.</summary>
    public bool Glows { get; set; }

    protected override void OnEnabled() => Prefetch();

    /// <summary>
    /// Rasterising a drawing takes milliseconds. Begun on a worker as the image appears or changes, it is mostly done by
    /// the time the frame is drawn, which would otherwise wait for all of them in turn.
    /// </summary>
    private void Prefetch()
    {
        if (Sprite is { } sprite && UiDrawList.LatestScale > 0f && ShownSize() is { X: > 0f, Y: > 0f } size)
            sprite.Prefetch(DensityOf(sprite, size, UiDrawList.LatestScale));
    }

    private Vector2 ShownSize()
    {
        var size = Rect.Size;
        if (KeepsAspect && Sprite is not null)
            size = Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);

        return size;
    }
}
