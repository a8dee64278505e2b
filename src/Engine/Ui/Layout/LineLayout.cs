namespace Torvanne.Engine.Ui;

/// <summary>Lines children up along one axis; each keeps its own size.</summary>
public abstract class LineLayout(int axis) : UiLayout
{
    public float Spacing { get; set; }

    protected override void Arrange()
    {
        var length = Length();
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(axis, length + Padding.Total[axis]);

        var travelled = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;

            var corner = CornerOf(item.Size.WithElement(axis, length));
            Place(item, corner.WithElement(axis, corner[axis] + travelled));
            travelled += item.Size[axis] + Spacing;
        }
    }

    private float Length()
    {
        var length = -Spacing;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Item(i) is { } item)
                length += item.Size[axis] + Spacing;
        }

        return MathF.Max(length, 0f);
    }
}

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
