namespace Torvanne.Desktop.Rendering;

/// <summary>The graphics card's copy of an asset.</summary>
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

    private readonly Dictionary<TAsset, TCopy> copies = new(UsualAssets);
    private readonly HashSet<TAsset> usedSinceSweep = new(UsualAssets);
    private int frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!copies.TryGetValue(asset, out var copy))
                copies[asset] = copy = new TCopy();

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
                copy.Dispose();
        }

        usedSinceSweep.Clear();
    }
}
