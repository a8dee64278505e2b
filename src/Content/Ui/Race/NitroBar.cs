/*
 * Builds the nitro gauge and returns the NitroView that runs it. Two masks shape it: the aura
 * holds the glow, and the tube holds the two fillers, the notches and the minimum marker. The
 * fillers start with no height and are handed to the view as rects. One animator on the outer box
 * shows the gauge and bumps it, and a second on the gauge recolours it while nitro burns. Both
 * reach their targets by object name, so names and clip paths must change together.
 */
namespace Torvanne.Content.Ui;

/// <summary>The leaning nitro gauge at the right edge of the race HUD.</summary>
internal static class NitroBar
{
    private const float Width = 52f;
    private const float Height = 400f;
    private const int Segments = 10;

    // The fillers are upright and this wide; leaning masks cut the gauge's shape out of them.
    private const float FillerWidth = 260f;

    private static readonly Color Burning = Color.Hex(0xFF8A1F);

    public static NitroView AddTo(UiRect screen)
    {
        // The outer box stays active and carries the view and the "Show" clip; only the gauge
        // inside it starts hidden, so the clip has a live object to run on.
        var place = screen.Box("Nitro", FillerWidth, Height).At(Align.BottomRight, 0f, 170f);
        var gauge = place.Box("Gauge").Hidden().SlideIn(220f, 0f);

        var aura = gauge.Plate("Aura", Width + 130f, Height + 120f, Color.Clear);
        aura.Owner.Add(new UiMask { SideFade = 80f });
        // The aura is 120 taller than the tube and so reaches 60 below its foot. Raising the glow
        // by 60 brings it level with that foot, and half the overhang is taken off again to leave
        // room for the soft edge.
        var glow = Filler(aura, "Glow", Theme.Accent.WithAlpha(0f)).At(Align.Bottom, 0f, 60f - NitroView.GlowOverhang / 2f);
        (glow.Glows, glow.Softness) = (true, NitroView.GlowOverhang);

        gauge.Plate("Panel", Width + 20f, Height + 20f, Theme.Panel).Frame("Rim", Theme.Rim);
        var tube = gauge.Plate("Tube", Width, Height, Theme.Faint);
        tube.Owner.Add(new UiMask());
        var added = Filler(tube, "Added", Color.White);
        var current = Filler(tube, "Current", Theme.Accent);
        current.BottomTint = new Color(0.7f, 0.55f, 1f);
        // Starts at 1 and stops before Segments because the ends of the tube need no line: nine
        // notches, at 40, 80 and so on up to 360.
        for (var i = 1; i < Segments; i++)
            tube.Plate("Notch", FillerWidth, 4f, Theme.Ink).CentredAt(Align.Bottom, 0f, Height * i / Segments);

        // The view is given the marker and not the box around it, so MarkerDrop stays in the
        // parent and the marker's own position can be set without it.
        var minimum = tube.Box("Scale", 0f, 0f).CentredAt(Align.Bottom, 0f, NitroView.MarkerDrop)
            .Plate("Minimum", FillerWidth, 7f, Theme.Gold);
        AddBadge(gauge);

        return place.Owner.Add(new NitroView
        {
            _sizeRect = gauge,
            _addFiller = added.Rect,
            _currentFiller = current.Rect,
            _nitroGlowEffect = glow.Rect,
            _minToStartTransform = minimum.Owner,
            _icoAnimator = gauge.Owner.Add(BurnAnimator()),
            _animator = place.Owner.Add(new Animator
            {
                Clips =
                [
                    new Clip("Show", 0f).Switch("Gauge", true),
                    new Clip("Add", 0.25f).Scale("Gauge", 1f, 1.05f, Ease.ThereAndBack),
                ],
            }),
        });
    }

    /// <summary>
    /// The filler is anchored at the bottom, so added height grows upwards. It is far wider than
    /// the tube, 260 against 52, so that an upright shape still covers the leaning opening.
    /// </summary>
    private static UiImage Filler(UiImage mask, string name, Color color) =>
        mask.Plate(name, FillerWidth, 0f, color).Upright().At(Align.Bottom);

    private static void AddBadge(UiRect gauge)
    {
        // Half the height reaches the foot of the gauge and 62 more goes below it, 262 in all. The
        // same drop times the slant moves the badge sideways, to keep it on the gauge's leaning
        // axis.
        const float Drop = Height / 2f + 62f;
        var badge = gauge.Plate("Badge", 108f, 88f, Theme.Panel).At(-Drop * Theme.Slant, -Drop);
        badge.Frame("Rim", Theme.Rim);
        // It pulses up to 1.3 times its size while nitro burns, within a gauge that grows by 1.05 as nitro is added.
        var icon = badge.Icon(Icons.Nitro, 46f, Theme.Accent).At(2f, 13f);
        icon.ReadyMagnification = 1.3f * 1.05f;

        // The charge clip fades the icon. Its animator wakes only as the gauge is first shown, in the race, and would
        // make the group then.
        icon.Owner.Add(new UiGroup());
        badge.Label("Nitro", 21f).At(-5f, -26f);
    }

    private static Animator BurnAnimator()
    {
        const string Icon = "Badge/Icon";
        var burn = new Clip("Burn", 0.22f) { Loops = true }
            .Scale(Icon, 1.05f, 1.3f, Ease.ThereAndBack)
            .Tint(Icon, Burning, Theme.Gold, Ease.ThereAndBack)
            .Tint("Tube/Current", Theme.Gold, Color.White, Ease.ThereAndBack)
            .Tint("Aura/Glow", Burning.WithAlpha(0.6f), Burning.WithAlpha(0.9f), Ease.ThereAndBack);
        // Each value starts where a burn loop begins and ends, such as 1.05 for the icon's scale,
        // so a change at the turn of the loop shows no jump.
        var rest = new Clip("Rest", 0.3f)
            .Scale(Icon, 1.05f, 1f)
            .Tint(Icon, Burning, Theme.Accent)
            .Tint("Tube/Current", Theme.Gold, Theme.Accent)
            .Tint("Aura/Glow", Burning.WithAlpha(0.6f), Theme.Accent.WithAlpha(0.15f));
        // The rest condition is always true, which makes it the fallback; it must stay behind the
        // "Used" condition. The charge blend changes only the icon's fade, which neither of the
        // two clips touches.
        return new Animator { Clips = [burn, rest] }
            .When(animator => animator.GetBool("Used"), burn.Name)
            .When(_ => true, rest.Name)
            .Blend("Value", new Clip("Charge", 1f).Fade(Icon, 0.35f, 1f));
    }
}
