namespace Torvanne.Scripts.Ui;

/// <summary>
/// Brings up the <see cref="StorageNotice"/> for each trouble of the data folder that begins, making it at the first:
/// a game whose folder takes every write never has one. Once the folder takes writes again, the notice goes, as what
/// it says is no longer so.
/// </summary>
public sealed class StorageTroubleWatch : Component
{
    internal Template _notice = null!;

    private StorageNotice? _shown;

    // The troubles of the process that have been told of.
    private int _toldCount;

    protected override void OnFrame()
    {
        // Each frame costs only these comparisons; the notice and its texts are made when a trouble begins.
        var count = DataFolder.TroubleCount;
        if (count == _toldCount)
        {
            if (_shown is { IsOpen: true } && !DataFolder.IsFailing)
                _shown.Close();
            return;
        }

        // A trouble that has ended by the time it would be told needs no telling.
        _toldCount = count;
        if (DataFolder.Trouble is not { } trouble || !DataFolder.IsFailing)
            return;

        _shown ??= _notice.Create().Require<StorageNotice>();
        _shown.Tell(trouble);
    }
}
