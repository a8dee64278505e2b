using static Torvanne.Content.Models.CarCoats;

namespace Torvanne.Content.Models;

internal sealed partial record Coachwork
{
    // The ground lights an underside hardly at all, so its parts bring some light of their own.
    private static readonly Coat Exhaust = Coat.Matt(0xA0A4AE).WithEmission(0.3f);
    private static readonly Coat Casting = Coat.Matt(0x5C6270).WithEmission(0.3f);

    /// <summary>Axles, engine, tank and exhaust as flat plates under the floor, for when a crash throws the car over.</summary>
    private Shape Underside()
    {
        var (rear, front) = (Overhang.Back - Length / 2f, Length / 2f - Overhang.Front);
        var track = Width - 2f * TyreWidth;
        return Shape.Merge(
            Plate(Shade, new(track, 0.22f), new(0f, front), depth: 0.02f),
            Plate(Shade, new(track, 0.22f), new(0f, rear), depth: 0.02f),
            Plate(Casting, new(0.6f, 0.8f), new(0f, front), depth: 0.04f),
            Plate(Casting, new(0.5f, 0.55f), new(-0.32f, rear + 0.55f), depth: 0.04f),
            Plate(Exhaust, new(0.08f, front + Length / 2f), new(0.2f, (front - Length / 2f) / 2f), depth: 0.06f),
            Plate(Exhaust, new(0.28f, 0.7f), new(0.2f, rear + 0.75f), depth: 0.07f));

        Shape Plate(Coat coat, Vector2 size, Vector2 place, float depth) =>
            Shapes.Panel(size.X, size.Y).Turned(pitch: -90f).At(place.X, Sill - depth, place.Y).Coated(coat);
    }
}
