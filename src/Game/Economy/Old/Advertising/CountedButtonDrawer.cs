namespace Torvanne.Old.Economy;

/// <summary>Shows how far a counted button has come.</summary>
public interface ICountedButtonDrawer
{
    void Draw(int current, int target);
}

/// <summary>Writes "Watch 1/3" on a counted button, and "Get" once it is open.</summary>
public sealed class CountedButtonDrawer : Component, ICountedButtonDrawer
{
    internal UiText _text = null!;
    internal UiImage _image = null!;
    internal string _lockText = "Watch";
    internal string _openText = "Get";
    internal Sprite? _locksSprite;
    internal Sprite? _openSprite;

    public void Draw(int current, int target)
    {
        var isOpen = current >= target;
        _text.Text = isOpen ? _openText : $"{_lockText} {current}/{target}";
        _image.Sprite = isOpen ? _openSprite : _locksSprite;
    }
}
