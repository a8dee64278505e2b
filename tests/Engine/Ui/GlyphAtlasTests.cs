using System.Runtime.InteropServices;

namespace Torvanne.Tests.Engine.Ui;

public sealed class GlyphAtlasTests
{
    private const int WhiteRows = 4;

    [Fact]
    public void The_atlas_reports_only_the_rows_it_writes_and_blanks_all_of_them_when_it_starts_afresh()
    {
        var atlas = new GlyphAtlas();
        var bitmap = atlas.Bitmap;

        // The painter keeps on the card only the rows reported: those below must be, and stay, blank.
        Assert.Equal((0, WhiteRows), bitmap.ChangedRows);
        bitmap.ChangedRows = default;

        var written = WhiteRows;
        for (var size = 100f; atlas.Generation == 1; size++)
        {
            atlas.Get(Font.Default, 'A', size, 0f);
            var (first, count) = bitmap.ChangedRows;
            if (atlas.Generation == 1)
            {
                Assert.True(first < written + 100, $"rows {first}.. skip far below the {written} written");
                written = Math.Max(written, first + count);
                Assert.True(bitmap.Pixels.AsSpan(written * bitmap.Width * UiBitmap.BytesPerPixel).IndexOfAnyExcept((byte)0) < 0);
                bitmap.ChangedRows = default;
            }
        }

        // Afresh: every row that held a glyph is written blank again, or the card would keep the old glyphs.
        Assert.Equal(0, bitmap.ChangedRows.First);
        Assert.True(bitmap.ChangedRows.Count >= written, $"{bitmap.ChangedRows.Count} rows reported of {written} written");
    }

    [Fact]
    public void The_atlas_pixels_stay_where_they_are_through_a_compacting_collection()
    {
        // Garbage in front of the atlas gives a compacting collection a reason to slide it down.
        byte[]? garbage = new byte[8 << 20];
        GC.KeepAlive(garbage);
        var atlas = new GlyphAtlas();
        garbage = null;
        var before = Marshal.UnsafeAddrOfPinnedArrayElement(atlas.Bitmap.Pixels, 0);

        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        Assert.Equal(before, Marshal.UnsafeAddrOfPinnedArrayElement(atlas.Bitmap.Pixels, 0));
    }
}
