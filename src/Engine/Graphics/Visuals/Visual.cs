namespace Torvanne.Engine.Graphics;

/// <summary>A component that draws something with one material while it runs.</summary>
public abstract class Visual : Component
{
    private Material? material;
    [NotCopied] private bool ownsMaterial;

    /// <summary>The material as it is drawn, perhaps shared with others. Without one nothing is drawn.</summary>
    public Material? Material
    {
        get => material;
        set
        {
            ownsMaterial &= value == material;
            material = value;
        }
    }

    /// <summary>The material, copied on first use so that changing it changes this visual alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                material = material?.Copy() ?? new Material("Default", Shader.Lit);

            ownsMaterial = true;
            return material!;
        }
    }

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Its place in <see cref="VisualWorld"/>'s list while it runs.</summary>
    internal int Slot { get; set; }

    /// <summary>Adds what it draws to a frame whose camera may see it.</summary>
    internal abstract void Draw(DrawList list, Material material);

    protected override void OnEnabled() => VisualWorld.Add(this);

    protected override void OnDisabled() => VisualWorld.Remove(this);
}
