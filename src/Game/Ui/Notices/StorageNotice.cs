namespace Torvanne.Scripts.Ui;

/// <summary>
/// Tells the player, over whatever screen is up, that progress is not being stored, why and where. It neither pauses nor
/// blocks the game, and stays until it is closed. It lies whole in the room that a screen leaves for it while nothing else
/// is shown there; elsewhere it folds into a badge, at the first of its places where nothing else is shown, and keeps to
/// that place for as long as it stays free. What it looks at never includes itself, so it cannot take its own card or
/// badge for something else that it must give way to.
/// </summary>
public sealed class StorageNotice : Component
{
    // The card hangs from its top edge's middle, which lies at the top of the room.
    private static readonly Vector2 CardPivot = new(0.5f, 1f);

    internal UiRect _card = null!;
    internal UiRect _badge = null!;
    internal UiText _reason = null!;
    internal UiText _badgeTitle = null!;
    internal UiText _badgeReason = null!;
    internal UiText _folder = null!;
    internal UiText _earlierCopy = null!;
    internal UiButton _closeButton = null!;
    internal UiButton _badgeCloseButton = null!;

    /// <summary>From one baseline to the next in the notice's sentences, in canvas units.</summary>
    internal float _lineHeight;

    /// <summary>The widest that the badge's reason may be before it takes another line, in canvas units.</summary>
    internal float _badgeReasonWidth;

    /// <summary>Where the badge may lie, in order of preference.</summary>
    internal NoticePlace[] _badgePlaces = [];

    private bool _isOpen;

    // The badge's place while folded, or -1 before it has one.
    private int _badgePlace = -1;

    // The screens that were up when the badge last chose its place, and the backdrop of the window in front.
    private int _screenChanges;
    private SceneObject? _frontBackdrop;

    // Where the card's top middle and the badge's centre were last put, from the screen's centre, before any entrance.
    private Vector2 _cardPlaced;
    private Vector2 _badgePlaced;

    /// <summary>Whether it lies whole rather than folded into its badge.</summary>
    public bool IsWhole => _card.Owner.Active;

    /// <summary>The index of the badge's place in <see cref="_badgePlaces"/>, while it is folded.</summary>
    internal int BadgePlace => _badge.Owner.Active ? _badgePlace : -1;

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
        _card.Require<UiLayout>().Apply();
        FitBadge();

        // Switched off first, so that a notice still open for an earlier trouble enters again.
        (_card.Owner.Active, _badge.Owner.Active, _isOpen, _badgePlace) = (false, false, true, -1);
        Place();
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossLoads();
        (_card.Owner.Active, _badge.Owner.Active) = (false, false);
        _closeButton.Clicked += Close;
        _badgeCloseButton.Clicked += Close;
    }

    // Late, so that it sees where everything else was put in this frame.
    protected override void OnLateFrame()
    {
        if (_isOpen)
            Place();
    }

    private void Place()
    {
        if (RoomTop() is { } top)
        {
            ShowWhole(top);
            return;
        }

        var place = FreeBadgePlace();
        ShowFolded(place, _badgePlaces[place].Of(BadgeSize).Centre);
    }

    /// <summary>The top middle of the first room that the whole card fits in with nothing else shown there, or null.</summary>
    private Vector2? RoomTop()
    {
        var rooms = NoticeRoom.All;
        for (var i = 0; i < rooms.Count; i++)
        {
            if (UiQuery.IsBehindBackdrop(rooms[i].Rect, Owner))
                continue;

            var room = rooms[i].Rect.ScreenBounds();
            var top = new Vector2(room.Centre.X, room.Max.Y);
            var card = ScreenRect.At(top, _card.Size, CardPivot);
            if (room.Contains(card) && UiQuery.IsClear(card, Owner))
                return top;
        }

        return null;
    }

    /// <summary>
    /// Over the same screens the badge keeps its place while that stays free; over others, or where it is covered, it
    /// takes the first free place. Where none is free, it stays where it is, and is seen.
    /// </summary>
    private int FreeBadgePlace()
    {
        var screens = Canvas.ScreenChanges;
        if (_badgePlace >= 0 && IsFree(_badgePlace, out var frontBackdrop)
            && (screens, frontBackdrop) == (_screenChanges, _frontBackdrop))
            return _badgePlace;

        _screenChanges = screens;
        for (var i = 0; i < _badgePlaces.Length; i++)
        {
            if (IsFree(i, out _frontBackdrop))
                return i;
        }

        return Math.Max(_badgePlace, 0);
    }

    private bool IsFree(int place, out SceneObject? frontBackdrop) =>
        UiQuery.IsClear(_badgePlaces[place].Of(BadgeSize), Owner, out frontBackdrop);

    private Vector2 BadgeSize => _badge.Size;

    private void ShowWhole(Vector2 top)
    {
        _cardPlaced = Move(_card.Owner, _cardPlaced, top);
        (_card.Owner.Active, _badge.Owner.Active) = (true, false);
    }

    private void ShowFolded(int place, Vector2 centre)
    {
        _badgePlaced = Move(_badge.Owner, _badgePlaced, centre);

        // A badge that changes place comes in again there, so that the eye follows it.
        if (place != _badgePlace)
            _badge.Owner.Active = false;

        _badgePlace = place;
        (_card.Owner.Active, _badge.Owner.Active) = (false, true);
    }

    /// <summary>
    /// Moves an element by as much as its place changes. Both are pinned to the screen's centre, which never moves, so
    /// an entrance that is sliding it in goes on from where it is.
    /// </summary>
    private static Vector2 Move(SceneObject element, Vector2 placed, Vector2 screenPoint)
    {
        var place = screenPoint - Canvas.ScreenSize / 2f;
        if (place != placed)
            element.LocalPosition += new Vector3(place - placed, 0f);

        return place;
    }

    /// <summary>Whether it is up, whole or folded.</summary>
    public bool IsOpen => _isOpen;

    /// <summary>Takes it away, as its cross does, or as the folder's taking writes again does.</summary>
    public void Close() => (_card.Owner.Active, _badge.Owner.Active, _isOpen) = (false, false, false);

    /// <summary>Makes a text's rectangle as tall as its lines, so that the notice's column closes up around it.</summary>
    private void FitLines(UiText text) =>
        text.Rect.Height = text.PreferredSize.Y + _lineHeight - text.Font.CapHeight * text.FontSize;

    /// <summary>Makes the badge as wide as its longer text, the reason wrapped at its widest, and as tall as both.</summary>
    private void FitBadge()
    {
        _badgeTitle.Rect.Width = _badgeTitle.PreferredSize.X;
        _badgeReason.Rect.Width = _badgeReasonWidth;
        _badgeReason.Rect.Width = _badgeReason.PreferredSize.X;
        FitLines(_badgeReason);
        var layout = _badge.Require<UiLayout>();
        _badge.Width = MathF.Max(_badgeTitle.Rect.Width, _badgeReason.Rect.Width) + layout.Padding.Total.X;
        layout.Apply();
    }
}
