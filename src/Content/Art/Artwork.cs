using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Torvanne.Content.Art;

/// <summary>The SVG drawings of this folder as sprites. Without a window they are measured but never parsed.</summary>
public static class Artwork
{
    private const string Prefix = "Art/";
    private const string Extension = ".svg";

    private static readonly Dictionary<string, string> Resources = typeof(Artwork).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix) && name.EndsWith(Extension))
        .ToDictionary(name => name[Prefix.Length..^Extension.Length].Replace('\\', '/'));

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    private static readonly Dictionary<string, SKSvg> Parsed = [];

    public static IEnumerable<string> Paths => Resources.Keys;

    /// <summary>The drawing at a path such as "Icons/coin"; its view box gives its natural size.</summary>
    /// <param name="border">The nine-slice rim; the first request of a path decides it.</param>
    public static Sprite Get(string path, Insets border = default) => Sprites.GetOrAdd(
        path, _ => new Sprite(path, Measure(path), (width, height) => Rasterise(path, width, height))
        {
            Border = border,
            CanPrefetch = true,
        });

    /// <summary>Parses every drawing on a worker, because the parser's first use takes several frames.</summary>
    public static Task PreloadAsync() => Task.Run(() =>
    {
        foreach (var path in Paths)
            Parse(path);
    });

    /// <summary>A sprite of whatever <paramref name="draw"/> paints on a canvas of this size, y down.</summary>
    /// <param name="canPrefetch">Whether <paramref name="draw"/> reads nothing that the game changes, so that a worker may
    /// call it ahead.</param>
    public static Sprite Draw(string name, Vector2 size, Action<SKCanvas> draw, bool canPrefetch = false) =>
        new(name, size, (width, height) => Paint(width, height, size, draw)) { CanPrefetch = canPrefetch };

    private static Stream Open(string path) => Resources.TryGetValue(path, out var resource)
        ? typeof(Artwork).Assembly.GetManifestResourceStream(resource)!
        : throw new FileNotFoundException($"There is no drawing {Prefix}{path}{Extension}");

    private static Vector2 Measure(string path)
    {
        using var stream = Open(path);
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        if (reader.GetAttribute("viewBox")?.Split(' ') is not [_, _, var width, var height])
            throw new InvalidDataException($"{Prefix}{path}{Extension} has no viewBox");

        return new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
    }

    private static SKPicture Parse(string path)
    {
        lock (Parsed)
        {
            if (!Parsed.TryGetValue(path, out var svg))
            {
                using var stream = Open(path);
                Parsed[path] = svg = SKSvg.CreateFromStream(stream);
            }

            return svg.Picture ?? throw new InvalidDataException($"{Prefix}{path}{Extension} is not a valid drawing");
        }
    }

    private static UiBitmap Rasterise(string path, int width, int height)
    {
        var picture = Parse(path);
        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        return Paint(width, height, size, canvas => canvas.DrawPicture(picture));
    }

    private static UiBitmap Paint(int width, int height, Vector2 size, Action<SKCanvas> draw)
    {
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        draw(canvas);

        var bitmap = new UiBitmap(width, height);
        pixels.GetPixelSpan().CopyTo(bitmap.Pixels);
        return bitmap;
    }
}
