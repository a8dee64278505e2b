/*
 * Moves and resizes one shared panel to suit the window being shown. Activate looks up the
 * rectangle for the window type and restarts a frame counter; OnFrame then eases the size towards
 * the target until the counter runs out. The position changes at once, only the size is eased.
 */
namespace Torvanne.Old.Ui;

/// <summary>The panel behind the older windows, which grows and shrinks to fit the one that opens.</summary>
public sealed class UIBackground : Component
{
    private const int ResizeFrames = 100;
    private const float ResizeSharePerFrame = 0.18f;
    private const float NarrowestShown = 2f;

    private Vector2 _targetSize;
    private int update_timer;

    public void Activate(WindowType windowType, bool state)
    {
        // Only this restarts the easing; a size set through SetPositionAndSize alone is followed
        // just while frames remain.
        update_timer = ResizeFrames;
        // Closing aims at the Closet rectangle, whose width of 1 is below the narrowest shown, so
        // the panel ends up hidden.
        SetPositionAndSize(state ? windowType : WindowType.Closet);
    }

    public void SetPositionAndSize(WindowType windowType)
    {
        var (y, width, height) = RectangleOf(windowType);
        SetPositionAndSize(new Vector2(0f, y), new Vector2(width, height));
    }

    public void SetPositionAndSize(Vector2 position, Vector2 size)
    {
        Owner.LocalPosition = new Vector3(position, 0f);
        _targetSize = size;
    }

    protected override void OnFrame()
    {
        // The frame that brings the counter to 0 does no resizing, so 100 gives 99 steps, after
        // which the panel costs nothing but this check.
        if (update_timer == 0 || --update_timer == 0)
            return;

        var rect = Require<UiRect>();
        // Each frame closes 18% of the remaining gap: from width 1 towards 600 the first step
        // reaches about 109.
        rect.Size = Maths.Lerp(rect.Size, _targetSize, ResizeSharePerFrame);
        Require<UiImage>().Enabled = rect.Width > NarrowestShown;
    }

    /// <summary>
    /// Every window type needs a row here, or activating the panel for it throws.
    /// </summary>
    private static (float Y, float Width, float Height) RectangleOf(WindowType windowType) => windowType switch
    {
        WindowType.Closet => (30f, 1f, 600f),
        WindowType.MainMenu => (-100f, 350f, 300f),
        WindowType.GameMode => (-180f, 550f, 140f),
        WindowType.Endurance or WindowType.ShortRunsLevelBlocks => (0f, 800f, 420f),
        WindowType.InGame => (30f, 800f, 410f),
        WindowType.Options => (-30f, 420f, 300f),
        WindowType.OptionsInGame => (30f, 560f, 410f),
        WindowType.ShortRunsMenu => (0f, 1200f, 345f),
        WindowType.LoseWindow or WindowType.WinWindow => (0f, 800f, 470f),
        WindowType.MissionsWindow => (0f, 480f, 380f),
        WindowType.DialogWindow => (-30f, 600f, 280f),
        WindowType.Garage => (0f, 1200f, 342f),
        WindowType.ResultWindow or WindowType.AchievementsWindow => (0f, 700f, 375f),
        WindowType.RewardWindow => (0f, 600f, 375f),
        _ => throw new ArgumentException("Inwalid Window type"),
    };
}
