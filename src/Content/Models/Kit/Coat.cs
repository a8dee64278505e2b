namespace Torvanne.Content.Models;

/// <summary>A colour and a finish: what a part of a model is made of.</summary>
public readonly record struct Coat(Color Color, SurfaceFinish Finish = default)
{
    /// <summary>Lacquer in the material's "_Color", with its pattern.</summary>
    public static Coat Primary { get; } = new(Color.White, new SurfaceFinish(Gloss: 1f, RedMask: 1f));

    /// <summary>Lacquer in the material's "_Color2".</summary>
    public static Coat Secondary { get; } = new(Color.White, new SurfaceFinish(Gloss: 1f, GreenMask: 1f));

    public static Coat Chrome { get; } = new(Color.Hex(0xE8ECF2), new SurfaceFinish(Gloss: 2f));
    public static Coat Glass { get; } = new(Color.Hex(0x16222F), new SurfaceFinish(Gloss: 1.15f));
    public static Coat Rubber { get; } = new(Color.Hex(0x1E1F23), new SurfaceFinish(Gloss: 0.12f));

    public static Coat Matt(uint rgb) => new(Color.Hex(rgb));

    /// <summary>Plastic or leather.</summary>
    public static Coat Satin(uint rgb) => new(Color.Hex(rgb), new SurfaceFinish(Gloss: 0.35f));

    public static Coat Lacquer(uint rgb) => new(Color.Hex(rgb), new SurfaceFinish(Gloss: 1f));

    public static Coat Metal(uint rgb) => new(Color.Hex(rgb), new SurfaceFinish(Gloss: 1.45f));

    /// <summary>Shines by itself and blooms.</summary>
    public static Coat Lamp(uint rgb, float emission = 1f) => new(Color.Hex(rgb), new SurfaceFinish(emission));

    public Coat WithGloss(float gloss) => this with { Finish = Finish with { Gloss = gloss } };

    public Coat WithEmission(float emission) => this with { Finish = Finish with { Emission = emission } };

    public Coat Scaled(float brightness) => this with { Color = Color.Scaled(brightness) };
}
