/*
 * Turns two civilian cars into police cars. Liveried takes the finished Coachwork of a CityCars
 * model and replaces its roof coat, bumpers and load, while the push bumper and door lettering are
 * added to the details it already has. LightBar works out where the lamps go from the cabin's
 * height and roof.
 */
namespace Torvanne.Content.Models;

/// <summary>The two police cars of the older pursuit: family cars with a light bar and a push bumper.</summary>
internal static class PoliceCars
{
    public const float LightBarHeight = 0.12f;
    public const float LampX = 0.32f;

    public static Coachwork Patrol => Liveried(CityCars.Saloon, lettersY: 0.52f);

    public static Coachwork Interceptor => Liveried(CityCars.Coupe, lettersY: 0.46f);

    /// <summary>The middle of the light bar.</summary>
    public static Vector3 LightBar(this Coachwork car) =>
        new(0f, car.Cabin.Height + LightBarHeight, (car.Cabin.Roof.Back + car.Cabin.Roof.Front) / 2f);

    private static Coachwork Liveried(Coachwork car, float lettersY) => car with
    {
        Cabin = car.Cabin with { RoofCoat = Coat.Secondary },
        Bumpers = Coat.Secondary,
        Load = Lamps(car.LightBar()),
        Details = car.Details + PushBumper().At(0f, 0.55f, car.Length / 2f + 0.08f) + DoorPanel(car.Width / 2f, lettersY),
    };

    private static Shape Lamps(Vector3 centre)
    {
        var lamp = Shapes.Box(0.46f, LightBarHeight, 0.24f, 0.03f);
        var bar = Shapes.Box(1.14f, 0.08f, 0.2f).At(0f, -0.07f, 0f).Coated(CarCoats.Trim)
            + lamp.At(-LampX, 0f, 0f).Coated(Coat.Lamp(0xFF2030))
            + lamp.At(LampX, 0f, 0f).Coated(Coat.Lamp(0x2060FF));
        return bar.At(centre.X, centre.Y, centre.Z);
    }

    private static Shape PushBumper() =>
        (Shapes.Box(0.07f, 0.5f, 0.12f).At(0.3f, 0f, 0f).Mirrored() + Shapes.Box(0.9f, 0.06f, 0.08f).At(0f, 0.12f, 0f))
        .Coated(CarCoats.Trim);

    /// <summary>
    /// The letters sit at side + 0.012 and the panel at side + 0.005. Those 7 mm keep the text in
    /// front; on one plane the two surfaces would flicker.
    /// </summary>
    private static Shape DoorPanel(float side, float y) =>
        Shapes.Panel(1.5f, 0.3f).Coated(Coat.Secondary).OnBothSides(side + 0.005f, y, 0f)
        + Shapes.Text("POLICE", 0.17f).Coated(Coat.Primary).OnBothSides(side + 0.012f, y, 0f);
}
