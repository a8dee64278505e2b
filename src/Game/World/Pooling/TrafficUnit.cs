namespace Torvanne.Scripts.World;

/// <summary>A pooled road object: it tells its owner when it is switched off and remembers that it has lived before.</summary>
public abstract class TrafficUnit : Component
{
    public const int PrespawnGeneration = 0;

    private int _generation = 1;

    public event Action<TrafficUnit>? Disabled;

    public bool IsWasDisabled { get; set; }
    public Bounds Bounds => GetBounds();

    public abstract Bounds GetBounds();

    public void MakePrespawn() => _generation = PrespawnGeneration;

    protected override void OnDisabled()
    {
        if (_generation > PrespawnGeneration)
            IsWasDisabled = true;
        Disabled?.Invoke(this);
        _generation++;
    }
}
