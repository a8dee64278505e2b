/*
 * Polls GameScoreMileage.mileage_current four times a second in one endless routine and prints it
 * as zero-padded metres in two groups of three digits: 12345 becomes 012 345.
 */
namespace Torvanne.Old.Modes;

/// <summary>Prints the mileage on its object's text.</summary>
public sealed class GameScoreMileageUI : Component
{
    private const float RefreshSeconds = 0.25f;

    protected override void OnStart() => StartRoutine(ScoreUpdate(Require<UiText>()));

    private static IEnumerator<Wait> ScoreUpdate(UiText text)
    {
        while (true)
        {
            text.Text = $"{GameScoreMileage.mileage_current:000 000}<size=33> m</size>";
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
