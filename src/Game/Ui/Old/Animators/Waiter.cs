using Pause = Torvanne.Engine.Timing.Wait;

namespace Torvanne.Old.Ui;

/// <summary>Counts down to "Start" on a displayer.</summary>
public sealed class Waiter : Component
{
    /// <param name="start">The sound of the last word; without one that is silent.</param>
    public IEnumerator<Pause> Wait(int seconds, Sound tick, Sound? start, ISoundedTextDisplayer displayer)
    {
        displayer.SetClip(tick);
        for (var left = seconds; left > 0; left--)
        {
            displayer.Display(left.ToString());
            yield return Pause.Seconds(1f);
        }

        if (start is null)
            displayer.Mute();
        else
            displayer.SetClip(start);

        displayer.Display("Start");
        Log.Info("end wait");
    }
}
