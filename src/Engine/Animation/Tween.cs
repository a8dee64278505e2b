namespace Torvanne.Engine.Animation;

/// <summary>A change of one value over game time, started from code. It lives on its target and ends with it.</summary>
public sealed class Tween : Component
{
    private Action<float> apply = null!;
    private float seconds;
    private float elapsed;
    private Ease ease;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased share, last with that of the end.</summary>
    public static Tween Run(SceneObject target, float seconds, Action<float> apply, Ease ease = Ease.Out) =>
        target.Add(new Tween { seconds = seconds, apply = apply, ease = ease });

    /// <summary>Knocks the scale off by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
    public static Tween PunchScale(SceneObject target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f)
    {
        var rest = target.LocalScale;
        return Run(target, seconds, t => target.LocalScale = rest + punch * Swing(t), Ease.Linear);

        float Swing(float t)
        {
            var wave = MathF.Sin(t * seconds * vibrato * MathF.PI) * (1f - t);
            return wave < 0f ? wave * elasticity : wave;
        }
    }

    public void Stop()
    {
        Enabled = false;
        Destroy();
    }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        apply(ease.At(elapsed >= seconds ? 1f : elapsed / seconds));
        if (elapsed < seconds)
            return;

        Stop();
    }
}
