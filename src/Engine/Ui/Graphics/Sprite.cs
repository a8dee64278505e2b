namespace Torvanne.Engine.Ui;

/// <summary>A picture for the interface: fixed pixels, or a drawing that is rasterised as sharp as it is shown.</summary>
public sealed class Sprite
{
    private const int LargestSidePixels = 2048;

    private readonly Func<int, int, UiBitmap>? rasterise;
    private readonly Dictionary<int, UiBitmap> bitmaps = [];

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

        var step = Density.StepAbove(MathF.Min(density, LargestSidePixels / MathF.Max(Size.X, Size.Y)));
        if (bitmaps.TryGetValue(step, out var bitmap))
            return bitmap;

        var pixels = Size * Density.OfStep(step);
        return bitmaps[step] = rasterise(Maths.CeilToInt(pixels.X), Maths.CeilToInt(pixels.Y));
    }
}
