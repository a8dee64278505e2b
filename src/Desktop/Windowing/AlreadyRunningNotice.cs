/*
 * Opens a small window, draws a heading and two lines of text, and blocks in Show until the player
 * dismisses it, closes it or the time runs out. The fonts come from resources embedded in the
 * assembly that holds Theme. They are loaded after the window opens and unloaded before it closes,
 * since their textures belong to its graphics context.
 */
using Raylib_cs;
using Torvanne.Content.Ui;
using Face = Raylib_cs.Font;

namespace Torvanne.Desktop;

/// <summary>A small window that tells a player who starts the game again that it is already running.</summary>
/// <remarks>It touches no engine state and no file: the copy that is running has the data folder.</remarks>
internal static class AlreadyRunningNotice
{
    public const string Line = "Kelvaro 3D is already running, so this copy closes and leaves the saved game alone.";

    private const string Title = "Kelvaro 3D";
    private const string Heading = "Kelvaro 3D is already running";
    private const string Advice = "Switch to the open game; this copy leaves your progress alone.";
    private const string Dismissal = "Click or press a key to close";

    private const int Width = 640;
    private const int Height = 180;
    private const int MarginPixels = 36;
    private const int AccentPixels = 6;
    private const int HeadingPixels = 34;
    private const int AdvicePixels = 20;
    private const float LineGapPixels = 12f;

    // Long enough to read twice; then it goes by itself.
    private const double ShownSeconds = 10;

    private const string HeadingFace = "Fonts/OpenSans-ExtraBoldItalic.ttf";
    private const string AdviceFace = "Fonts/OpenSans-SemiBoldItalic.ttf";

    public static void Show()
    {
        RaylibLog.Attach();
        // The loop below has no wait of its own; vertical sync is what it asks for to pace it.
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, Title);
        // Takes away Escape's built-in role of closing the window. Escape still dismisses the
        // notice, as any other key does in IsDismissed.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (OperatingSystem.IsLinux())
            X11.CountClicks();

        var heading = LoadFace(HeadingFace, HeadingPixels);
        var advice = LoadFace(AdviceFace, AdvicePixels);

        // Taken after the fonts are loaded, so that loading does not shorten the time for reading.
        var closesAt = Raylib.GetTime() + ShownSeconds;
        while (!Raylib.WindowShouldClose() && Raylib.GetTime() < closesAt && !IsDismissed())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Colour(Theme.Ink));
            Raylib.DrawRectangle(0, 0, Width, AccentPixels, Colour(Theme.Accent));

            var position = new Vector2(MarginPixels, MarginPixels);
            Raylib.DrawTextEx(heading, Heading, position, HeadingPixels, 0f, Colour(Theme.Text));
            // The lines start at 36, then 36 + 34 + 24 = 94, then 94 + 20 + 12 = 126. The last
            // ends at 146 of the 180 pixels, so a further line needs a taller window.
            position.Y += HeadingPixels + LineGapPixels * 2f;
            Raylib.DrawTextEx(advice, Advice, position, AdvicePixels, 0f, Colour(Theme.Text));
            position.Y += AdvicePixels + LineGapPixels;
            Raylib.DrawTextEx(advice, Dismissal, position, AdvicePixels, 0f, Colour(Theme.Muted));
            // Also polls the window's events, without which IsDismissed and WindowShouldClose
            // would see nothing new.
            Raylib.EndDrawing();
        }

        Raylib.UnloadFont(advice);
        Raylib.UnloadFont(heading);
        Raylib.CloseWindow();
    }

    private static bool IsDismissed() =>
        Raylib.GetKeyPressed() != 0
        || X11.TakeClicks() > 0
        || Raylib.IsMouseButtonPressed(MouseButton.Left)
        || Raylib.IsMouseButtonPressed(MouseButton.Right)
        || Raylib.IsGamepadButtonPressed(0, GamepadButton.RightFaceDown);

    private static Face LoadFace(string resource, int pixels)
    {
        // The name must match an embedded resource exactly; otherwise the stream is null and
        // CopyTo throws.
        using var stream = typeof(Theme).Assembly.GetManifestResourceStream(resource)!;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        // With no list of code points raylib loads only its default set, the printable ASCII
        // characters, so the texts above must keep to those.
        var font = Raylib.LoadFontFromMemory(".ttf", bytes.ToArray(), pixels, null!, 0);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private static Raylib_cs.Color Colour(Engine.Mathematics.Color color) =>
        new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    /// <summary>
    /// Adding a half rounds to the nearest step: 0.5 gives 128 and 1 gives 255. The clamp keeps
    /// values outside 0 to 1 within a byte.
    /// </summary>
    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
