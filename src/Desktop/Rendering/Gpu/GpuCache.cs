namespace Torvanne.Desktop.Rendering;

/// <summary>The graphics card's copy of an asset. Disposing it leaves it as it was new, ready for another asset.</summary>
internal interface IGpuCopy<in TAsset> : IDisposable
{
    /// <summary>Uploads the asset if it has changed since the last call.</summary>
    void Refresh(TAsset asset);
}

/// <summary>Keeps assets on the graphics card while they are drawn, and frees those that have not been for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy> : IDisposable
    where TAsset : class
    where TCopy : IGpuCopy<TAsset>, new()
{
    private const int SweepIntervalFrames = 1800;

    // Room for the assets of a whole world, so that the tables do not grow while new things come into view.
    private const int UsualAssets = 2048;

    // Copies that are made at once and those whose assets have gone wait here for new assets: a streamed chunk or a
    // dented car first seen in a race takes one instead of allocating.
    private const int SpareCopies = 256;

    private readonly Dictionary<TAsset, TCopy> copies = new(UsualAssets);
    private readonly HashSet<TAsset> usedSinceSweep = new(UsualAssets);
    private readonly Stack<TCopy> spares = new(UsualAssets);
    private int frame;

    public GpuCache()
    {
        for (var i = 0; i < SpareCopies; i++)
            spares.Push(new TCopy());
    }

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!copies.TryGetValue(asset, out var copy))
                copies[asset] = copy = spares.TryPop(out var spare) ? spare : new TCopy();

            usedSinceSweep.Add(asset);
            copy.Refresh(asset);
            return copy;
        }
    }

    public void CountFrame()
    {
        if (++frame % SweepIntervalFrames == 0)
            Sweep();
    }

    public void Dispose()
    {
        usedSinceSweep.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (asset, copy) in copies)
        {
            if (!usedSinceSweep.Contains(asset) && copies.Remove(asset))
            {
                copy.Dispose();
                spares.Push(copy);
            }
        }

        usedSinceSweep.Clear();
    }
}
