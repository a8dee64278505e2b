namespace Torvanne.Old.Ui;

/// <summary>Opens its popups one at a time, in the order in which they were asked for.</summary>
public sealed class PopupOpener : Component
{
    internal Popup[] _popups = [];

    private readonly List<Popup> _opened = [];
    private readonly Queue<Popup> _queue = [];

    public void Open(Popup popup)
    {
        if (_opened.Count > 0)
        {
            _queue.Enqueue(popup);
            return;
        }

        // Listed first, or a popup that closes as it opens would block the rest for ever.
        _opened.Add(popup);
        popup.Open();
    }

    protected override void OnWake()
    {
        foreach (var popup in _popups)
            popup.Closed += OnPopupClosed;
    }

    private void OnPopupClosed(Popup popup)
    {
        _opened.Remove(popup);
        if (_queue.TryDequeue(out var next))
            Open(next);
    }
}
