namespace Torvanne.Engine.Graphics;

/// <summary>A readable picture of 8-bit red, green, blue and straight alpha. Row 0 is the bottom row, at v = 0.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height * BytesPerPixel, nameof(pixels));
    }

    public static Texture White { get; } = Paint("White", 1, 1, _ => Color.White);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The rows from the bottom up. Call <see cref="MarkChanged"/> after writing to them.</summary>
    public byte[] Pixels { get; }

    /// <summary>Whether the picture tiles; otherwise its border is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Grows with every change, so that copies on the graphics card know when they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a picture from a function of each pixel's centre, given as u and v in 0..1.</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(name, width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    public void SetPixel(int x, int y, Color color)
    {
        var at = OffsetOf(x, y);
        Pixels[at] = Color.ToByte(color.R);
        Pixels[at + 1] = Color.ToByte(color.G);
        Pixels[at + 2] = Color.ToByte(color.B);
        Pixels[at + 3] = Color.ToByte(color.A);
        MarkChanged();
    }

    public void MarkChanged() => Version++;

    private int OffsetOf(int x, int y) => (y * Width + x) * BytesPerPixel;
}
