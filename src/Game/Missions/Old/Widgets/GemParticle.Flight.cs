/*
 * Moves a single gem, one loop pass per frame, until it comes close to its parent's origin. Two
 * speeds compete: the outward one brakes to zero while the inward one keeps growing, so the gem
 * turns back. Destroying the object at the end also matters to GemGenerator, which waits until its
 * copies are gone.
 */
namespace Torvanne.Old._scripts.MissionsRoot;

// One gem: it shoots out and grows, slows down, and is drawn ever faster into the origin, where it shrinks away.
public sealed partial class GemParticle
{
    private const int ArrivalSound = 5;
    private const float BaseUnits = 75f;
    private const float Growth = 1.5f;
    private const float UnitsPerOutwardSpeed = 50f;
    private const float OutwardBrakingPerSecond = 40f;
    private const float FadeInPerSecond = 5f;
    private const float PullUnitsPerSecondSquared = 4000f;
    private const float ShrinkWithinUnits = 300f;
    private const float ArrivedScale = 0.1f;

    private IEnumerator<Wait> GemPart()
    {
        // Integer draws exclude their upper bound: 0 to 359 degrees, size steps 3 to 9, and so on.
        var image = ShowImage(alpha: 0f);
        Owner.LocalRotation *= Rotations.Euler(0f, 0f, Rng.Range(0, 360));
        image.Rect.Size = new Vector2(BaseUnits * (1f + 0.05f * Rng.Range(3, 10)));

        // Read once, before the loop turns the picture upright, so the outward course stays
        // straight.
        var direction = Owner.Up.AsVector2();
        var fullSize = image.Rect.Size * Growth;
        // Gives 20 to 38, which the braking of 40 per second uses up in 0.5 to 0.95 seconds. It is
        // also the growth rate, so the gem stops growing at that moment.
        var outward = 2f * Rng.Range(10, 20);
        var pull = 0.1f * Rng.Range(9, 15) * PullUnitsPerSecondSquared;
        var inward = 0f;
        while (true)
        {
            var seconds = Time.Delta;
            outward = MathF.Max(outward - OutwardBrakingPerSecond * seconds, 0f);
            inward += pull * seconds;
            image.Rect.Size = Maths.Lerp(image.Rect.Size, fullSize, outward * seconds);
            image.Alpha = MathF.Min(image.Alpha + FadeInPerSecond * seconds, 1f);

            var place = Owner.LocalPosition.AsVector2() + direction * outward * UnitsPerOutwardSpeed * seconds;
            // Below 300 units this ratio sets both scale and alpha, overriding the fade-in; at 150
            // units both are 0.5. Under 30 units the flight ends.
            var nearness = place.Length() / ShrinkWithinUnits;
            if (nearness < ArrivedScale)
                break;

            if (nearness < 1f)
            {
                Owner.LocalScale = new Vector3(nearness, nearness, 0f);
                image.Alpha = nearness;
            }

            Owner.LocalRotation = Rotations.Lerp(Owner.LocalRotation, Quaternion.Identity, seconds);
            Owner.LocalPosition = new Vector3(Maths.MoveTowards(place, Vector2.Zero, inward * seconds), 0f);
            yield return Wait.EndOfFrame;
        }

        UISound.Instance?.FastCoin(ArrivalSound);
        Owner.Destroy();
    }
}
