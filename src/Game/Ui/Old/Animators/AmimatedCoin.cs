/*
 * Eases an object towards the point given to Move, then hands over from the frame callback to a
 * routine that shrinks and destroys it; until Move is called, that point is the origin.
 */
namespace Torvanne.Old.Ui;

/// <summary>Flies to a point, shrinks away there and removes its object.</summary>
public sealed class AmimatedCoin : Component
{
    private const float ArrivalUnits = 1f;
    private const float ShrinkPerFrame = 0.1f;
    private const float SmallestScale = 0.05f;

    internal float _velocity = 10f;

    private Vector3 _target;

    public void Move(Vector3 target) => _target = target;

    protected override void OnFrame()
    {
        Position = Maths.Lerp(Position, _target, Time.Delta * _velocity);
        if (Vector3.Distance(Position, _target) >= ArrivalUnits)
            return;

        // Ends the frame callback, which would otherwise start another Vanish on the next frame.
        Enabled = false;
        StartRoutine(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        // From a scale of 1 this takes ten rounds: 0.1 is still above the limit, 0 is not.
        while (Owner.LocalScale.X > SmallestScale)
        {
            yield return Wait.EndOfFrame;
            Owner.LocalScale -= new Vector3(ShrinkPerFrame);
        }

        Owner.Destroy();
    }
}
