using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>A <see cref="BikeModel"/> hung into a template; what rides along belongs under <see cref="Root"/>.</summary>
public sealed record BikeLook(
    BikeModel Model, SceneObject Root, MeshView Body, MeshView FrontWheel, MeshView RearWheel,
    MeshView LampGlass, MeshView BrakeLamp)
{
    public List<MeshView> PaintedParts => [Body, FrontWheel, RearWheel];

    /// <summary>The model's origin comes to lie at that of <paramref name="root"/>.</summary>
    public static BikeLook Add(SceneObject root, BikeModel model) => new(
        model,
        root,
        root.AddMesh("Body", model.Body, SharedMaterials.Paint),
        root.AddMesh("FrontWheel", model.FrontWheel, SharedMaterials.Paint, model.FrontAxle),
        root.AddMesh("RearWheel", model.RearWheel, SharedMaterials.Paint, model.RearAxle),
        root.AddMesh("LampGlass", model.LampGlass, SharedMaterials.Paint),
        root.AddMesh("BrakeLamp", model.BrakeLamp, SharedMaterials.Paint));
}
