namespace Torvanne.Engine.Ui;

/// <summary>Pixels for the interface: RGBA bytes with premultiplied alpha, top row first.</summary>
/// <param name="staysInPlace">
/// The collector never moves its pixels, so that rows never written stay memory the system has not handed out: a
/// compacting collection would copy every row of a large, mostly blank bitmap.
/// </param>
public sealed class UiBitmap(int width, int height, bool staysInPlace = false)
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * BytesPerPixel, pinned: staysInPlace);

    /// <summary>The rows changed since a painter last took them.</summary>
    public (int First, int Count) ChangedRows { get; set; }

    public Color this[int x, int row]
    {
        get
        {
            var pixel = Pixels.AsSpan((row * width + x) * BytesPerPixel);
            float alpha = Math.Max(pixel[3], (byte)1);
            return new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, pixel[3] / 255f);
        }
        set
        {
            var pixel = Pixels.AsSpan((row * width + x) * BytesPerPixel);
            pixel[0] = Color.ToByte(value.R * value.A);
            pixel[1] = Color.ToByte(value.G * value.A);
            pixel[2] = Color.ToByte(value.B * value.A);
            pixel[3] = Color.ToByte(value.A);
        }
    }

    internal void MarkChanged(int firstRow, int rows)
    {
        var (first, count) = ChangedRows.Count > 0 ? ChangedRows : (firstRow, rows);
        var top = Math.Min(first, firstRow);
        ChangedRows = (top, Math.Max(first + count, firstRow + rows) - top);
    }
}
