namespace Torvanne.Scripts.Ui;

/// <summary>
/// Tells the player, over whatever screen is up, that progress is not being stored, why and where. It neither pauses nor
/// blocks the game, and stays until it is closed.
/// </summary>
public sealed class StorageNotice : Component
{
    internal SceneObject _panel = null!;
    internal UiText _reason = null!;
    internal UiText _folder = null!;
    internal SceneObject _earlierCopy = null!;
    internal UiButton _closeButton = null!;

    /// <summary>What the player reads of a problem.</summary>
    public static string ReasonOf(StorageTrouble trouble) => trouble.Problem switch
    {
        StorageProblem.Missing => "The game's folder is not there: perhaps its drive is not connected.",
        StorageProblem.Full => "The disk that holds the game's folder has no room left.",
        StorageProblem.NotPlainFile => $"The record's file \"{trouble.FileName}\" is not a plain file.",
        _ => "The game's folder cannot be written.",
    };

    /// <summary>Shows the notice for a trouble that has just begun, over an earlier one's if that is still open.</summary>
    public void Tell(StorageTrouble trouble)
    {
        _reason.Text = ReasonOf(trouble);
        _folder.Text = trouble.Folder;
        _earlierCopy.Active = trouble.GoesOnFromEarlierCopy;

        // Switched off first, so that a notice still open for an earlier trouble enters again.
        _panel.Active = false;
        _panel.Active = true;
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossLoads();
        _panel.Active = false;
        _closeButton.Clicked += Close;
    }

    private void Close() => _panel.Active = false;
}
