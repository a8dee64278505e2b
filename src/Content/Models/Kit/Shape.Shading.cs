namespace Torvanne.Content.Models;

public sealed partial class Shape
{
    /// <summary>Edges sharper than this stay sharp, unless a shape is told otherwise.</summary>
    public const float DefaultCreaseDegrees = 42f;

    private const float WeldsPerMetre = 5000f;

    /// <summary>Shows every facet.</summary>
    public Shape Flat()
    {
        var flat = (Vertex[])corners.Clone();
        for (var i = 0; i < flat.Length; i += 3)
            flat[i].Normal = flat[i + 1].Normal = flat[i + 2].Normal = Snapped(AreaNormalOf(i).Normalized());

        return new Shape(flat);
    }

    /// <summary>Blends the normals across edges that are gentler than the crease angle; large faces stay flat.</summary>
    public Shape Smooth(float creaseDegrees = DefaultCreaseDegrees)
    {
        var weighted = new Vector3[TriangleCount];
        var facing = new Vector3[TriangleCount];
        for (var i = 0; i < weighted.Length; i++)
        {
            weighted[i] = AreaNormalOf(i * 3);
            facing[i] = weighted[i] / MathF.Max(weighted[i].Length(), float.Epsilon);
        }

        var smooth = (Vertex[])corners.Clone();
        var minCosine = MathF.Cos(creaseDegrees * Maths.DegreesToRadians) - 1e-4f;
        foreach (var meeting in CornersByPlace())
        {
            foreach (var corner in meeting)
            {
                var sum = Vector3.Zero;
                foreach (var other in meeting)
                {
                    if (Vector3.Dot(facing[corner / 3], facing[other / 3]) >= minCosine)
                        sum += weighted[other / 3] * AngleAt(other);
                }

                smooth[corner].Normal = Snapped(sum / MathF.Max(sum.Length(), float.Epsilon));
            }
        }

        return new Shape(smooth);
    }

    /// <summary>Shows the back of each triangle instead of its front.</summary>
    public Shape InsideOut() => Map(corner => corner with { Normal = -corner.Normal }).Rewound();

    /// <summary>For sheets such as windscreens and flags.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Turns a roughly closed shape so that its fronts face out, whichever way it was wound.</summary>
    internal Shape FacingOut()
    {
        var centre = Vector3.Zero;
        foreach (var corner in corners)
            centre += corner.Position / corners.Length;

        var volume = 0f;
        for (var i = 0; i < corners.Length; i += 3)
            volume += Vector3.Dot(corners[i].Position - centre, AreaNormalOf(i));

        return volume < 0f ? Rewound() : this;
    }

    /// <summary>Rounds away noise, so that equal corners can be welded.</summary>
    private static Vector3 Snapped(Vector3 value) => Vector3.Round(value * WeldsPerMetre) / WeldsPerMetre + Vector3.Zero;

    private Shape Rewound()
    {
        var rewound = (Vertex[])corners.Clone();
        for (var i = 0; i < rewound.Length; i += 3)
            (rewound[i + 1], rewound[i + 2]) = (rewound[i + 2], rewound[i + 1]);

        return new Shape(rewound);
    }

    private float AngleAt(int corner)
    {
        var first = corner - corner % 3;
        var here = corners[corner].Position;
        var toNext = (corners[first + (corner + 1) % 3].Position - here).Normalized();
        var toLast = (corners[first + (corner + 2) % 3].Position - here).Normalized();
        return Vectors.Angle(toNext, toLast);
    }

    private Dictionary<Vector3, List<int>>.ValueCollection CornersByPlace()
    {
        Dictionary<Vector3, List<int>> byPlace = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var place = Snapped(corners[i].Position);
            if (!byPlace.TryGetValue(place, out var meeting))
                byPlace[place] = meeting = [];

            meeting.Add(i);
        }

        return byPlace.Values;
    }
}
