namespace Torvanne.Old.World;

/// <summary>A position in the descriptor list, and the one it swaps with.</summary>
public sealed class LevelOrderPair(int rawIndex, int order)
{
    public int RawIndex = rawIndex;
    public int Order = order;
}

/// <summary>The swaps that reorder the normal mode's levels; by default each stays where it is.</summary>
public sealed class LevelOrders : JsonFirebaseParameter
{
    private const int DefaultPairCount = 61;

    internal List<LevelOrderPair> _levelOrderPairs =
        [.. Enumerable.Range(0, DefaultPairCount).Select(index => new LevelOrderPair(index, index))];

    public int ForIndex(int index)
    {
        if (_levelOrderPairs.Find(pair => pair.RawIndex == index) is { } found)
            return found.Order;

        Log.Error($"No pair for index {index}");
        return index;
    }
}
