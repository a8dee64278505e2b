namespace Torvanne.Scripts.Economy;

/// <summary>The candy world is as bright in the garage as in a race.</summary>
public sealed class CandyEnvironmentLighting : EnvironmentLighting
{
    public override void EnvirLightDown()
    {
    }

    public override void EnvirLightGrow()
    {
    }
}
