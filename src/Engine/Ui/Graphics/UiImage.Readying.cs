namespace Torvanne.Engine.Ui;

// Pictures that an image will first show at a size nobody has drawn, rasterised ahead in a quiet frame.
public sealed partial class UiImage
{
    // Images readied since the interface was last drawn; an image asks once however often it is readied.
    private static readonly List<UiImage> Readied = [];

    /// <summary>
    /// Above 0, how much larger than its rectangle the image appears at most as its animation scales it, so that
    /// <see cref="Ready"/> rasterises its picture at every size from its own up to this many times it: for an icon that
    /// springs or pulses, whose first larger frame would otherwise rasterise it in the middle of a race.
    /// </summary>
    public float ReadyMagnification { get; set; }

    /// <summary>Has the next drawing of the interface rasterise the picture ahead; the image need not be shown.</summary>
    public void Ready()
    {
        if (ReadyMagnification > 0f && Sprite is not null && !Readied.Contains(this))
            Readied.Add(this);
    }

    internal static void RasteriseReadied(UiDrawList list)
    {
        foreach (var image in Readied)
            image.RasteriseReadyBitmaps(list.Viewport.Scale);
        Readied.Clear();
    }

    /// <summary>Asks the sprite for each bitmap that drawing the image at rest and scaled up would ask for.</summary>
    private void RasteriseReadyBitmaps(float pixelsPerUnit)
    {
        if (Sprite is not { } sprite || ShownSize() is not { X: > 0f, Y: > 0f } size)
            return;

        var atRest = DensityOf(sprite, size, pixelsPerUnit);
        var last = Density.StepAbove(atRest * MathF.Max(ReadyMagnification, 1f));
        for (var step = Density.StepAbove(atRest); step <= last; step++)
            sprite.BitmapFor(Density.OfStep(step));
    }
}
