/*
 * Builds a display bike per type: a stand on the podium carries the look, its shadows, a sitting
 * position and a headlamp. The painted parts and the lamp then go to one visual component on the
 * root, through which the bike can be restyled.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>A bike as it stands on the showroom's podium: looks and a seat, without physics.</summary>
public static class GarageBike
{
    /// <summary>Shadows float a little above their ground; this close up they must hug the podium.</summary>
    private const float ShadowGroundMetres = Showroom.PodiumHeightMetres - 0.02f;

    private static Mesh Halo => field ??= Shapes.Halo(default, 0.2f, Color.White.WithAlpha(0.45f)).ToMesh("Showroom halo");

    public static Template For(MotoTypeId id) => new($"{id} (garage)", root => Build(root, BikeModels.For(id)));

    private static void Build(SceneObject root, BikeModel model)
    {
        // Centres the wheelbase on the root, wherever the model's origin lies: axles at 0.8 and
        // -0.6 have their middle at 0.1, so the stand moves by -0.1.
        var wheelbaseMiddle = (model.FrontAxle.Z + model.RearAxle.Z) / 2f;
        var stand = root.AddChild("Stand", new Vector3(0f, Showroom.PodiumHeightMetres, -wheelbaseMiddle));
        var look = BikeLook.Add(stand, model);
        stand.AddShadow(1.1f, 2.7f, wheelbaseMiddle, ShadowGroundMetres);
        foreach (var axle in new[] { model.FrontAxle, model.RearAxle })
            stand.AddShadow(0.36f, 0.62f, axle.Z, ShadowGroundMetres);

        RiderSeat.AddSitPosition(look);

        var beam = stand.AddMesh("Headlamp", Halo, SharedMaterials.Glow, model.Headlamp).Owner;
        beam.LocalEuler = new Vector3(25f, 0f, 0f);
        var light = beam.Add(new Light { Kind = LightKind.Spot, SpotAngle = 70f, Range = 7f, Intensity = 1.5f });
        // Reads the mesh and the light from its own object, so both must be on the beam.
        beam.Add(new LampHalo());
        root.Add(new MotoVisualObject
        {
            _meshRenderers = look.PaintedParts,
            _lightStyling = new LightStyling(look.LampGlass, light),
        });
    }
}
