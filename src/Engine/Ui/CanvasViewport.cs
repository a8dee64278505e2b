namespace Torvanne.Engine.Ui;

/// <summary>Where the logical screen lies in a window: as large as fits, centred.</summary>
/// <param name="Scale">Pixels per canvas unit.</param>
public readonly record struct CanvasViewport(Vector2 WindowSize, float Scale)
{
    /// <summary>Pixels between the window's corner and the canvas's.</summary>
    public Vector2 Margin => (WindowSize - Canvas.ScreenSize * Scale) / 2f;

    public static CanvasViewport Fit(int width, int height)
    {
        var size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        return new CanvasViewport(size, MathF.Min(size.X / Canvas.ScreenWidth, size.Y / Canvas.ScreenHeight));
    }

    /// <summary>From window pixels (y down) to canvas units (y up).</summary>
    public Vector2 ToCanvas(Vector2 pixel) => (new Vector2(pixel.X, WindowSize.Y - pixel.Y) - Margin) / Scale;

    public Vector2 ToWindow(Vector2 point)
    {
        var pixel = point * Scale + Margin;
        return new Vector2(pixel.X, WindowSize.Y - pixel.Y);
    }
}
