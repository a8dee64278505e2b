/*
 * Measures the bike and car models that the content code builds: whether they stand on the road,
 * whether a rider of the skeleton's proportions can reach grip and peg, and whether their
 * triangles keep to a budget. Bikes run as one case for each template type, while the cars of both
 * traffic lists are walked inside one test.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Content;

public sealed class VehicleModelTests
{
    public static TheoryData<MotoTypeId> EveryBike => [.. BikeTemplates.Types];

    private const int BikeTriangles = 4000;
    private const int CarTriangles = 900;
    private const int FarCarTriangles = 200;
    private const float ToleranceMetres = 0.02f;

    [Theory]
    [MemberData(nameof(EveryBike))]
    public void A_bike_stands_on_its_tyres_and_fits_the_rider_and_the_budget(MotoTypeId id)
    {
        var bike = BikeModels.For(id);

        // An axle as high as the wheel reaches below its own origin puts the tyre's lowest point
        // at height 0, within 2 cm.
        Assert.Equal(bike.FrontAxle.Y, -bike.FrontWheel.Bounds.Min.Y, ToleranceMetres);
        Assert.Equal(bike.RearAxle.Y, -bike.RearWheel.Bounds.Min.Y, ToleranceMetres);

        var spine = Rotations.Euler(bike.RiderStoop, 0f, 0f)
            .Rotate(Vector3.UnitY * (RiderSkeleton.Shoulder - RiderSkeleton.Pelvis));
        // The seat, the stooped spine and half the shoulders' width give the shoulder; a grip
        // nearer than the arm's full length passes.
        var shoulder = bike.Seat + spine + Vector3.UnitX * RiderSkeleton.ArmX;
        Assert.InRange(Vector3.Distance(shoulder, bike.Grip), 0f, RiderSkeleton.Shoulder - RiderSkeleton.Wrist);
        Assert.InRange(Vector3.Distance(bike.Seat, bike.Peg), 0f, RiderSkeleton.Hip);

        Mesh[] meshes = [bike.Body, bike.FrontWheel, bike.RearWheel, bike.LampGlass, bike.BrakeLamp];
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, BikeTriangles);
    }

    [Fact]
    public void Every_car_stands_on_the_road_and_fits_the_budget_from_near_and_far()
    {
        Assert.All(TrafficModels.City.Concat(TrafficModels.Candy), car =>
        {
            Assert.Equal(0f, car.Body.ToMesh(car.Name).Bounds.Min.Y, ToleranceMetres);
            Assert.Equal(0f, car.LowBody.ToMesh(car.Name).Bounds.Min.Y, ToleranceMetres);
            Assert.InRange(car.Body.TriangleCount, 1, CarTriangles);
            Assert.InRange(car.LowBody.TriangleCount, 1, FarCarTriangles);
        });
    }
}
