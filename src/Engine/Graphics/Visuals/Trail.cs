namespace Torvanne.Engine.Graphics;

/// <summary>A ribbon along the path that its object has just travelled. Its u runs from head to tail, its v across.</summary>
public sealed class Trail : Visual
{
    private const int Capacity = 96;

    [NotCopied] private (Vector3 Position, float Time)[]? points;
    private int newest;
    [NotCopied] private int count;

    /// <summary>How long a point of the path stays, in seconds.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>In metres at the head; scaled by the object's x scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the tail, as a share of the head's.</summary>
    private const float EndWidthShare = 0.2f;

    /// <summary>From the head at 0 to the tail at 1; none is white.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>The path is sampled no closer than this, in metres.</summary>
    private const float MinPointDistance = 0.2f;

    public override Bounds Bounds
    {
        get
        {
            var min = Position;
            var max = min;
            for (var i = 0; i < count; i++)
            {
                min = Vector3.Min(min, PointAt(i).Position);
                max = Vector3.Max(max, PointAt(i).Position);
            }

            return Bounds.Between(min - new Vector3(Width), max + new Vector3(Width));
        }
    }

    public void Clear() => count = 0;

    internal override void Draw(DrawList list, Material material)
    {
        var bounds = Bounds;
        if (count < 2 || !list.Frustum.Touches(bounds))
            return;

        var ribbon = list.ScratchMesh();
        var halfWidth = Width * MathF.Abs(Owner.Scale.X) / 2f;
        for (var i = 0; i < count; i++)
            AddRung(ribbon, i, halfWidth, list.Eye);

        list.Add(ribbon, material, Matrix4x4.Identity, list.DistanceTo(bounds), Owner.Layer);
    }

    // Made as the object first comes to life, before the race, rather than at the first frame that the trail is drawn.
    protected override void OnWake() => points ??= new (Vector3, float)[Capacity];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (count > 0 && Time.Now - PointAt(count - 1).Time > Lifetime)
            count--;

        // The newest point rides with the object until it is far enough from the one before it.
        if (count < 2 || Vector3.Distance(PointAt(0).Position, PointAt(1).Position) >= MinPointDistance)
        {
            newest = (newest + 1) % Capacity;
            count = Math.Min(count + 1, Capacity);
        }

        points![newest] = (Position, Time.Now);
    }

    private (Vector3 Position, float Time) PointAt(int stepsBack) => points![(newest - stepsBack + Capacity) % Capacity];

    private void AddRung(Mesh mesh, int index, float halfWidth, Vector3 eye)
    {
        var position = PointAt(index).Position;
        var along = PointAt(Math.Max(index - 1, 0)).Position - PointAt(Math.Min(index + 1, count - 1)).Position;
        var facing = eye - position;
        var share = index / (count - 1f);
        var across = Vector3.Cross(along, facing).Normalized() * halfWidth * Maths.Lerp(1f, EndWidthShare, share);
        var color = Gradient?.Evaluate(share) ?? Color.White;
        mesh.Vertices.Add(new Vertex(position - across, Vector3.UnitY, new Vector2(share, 0f), color));
        mesh.Vertices.Add(new Vertex(position + across, Vector3.UnitY, new Vector2(share, 1f), color));
        if (index == 0)
            return;

        var first = (index - 1) * 2;
        mesh.AddTriangle(first, first + 1, first + 3);
        mesh.AddTriangle(first, first + 3, first + 2);
    }
}
