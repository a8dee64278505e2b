namespace Torvanne.Old.Ui;

/// <summary>Moves its object in a straight line, after a delay. A new move does not stop the last one.</summary>
public sealed class TimedMover : Component
{
    public void Move(Vector3 position, float second, float delay) => StartRoutine(Run(position, second, delay));

    private IEnumerator<Wait> Run(Vector3 to, float seconds, float delay)
    {
        yield return Wait.Seconds(delay);
        var from = Owner.LocalPosition;
        for (var start = Time.Now; Time.Now - start < seconds;)
        {
            Owner.LocalPosition = Maths.Lerp(from, to, (Time.Now - start) / seconds);
            yield return Wait.Frame;
        }

        Owner.LocalPosition = to;
    }
}
