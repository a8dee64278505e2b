/*
 * Plays the click sound through the shared UISound when its button is clicked, and stays silent if
 * no instance exists.
 */
namespace Torvanne.Old.Ui;

/// <summary>Plays a button's sound through <see cref="UISound"/>.</summary>
public sealed class ButtonSimpleSound : ButtonAction
{
    internal SoundType _soundType = SoundType.Click;

    public enum SoundType
    {
        Click = 0,
    }

    protected override void OnClick()
    {
        if (_soundType == SoundType.Click)
            UISound.Instance?.Click();
    }
}
