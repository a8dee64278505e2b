/*
 * Provides one template: a board on a post, with a slot before it that holds a banner and the
 * components that switch it. The stand mesh is built on first use and shared.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>A roadside billboard for in-world banners; without a fill it shows its bare board.</summary>
public static class Billboards
{
    private const float Width = 9f;
    private const float Height = 4f;
    private const float BoardY = 8f;

    private static Mesh Stand => field ??= (
            Shapes.Cylinder(0.3f, BoardY, segments: 8).At(0f, BoardY / 2f, 0.45f).Coated(Coat.Metal(0x6E7790))
            + Shapes.Box(Width + 0.5f, Height + 0.5f, 0.3f, bevel: 0.08f).At(0f, BoardY, 0f).Coated(Coat.Satin(0x11162E))
            + Shapes.Text("YOUR AD HERE", 0.7f).At(0f, BoardY, -0.2f).Coated(Coat.Lamp(0x4A589C, 0.6f)))
        .ToMesh("Billboard");

    public static Template Template { get; } = new("Billboard", root =>
    {
        root.AddMesh("Stand", Stand, SharedMaterials.Paint);
        // The lettering lies at -0.2 and the slot at -0.3, so a filled banner covers the words.
        var slot = root.AddChild("Slot", new Vector3(0f, BoardY, -0.3f));
        var banner = slot.AddMesh("Banner", PickupModels.Picture, SharedMaterials.Transparent).Owner;
        // Stretches the shared picture by scale, leaving its mesh untouched for other users.
        banner.LocalScale = new Vector3(Width, Height, 1f);
        slot.Add(new SayolloBannerActivator
        {
            _banner = banner,
            _farSayolloBannerChecker = slot.Add(new FarSayolloBannerChecker()),
        });
    });
}
