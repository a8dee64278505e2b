/*
 * Runs the reward window's reveal and, if the player takes the offer, the doubling of its values.
 * ElementsVisibility shows the name, the lines, the total and the reputation, then the double
 * button, and only later the next button. MultiplyFirstLine may interrupt it to raise the distance
 * line. Both routines work on the lines and cells that Initialize filled, so it has to come first.
 */
namespace Torvanne.Old.Ui;

// The timing of the window's two shows; the waits are seconds.
public sealed partial class RewardWindow
{
    private const float Beat = 0.5f;
    private const float SoundLag = 0.1f;
    private const float DoubleOfferAlone = 1.35f;
    private const float MultiplierOnShow = 0.75f;
    private const float ShakeTime = 0.1f;
    private const float ShakeUnits = 12.1f;
    private const float AfterShake = 0.25f;
    private const float MultiplierLeaving = 0.1f;

    protected override IEnumerator<Wait> ElementsVisibility(bool state)
    {
        if (!state)
            yield break;

        yield return Reveal(_winNameElementAppearance, _delay);
        yield return Wait.For(_listRewards.ShowCorutine(_rewardsElement));
        yield return Wait.Seconds(Beat);
        // With one living patient the multiplier would be X1, and an unfinished job is not
        // multiplied, so both skip this step.
        if (_alivePatient > 1 && _isFinished)
            yield return Wait.For(MultiplyFirstLine());

        _total.Require<ElementAppearance>().Show();
        PlayAppearedSound(SoundLag);
        yield return Wait.Seconds(_delay);
        yield return Reveal(_rep.Require<ElementAppearance>(), Beat);

        ShowDoubleButton();
        Whoosh();
        yield return Wait.Seconds(DoubleOfferAlone);
        ShowNextButton();
        Whoosh();
    }

    /// <summary>
    /// Reads the number back from the shown text, so 120 becomes 240; the text must be a plain
    /// integer, or the parse throws.
    /// </summary>
    private static void Double(RewardWindowCell cell) => cell.UpdateValue((int.Parse(cell.CurrentValue) * 2).ToString());

    private IEnumerator<Wait> MultiplyFirstLine()
    {
        // Index 0 is the distance line, which Initialize adds before the others.
        var line = _rewardsElement[0].Owner;
        var multiplier = _alivePatientInfo.Owner;
        // The line's height is relative to the list, so the list's own height is added to bring
        // the multiplier level with it.
        multiplier.LocalPosition = multiplier.LocalPosition.SetY(_listRewards.Owner.LocalPosition.Y + line.LocalPosition.Y);
        multiplier.Require<ElementAppearance>().Show();
        yield return Wait.Seconds(MultiplierOnShow);

        multiplier.Require<ElementShaker>().Shake(ShakeTime, ShakeUnits);
        yield return Wait.Seconds(AfterShake);

        multiplier.Require<ElementAppearance>().Hide();
        yield return Wait.Seconds(MultiplierLeaving);

        line.Require<RewardWindowCell>().UpdateValue(_unconditiontalReward.ToString());
        PlayAppearedSound(SoundLag);
        yield return Wait.Seconds(Beat);
    }

    private IEnumerator<Wait> DoubleValues()
    {
        yield return Wait.Seconds(_delay);
        // The total follows the lines. The list is enumerated across the waits, so adding a line
        // before the loop ends would throw.
        foreach (var cell in _rewardsElement.Select(line => line.Require<RewardWindowCell>()).Append(_total))
        {
            Double(cell);
            PlayAppearedSound(0f);
            yield return Wait.Seconds(_delay);
        }

        Double(_rep);
    }
}
