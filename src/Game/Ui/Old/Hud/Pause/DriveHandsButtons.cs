/*
 * Dresses two buttons so that the chosen side looks active and the other does not. Both public
 * Display methods go through Display, which first shows or hides the row by the feature flag and
 * then marks the button. It changes only looks and stores no choice.
 */
namespace Torvanne.Old.Ui;

/// <summary>The settings row that shows which side of the road is chosen, where the choice is on offer.</summary>
public sealed class DriveHandsButtons : Component
{
    internal Sprite _inactive = null!;
    internal Sprite _active = null!;
    internal UiImage? _leftButton;
    internal UiImage? _rightButton;
    internal Color _activeTextColor = new(0.25f, 0.21f, 0.01f);
    internal Color _inactiveTextColor = Color.White;

    public static bool IsEnableFeature => FirebaseParameters.RHDEnableFeature;

    public void DisplayEnabledRHD() => Display(_rightButton);

    public void DisplayDisabledRHD() => Display(_leftButton);

    public void SetActivity() => Owner.Active = IsEnableFeature;

    public void ActivateQualityButton(UiImage? button)
    {
        // Both are reset before the chosen one is dressed; the other order would undo the choice.
        // A null button leaves neither active.
        DeactivateButton(_rightButton);
        DeactivateButton(_leftButton);
        ActivateButton(button);
    }

    public void ActivateButton(UiImage? button) => Dress(button, _active, _activeTextColor);

    public void DeactivateButton(UiImage? button) => Dress(button, _inactive, _inactiveTextColor);

    private static void Dress(UiImage? button, Sprite sprite, Color textColor)
    {
        // A button that is not assigned is skipped, but one that is assigned needs a UiText among
        // its children.
        button?.Sprite = sprite;
        button?.RequireInChildren<UiText>().Color = textColor;
    }

    private void Display(UiImage? chosen)
    {
        SetActivity();
        ActivateQualityButton(chosen);
    }
}
