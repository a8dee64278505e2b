namespace Torvanne.Engine.Graphics;

/// <summary>How a drawn pixel joins the picture.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A named way of shading a surface; the host has a program for each.</summary>
public sealed class Shader
{
    private Shader(string name, Blending blending, bool isMirror = false)
    {
        Name = name;
        Blending = blending;
        IsMirror = isMirror;
    }

    /// <summary>Matt props: vertex colour times "_Color", lit per vertex. "_Emission" adds to the vertices' own.</summary>
    public static Shader Lit { get; } = new("Lit", Blending.Opaque);

    /// <summary>Painted bodies: highlights, reflections of "_Cube", and "_Color" and "_Color2" on the masks.</summary>
    public static Shader Paint { get; } = new("Paint", Blending.Opaque);

    /// <summary>Like <see cref="Lit"/>, with windows on walls; it sinks below the horizon at the end of the view.</summary>
    public static Shader Scenery { get; } = new("Scenery", Blending.Opaque);

    /// <summary>Road and pavement: "_MainTex" holds baked light and shadow, and gloss mirrors what hangs below.</summary>
    public static Shader Ground { get; } = new("Ground", Blending.Opaque);

    /// <summary>Unlit and two-sided: vertex colour, "_Color" and "_MainTex", laid over the picture by their alpha.</summary>
    public static Shader Transparent { get; } = new("Transparent", Blending.Alpha);

    /// <summary>Unlit and two-sided: vertex colour, "_TintColor" and "_MainTex", added to the picture.</summary>
    public static Shader Additive { get; } = new("Additive", Blending.Additive);

    /// <summary>Halos that face the camera, tinted by "_TintColor". Uv is the corner, -1..1; the normal holds the size.</summary>
    public static Shader Glow { get; } = new("Glow", Blending.Additive);

    /// <summary>An upside-down copy below the road, seen only as a reflection in wet ground.</summary>
    public static Shader Mirror { get; } = new("Mirror", Blending.Additive, isMirror: true);

    /// <summary>The gradient from the fog's colour through "_Color" to "_Color2" overhead.</summary>
    public static Shader Sky { get; } = new("Sky", Blending.Opaque);

    public string Name { get; }
    public Blending Blending { get; }
    public bool IsMirror { get; }

    public bool IsWarmedUp { get; private set; }

    /// <summary>Marks the shader as wanted ahead of its first use. The host builds and rehearses every program at launch,
    /// so nothing is left to do here.</summary>
    public void WarmUp() => IsWarmedUp = true;

    public override string ToString() => Name;
}
