namespace Torvanne.Scripts.World;

/// <summary>A stretch of road on which props are placed at even steps.</summary>
public abstract class DecorZone
{
    /// <summary>Metres of road covered.</summary>
    public abstract float Lenght { get; set; }

    /// <summary>Placements over the whole length.</summary>
    public abstract float Count { get; }

    /// <summary>Draws the props of one placement.</summary>
    public abstract IEnumerable<DecorItem> NextItem();

    /// <summary>Props that are placed together, and their weight in the draw.</summary>
    public sealed class ItemWithProbability
    {
        public DecorItem[] Items { get; set; } = [];
        public float Probability { get; set; } = 0.5f;
    }
}
