namespace Torvanne.Old.World;

/// <summary>A level with the best mileage reached on it.</summary>
public sealed class Level
{
    public int level_id;
    public string level_name = "";
    public float mileage_best;
}
