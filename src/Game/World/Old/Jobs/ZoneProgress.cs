namespace Torvanne.Old.World;

/// <summary>Takes no completed levels: those are marked on the <see cref="Zone"/> itself.</summary>
public sealed class ZoneProgress
{
    public void LevelCompliteEvent(Accident level) => throw new Exception();
}
