/*
 * Tests how one mesh is recorded as the tail end of another. EndsWithThis checks that the vertices
 * and triangles match and sets EndsWith on the tail; MarkChanged on either mesh clears it.
 */
namespace Torvanne.Tests.Engine.Graphics;

public sealed class MeshSharingTests
{
    [Fact]
    public void AMeshThatEndsWithAnotherIsNamedUntilEitherChanges()
    {
        var (whole, tail) = Pair();
        whole.EndsWithThis(tail);
        Assert.Same(whole, tail.EndsWith);

        whole.MarkChanged();
        Assert.Null(tail.EndsWith);

        whole.EndsWithThis(tail);
        // Writing through the span alone is not noticed here; the link is dropped by MarkChanged.
        tail.VertexSpan[0].Position = Vector3.One;
        tail.MarkChanged();
        Assert.Null(tail.EndsWith);
    }

    [Fact]
    public void OnlyAnEqualEndCanBeShared()
    {
        var (whole, tail) = Pair();
        var moved = tail.Copy();
        moved.VertexSpan[2].Uv = Vector2.One;
        // Swapping two indices keeps the same corners but reverses the winding, so the triangle is
        // no longer equal.
        var turned = tail.Copy();
        (turned.Triangles[1], turned.Triangles[2]) = (turned.Triangles[2], turned.Triangles[1]);

        Assert.Throws<ArgumentException>(() => whole.EndsWithThis(moved));
        Assert.Throws<ArgumentException>(() => whole.EndsWithThis(turned));
        // The tail has three vertices and the whole six, so the reverse can never hold.
        Assert.Throws<ArgumentException>(() => tail.EndsWithThis(whole));
        Assert.Null(moved.EndsWith);
    }

    private static (Mesh Whole, Mesh Tail) Pair()
    {
        var tail = new Mesh("Tail", [new(Vector3.Zero), new(Vector3.UnitX), new(Vector3.UnitY)], [0, 1, 2]);
        var whole = new Mesh("Whole", [new(Vector3.UnitZ), new(-Vector3.UnitX), new(-Vector3.UnitY)], [0, 2, 1]);
        // Append goes last, so the tail's vertices and triangles form the end of the whole.
        whole.Append(tail);
        return (whole, tail);
    }
}
