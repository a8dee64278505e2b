namespace Torvanne.Engine.Graphics;

/// <summary>How a vertex answers light, so that rubber, chrome, paint and lamps can share one mesh and one draw.</summary>
/// <param name="Emission">0 is lit by the scene; 1 shines in its own colour and blooms.</param>
/// <param name="Gloss">0 is matt, 1 polished; from 1 to 2 the surface turns into mirror metal.</param>
/// <param name="RedMask">Share of the paint's "_Color". In scenery: the share of the wall that has windows.</param>
/// <param name="GreenMask">Share of the paint's "_Color2". In scenery: the share of the windows that are lit.</param>
public readonly record struct SurfaceFinish(float Emission = 0f, float Gloss = 0f, float RedMask = 0f, float GreenMask = 0f)
{
    public static SurfaceFinish Lerp(SurfaceFinish from, SurfaceFinish to, float t) => new(
        Maths.Lerp(from.Emission, to.Emission, t),
        Maths.Lerp(from.Gloss, to.Gloss, t),
        Maths.Lerp(from.RedMask, to.RedMask, t),
        Maths.Lerp(from.GreenMask, to.GreenMask, t));
}
