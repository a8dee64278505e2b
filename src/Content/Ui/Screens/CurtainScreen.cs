/*
 * Builds the loading curtain: a night sky sheet with streaks rushing past, the logo and a progress
 * bar. The LoadingCurtain component gets the sheet to move, the bar to fill, and the size and
 * timing of its upward steps.
 */
namespace Torvanne.Content.Ui;

/// <summary>The loading curtain, with the game's logo.</summary>
public static class CurtainScreen
{
    private const int Order = 100;

    // One step a frame takes it off the screen in a third of a second.
    private const float SlideUnitsPerStep = 54f;
    /// <summary>
    /// Shorter than a 60 Hz frame of about 16.7 ms, so a wait of this length is over by the next
    /// frame. Twenty steps of 54 units make 1080.
    /// </summary>
    private const float StepSeconds = 0.015f;

    private static readonly Color Magenta = Color.Hex(0xFF3D9A);

    public static Template Template { get; } = new("Curtain", root =>
    {
        var sheet = root.AsCanvas(Order).NightSky().Named("Sheet");
        sheet.Plate("Hem", Theme.Accent).Along(Align.Bottom, 6f);
        AddStreaks(sheet);
        AddLogo(sheet.Box("Logo", 0f, 0f).At(0f, 40f));

        var track = sheet.Bar("Progress", 620f, 12f, Theme.Accent, out var filler).At(0f, -340f);
        root.Add(new LoadingCurtain
        {
            Image = sheet,
            ProgressBar = track.Owner.Add(new ProgressBar { _parent = track.Rect, _filler = filler.Rect }),
            MoveUpSpeed = SlideUnitsPerStep,
            TimeStep = StepSeconds,
        });
    });

    private static void AddLogo(UiRect logo)
    {
        logo.Picture("Emblem", Artwork.Get("Ui/logo"), 684f, 342f).At(-20f, 170f);

        var name = logo.Row("Name", 150f, spacing: 44f).At(0f, -110f);
        name.Label("Kelvaro", 190f).BottomTint = Color.Hex(0xB4C4F2);
        var badge = name.Plate("Badge", 220f, 138f, Magenta);
        badge.BottomTint = Theme.Shade;
        badge.Label("3D", 124f).At(-4f, 0f);

        logo.Caption("One button  •  Full throttle").At(0f, -245f);
    }

    private static void AddStreaks(UiImage sheet)
    {
        // Streaks run from x = 1600 to -1600. The longest, 640, has its near end at 1280 when the
        // loop restarts, so the jump stays out of sight while half the sheet's width is below
        // that.
        const float Travel = 3200f;
        (float Y, float Length, float Seconds)[] streaks =
            [(440f, 520f, 1.3f), (330f, 300f, 0.9f), (90f, 420f, 1.7f), (-270f, 340f, 1.1f),
                (-410f, 640f, 0.8f), (-470f, 260f, 1.5f)];
        foreach (var (y, length, seconds) in streaks)
        {
            var streak = sheet.Plate("Streak", length, 4f, (length > 400f ? Theme.Accent : Magenta).WithAlpha(0.35f));
            // The streaks move left, so the right end is the tail and fades to nothing.
            streak.RightTint = Color.Clear;
            // All streaks cover the same distance, so a shorter time means a faster one: 0.8 s
            // gives 4000 units a second, 1.7 s about 1880. Linear easing keeps that speed even
            // across the loop.
            streak.Repeat(new Clip("Rush", seconds) { Loops = true }
                .Slide("", new Vector2(Travel / 2f, y), new Vector2(-Travel / 2f, y), Ease.Linear));
        }
    }
}
