namespace Torvanne.Scripts.World;

/// <summary>The props laid along a level: layers of zones, and one prop each at the start and the finish.</summary>
public sealed class LevelDecor
{
    public ZoneTailType TailType { get; set; } = ZoneTailType.NoFill;
    public bool AllowDecorationAfterFinish { get; set; } = true;
    public DecorItem? Start { get; set; }
    public DecorItem? Finish { get; set; }
    public ZoneLayer[] Layers { get; set; } = [];

    /// <summary>Zones in road order.</summary>
    public sealed class ZoneLayer
    {
        public List<DecorZone> Zones { get; set; } = [];
    }
}

/// <summary>How a layer goes on after its last zone.</summary>
public enum ZoneTailType
{
    NoFill,
    Cycle,
    Stretch,
}
