/*
 * Assembles two HUD templates from the shared bars, counters and radar. Both begin with AddCommon,
 * which turns the root into a canvas and places what every older mode shows. The first then adds
 * the gate bar, radar, knockout panel and arrest bar, and the endless one its own bar and the
 * distance.
 */
namespace Torvanne.Content.Ui;

/// <summary>The HUDs of the older modes. Create them once the player's bike exists.</summary>
public static class OlderHud
{
    public static Template Template { get; } = new("OlderHud", root =>
    {
        var screen = AddCommon(root);
        screen.GateBar().At(Align.Top, 0f, -70f);
        screen.Radar().At(Align.BottomRight, -Theme.Margin, Theme.Margin);
        screen.KnockoutPanel().At(Align.Left, Theme.Margin, 120f);
        screen.ArrestBar().At(0f, 190f);
    });

    public static Template Endless { get; } = new("EndlessHud", root =>
    {
        var screen = AddCommon(root);
        screen.EndlessBar().At(Align.Top, 0f, -100f);
        screen.DistanceBar().At(Align.BottomLeft, Theme.Margin, Theme.Margin);
    });

    private static UiRect AddCommon(SceneObject root)
    {
        var screen = root.AsCanvas();
        screen.Carrying(new InfoMessenges());
        screen.GemCounter().At(Align.TopRight, -Theme.Margin, -Theme.Margin);
        screen.TicketCounter().At(Align.TopRight, -Theme.Margin - 18f, -Theme.Margin - 84f);
        // The offset of 76 puts the timer below the health panel, which is 60 high and starts at
        // the margin, with 16 between them.
        screen.Timer().At(Align.TopLeft, Theme.Margin, -Theme.Margin - 76f);

        var health = screen.Panel("Health", 340f, 60f, Theme.Good).At(Align.TopLeft, Theme.Margin, -Theme.Margin);
        health.Icon(Icons.Heart, 36f, Theme.Good).At(Align.Left, 26f);
        health.Carrying(new HealthBar { _bar = health.HealthBar(236f, 22f).At(Align.Right, -26f) });
        return screen;
    }
}
