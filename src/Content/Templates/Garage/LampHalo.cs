namespace Torvanne.Content.Templates;

/// <summary>Keeps the halo on its object in the colour of the light beside it.</summary>
public sealed class LampHalo : Component
{
    protected override void OnLateFrame() =>
        Require<MeshView>().OwnMaterial.SetColor(MaterialKeys.TintColor, Require<Light>().Color);
}
