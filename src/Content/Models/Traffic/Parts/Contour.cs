namespace Torvanne.Content.Models;

/// <summary>The right half of a car's plan at one height, in metres: a rectangle with rounded corners and bowed ends.</summary>
internal readonly record struct Contour(float Y, float Back, float Front, float HalfWidth, float Corner)
{
    /// <summary>How far the nose lies below the rest.</summary>
    public float Droop { get; init; }

    /// <summary>From the front to where the droop begins.</summary>
    public float Bonnet { get; init; }

    public Vector3 TailCentre => new(0f, Y, Back);

    /// <summary>The point at which a facet begins.</summary>
    public Vector3 StartOf(Facet facet) => facet switch
    {
        Facet.Nose => new(0f, Y - Droop, Front),
        Facet.NoseSide => new(HalfWidth * 0.45f, Y - Droop, Front - Corner * 0.05f),
        Facet.FrontCorner => new(HalfWidth - Corner * 0.3f, Y - Droop * 0.9f, Front - Corner * 0.33f),
        Facet.Wing => new(HalfWidth, Y - Droop * 0.6f, Front - Corner),
        Facet.Door => new(HalfWidth, Y, Front - MathF.Max(Bonnet, Corner * 1.5f)),
        Facet.RearCorner => new(HalfWidth, Y, Back + Corner),
        Facet.TailSide => new(HalfWidth - Corner * 0.3f, Y, Back + Corner * 0.33f),
        _ => new(HalfWidth * 0.45f, Y, Back + Corner * 0.05f),
    };

    public Contour Inset(float ends, float sides = 0f) =>
        this with { Back = Back + ends, Front = Front - ends, HalfWidth = HalfWidth - sides };
}
