namespace Torvanne.Scripts.World;

// Where the bike is, as the driver sees it. A lane position is an x that grows towards the bike's own side.
public partial class CarEnemy
{
    /// <summary>A vehicle beyond this lane position threatens no oncoming car.</summary>
    private const float OwnSideEdgeMetres = -3.5f;

    /// <summary>Metres by which the bike is ahead of the car.</summary>
    private float BikeLead => PlayerPosition.Z - Position.Z;

    private float SidewaysGap => MathF.Abs(PlayerPosition.X - Position.X);
    private float BikeLanePosition => PlayerPosition.X * _trafficHandMultiplier;

    public bool IsCarXLess(float offset) => BikeLanePosition < offset;

    public bool IsCarXMore(float offset) => BikeLanePosition > offset;

    public bool IsDistToCarMore(float value) => BikeLead > value;

    public bool IsDistToCarLess(float value) => BikeLead < value;

    /// <summary>Whether that x lies on the side of the road that runs against this car.</summary>
    public bool IsNotInSafeLine(float xPos) => Maths.Sign(xPos) != CarDirection * _trafficHandMultiplier;

    public bool IsNotOnTheSameLine() => Maths.Sign(PlayerPosition.X) != Maths.Sign(Position.X);

    private bool IsCarOnSafeLine(float xPos) =>
        !_carEnemySpawner.IsWrongWayMode && xPos * _trafficHandMultiplier > OwnSideEdgeMetres;
}
