namespace Torvanne.Scripts.Ui;

/// <summary>
/// Tells the player, over whatever screen is up, that progress is not being stored, why and where. It neither pauses nor
/// blocks the game, and stays until it is closed. It lies whole only over the garage; over a race, or once a window covers
/// the garage, it folds into a badge in a corner, and comes back whole when the garage is clear again.
/// </summary>
public sealed class StorageNotice : Component
{
    internal SceneObject _panel = null!;
    internal SceneObject _badge = null!;
    internal UiText _reason = null!;
    internal UiText _badgeReason = null!;
    internal UiText _folder = null!;
    internal UiText _earlierCopy = null!;
    internal UiButton _closeButton = null!;
    internal UiButton _badgeCloseButton = null!;

    /// <summary>From one baseline to the next in the notice's sentences, in canvas units.</summary>
    internal float _lineHeight;

    /// <summary>
    /// A screen point that the garage takes while nothing lies over it, below the whole notice: a window or the curtain
    /// takes it in the garage's place.
    /// </summary>
    internal Vector2 _garageProbe;

    private bool _isOpen;

    /// <summary>Whether it lies whole rather than folded into its badge.</summary>
    public bool IsWhole => _panel.Active;

    /// <summary>What the player reads of a problem.</summary>
    public static string ReasonOf(StorageTrouble trouble)
    {
        // A write behind a link fails in the folder that the link leads to, which is the one shown.
        var folder = trouble.Folder == DataFolder.Location ? "the game's folder" : "the folder that the record's file links to";
        return trouble.Problem switch
        {
            StorageProblem.Missing => "The game's folder is not there: perhaps its drive is not connected.",
            StorageProblem.Full => $"The disk that holds {folder} has no room left.",
            StorageProblem.NotPlainFile => $"The record's file \"{trouble.FileName}\" is not a plain file.",
            StorageProblem.OtherRecord => "The folder now holds a record that this game did not start from. "
                + "It is left as it is: restart the game to go on from it.",
            _ => $"{char.ToUpperInvariant(folder[0])}{folder[1..]} cannot be written.",
        };
    }

    /// <summary>The reason in a few words, for the badge that the notice folds into.</summary>
    public static string ShortReasonOf(StorageProblem problem) => problem switch
    {
        StorageProblem.Missing => "The folder is not there.",
        StorageProblem.Full => "The disk is full.",
        StorageProblem.NotPlainFile => "The record's file is not a plain file.",
        StorageProblem.OtherRecord => "Another record is in the folder: restart to go on from it.",
        _ => "The folder cannot be written.",
    };

    /// <summary>Shows the notice for a trouble that has just begun, over an earlier one's if that is still open.</summary>
    public void Tell(StorageTrouble trouble)
    {
        _reason.Text = ReasonOf(trouble);
        _badgeReason.Text = ShortReasonOf(trouble.Problem);
        _folder.Text = FolderText.Break(FolderText.Shorten(trouble.ShownFolder), _folder.Font, _folder.FontSize, _folder.Rect.Width);
        _earlierCopy.Owner.Active = trouble.GoesOnFromEarlierCopy;
        FitLines(_reason);
        FitLines(_folder);
        FitLines(_earlierCopy);

        // Switched off first, so that a notice still open for an earlier trouble enters again.
        (_panel.Active, _badge.Active, _isOpen) = (false, false, true);
        Show(isWhole: IsGarageClear());
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossLoads();
        (_panel.Active, _badge.Active) = (false, false);
        _closeButton.Clicked += Close;
        _badgeCloseButton.Clicked += Close;
    }

    protected override void OnFrame()
    {
        if (_isOpen && IsGarageClear() is var isWhole && isWhole != IsWhole)
            Show(isWhole);
    }

    private bool IsGarageClear() => UiQuery.At(_garageProbe)?.GetInParents<GarageHud>() is not null;

    private void Show(bool isWhole) => (_panel.Active, _badge.Active) = (isWhole, !isWhole);

    private void Close() => (_panel.Active, _badge.Active, _isOpen) = (false, false, false);

    /// <summary>Makes a text's rectangle as tall as its lines, so that the notice's column closes up around it.</summary>
    private void FitLines(UiText text) =>
        text.Rect.Height = text.PreferredSize.Y + _lineHeight - text.Font.CapHeight * text.FontSize;
}
