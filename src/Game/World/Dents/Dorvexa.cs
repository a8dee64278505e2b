namespace Torvanne.Scripts.World;

/// <summary>Dents its object's mesh, or breaks a piece off it, where something hits it hard enough.</summary>
public sealed partial class Dorvexa : Component
{
    public const float m_VertexOffsetTreshold = 0.8f;

    internal CacheOptions m_CacheOption = CacheOptions.CacheAfterCollision;
    internal ImpactShapes m_ImpactShape = ImpactShapes.FlatImpact;
    internal ImpactTypes m_ImpactType = ImpactTypes.Compression;

    /// <summary>Closing speeds up to this leave no mark, m/s.</summary>
    internal float m_ForceResistance = 10f;

    internal float m_MaxForcePerImpact = 12f;

    /// <summary>Metres of dent for each m/s above the resistance.</summary>
    internal float m_ForceMultiplier = 0.25f;

    [NotCopied] private Hull? m_Hull;

    // Kept from one car's life to the next, so that a recycled car dents without building a new model or mesh.
    [NotCopied] private Hull? m_SpareHull;
    [NotCopied] private Mesh? m_Dented;
    [NotCopied] private bool m_Calculating;
    [NotCopied] private Bounds? m_InitialBounds;

    /// <summary>When the editable model of the mesh is built, and whether it is kept.</summary>
    public enum CacheOptions
    {
        None,
        CacheAfterCollision,
        CacheOnLoad,
    }

    /// <summary>Whether an impact presses like a wall or like a ball.</summary>
    public enum ImpactShapes
    {
        FlatImpact,
        SphericalImpact,
    }

    /// <summary>Whether the part that was hit gives way or breaks off.</summary>
    public enum ImpactTypes
    {
        Compression,
        Fracture,
    }

    private MeshView? MeshHolder => Get<MeshFilterProvider>()?.Component;

    /// <summary>The mesh that the first dent starts from.</summary>
    internal Mesh? Model => MeshHolder?.Mesh;

    public void SetForceMultiplier(float multiplier) => m_ForceMultiplier = multiplier;

    public bool CanDoImpact(Vector3 force) => !m_Calculating && force.Length() > m_ForceResistance && DepthOf(force) > 0f;

    /// <summary>Forgets all dents, and any that is still being computed.</summary>
    public void ResetBounds()
    {
        // A model that a worker may still be editing is left to it.
        if (!m_Calculating && m_Hull is not null)
            m_SpareHull = m_Hull;

        m_Hull = null;
        m_InitialBounds = null;
        m_Calculating = false;
    }

    /// <summary>Starts a deformation; the new mesh shows in a later frame. Impacts until then are dropped.</summary>
    public void Impact(Vector3 point, Vector3 force, ImpactShapes shape, ImpactTypes type)
    {
        var depth = DepthOf(force.ClampLength(m_MaxForcePerImpact));
        if (!CanDoImpact(force) || !InitializeHull() || depth <= 0f)
            return;

        var hull = m_Hull!;
        var limit = m_InitialBounds!.Value.Extents;
        var localPoint = Owner.PointToLocal(point);
        var push = Vector3.Clamp(Owner.DirectionToLocal(force.Normalized()) * depth, -limit, limit);

        m_Calculating = true;
        FreeJob().Start(hull, localPoint, push, shape, type);
    }

    // Made with the object, which for traffic is while the pool is filled: a car's first dent in a race then builds no job.
    protected override void OnWake() => m_Job ??= new DentJob(this);

    protected override void OnStart()
    {
        if (m_CacheOption == CacheOptions.CacheOnLoad)
            InitializeHull();
    }

    private float DepthOf(Vector3 force) => (force.Length() - m_ForceResistance) * m_ForceMultiplier;

    private bool InitializeHull()
    {
        if (m_Hull is null && MeshHolder?.Mesh is { } mesh)
        {
            m_InitialBounds ??= mesh.Bounds;
            m_Hull = m_SpareHull ?? DentStock.TakeHull(mesh);
            if (m_Hull == m_SpareHull)
                m_Hull.Reset(mesh);
            m_SpareHull = null;
        }

        return m_Hull is not null;
    }

    private void HandBack(Hull hull, ImpactTypes type, Exception? failure)
    {
        if (hull != m_Hull || !this.Exists())
            return;

        m_Calculating = false;
        if (failure is null)
            UpdateMesh(hull, type);
        else
            Log.Warning($"{Owner.Path} could not be dented: {failure.Message}");

        if (failure is not null || m_CacheOption == CacheOptions.None)
            m_Hull = null;
    }

    private void UpdateMesh(Hull hull, ImpactTypes type)
    {
        var mesh = hull.IsEmpty ? null : m_Dented ??= DentStock.TakeMesh();
        if (mesh is not null)
            hull.CopyTo(mesh);

        if (type == ImpactTypes.Fracture && mesh is not null && hull.GetSubHullMesh() is { } piece)
            CreateNewGameObject(mesh, piece);
        Show(mesh);
    }

    private void Show(Mesh? mesh)
    {
        MeshHolder?.Mesh = mesh;
        Get<MeshCollider>()?.Mesh = mesh;
    }

    /// <summary>Makes the broken-off piece an object of its own, with its share of the mass.</summary>
    private void CreateNewGameObject(Mesh rest, Mesh piece)
    {
        var twin = Owner.Copy(Owner.Parent).Require<Dorvexa>();
        twin.Show(piece);
        twin.DelayCollisions();
        DelayCollisions();
        if (Get<Body>() is not { } body || twin.Get<Body>() is not { } pieceBody)
            return;

        var volume = VolumeOf(rest) + VolumeOf(piece);
        var pieceMass = body.Mass * (volume > 0f ? VolumeOf(piece) / volume : 0.5f);
        (body.Mass, pieceBody.Mass) = (body.Mass - pieceMass, pieceMass);
        pieceBody.Velocity = body.Velocity;
        body.CentreOfMass = rest.Bounds.Centre;
        pieceBody.CentreOfMass = piece.Bounds.Centre;

        static float VolumeOf(Mesh mesh) => mesh.Bounds.Size.X * mesh.Bounds.Size.Y * mesh.Bounds.Size.Z;
    }
}
