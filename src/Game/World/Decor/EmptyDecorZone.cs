/*
 * Moves the laying position on by its length; DecorService skips it by type, before asking for a
 * count or props.
 */
namespace Torvanne.Scripts.World;

/// <summary>A gap without props.</summary>
public sealed class EmptyDecorZone : DecorZone
{
    internal float _lenght;

    public override float Lenght
    {
        get => _lenght;
        set => _lenght = value;
    }

    public override float Count => 0f;

    public override IEnumerable<DecorItem> NextItem() => throw new NotImplementedException("An empty zone places nothing.");
}
