namespace Torvanne.Engine.Animation;

/// <summary>The two bones that a vertex follows, and the share that the second has in it.</summary>
public readonly record struct BoneWeight(int First, int Second, float SecondShare);

/// <summary>
/// A mesh bound to a skeleton, with a weight for each vertex and the place of each bone, unturned, when it was bound.
/// </summary>
public sealed record Skin(Mesh Mesh, BoneWeight[] Weights, Vector3[] BindPositions)
{
    /// <summary>More than this many copies left over are let go: no more riders than that come and go together.</summary>
    private const int KeptCopies = 4;

    // Copies to bend that figures gone before left behind. A skin is shared by every figure made from its model, in every
    // game running in the process.
    private readonly Stack<Mesh> spareCopies = new(KeptCopies);

    /// <summary>
    /// A copy of the mesh to bend into a pose, one left over by a figure gone if there is one: a rider's figure made for
    /// each race then copies the mesh only in the first.
    /// </summary>
    /// <remarks>Only the positions and normals of a copy left over may differ from the mesh's: each bending sets them all.</remarks>
    internal Mesh TakeCopy()
    {
        lock (spareCopies)
        {
            if (spareCopies.TryPop(out var spare))
                return spare;
        }

        return Mesh.Copy();
    }

    /// <summary>Takes back a copy from <see cref="TakeCopy"/> that is no longer drawn.</summary>
    internal void KeepCopy(Mesh copy)
    {
        lock (spareCopies)
        {
            if (spareCopies.Count < KeptCopies)
                spareCopies.Push(copy);
        }
    }

    /// <summary>
    /// Works out how each bone carries its vertices, along the world's axes but measured from an origin nearby.
    /// </summary>
    internal void Pose(SceneObject[] bones, Vector3 origin, Span<Matrix4x4> carriers)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var carrier = bones[i].ToWorld;
            carrier.Translation = carrier.Translation - origin - Vector3.TransformNormal(BindPositions[i], carrier);
            carriers[i] = carrier;
        }
    }

    internal void Carry(int vertex, ReadOnlySpan<Matrix4x4> carriers, out Vector3 position, out Vector3 normal)
    {
        var (first, second, share) = Weights[vertex];
        var carrier = share > 0f ? Matrix4x4.Lerp(carriers[first], carriers[second], share) : carriers[first];
        ref var bound = ref Mesh.VertexSpan[vertex];
        position = Vector3.Transform(bound.Position, carrier);
        normal = Vector3.TransformNormal(bound.Normal, carrier);
    }
}
