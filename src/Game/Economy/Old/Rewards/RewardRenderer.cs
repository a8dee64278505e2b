/*
 * Fills a background image and a text from one reward, sizing the text by the digits of the
 * amount. Both interface parts must be assigned before Show is called.
 */
namespace Torvanne.Old.Economy;

/// <summary>Draws one reward record: a picture, and its amount or its name.</summary>
public sealed class RewardRenderer : Component
{
    private const float WidthPerDigit = 52f;

    internal UiImage _background = null!;
    internal UiText _description = null!;

    public void Show(WinReward reward, Sprite? background) => Show(reward, background, Color.White);

    public void Show(WinReward reward, Sprite? background, Color color)
    {
        var amount = reward.Amount.ToString();
        _background.Sprite = background;
        _background.Color = color;
        // An amount of 120 has three digits and gets a width of 156.
        _description.Rect.Width = WidthPerDigit * amount.Length;
        _description.Text = reward is RewardNewJob ? reward.Name : amount;
    }
}
