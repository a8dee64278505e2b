namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>The mission menu's button, with a badge for completed missions or else for unread ones.</summary>
public sealed class MissionButton : Component
{
    internal Sprite _regularIcon = null!;
    internal Sprite _activeIcon = null!;

    // Each lies directly in its badge.
    internal UiText _unreadCount = null!;
    internal UiText _complitedCount = null!;

    public void Setup(int unreadCount, int complitedCount)
    {
        _unreadCount.Owner.Parent!.Active = unreadCount != 0 && complitedCount == 0;
        _complitedCount.Owner.Parent!.Active = complitedCount != 0;
        _unreadCount.Text = unreadCount.ToString();
        _complitedCount.Text = complitedCount.ToString();
    }

    public void Active() => Require<UiImage>().Sprite = _activeIcon;

    public void Regular() => Require<UiImage>().Sprite = _regularIcon;
}
