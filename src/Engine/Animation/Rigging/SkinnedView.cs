namespace Torvanne.Engine.Animation;

/// <summary>Draws a skin bent by its bones. The bending is done only for frames that are drawn.</summary>
public sealed class SkinnedView : Visual
{
    /// <summary>A camera this close to <see cref="HeadBone"/> is looking through its eyes, in metres.</summary>
    private const float OwnEyesMetres = 0.65f;

    private const float HiddenScale = 0.01f;

    [NotCopied] private Mesh? bent;

    public Skin Skin { get; init; } = null!;

    /// <summary>In the skin's order; the first is the root.</summary>
    public SceneObject[] Bones { get; init; } = [];

    /// <summary>How far the skin can reach from its root bone, in metres.</summary>
    public float Reach { get; init; } = 1.2f;

    /// <summary>Beyond this distance in metres nothing is drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The index of the bone whose part of the skin is left out for a camera inside or just behind it.</summary>
    public int? HeadBone { get; init; }

    public override Bounds Bounds => new(Bones[0].Position, new Vector3(Reach * 2f));

    /// <summary>The cloth that moves its loose vertices, while one runs.</summary>
    internal Cloth? Cloth { get; set; }

    /// <summary>The skin in its present pose, along the world's axes with the root bone as origin.</summary>
    public Mesh Bend(Vector3? eye = null)
    {
        bent ??= Skin.TakeCopy();
        Span<Matrix4x4> carriers = stackalloc Matrix4x4[Bones.Length];
        Skin.Pose(Bones, Bones[0].Position, carriers);
        if (HeadBone is { } head && eye is { } viewer && Vector3.Distance(viewer, Bones[head].Position) < OwnEyesMetres)
            carriers[head] *= Matrix4x4.CreateScale(HiddenScale, Bones[head].Position - Bones[0].Position);

        var vertices = bent.VertexSpan;
        for (var i = 0; i < vertices.Length; i++)
            Skin.Carry(i, carriers, out vertices[i].Position, out vertices[i].Normal);
        Cloth?.Displace(vertices);
        bent.MarkChanged();
        return bent;
    }

    // The copy to bend is taken as the figure comes to life, not at its first drawing: a rider first seen in the middle of
    // a race would copy the whole mesh then.
    protected override void OnWake()
    {
        base.OnWake();
        bent ??= Skin.TakeCopy();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (bent is not null)
            Skin.KeepCopy(bent);
        bent = null;
    }

    internal override void Draw(DrawList list, Material material)
    {
        var bounds = Bounds;
        var distance = list.DistanceTo(bounds);
        if (distance <= DrawDistance && list.Frustum.Touches(bounds))
            list.Add(Bend(list.Eye), material, Matrix4x4.CreateTranslation(bounds.Centre), distance, Owner.Layer);
    }
}
