namespace Torvanne.Engine.Animation;

/// <summary>The metres that a vertex may stray from where its bones put it: any way, and towards the body below it.</summary>
public readonly record struct Slack(float Metres, float InwardMetres)
{
    public bool IsLoose => Metres > 0f;
}

/// <summary>The loose part of a skin as knots and threads. Vertices at one place share a knot.</summary>
public sealed class Weave
{
    /// <summary>Takes a slack for each of the skin's vertices.</summary>
    public Weave(Skin skin, IReadOnlyList<Slack> slack)
    {
        var mesh = skin.Mesh;
        Dictionary<Vector3, int> knotAt = [];
        List<(int Vertex, Slack Slack)> knots = [];
        List<(int, int, int)> faces = [];
        KnotOf = [.. Enumerable.Repeat(-1, mesh.Vertices.Count)];

        foreach (var triangle in mesh.Triangles.Chunk(3).Where(triangle => triangle.Any(vertex => slack[vertex].IsLoose)))
            faces.Add((Tie(triangle[0]), Tie(triangle[1]), Tie(triangle[2])));

        Knots = [.. knots];
        Faces = [.. faces];
        Threads = [.. Faces.SelectMany(face => Edges(face.A, face.B, face.C)).Distinct()];

        int Tie(int vertex)
        {
            if (knotAt.TryAdd(mesh.Vertices[vertex].Position, knots.Count))
                knots.Add((vertex, slack[vertex]));
            return KnotOf[vertex] = knotAt[mesh.Vertices[vertex].Position];
        }

        static (int, int)[] Edges(int a, int b, int c) => [Sorted(a, b), Sorted(b, c), Sorted(c, a)];

        static (int, int) Sorted(int a, int b) => (Math.Min(a, b), Math.Max(a, b));
    }

    /// <summary>The knot of each vertex, or -1.</summary>
    internal int[] KnotOf { get; }

    internal (int Vertex, Slack Slack)[] Knots { get; }

    internal (int A, int B)[] Threads { get; }

    internal (int A, int B, int C)[] Faces { get; }
}
