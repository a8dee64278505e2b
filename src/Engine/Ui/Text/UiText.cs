namespace Torvanne.Engine.Ui;

/// <summary>A text, which may hold <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> tags.</summary>
public sealed partial class UiText : UiGraphic
{
    // From baseline to baseline, as a share of the font size.
    private const float LineHeight = 1.3f;

    private readonly TextLayout layout = new();

    public string Text
    {
        get;
        set
        {
            field = value ?? "";

            // Room for the glyphs is made now rather than when the text is first drawn, perhaps in the middle of a race.
            layout.Glyphs.EnsureCapacity(field.Length);
            if (Owner is not null)
                ResizeRect();
        }
    } = "";

    public Font Font { get; set; } = Font.Default;

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 36f;

    public Align Alignment { get; set; } = Align.Centre;

    public TextOverflow Overflow { get; set; }

    /// <summary>Extra room after each character, as a share of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>Draws capitals; <see cref="Text"/> stays as it was given.</summary>
    public bool Uppercase { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>The room that the text asks for, from the top of its capitals to its last baseline.</summary>
    public Vector2 PreferredSize => Layout.NaturalSize;

    /// <summary>The text without its tags.</summary>
    public string PlainText
    {
        get
        {
            var glyphs = new List<PlacedGlyph>();
            Markup.Parse(Text, FontSize, glyphs);
            return string.Concat(glyphs.Select(glyph => glyph.Character));
        }
    }

    private TextLayout Layout
    {
        get
        {
            layout.Update(Text, new TextStyle(Font, FontSize, Alignment, Overflow, Tracking, LineHeight, Uppercase, Rect.Size));
            return layout;
        }
    }

    protected override void OnEnabled() => ResizeRect();

    private void ResizeRect()
    {
        if (Overflow == TextOverflow.Resize)
            Rect.Width = PreferredSize.X;
    }
}
