namespace Torvanne.Scripts.Ui;

/// <summary>
/// Where a folded notice may lie: its corner or side of that name at an offset (y up) from the same one of the window,
/// so that it keeps to the window's edge in every shape.
/// </summary>
public readonly record struct NoticePlace(Align Corner, Vector2 Offset)
{
    /// <summary>The rectangle of that size that lies there, in canvas units.</summary>
    public ScreenRect Of(Vector2 size)
    {
        var share = Corner.ToShare();
        var window = Canvas.WindowSize;
        var point = Canvas.ScreenSize / 2f + (share - new Vector2(0.5f)) * window + Offset;
        return ScreenRect.At(point, size, share);
    }
}
