/*
 * Builds the lines and totals of a job's pay and handles the offer to double them. Initialize
 * fills the cells, hides both buttons and wires the double button to an ad that is given
 * DoubleReward as its callback. The reveal in the other half of the class then shows everything in
 * order. DoubleReward sets IsDouble and starts the routine that doubles the displayed numbers; the
 * amounts passed to Initialize are not recalculated.
 */
namespace Torvanne.Old.Ui;

/// <summary>Lists what a job paid, line by line, and offers to double it.</summary>
public sealed partial class RewardWindow : FinalWindow
{
    internal UiButton _doubleButton = null!;
    internal ElementAppearance _doubleElementAppearance = null!;
    internal ElementAppearance _winNameElementAppearance = null!;
    internal Template _lineTemplate = null!;
    internal ConsistentElementRenderer _listRewards = null!;
    internal Sprite _regularCurrency = null!;
    internal Sprite _repCurrecy = null!;
    internal Sprite _alivePatientSprite = null!;
    internal RewardWindowCell _total = null!;
    internal RewardWindowCell _rep = null!;
    internal RewardWindowCell _alivePatientInfo = null!;

    /// <summary>
    /// Kept in the order of adding, which is also the order of revealing and doubling.
    /// </summary>
    private readonly List<ElementAppearance> _rewardsElement = [];
    private bool _isFinished;
    private int _unconditiontalReward;
    private int _alivePatient;

    public bool IsDouble { get; private set; }

    protected override WindowType _windowType => WindowType.RewardWindow;

    /// <param name="unconditionalReward">The distance reward as the living patients multiply it.</param>
    public void Initialize(
        int distanceReward, int alivePatients, int totalPatients, int unconditionalReward, int perfectReward,
        IEnumerable<JobConditions> completedConditions, int total, int reputation, bool isFinished, bool isPerfect)
    {
        // Held back until MultiplyFirstLine, which puts it in place of the plain distance reward.
        _unconditiontalReward = unconditionalReward;
        _alivePatient = alivePatients;
        _isFinished = isFinished;

        // Has to stay the first line added, since MultiplyFirstLine changes whatever stands at
        // index 0.
        AddLine("Distance", distanceReward);
        if (isPerfect && isFinished)
            AddLine("Patients not injured", perfectReward);

        // Conditions that pay nothing get no line: payments of 50, 0 and 30 add two.
        foreach (var money in completedConditions.Select(condition => condition.Money).Where(money => money > 0))
            AddLine("Rescued Patient", money);

        _alivePatientInfo.Show("Alive", $"X{alivePatients}", _alivePatientSprite);
        // The total is shown as passed in and is not summed from the lines.
        _total.Show("Total", total.ToString(), _regularCurrency);
        _rep.Show("Rep", reputation.ToString(), _repCurrecy);

        HideNextButton();
        HideDoubleButton();
        // The press only starts the ad; the doubling is left to the callback.
        SetDoubleAction(() => new AdServingDirect(DoubleReward).Show());
        _listRewards.ElementShowed += Whoosh;
    }

    public void SetDoubleAction(Action action) => _doubleButton.SetAction(action);

    public void ShowDoubleButton()
    {
        _doubleElementAppearance.Owner.Active = true;
        _doubleElementAppearance.Show();
    }

    public void HideDoubleButton() => _doubleElementAppearance.Owner.Active = false;

    public void DoubleReward()
    {
        IsDouble = true;
        HideDoubleButton();
        StartRoutine(DoubleValues());
    }

    private void AddLine(string description, int gems)
    {
        var line = _lineTemplate.Create(_listRewards.Owner);
        // The icon is needed for more than looks: with it the value goes into the text that
        // CurrentValue reads and Double parses.
        line.Require<RewardWindowCell>().Show(description, gems.ToString(), _regularCurrency);
        _rewardsElement.Add(line.Require<ElementAppearance>());
    }
}
