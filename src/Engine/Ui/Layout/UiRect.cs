namespace Torvanne.Engine.Ui;

/// <summary>
/// The rectangle of an interface element. Its pivot is the object's position, so code may move either;
/// the anchors say how it follows its parent's rectangle.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeOffset = new(100f);

    // The anchors' point in the parent's space when the object was last placed.
    private Vector2 anchorPoint;

    // A position given before the rectangle was added to an object.
    private Vector2? pendingPosition;

    /// <summary>Lower left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors; its size when they coincide.</summary>
    public Vector2 SizeOffset
    {
        get => sizeOffset;
        set => Reshape(ref sizeOffset, value);
    }

    /// <summary>The size as drawn, before the object's scale.</summary>
    public Vector2 Size
    {
        get => sizeOffset + AnchorSpan;
        set => SizeOffset = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (Owner is null)
                return pendingPosition ?? default;

            FollowParent();
            return Owner.LocalPosition.AsVector2() - anchorPoint;
        }
        set
        {
            pendingPosition = Owner is null ? value : null;
            if (Owner is null)
                return;

            anchorPoint = CurrentAnchorPoint();
            Owner.LocalPosition = new Vector3(anchorPoint + value, Owner.LocalPosition.Z);
        }
    }

    /// <summary>The bottom left corner in the object's own space.</summary>
    public Vector2 Min => -pivot * Size;

    public Vector2 Max => (Vector2.One - pivot) * Size;

    public UiRect? ParentRect => Owner?.Parent?.Get<UiRect>();

    public Vector2 ScreenCentre => ToScreen((Middle - pivot) * Size);

    private Vector2 AnchorSpan =>
        anchorMin == anchorMax ? default : (anchorMax - anchorMin) * (ParentRect?.Size ?? default);

    public Vector2 ToScreen(Vector2 local) => Owner.PointToWorld(new Vector3(local, 0f)).AsVector2();

    /// <summary>
    /// The upright rectangle on the screen around this one, where it lies now, turned and scaled as it is drawn, leaning by
    /// <paramref name="slant"/> units to the right for each unit of height, as a slanted image does.
    /// </summary>
    public ScreenRect ScreenBounds(float slant = 0f)
    {
        FollowParent();
        var (min, max) = (Min, Max);
        var lean = new Vector2(slant * (max.Y - min.Y) / 2f, 0f);
        var matrix = ToScreenMatrix();
        var a = Vector2.Transform(min - lean, matrix);
        var b = Vector2.Transform(new Vector2(max.X, min.Y) - lean, matrix);
        var c = Vector2.Transform(new Vector2(min.X, max.Y) + lean, matrix);
        var d = Vector2.Transform(max + lean, matrix);
        return new ScreenRect(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>A screen point in the object's own space; not a number while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreenMatrix(), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint)
    {
        var local = ToLocal(screenPoint);
        var (min, max) = (Min, Max);
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    internal Matrix3x2 ToScreenMatrix()
    {
        var world = Owner.ToWorld;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    /// <summary>Moves the object by as much as its anchors have moved since it was last placed.</summary>
    internal void FollowParent()
    {
        if (pendingPosition is { } position)
            AnchoredPosition = position;

        var current = CurrentAnchorPoint();
        if (current == anchorPoint)
            return;

        Owner.LocalPosition += new Vector3(current - anchorPoint, 0f);
        anchorPoint = current;
    }

    protected override void OnWake() => FollowParent();

    private Vector2 CurrentAnchorPoint() =>
        ParentRect is { } parent ? (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) * parent.Size : default;

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        if (Owner is not null)
            PlaceWithChildren();
    }

    private void PlaceWithChildren()
    {
        FollowParent();
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.PlaceWithChildren();
    }
}
