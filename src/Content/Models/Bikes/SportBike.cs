namespace Torvanne.Content.Models;

/// <summary>The sports bike: a full fairing and a high tail.</summary>
public static class SportBike
{
    private const float WheelRadius = 0.32f;

    public static BikeModel Model => field ??= new()
    {
        Body = Body().ToMesh("Sport body"),
        FrontWheel = Wheel(0.07f).ToMesh("Sport front wheel"),
        RearWheel = Wheel(0.1f).ToMesh("Sport rear wheel"),
        LampGlass = Shapes.Sphere(0.08f).At(0f, 0.86f, 0.92f).Coated(Coat.Lamp(0xFFFFFF)).ToMesh("Sport lamp"),
        BrakeLamp = Shapes.Box(0.16f, 0.05f, 0.04f).At(0f, 0.97f, -0.86f).Coated(Coat.Lamp(0xFF2020)).ToMesh("Sport brake lamp"),
        FrontAxle = new(0f, WheelRadius, 0.85f),
        RearAxle = new(0f, WheelRadius, -0.6f),
        Headlamp = new(0f, 0.86f, 0.98f),
        Exhausts = [new(0.2f, 0.55f, -0.8f)],
        Seat = new(0f, 0.95f, -0.25f),
        Grip = new(0.3f, 1f, 0.45f),
        Peg = new(0.22f, 0.42f, -0.25f),
        RiderStoop = 45f,
    };

    private static Shape Body()
    {
        Vector2[] fairing = [new(-0.2f, 0.25f), new(-0.2f, 0.82f), new(0.2f, 0.98f), new(0.65f, 1.05f), new(0.98f, 0.82f), new(0.45f, 0.25f)];
        Vector2[] tail = [new(-0.2f, 0.6f), new(-0.85f, 0.92f), new(-0.85f, 1.02f), new(-0.2f, 0.84f)];
        return Shapes.ExtrudeSide(fairing, 0.42f, 0.08f).Coated(Coat.Primary)
            + Shapes.ExtrudeSide(tail, 0.26f, 0.04f).Coated(Coat.Secondary);
    }

    private static Shape Wheel(float tyreRadius) =>
        Shapes.Torus(WheelRadius - tyreRadius, tyreRadius).Turned(roll: 90f).Coated(Coat.Rubber)
        + Shapes.Rod(Vector3.Zero, Vector3.UnitY * (WheelRadius - tyreRadius), 0.02f).Around(Vector3.UnitX, 5).Coated(Coat.Chrome);
}
