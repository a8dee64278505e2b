using Raylib_cs;

namespace Torvanne.Desktop.Ui;

/// <summary>Draws the interface over whatever is in the window.</summary>
public sealed class CanvasPainter : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    // The garage shows about 9,000 corners; growing the lists while a race shows its pop-ups would allocate.
    private const int UsualVertices = 16384;
    private const int UsualBatches = 128;

    private readonly UiDrawList list = new() { Vertices = { Capacity = UsualVertices }, Batches = { Capacity = UsualBatches } };
    private readonly Dictionary<UiBitmap, (Texture2D Texture, int LastFrame)> textures = [];
    private int frame;

    public int DrawCalls => list.Batches.Count;

    public int Triangles => list.Vertices.Count / 3;

    /// <summary>Works out what the interface shows, without drawing it yet.</summary>
    public void Lay(int widthPixels, int heightPixels) => list.Build(widthPixels, heightPixels);

    /// <summary>Draws what was last laid out.</summary>
    public void Paint()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (var batch in list.Batches)
            Submit(batch);

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();

        if (++frame % FramesBetweenSweeps == 0)
            UnloadUnusedSince(frame - FramesBetweenSweeps);
    }

    public void Dispose() => UnloadUnusedSince(int.MaxValue);

    // Quads with a doubled corner: the immediate mode keeps a texture only for quads.
    private void Submit(UiBatch batch)
    {
        Rlgl.SetTexture(TextureOf(batch.Bitmap).Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = batch.FirstVertex; i < batch.FirstVertex + batch.VertexCount; i += 3)
        {
            Submit(list.Vertices[i]);
            Submit(list.Vertices[i + 1]);
            Submit(list.Vertices[i + 2]);
            Submit(list.Vertices[i + 2]);
        }

        Rlgl.End();
    }

    private static void Submit(UiVertex vertex)
    {
        var color = Vector4.Min(vertex.Color, Vector4.One);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
    }

    private Texture2D TextureOf(UiBitmap bitmap)
    {
        var texture = textures.TryGetValue(bitmap, out var known) ? known.Texture : Upload(bitmap);
        if (bitmap.ChangedRows is (var first, > 0 and var count))
        {
            var rows = bitmap.Pixels.AsSpan(first * bitmap.Width * UiBitmap.BytesPerPixel);
            Raylib.UpdateTextureRec<byte>(texture, new Rectangle(0f, first, bitmap.Width, count), rows);
            bitmap.ChangedRows = default;
        }

        textures[bitmap] = (texture, frame);
        return texture;
    }

    private static Texture2D Upload(UiBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(
            new Image { Width = bitmap.Width, Height = bitmap.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        bitmap.ChangedRows = (0, bitmap.Height);
        return texture;
    }

    private void UnloadUnusedSince(int oldestFrame)
    {
        foreach (var (bitmap, (texture, lastFrame)) in textures)
        {
            if (lastFrame >= oldestFrame)
                continue;

            Raylib.UnloadTexture(texture);
            textures.Remove(bitmap);
        }
    }
}
