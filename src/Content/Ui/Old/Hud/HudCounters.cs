/*
 * Builds the older HUD's counters, timer, knockout panel and arrest bar, together with two world
 * templates, a rising gem and a near-miss pop-up. Each HUD method lays out its parts, adds the
 * clips that animate them and returns the component that holds them. Gems and tickets share
 * Counter, and the two templates share EndsBy, which acts when a clip raises the end event. Clips
 * reach their targets by child name or path, so names in the layout and in the clips have to
 * agree.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Templates;

namespace Torvanne.Content.Ui;

/// <summary>The older HUD's numbers and warnings.</summary>
public static class HudCounters
{
    private const string EndEvent = "End";

    /// <summary>The counters size their text for digits this many times as large as ours.</summary>
    private const float CountScale = 2.5f;

    /// <summary>
    /// The mesh is taken from the gem pickup's prototype, which therefore needs a MeshView with a
    /// mesh. The gem climbs 5 units in 0.6 seconds, and its end event then asks for DestroyIndex.
    /// </summary>
    private static readonly Template RisingGem = new("RisingGem", root =>
    {
        root.AddMesh("Gem", Pickups.Gem.Prototype.RequireInChildren<MeshView>().Mesh!, SharedMaterials.Paint);
        var rise = new Clip("Rise", 0.6f).Move("Gem", Vector3.Zero, Vector3.UnitY * 5f).Event(EndEvent);
        root.EndsBy(new ClipPlayer { Clips = [rise], DefaultClip = rise.Name }, AnimationEvents.DestroyIndex);
    });

    /// <summary>The "+N" over a traffic car.</summary>
    public static Template NearMissPopUp { get; } = new("NearMissReward", root =>
    {
        var count = root.AddChild("Count", Vector3.UnitY).Add(new Label3D { Color = Theme.Gold, Height = 0.7f });
        // Both clips settle to full size within 0.2 seconds and differ in where they start: "Show"
        // grows from 0.2, while "Add" shrinks from 1.5 as a bump on a count already in view. The
        // end asks for HideIndex and not DestroyIndex, since the pop-up has its "Add" clip for
        // further use.
        root.EndsBy(new Animator { Clips = [Pop("Show", from: 0.2f), Pop("Add", from: 1.5f)] }, AnimationEvents.HideIndex);
        root.Add(new NearMissRewardUI { _countText = count });

        static Clip Pop(string name, float from) => new Clip(name, 1.2f).Scale("Count", from, 1f, end: 0.2f).Event(EndEvent);
    });

    public static GemCnt_Renderer GemCounter(this Component parent)
    {
        var panel = Counter(parent, "Gems", Icons.Gem, Theme.Accent, out var count);
        var multiplier = panel.Label("", TypeScale.Heading, Theme.Good).Named("Multiplier").Outlined()
            .CentredAt(Align.Left, -90f);
        // The add clip switches the multiplier off, so one that was cut short does not stay on
        // screen. The multiplier clip shows it for 1.6 seconds and then hides it itself.
        panel.Carrying(new ClipPlayer
        {
            Clips =
            [
                new Clip("GemUI_Add", 0.25f).Scale("Icon", 1f, 1.3f, Ease.ThereAndBack).Switch("Multiplier", false),
                new Clip("GemUI_Multipler", 1.6f).Switch("Multiplier", true).Scale("Multiplier", 2f, 1f, end: 0.25f)
                    .Switch("Multiplier", false, at: 1.6f),
            ],
        });
        return panel.Carrying(new GemCnt_Renderer { _text = count, _multiplier = multiplier, gemToUI_prefub = RisingGem });
    }

    /// <summary>
    /// Counter runs before the argument of Carrying is evaluated, so count is already set when the
    /// renderer takes it.
    /// </summary>
    public static TicketCountRenderer TicketCounter(this Component parent) =>
        Counter(parent, "Tickets", Icons.Ticket, Theme.Gold, out var count).Carrying(new TicketCountRenderer { _text = count });

    public static UIGameTimer Timer(this Component parent)
    {
        var box = parent.Box("Timer", 260f, 100f);
        box.Carrying(new TimerColorChoicer());
        return box.Carrying(new UIGameTimer { _timer = box.Label("", TypeScale.Display).Outlined().At(-30f, 0f) });
    }

    public static KnockoutInfoPanel KnockoutPanel(this Component parent)
    {
        var holder = parent.Box("Knockout", 240f, 130f).Hidden();
        var panel = holder.Panel("Panel", 240f, 130f, Theme.Danger).Hidden();
        panel.Frame("Alarm", Theme.Danger, thickness: 6f);
        panel.Caption("Position").At(8f, 38f);
        var label = panel.Label("", TypeScale.Title).At(-4f, -16f);
        // The clips work on the panel inside the holder, and HideClip switches the whole holder
        // off after its fade. The alarm loops, so it can be stopped at any brightness, and
        // StopAlarmClip sets the frame back to zero. The alarm also holds the panel at full
        // opacity while it runs.
        holder.Carrying(new ClipPlayer
        {
            Clips =
            [
                Motions.SlideInClip(KnockoutInfoPanel.ShowClip, "Panel", Vector2.Zero, Vector2.Zero),
                new Clip(KnockoutInfoPanel.HideClip, 0.2f).Fade("Panel", 1f, 0f).Switch("", false, at: 0.2f),
                new Clip(KnockoutInfoPanel.AlarmClip, 0.6f) { Loops = true }.Fade("Panel", 1f, 1f)
                    .Fade("Panel/Alarm", 0.1f, 1f, Ease.ThereAndBack),
                new Clip(KnockoutInfoPanel.StopAlarmClip, 0.2f).Fade("Panel/Alarm", 0f, 0f),
                new Clip(KnockoutInfoPanel.GateClip, 0.4f).Scale("Panel", 1f, 1.2f, Ease.ThereAndBack),
            ],
        });
        // The number has a clip player of its own, so it can jump while the holder's player is
        // busy with the alarm.
        var add = label.Carrying(new ClipPlayer { Clips = [new Clip(KnockoutInfoPanel.AddClip, 0.25f).Scale("", 1.6f, 1f)] });
        return holder.Carrying(new KnockoutInfoPanel { _label = label, _addAnim = add });
    }

    public static ArrestVisualiser ArrestBar(this Component parent)
    {
        var holder = parent.Box("Arrest", 640f, 130f);
        var field = holder.Box("Field").Hidden();
        var panel = field.Plate("Panel", 640f, 44f, Theme.Ink).At(Align.Bottom);
        panel.Halo("Halo", Theme.Danger);
        panel.Bar("Bar", 616f, 26f, Color.White, out var filler);
        var indicator = field.Row("Indicator", 70f).At(0f, 34f);
        indicator.Icon(Icons.Warning, 60f, Theme.Danger);
        indicator.Label("Pull away!", TypeScale.Title).Outlined();
        // The group given as _alpha covers the panel with its halo and bar. The indicator is a
        // sibling of that panel, so it keeps its own opacity and fades by its own two clips.
        return holder.Carrying(new ArrestVisualiser
        {
            _arrestField = field.Owner,
            _amountFiller = filler,
            _alpha = panel.Carrying(new UiGroup()),
            _indicator = indicator.Carrying(new ClipPlayer
            {
                Clips =
                [
                    new Clip("Arrest_ShowIndicator", 0.25f).Scale("", 1.4f, 1f).Fade("", 0f, 1f),
                    new Clip("Arrest_CloseIndicator", 0.25f).Fade("", 1f, 0f),
                ],
            }),
        });
    }

    /// <summary>
    /// Makes the text larger and shrinks its object by the same factor, so it looks unchanged: a
    /// size of 40 becomes 100, drawn at 0.4. The box's height grows too, or the larger digits would
    /// not fit it.
    /// </summary>
    private static UiImage Counter(Component parent, string name, Sprite icon, Color color, out UiText count)
    {
        var panel = parent.Amount(name, icon, color, out count);
        count.FontSize *= CountScale;
        count.Rect.Height *= CountScale;
        count.Owner.LocalScale = new Vector3(1f / CountScale);
        return panel;
    }

    /// <summary>
    /// Plays no clip itself: it only passes the given index to AnimEvent when a clip raises
    /// EndEvent. A clip without that event would never trigger it.
    /// </summary>
    private static void EndsBy(this SceneObject root, ClipPlayer clips, int eventIndex)
    {
        var events = root.Add(new AnimationEvents());
        root.Add(clips).On(EndEvent, () => events.AnimEvent(eventIndex));
    }
}
