using Raylib_cs;
using Torvanne.Desktop.Rendering;
using Torvanne.Desktop.Ui;

namespace Torvanne.Desktop;

/// <summary>The game's window: it feeds the input queue and shows the main camera's view and the interface.</summary>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    internal const string NoOpenGl = "Kelvaro 3D needs OpenGL 3.3, and it is not available here.";

    private const string Title = "Kelvaro 3D";
    private const int MinWidth = 640;
    private const int MinHeight = 360;

    private readonly SceneRenderer scene = new();
    private readonly CanvasPainter canvas = new();
    private readonly InputReader input = new();
    private bool hasUnshownFrame;

    private GameWindow()
    {
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Of the scene and the interface in the last frame drawn.</summary>
    public int Triangles => scene.Triangles + canvas.Triangles;

    /// <summary>Of the scene, its image effects and the interface in the last frame drawn.</summary>
    public int DrawCalls => scene.DrawCalls + canvas.DrawCalls;

    /// <summary>
    /// One line on why no window can be opened here, or null. Ask before <see cref="Open"/>, which would crash.
    /// </summary>
    public static string? FindProblem() => OperatingSystem.IsLinux() ? X11.FindProblem() : null;

    /// <param name="waitsForDisplay">Whether drawing keeps to the display's rate; a benchmark turns it off.</param>
    public static GameWindow Open(int width = DefaultWidth, int height = DefaultHeight, bool waitsForDisplay = true)
    {
        var window = OpenBare(width, height, waitsForDisplay);
        window.Equip();
        return window;
    }

    /// <summary>
    /// Opens the window and readies its shaders, touching no engine state but the log, so that it may run while a
    /// worker still has the engine. <see cref="Equip"/> must follow before the first frame.
    /// </summary>
    internal static GameWindow OpenBare(int width, int height, bool waitsForDisplay)
    {
        RaylibLog.Attach();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);

        var window = new GameWindow();
        window.scene.Rehearse(width, height);
        window.canvas.Rehearse();
        return window;
    }

    /// <summary>Tells the engine of the screen and lets it take pictures of the window.</summary>
    internal void Equip()
    {
        var monitor = Raylib.GetCurrentMonitor();
        Device.Screen = new Resolution(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (Raylib.GetMonitorRefreshRate(monitor) is > 0 and var hertz)
            Device.Screen = Device.Screen with { RefreshRate = hertz };

        Screenshot.Source = CapturePng;
    }

    /// <summary>Handles the window's events and, unless a script is playing, passes the player's input on to the game.</summary>
    public void PollInput(bool feedsGame = true)
    {
        Raylib.PollInputEvents();
        if (!IsMinimised)
            Camera.Aspect = (float)Raylib.GetScreenWidth() / Math.Max(Raylib.GetScreenHeight(), 1);

        if (feedsGame)
            input.Read();
    }

    /// <summary>
    /// Draws the game as it stands; with a path, also saves the picture there as a PNG file. The picture goes on screen
    /// at the next draw or <see cref="ShowDrawnFrame"/>, so that the rasteriser finishes it while the next frame is worked out.
    /// </summary>
    public void Draw(string? screenshotPath = null)
    {
        var (width, height) = WindowSize();

        // The rasteriser fills the reflections while the last picture is handed to the screen.
        scene.DrawReflections(width, height);
        ShowDrawnFrame();
        Render(width, height);
        if (screenshotPath is not null)
            SaveScreen(screenshotPath);

        hasUnshownFrame = true;
    }

    /// <summary>Puts the last picture drawn on screen, if it is not there yet.</summary>
    public void ShowDrawnFrame()
    {
        if (!hasUnshownFrame)
            return;

        // Not EndDrawing: it would also poll, and swallow the input meant for PollInput.
        hasUnshownFrame = false;
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Screenshot.Source = null;
        canvas.Dispose();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    private static void SaveScreen(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, Path.GetFullPath(path));
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"The picture could not be saved as {path}");
    }

    private static (int Width, int Height) WindowSize() =>
        (Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    private void Render(int width, int height)
    {
        Raylib.BeginDrawing();
        scene.Draw(width, height);

        // The interface is laid out while the world is rasterised.
        canvas.Lay(width, height);
        scene.Present(width, height);
        canvas.Paint();
        Rlgl.DrawRenderBatchActive();
    }

    private unsafe byte[] CapturePng()
    {
        ShowDrawnFrame();
        var (width, height) = WindowSize();
        scene.DrawReflections(width, height);
        Render(width, height);
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);

        using var extension = ".png".ToUtf8Buffer();
        var length = 0;
        var encoded = Raylib.ExportImageToMemory(image, extension.AsPointer(), &length);
        var png = new ReadOnlySpan<byte>(encoded, length).ToArray();
        Raylib.MemFree(encoded);
        Raylib.UnloadImage(image);
        return png;
    }
}
