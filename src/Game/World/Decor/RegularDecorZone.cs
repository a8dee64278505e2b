/*
 * Draws one group per placement, with a chance in proportion to its weight, and returns all of
 * that group's props together.
 */
namespace Torvanne.Scripts.World;

/// <summary>A zone that draws each placement from weighted groups of props.</summary>
public sealed class RegularDecorZone : DecorZone
{
    internal float _lenght = 100f;
    internal float _count = 5f;
    internal ItemWithProbability[] _itemsWithProbability = [];

    public override float Lenght
    {
        get => _lenght;
        set => _lenght = value;
    }

    public override float Count => _count;

    public override IEnumerable<DecorItem> NextItem()
    {
        var draw = Rng.Range(0f, _itemsWithProbability.Aggregate(0f, (sum, group) => sum + group.Probability));
        var total = 0f;
        foreach (var group in _itemsWithProbability)
        {
            // With weights 1 and 3 the draw lies between 0 and 4: 0.7 takes the first group, 2.5
            // the second.
            total += group.Probability;
            if (draw <= total)
                return group.Items;
        }

        throw new InvalidOperationException("The decor zone has no items.");
    }
}
