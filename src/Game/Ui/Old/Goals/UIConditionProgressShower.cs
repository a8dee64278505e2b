/*
 * Queues snapshots on a stack and shows each for a limited time. Add either refreshes the goal on
 * show or pushes the snapshot; OnFrame counts the time down, then pops the next one or closes the
 * pop-up. The snapshot on show is remembered only so that Add can recognise news of the same goal.
 */
namespace Torvanne.Old.Ui;

/// <summary>A pop-up that shows snapshots of goals one at a time, the latest first.</summary>
public sealed class UIConditionProgressShower : Component
{
    private const float HiddenY = -400f;
    private const float TestSeconds = 5f;

    internal UiText _description = null!;
    internal ProgressRenderer _progress = null!;
    internal float _maxShowTime = 2f;

    private readonly Stack<ConditionProgressResult> _conditionProgressResults = [];
    private ConditionProgressResult? _showingConditionProgressResult;
    private float _showTime;

    /// <summary>News of the goal on show replaces it at once; the rest wait.</summary>
    public void Add(IEnumerable<ConditionProgressResult> snapshots)
    {
        foreach (var snapshot in snapshots)
        {
            // Compares the goal, not the snapshot, so 4/10 gives way to 5/10 without a wait.
            if (snapshot.ConditionContext == _showingConditionProgressResult?.ConditionContext)
                Show(snapshot);
            else
                _conditionProgressResults.Push(snapshot);
        }
    }

    public void Show(ConditionProgressResult snapshot)
    {
        _showingConditionProgressResult = snapshot;
        // Starts the time afresh, so a goal that keeps changing stays on show.
        _showTime = _maxShowTime;
        _description.Text = snapshot.Description;
        _progress.Show(snapshot.Current, snapshot.Target);
        _description.Color = _progress.Require<UiText>().Color = snapshot.GetColor();
        MenuToggle(state: true);
    }

    public void MenuToggle(bool state)
    {
        if (state)
            Require<UIPositionLerp>().ResetTargetPosition();
        else
            Require<UIPositionLerp>().TargetPositionY(HiddenY);
    }

    public void Close()
    {
        MenuToggle(state: false);
        // Forgets the goal, so its next snapshot goes through the stack like any other.
        _showingConditionProgressResult = null;
    }

    public void TestUsage() => _maxShowTime = TestSeconds;

    protected override void OnStart() => MenuToggle(state: false);

    protected override void OnFrame()
    {
        // While idle the time stays below zero, so a newly pushed snapshot appears on the next
        // frame.
        _showTime -= Time.Delta;
        if (_showTime >= 0f)
            return;

        if (_conditionProgressResults.TryPop(out var next))
            Show(next);
        else
            Close();
    }
}
