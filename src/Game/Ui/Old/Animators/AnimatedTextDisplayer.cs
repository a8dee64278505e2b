namespace Torvanne.Old.Ui;

/// <summary>Something that shows a text.</summary>
public interface ITextDisplayer
{
    void Display(string text);
}

/// <summary>Something that shows a text to a sound.</summary>
public interface ISoundedTextDisplayer : ITextDisplayer
{
    void Mute();

    void Unmute();

    void SetClip(Sound clip);
}

/// <summary>Shows each text with a clip, whose event calls <see cref="Tick"/>.</summary>
public sealed class AnimatedTextDisplayer : Component, ISoundedTextDisplayer
{
    internal string _showAnimationName = "";
    internal UiText _text = null!;
    internal ClipPlayer _animation = null!;
    internal Sound? _clip;
    internal SoundSource _source = null!;

    public void Mute() => _source.IsMuted = true;

    public void Unmute() => _source.IsMuted = false;

    public void SetClip(Sound clip) => _clip = clip;

    public void Display(string text)
    {
        _text.Text = text;
        _animation.Play(_showAnimationName);
    }

    public void Tick()
    {
        _source.Stop();
        _source.Sound = _clip;
        _source.Play();
    }
}
