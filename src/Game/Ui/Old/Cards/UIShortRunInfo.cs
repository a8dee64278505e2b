/*
 * Fills the whole card in one call to Setup: texts, patients, the reward and the action of the run
 * button. Whether the run is perfect decides which parts stay visible.
 */
namespace Torvanne.Old.Ui;

/// <summary>The card of a short run, with what it can still pay. A perfect one cannot be run again.</summary>
public sealed class UIShortRunInfo : Component
{
    internal UiText _levelName = null!;
    internal UiText _lenght = null!;
    internal PatientListRenderer _pacientListRenderer = null!;
    internal RewardRenderer _reward = null!;
    internal UiButton _run = null!;
    internal UiText _perfect = null!;
    internal Sprite _moneySprite = null!;
    internal Color _moneyColor = Color.White;

    /// <param name="lenght">Metres.</param>
    public void Setup(
        string lable, IEnumerable<Patient> patients, int lenght, IEnumerable<WinReward> rewards,
        IEnumerable<JobConditions> conditions, Action onClick, bool isPerfect)
    {
        _levelName.Text = lable;
        _pacientListRenderer.Show([.. patients]);
        _lenght.Text = $"{lenght} M";

        // The amount is what JobManager reports at the moment of this call, so the card doesn't
        // follow later changes until Setup runs again.
        var money = new RewardMoney();
        money.SetDefaultValue(JobManager.GetMaxPossibleReward().ToString());
        _reward.Show(money, _moneySprite, _moneyColor);

        _run.SetAction(onClick);
        _perfect.Enabled = isPerfect;
        // Both are set either way, so a card reused for an imperfect run gets them back.
        _run.Owner.Active = _reward.Owner.Active = !isPerfect;
    }
}
