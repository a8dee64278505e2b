using System.Diagnostics.CodeAnalysis;

namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The last collection loaded for each board while the window is open.</summary>
public sealed class TourneyWindowRequestCache
{
    private readonly Dictionary<string, IRecordCollection> _collections = [];

    public bool TryGet(ILeague league, [MaybeNullWhen(false)] out IRecordCollection collection) =>
        _collections.TryGetValue(league.ID, out collection);

    public void Add(ILeague league, IRecordCollection collection) => _collections[league.ID] = collection;

    public void Clear() => _collections.Clear();
}
