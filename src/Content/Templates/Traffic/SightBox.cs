namespace Torvanne.Content.Templates;

/// <summary>The unseen box by which a pooled road object notices that it has left the view.</summary>
internal static class SightBox
{
    /// <summary>Long, because what leaves the picture before the bike has passed it is never recycled.</summary>
    private static readonly Mesh Box = new("Sight", [new(new Vector3(-2f, 0f, -30f)), new(new Vector3(2f, 3f, 30f))], []);

    public static VisibleInCamera Add(SceneObject root) =>
        root.AddChild("Sight").Add(new MeshView { Mesh = Box }).Owner.Add(new VisibleInCamera());
}
