namespace Torvanne.Old.Ui;

/// <summary>Lights the button of a quality level. Each button is an image with a text under it, and may be missing.</summary>
public class QualitySettingButton : Component
{
    internal Sprite _inactive = null!;
    internal Sprite _active = null!;
    internal UiImage? _hdButton;
    internal UiImage? _sdButton;
    internal Color _activeTextColor = new(0.25f, 0.21f, 0.01f);
    internal Color _inactiveTextColor = Color.White;

    public virtual void ShowQualityButtons(Quality quality)
    {
        if (quality is Quality.SD or Quality.HD)
            ActivateQualityButton(quality == Quality.SD ? _sdButton : _hdButton);
    }

    protected virtual void ActivateQualityButton(UiImage? button)
    {
        Dress(_hdButton, isActive: false);
        Dress(_sdButton, isActive: false);
        Dress(button, isActive: true);
    }

    protected void Dress(UiImage? button, bool isActive)
    {
        button?.Sprite = isActive ? _active : _inactive;
        button?.Owner.GetInChildren<UiText>()?.Color = isActive ? _activeTextColor : _inactiveTextColor;
    }
}

/// <summary>The quality buttons with a third for the automatic level.</summary>
public sealed class QualitySettingButtonAuto : QualitySettingButton
{
    internal UiImage? _autoButton;

    public override void ShowQualityButtons(Quality quality)
    {
        if (quality == Quality.Auto)
            ActivateQualityButton(_autoButton);
        else
            base.ShowQualityButtons(quality);
    }

    protected override void ActivateQualityButton(UiImage? button)
    {
        Dress(_autoButton, isActive: false);
        base.ActivateQualityButton(button);
    }
}
