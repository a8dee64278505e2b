using Raylib_cs;

namespace Torvanne.Desktop.Ui;

/// <summary>Draws the interface over whatever is in the window.</summary>
public sealed class CanvasPainter : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    // The garage shows about 9,000 corners; growing the lists while a race shows its pop-ups would allocate.
    private const int UsualVertices = 16384;
    private const int UsualBatches = 128;

    // More bitmaps than the interface shows within a sweep, so that the first showing of one stores it without growing.
    private const int UsualTextures = 256;

    // Growing the atlas's card copy a few rows at a time would upload it again and again.
    private const int FewestRowsOnCard = 256;

    private readonly UiDrawList list = new() { Vertices = { Capacity = UsualVertices }, Batches = { Capacity = UsualBatches } };
    private readonly Dictionary<UiBitmap, (Texture2D Texture, int LastFrame)> textures = new(UsualTextures);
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

    /// <summary>
    /// Uploads a speck, writes a row of it, grows it and sweeps it away again, before anything else is drawn: the first
    /// call of each into the graphics library builds its binding, which a race would otherwise build as the atlas grows.
    /// </summary>
    public void Rehearse()
    {
        var speck = new UiBitmap(1, 2 * FewestRowsOnCard) { ChangedRows = (0, 1) };
        TextureOf(speck);
        speck.ChangedRows = (1, 1);
        TextureOf(speck);
        speck.ChangedRows = (FewestRowsOnCard, 1);
        TextureOf(speck);
        UnloadUnusedSince(int.MaxValue);
    }

    // Quads with a doubled corner: the immediate mode keeps a texture only for quads.
    private void Submit(UiBatch batch)
    {
        var texture = TextureOf(batch.Bitmap);

        // A card copy with fewer rows than its bitmap is read as if it had them all.
        var rowScale = (float)batch.Bitmap.Height / texture.Height;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = batch.FirstVertex; i < batch.FirstVertex + batch.VertexCount; i += 3)
        {
            Submit(list.Vertices[i], rowScale);
            Submit(list.Vertices[i + 1], rowScale);
            Submit(list.Vertices[i + 2], rowScale);
            Submit(list.Vertices[i + 2], rowScale);
        }

        Rlgl.End();
    }

    private static void Submit(UiVertex vertex, float rowScale)
    {
        var color = Vector4.Min(vertex.Color, Vector4.One);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y * rowScale);
        Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
    }

    /// <remarks>
    /// A bitmap that reports changed rows before it is first drawn, as the glyph atlas does, is blank below them. Its card
    /// copy then holds only a power of two of rows past the last one written, and grows as it fills: the software
    /// rasteriser keeps every row of a texture, written or not.
    /// </remarks>
    private Texture2D TextureOf(UiBitmap bitmap)
    {
        var isKnown = textures.TryGetValue(bitmap, out var known);
        var texture = known.Texture;
        if (bitmap.ChangedRows is (var first, > 0 and var count))
        {
            if (!isKnown || first + count >= texture.Height && texture.Height < bitmap.Height)
            {
                if (isKnown)
                    Raylib.UnloadTexture(texture);

                texture = Upload(bitmap, RowsOnCard(bitmap, first + count));
            }
            else
            {
                var rows = bitmap.Pixels.AsSpan(first * bitmap.Width * UiBitmap.BytesPerPixel);
                Raylib.UpdateTextureRec<byte>(texture, new Rectangle(0f, first, bitmap.Width, count), rows);
            }

            bitmap.ChangedRows = default;
        }
        else if (!isKnown)
        {
            texture = Upload(bitmap, bitmap.Height);
        }

        textures[bitmap] = (texture, frame);
        return texture;
    }

    /// <summary>
    /// Rows enough for those written and one blank row below them, which smooth sampling reads at a glyph's lower edge.
    /// A power of two, so that scaling the texture coordinates is exact.
    /// </summary>
    private static int RowsOnCard(UiBitmap bitmap, int writtenRows) =>
        Math.Min(bitmap.Height, Math.Max(FewestRowsOnCard, (int)BitOperations.RoundUpToPowerOf2((uint)writtenRows + 1)));

    private static unsafe Texture2D Upload(UiBitmap bitmap, int rows)
    {
        uint id;
        fixed (byte* pixels = bitmap.Pixels)
            id = Rlgl.LoadTexture(pixels, bitmap.Width, rows, PixelFormat.UncompressedR8G8B8A8, 1);

        var texture = new Texture2D
        {
            Id = id,
            Width = bitmap.Width,
            Height = rows,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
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
