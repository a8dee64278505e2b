using Torvanne.Content.Models;
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Templates;

/// <summary>The name plate of an endless run's ghost opponents, and the lines that mark the two records.</summary>
public static class GhostTemplates
{
    private static Mesh Board => field ??= (
            Shapes.Extrude(Outlines.Rounded(Outlines.Rectangle(2.9f, 0.9f), 0.12f), 0.01f).At(0f, 0.6f, 0f)
            + Shapes.Face(new(-0.15f, 0.15f, 0f), new(0.15f, 0.15f, 0f), new(0f, -0.05f, 0f)))
        .Coated(new Coat(Theme.Ink.WithAlpha(0.55f)))
        .ToMesh("Name plate");

    private static Mesh Line => field ??= Shapes.Panel(Side.RoadWidth, 1.5f).Turned(pitch: 90f).At(Side.RoadCentre, 0f, 0f)
        .ToMesh("Record line");

    public static Template Plate { get; } = new("EndlessInfo", root =>
    {
        // The plate turns its forward axis to the camera, and lettering reads along that axis.
        var lookAt = root.Add(new LookAt { _additionalRotation = new Vector3(0f, 180f, 0f) });

        // The plate has no depth, so only the order of drawing keeps the board behind.
        root.AddMesh("Board", Board, SharedMaterials.Transparent).OwnMaterial.Queue = Material.BlendedQueue - 1;
        var flag = root.AddMesh("Flag", PickupModels.Picture, SharedMaterials.Transparent, new Vector3(-1.1f, 0.78f, 0f));
        flag.Owner.LocalScale = new Vector3(0.48f, 0.32f, 1f);
        var info = new EndlessInfo
        {
            _lookAt = lookAt,
            _flag = flag,
            _playerIcon = Icons.Helmet,
            _name = AddLabel(root, "Name", 0.28f, 0.78f, height: 0.21f),
            _rank = AddLabel(root, "Rank", -0.68f, 0.38f, height: 0.17f),
            _distance = AddLabel(root, "Distance", 0.78f, 0.38f, height: 0.17f),
        };
        info._cg = [.. root.GetAllInChildren<Visual>(includeInactive: true)];
        root.Add(info);
    });

    public static Template LeaderLine { get; } = RecordLine("LeaderLine", Theme.Gold);

    public static Template PlayerLine { get; } = RecordLine("PlayerLine", Theme.Accent);

    private static Label3D AddLabel(SceneObject root, string name, float x, float y, float height) =>
        root.AddChild(name, new Vector3(x, y, 0f)).Add(new Label3D { Height = height });

    private static Template RecordLine(string name, Color color) => new(name, root =>
    {
        root.AddMesh("Line", Line, SharedMaterials.Transparent, Vector3.UnitY * 0.02f).OwnMaterial.Color = color;
        root.Add(new OnGroundSetter());
        root.Add(new EndlessDecorLine());
    });
}
