namespace Torvanne.Content.Scenes;

/// <summary>Where the road of every level scene lies, in metres.</summary>
public static class RoadLayout
{
    public const float Start = -300f;
    public const float End = 6000f;
    public const float Length = End - Start;

    /// <summary>The far carriageway, which carries oncoming traffic on one-way levels.</summary>
    public const float InnerFarLane = -5.45f;

    public const float OuterFarLane = -9.45f;

    /// <summary>Nothing that is knocked off the road gets past these.</summary>
    public const float RightWall = 6.9f;

    public const float LeftWall = -26f;

    private const float FirstJunction = 840f;
    private const float JunctionSpacing = 1200f;

    /// <summary>Z at which each slip road meets the outer far lane.</summary>
    public static IEnumerable<float> Junctions =>
        Enumerable.Range(0, (int)((End - FirstJunction) / JunctionSpacing)).Select(i => FirstJunction + i * JunctionSpacing);

    /// <summary>Z of each row of cones on the centre line. None is near the start of a level, which is at most 2000.</summary>
    public static IEnumerable<float> ConeRows => [2330f, 2950f, 3560f, 4200f, 4830f];
}
