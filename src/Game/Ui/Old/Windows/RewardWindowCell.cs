/*
 * Shows a description and a value, using one of two value texts depending on whether there is an
 * icon. Show picks the text and hides the other, while CurrentValue and UpdateValue work on the
 * icon's text alone, so they suit cells shown with an icon.
 */
namespace Torvanne.Old.Ui;

/// <summary>One line of the reward window: what it is for, and a value with or without an icon.</summary>
public sealed class RewardWindowCell : Component
{
    private const float BumpSeconds = 0.175f;
    private const float BumpGrowth = 0.3f;

    internal UiText _description = null!;
    internal UiText _clearValue = null!;
    internal UiText _valueForIcon = null!;
    internal UiImage _icon = null!;

    public string CurrentValue => _valueForIcon.Text;

    public RewardWindowCell Show(string description, string value, Sprite? icon)
    {
        var hasIcon = icon is not null;
        _description.Text = description;
        // Without an icon the old sprite stays, but its object is switched off below.
        _icon.Sprite = icon ?? _icon.Sprite;
        (hasIcon ? _valueForIcon : _clearValue).Text = value;
        _icon.Owner.Active = _valueForIcon.Owner.Active = hasIcon;
        _clearValue.Owner.Active = !hasIcon;
        return this;
    }

    /// <summary>
    /// Adds a bumper to the value's object if it has none, then bumps it to draw the eye to the
    /// change.
    /// </summary>
    public void UpdateValue(string value)
    {
        _valueForIcon.Text = value;
        (_valueForIcon.Get<ElementBumper>() ?? _valueForIcon.Owner.Add(new ElementBumper())).Bump(BumpSeconds, BumpGrowth);
    }
}
