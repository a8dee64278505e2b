/*
 * Tests a path made of one bend from the origin to (10, 0, 40): even speed along it, behaviour
 * past its ends, and following its object. Vertices answers the queries, with time running from 0
 * to 1 over the whole length.
 */
namespace Torvanne.Tests.Engine.Paths;

public sealed class BezierPathTests : EngineTest
{
    private static readonly BezierSegment Bend = BezierSegment.Bend(Vector3.Zero, new Vector3(10f, 0f, 40f));

    [Fact]
    public void EqualStepsOfTimeCoverEqualDistances()
    {
        var path = Create().Vertices;
        var points = Enumerable.Range(0, 21).Select(i => path.PointAtTime(i / 20f, EndOfPath.Stop)).ToArray();

        Assert.All(points.Zip(points.Skip(1), Vector3.Distance), step => Assert.Equal(path.Length / 20f, step, 0.01f));
        // DeltaAngle compares across the wrap, so a heading of 359.9 degrees counts as close to
        // zero.
        Assert.Equal(0f, Maths.DeltaAngle(0f, path.RotationAtTime(1f, EndOfPath.Stop).ToEuler().Y), 1.5f);
        Assert.InRange(path.RotationAtTime(0.5f, EndOfPath.Stop).ToEuler().Y, 20f, 30f);
    }

    /// <summary>
    /// Time 1.5 stops at the end, z = 40, or wraps to 0.5, which is the middle of the symmetric
    /// bend, z = 20.
    /// </summary>
    [Theory]
    [InlineData(-1f, EndOfPath.Stop, 0f)]
    [InlineData(1.5f, EndOfPath.Stop, 40f)]
    [InlineData(1.5f, EndOfPath.Loop, 20f)]
    public void BeyondItsEndsAPathStopsOrLoops(float time, EndOfPath end, float z) =>
        Assert.Equal(z, Create().Vertices.PointAtTime(time, end).Z, 0.01f);

    [Fact]
    public void ThePathMovesWithItsObject()
    {
        var path = Create();
        var length = path.Vertices.Length;
        path.Position = new Vector3(0f, 0f, 100f);

        // The point lies 3 m above the middle of the moved path, so the result is half the length;
        // the vertices must have followed the object.
        Assert.Equal(length / 2f, path.Vertices.ClosestDistanceTo(new Vector3(5f, 3f, 120f)), 0.01f);
    }

    private static BezierPath Create() => SceneObject.Create("Path").Add(new BezierPath { Segments = [Bend] });
}
