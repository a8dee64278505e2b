using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>A bike as it stands on the showroom's podium: looks and a seat, without physics.</summary>
public static class GarageBike
{
    public static Template For(MotoTypeId id) => new($"{id} (garage)", root => Build(root, BikeModels.For(id)));

    private static void Build(SceneObject root, BikeModel model)
    {
        var wheelbaseMiddle = (model.FrontAxle.Z + model.RearAxle.Z) / 2f;
        var stand = root.AddChild("Stand", new Vector3(0f, Showroom.PodiumHeightMetres, -wheelbaseMiddle));
        var look = BikeLook.Add(stand, model);
        stand.AddShadow(1.1f, 2.7f, wheelbaseMiddle, Showroom.PodiumHeightMetres);
        RiderSeat.AddSitPosition(look);

        var beam = stand.AddChild("Headlamp", model.Headlamp);
        beam.LocalEuler = new Vector3(25f, 0f, 0f);
        var light = beam.Add(new Light { Kind = LightKind.Spot, SpotAngle = 70f, Range = 7f, Intensity = 1.5f });
        root.Add(new MotoVisualObject
        {
            _meshRenderers = look.PaintedParts,
            _lightStyling = new LightStyling(look.LampGlass, light),
        });
    }
}
