namespace Torvanne.Content.Ui;

/// <summary>The colours of a kind of button.</summary>
public sealed record ButtonLook(Color Face, Color Ink, Color Light)
{
    /// <summary>The one thing to do next.</summary>
    public static readonly ButtonLook Primary = new(Theme.Accent, Theme.Ink, Theme.Accent);

    public static readonly ButtonLook Plain = new(Theme.Raised, Theme.Text, Theme.Accent);

    /// <summary>Spends or earns coins.</summary>
    public static readonly ButtonLook Gold = new(Theme.Gold, Theme.Ink, Theme.Gold) { Shade = Theme.WarmShade };

    public static readonly ButtonLook Danger = new(Theme.Danger, Theme.Text, Theme.Danger);

    /// <summary>Stays in the background, on top of the road.</summary>
    public static readonly ButtonLook Quiet = new(Theme.Panel, Theme.Text, Theme.Accent);

    public Color Shade { get; init; } = Theme.Shade;

    /// <summary>No face and no glow, for a button that brings a picture of its own.</summary>
    public static readonly ButtonLook Clear = new(Color.Clear, Theme.Text, Color.Black);

    /// <summary>Whether the click sounds through <see cref="UISound"/>, which needs no services.</summary>
    public bool IsOlder { get; private init; }

    /// <summary>The same look for the older screens.</summary>
    public ButtonLook Older() => this with { IsOlder = true };

    public bool IsBright => Face == Light;
}
