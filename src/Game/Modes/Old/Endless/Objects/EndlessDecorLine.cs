namespace Torvanne.Old.Modes;

/// <summary>A line across the road, laid just above the ground.</summary>
public sealed class EndlessDecorLine : Component
{
    private const float HeightMetres = 0.015f;

    protected override void OnStart()
    {
        var groundSetter = Require<OnGroundSetter>();
        groundSetter.ResetOnGroundSetter();
        groundSetter.SetOnGround(HeightMetres);
    }
}
