namespace Torvanne.Content.Ui;

/// <summary>The kit's parts with the older code's components on them.</summary>
public static class OldKit
{
    /// <summary>The older windows are laid out for a screen half as large as ours.</summary>
    private const float WindowScale = 2f;

    /// <summary>Runs an action at every click.</summary>
    public static UiButton Calls(this UiButton button, Action action) => button.Styled(_ => button.Clicked += action);

    /// <summary>Adds a component to an element's object and returns the component.</summary>
    public static T Carrying<T>(this Component element, T component) where T : Component => element.Owner.Add(component);

    /// <summary>A picture of one colour, for widgets that change their look by swapping pictures.</summary>
    public static Sprite Swatch(Color color) => Sprite.FromPixels("Swatch", 2, 2, (_, _) => color);

    /// <summary>A sprite of one colour, for the older widgets that swap sprites where ours change a tint.</summary>
    public static Sprite Flat(Color color) => Sprite.FromPixels("Flat", 2, 2, (_, _) => color);

    /// <summary>The place for windows, in their own units, with the closed background panel in it.</summary>
    public static UiRect WindowLayer(this Component screen, out UIBackground background)
    {
        var layer = screen.Box("Windows", Canvas.ScreenWidth / WindowScale, Canvas.ScreenHeight / WindowScale);
        layer.Owner.LocalScale = new Vector3(WindowScale);

        var panel = layer.DialogPlate("Background", 1f, 600f, edgeWidth: 2f);
        panel.Enabled = false;
        background = panel.Carrying(new UIBackground());
        return layer;
    }

    /// <summary>A masked frame; what is put on its <paramref name="element"/> slides in when the frame is shown.</summary>
    public static ElementAppearance SlideFrame(
        this Component parent, string name, float width, float height, AppearanceSide side, out UiRect element) =>
        parent.Box(name, width, height).AsSlideFrame(side, out element);

    /// <summary>Makes an existing rectangle, such as a template's root, a <see cref="SlideFrame"/>.</summary>
    public static ElementAppearance AsSlideFrame(this UiRect frame, AppearanceSide side, out UiRect element)
    {
        const int Clearance = 20;
        frame.Carrying(new UiMask());
        element = frame.Box("Element", frame.Width, frame.Height);
        var mover = element.Carrying(new UIPositionLerp());
        return frame.Carrying(new ElementAppearance { _appearanceSide = side, _element = mover, _offset = Clearance });
    }

    /// <summary>A plain button that a <see cref="ButtonColorSwaper"/> colours.</summary>
    public static UiButton SwapButton(this Component parent, string name, string caption, float width, float height)
    {
        var face = parent.Plate(name, width, height, Theme.Raised);
        face.BottomTint = Theme.Shade;
        face.Carrying(new ButtonColorSwaper
        {
            _background = face,
            _outline = face.Frame("Edge", Theme.Rim),
            _text = face.Label(caption, MathF.Round(height * 0.42f)),
            _normal = new ColorPack(Theme.Text, Theme.Raised, Theme.Rim),
            _highlighted = new ColorPack(Theme.Ink, Theme.Accent, Theme.Accent),
            _pressed = new ColorPack(Theme.Ink, Theme.Text, Theme.Text),
        });
        return face.Carrying(new UiButton()).Does(new ButtonSimpleSound());
    }

    public static FillBar FillBar(this Component parent, string name, float width, float height, Color color)
    {
        var track = parent.Bar(name, width, height, color, out var filler);
        filler.Fill = 0f;
        return track.Carrying(new FillBar { _image = filler });
    }

    public static ProgressBarRect CountBar(this Component parent, string name, float width, float height, Color color)
    {
        var track = parent.Bar(name, width, height, color, out var filler);
        return track.Carrying(new ProgressBarRect { _main = track.Rect, _progressRect = filler.Rect });
    }

    /// <summary>Makes a label show "3/10".</summary>
    public static ProgressRendererText AsCount(this UiText label) =>
        label.Carrying(new ProgressRendererText { _progress = label });

    /// <summary>A full health bar that flinches at damage.</summary>
    public static BarSlider HealthBar(this Component parent, float width, float height)
    {
        var track = parent.Bar(BarSlider.HealthBarName, width, height, Theme.Text, out var trail);
        var flinch = new Clip(BarSlider.DamageClip, 0.25f).Scale("", 1f, 1.08f, Ease.ThereAndBack);
        track.Carrying(new ClipPlayer { Clips = [flinch] });
        return track.Carrying(new BarSlider
        {
            NameOfBar = BarSlider.HealthBarName,
            NewValue = 1f,
            colors = [Theme.Good, Theme.Gold, Theme.Danger],
            dmgHP_fill = trail,
            HP_fill = track.Plate("Health", Theme.Good),
        });
    }

    /// <summary>A star that twinkles for ever.</summary>
    public static GlowStar Twinkle(this Component parent, float size, bool takesParentColor = false)
    {
        var twinkle = new Clip("Twinkle", 1f) { Loops = true }
            .Scale("", 0.2f, 1f, Ease.ThereAndBack)
            .Turn("", 0f, 72f, Ease.Linear);
        var star = parent.Picture("Star", Icons.Star, size, size);
        star.Carrying(new Animator { Clips = [twinkle], DefaultClip = twinkle.Name });
        return star.Carrying(new GlowStar { _getParrentColor = takesParentColor });
    }
}
