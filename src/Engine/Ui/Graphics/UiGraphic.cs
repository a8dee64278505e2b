namespace Torvanne.Engine.Ui;

/// <summary>Something that is drawn in its object's rectangle.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the colour towards the top; with <see cref="BottomTint"/> it makes a gradient.</summary>
    public Color TopTint { get; set; } = Color.White;

    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here although no control listens. Controls always stop it.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect Rect => field ??= Require<UiRect>();

    internal abstract void Draw(UiDrawList list, float alpha);
}
