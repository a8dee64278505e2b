namespace Torvanne.Scripts.Vehicles;

/// <summary>Gives a part of a car the colour of its body.</summary>
public sealed class CarDetailsColor : Component
{
    internal RendererProvider _carRendererProvider = null!;

    protected override void OnStart()
    {
        if (Owner.Parent is not null && _carRendererProvider.Component?.Material is { } paint)
            Require<MeshView>().OwnMaterial.Color = paint.Color;
    }
}
