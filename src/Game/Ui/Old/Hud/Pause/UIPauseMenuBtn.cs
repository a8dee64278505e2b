/*
 * Routes a click through the guard to ButtonProcess, which derived buttons override to act and to
 * refresh their labels. OnStart makes the same call without a change, so that the label shows the
 * present state from the outset. The Option methods are overridable defaults, several of which
 * toggle the shared state.
 */
namespace Torvanne.Old.Ui;

/// <summary>The base of the older pause menu's option buttons: a guard against double clicks, and the labels.</summary>
public class UIPauseMenuBtn : Component
{
    private const float GuardSeconds = 0.1f;

    private static readonly string[] CyclePercentages = ["100%", "70%", "50%", "30%"];

    internal string button_name = "MUSIC";
    internal int cycle_state = 0;
    internal UiText? btn_name_T;
    internal UiText? button_name_Shdw_T;

    private bool button_process;

    public bool state { get; private set; } = true;

    public virtual void ButtonClicked()
    {
        if (button_process)
            return;

        UISound.Instance?.Click();
        StartRoutine(Guard());
        ButtonProcess(make_change: true);
    }

    public virtual void ButtonCycle(string name)
    {
        // An index outside 0 to 3 yields null, so it is logged and the labels stay as they were. A
        // cycle_state of 1 gives "70%".
        if (CyclePercentages.ElementAtOrDefault(cycle_state) is not { } percentage)
        {
            Log.Info($"unrecognized button cycle name {cycle_state}");
            return;
        }

        btn_name_T?.Text = $"{name} <color=#FFCC00>{percentage}</color>";
        button_name_Shdw_T?.Text = $"{name} {percentage}";
    }

    /// <summary>What the button does; without <paramref name="make_change"/> it only shows the present state.</summary>
    public virtual void ButtonProcess(bool make_change)
    {
    }

    public virtual bool OptionSound(bool make_change) => Flip(make_change);

    public virtual bool OptionMusic(bool make_change) => Flip(make_change);

    public virtual int OptionViewDistance(bool make_change) => 0;

    public virtual int OptionResolution(bool make_change) => 0;

    public virtual bool OptionPostprocess(bool make_change) => Flip(make_change);

    public virtual bool OptionShadows(bool make_change)
    {
        Flip(make_change);
        Log.Info($"{button_name} -- {state} / {make_change}");
        return false;
    }

    protected override void OnStart()
    {
        Require<UiButton>().Clicked += ButtonClicked;
        // Keeps a label that is already assigned and otherwise takes it from the child "name".
        // This comes before ButtonProcess, whose overrides may write to it.
        btn_name_T ??= Owner.RequireChild("name").Require<UiText>();
        ButtonProcess(make_change: false);
    }

    private bool Flip(bool makesChange)
    {
        // The exclusive or toggles on true and leaves state alone on false. The result is false
        // either way, so the new value has to be read from state.
        state ^= makesChange;
        return false;
    }

    private IEnumerator<Wait> Guard()
    {
        // The menu may close within the guard's time, which ends this routine.
        try
        {
            button_process = true;
            // Real seconds let the guard run out even while game time is frozen.
            yield return Wait.RealSeconds(GuardSeconds);
        }
        finally
        {
            button_process = false;
        }
    }
}
