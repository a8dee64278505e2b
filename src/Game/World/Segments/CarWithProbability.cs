namespace Torvanne.Scripts.World;

/// <summary>A car template and its weight in a traffic mix.</summary>
public sealed class CarWithProbability(Template car, float probability)
{
    public Template Car { get; } = car;
    public float Probability { get; set; } = probability;
}
