namespace Torvanne.Engine.Ui;

/// <summary>A picture for the interface: fixed pixels, or a drawing that is rasterised as sharp as it is shown.</summary>
public sealed class Sprite
{
    private const int LargestSidePixels = 2048;

    // More sizes than a picture is shown at, so that a new one stores its bitmap without growing the dictionaries.
    private const int UsualSteps = 8;

    private readonly Func<int, int, UiBitmap>? rasterise;
    private readonly Dictionary<int, UiBitmap> bitmaps = new(UsualSteps);

    /// <summary>Bitmaps handed to workers, by density step. Both dictionaries are guarded by <see cref="bitmaps"/>.</summary>
    private readonly Dictionary<int, Lazy<UiBitmap>> coming = new(UsualSteps);

    /// <summary>
    /// A drawing; <paramref name="rasterise"/> gets a width and height in pixels, and only when they are needed.
    /// </summary>
    public Sprite(string name, Vector2 size, Func<int, int, UiBitmap> rasterise)
    {
        Name = name;
        Size = size;
        this.rasterise = rasterise;
    }

    public Sprite(string name, UiBitmap bitmap)
    {
        Name = name;
        Size = new Vector2(bitmap.Width, bitmap.Height);
        bitmaps[0] = bitmap;
    }

    public string Name { get; }

    /// <summary>The natural size, in canvas units and in the pixels of <see cref="GetPixel"/>.</summary>
    public Vector2 Size { get; }

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    /// <summary>The rim that keeps its size when the picture is stretched (nine-slice); zero stretches all of it.</summary>
    public Insets Border { get; init; }

    /// <summary>Whether rasterising reads nothing that the game may change meanwhile, so that a worker can do it ahead.</summary>
    public bool CanPrefetch { get; init; }

    /// <summary>The picture at its natural size, for a surface in the world.</summary>
    public Texture Texture =>
        field ??= Texture.Paint(Name, Width, Height, uv => GetPixel((int)(uv.X * Width), (int)(uv.Y * Height)));

    /// <summary>Paints a picture from the colour of each pixel, counted from the bottom left.</summary>
    public static Sprite FromPixels(string name, int width, int height, Func<int, int, Color> colourAt)
    {
        var bitmap = new UiBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                bitmap[x, height - 1 - y] = colourAt(x, y);
        }

        return new Sprite(name, bitmap);
    }

    /// <summary>The colour of a pixel counted from the bottom left; outside, that of the nearest one.</summary>
    public Color GetPixel(int x, int y) =>
        BitmapFor(1f)[Maths.Clamp(x, 0, Width - 1), Height - 1 - Maths.Clamp(y, 0, Height - 1)];

    /// <summary>A bitmap with at least this many pixels to a unit of the natural size, if the picture can give one.</summary>
    public UiBitmap BitmapFor(float density)
    {
        if (rasterise is null)
            return bitmaps[0];

        var step = StepFor(density);
        Lazy<UiBitmap>? prefetched;
        lock (bitmaps)
        {
            if (bitmaps.TryGetValue(step, out var bitmap))
                return bitmap;

            coming.Remove(step, out prefetched);
        }

        // A worker that has begun is waited for; one that has not yet begun leaves the work to this thread.
        var made = prefetched?.Value ?? Rasterise(step);
        lock (bitmaps)
            bitmaps[step] = made;

        return made;
    }

    /// <summary>
    /// Starts rasterising on a worker the bitmap that <see cref="BitmapFor"/> will give for this density, unless that
    /// has been done or cannot be done ahead.
    /// </summary>
    public void Prefetch(float density)
    {
        if (rasterise is null || !CanPrefetch)
            return;

        var step = StepFor(density);
        lock (bitmaps)
        {
            if (bitmaps.ContainsKey(step) || coming.ContainsKey(step))
                return;

            var bitmap = coming[step] = Later(step);
            ThreadPool.QueueUserWorkItem(static bitmap => _ = bitmap.Value, bitmap, preferLocal: false);
        }
    }

    // Apart from Prefetch, whose every call would otherwise build the lambda's captures, even one that returns at once.
    private Lazy<UiBitmap> Later(int step) => new(() => Rasterise(step));

    private int StepFor(float density) =>
        Density.StepAbove(MathF.Min(density, LargestSidePixels / MathF.Max(Size.X, Size.Y)));

    private UiBitmap Rasterise(int step)
    {
        var pixels = Size * Density.OfStep(step);
        return rasterise!(Maths.CeilToInt(pixels.X), Maths.CeilToInt(pixels.Y));
    }
}
