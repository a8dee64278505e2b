using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>
/// The look of one visual style: its air and light, its ground, and the round of stretches that lines the road.
/// </summary>
internal abstract class World
{
    public const float ViewMetres = 420f;

    private Stretch[]? stretches;
    private Mesh? backdrop;
    private Texture? panorama;

    /// <summary>The round repeats along the road. Built on first use, on all cores.</summary>
    public IReadOnlyList<Stretch> Stretches => stretches ??= Stretch.BakeRound(this);

    public Mesh Backdrop => backdrop ??= BuildBackdrop(new Random(1)).ToMesh("Backdrop");

    /// <summary>What paint reflects here.</summary>
    public Texture Panorama => panorama ??= Texture.Paint("Panorama", 256, 128, PanoramaAt);

    public abstract Daylight Light { get; }

    /// <summary>For everything that stands beside the road; its two colours are those of lit windows.</summary>
    public abstract Material Scenery { get; }

    /// <summary>Its two colours are those of the painted lines.</summary>
    public abstract Material Ground { get; }

    /// <summary>The colours of gantries, flags and the garage's turntable.</summary>
    public abstract Livery Livery { get; }

    /// <summary>What builds each stretch of the round. The eighth leaves its left side open for the slip road.</summary>
    public abstract Action<StretchPlan>[] Round { get; }

    /// <summary>
    /// Lets go of the built models, so that a race in another world does not carry them. They are seeded, so asking
    /// again builds the same ones.
    /// </summary>
    public void Release() => (stretches, backdrop, panorama) = (null, null, null);

    protected abstract Shape BuildBackdrop(Random dice);

    /// <summary>From the azimuth and the height of a direction, both 0..1; clear where the sky shows.</summary>
    protected abstract Color PanoramaAt(Vector2 uv);
}

/// <summary>The colours of the race's own furniture.</summary>
internal sealed record Livery(Coat Frame, Coat Board, Coat Accent, Coat SecondAccent, Coat Lettering);
