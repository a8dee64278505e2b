namespace Torvanne.Scripts.World;

/// <summary>Marks where a scene would choose its reflections; each bike asks <see cref="CubemapContainer"/> itself.</summary>
public sealed class CubemapSetter : Component
{
    public void SetCubemap(Scene scene)
    {
    }
}
