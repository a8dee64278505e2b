/*
 * Runs the panel from Startup to Close by way of the Tick routine, which waits, plays the show
 * clip and then rewrites the label four times a second. Both methods share isActive, which Close
 * clears to end the loop at its next check. FlashGate interrupts with the gate clip and then
 * returns to the clip that suits _alarm.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>The knockout mode's position panel. Nothing ranks the riders, so it always shows the last of two places.</summary>
public sealed class KnockoutInfoPanel : Component
{
    public const string ShowClip = "KnockOutInfo_Show";
    public const string HideClip = "KnockOutInfo_Hide";
    public const string AddClip = "KnockOutInfo_add";
    public const string AlarmClip = "KnockOutInfo_Alarm";
    public const string StopAlarmClip = "KnockOutInfo_StopAlarm";
    public const string GateClip = "KnockOutInfo_GateRide";

    private const float ShowAfterSeconds = 4.5f;
    private const float TickSeconds = 0.25f;

    internal UiText _label = null!;
    internal ClipPlayer _addAnim = null!;

    private bool isActive;
    private bool _alarm;

    private ClipPlayer Clips => Require<ClipPlayer>();

    public void Startup()
    {
        Owner.Active = true;
        _label.Text = "";
        isActive = true;
        StartRoutine(Tick());
    }

    public void Close()
    {
        isActive = false;
        Clips.Play(HideClip);
    }

    public void PlayerTakeGate() => StartRoutine(FlashGate());

    private IEnumerator<Wait> Tick()
    {
        yield return Wait.RealSeconds(ShowAfterSeconds);
        // Close may have come during the wait, and then neither the show clip nor the loop runs.
        if (isActive)
            Clips.Play(ShowClip);

        while (isActive)
        {
            // Nothing clears _alarm, so these clips start once, on the first pass.
            if (!_alarm)
            {
                _addAnim.Play(AddClip);
                Clips.Play(AlarmClip);
                _alarm = true;
            }

            _label.Text = "<color=#FF6200>2/2</color>";
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    private IEnumerator<Wait> FlashGate()
    {
        Clips.Play(GateClip);
        // Waits for the gate clip to end, since the next Play would cut it short.
        yield return Wait.Until(() => !Clips.IsPlaying);
        Clips.Play(_alarm ? AlarmClip : StopAlarmClip);
    }
}
