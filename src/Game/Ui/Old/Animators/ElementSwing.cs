namespace Torvanne.Old.Ui;

/// <summary>Swings something of its element out and back along half a sine wave, one swing at a time.</summary>
public abstract class ElementSwing : Component
{
    private Routine? _swing;

    /// <param name="apply">Takes the deflection, and 0 at the end.</param>
    protected void Swing(float seconds, float amplitude, Action<float> apply)
    {
        if (_swing is not { IsRunning: true })
            _swing = StartRoutine(Run(seconds, amplitude, apply));
    }

    private static IEnumerator<Wait> Run(float seconds, float amplitude, Action<float> apply)
    {
        try
        {
            for (var start = Time.Now; Time.Now - start < seconds;)
            {
                apply(amplitude * MathF.Sin(MathF.PI * (Time.Now - start) / seconds));
                yield return Wait.Step;
            }
        }
        finally
        {
            apply(0f);
        }
    }
}

/// <summary>Swells its element once, or with a negative amplitude shrinks it.</summary>
public sealed class ElementBumper : ElementSwing
{
    public void Bump(float time, float amplitude)
    {
        var rest = Owner.LocalScale;
        Swing(time, amplitude, growth => Owner.LocalScale = rest * (1f + growth));
    }
}

/// <summary>Knocks its element to one side and back.</summary>
public sealed class ElementShaker : ElementSwing
{
    public void Shake(float time, float amplitude)
    {
        var restX = Owner.LocalPosition.X;
        Swing(time, amplitude, shift => Owner.LocalPosition = Owner.LocalPosition.SetX(restX + shift));
    }
}
