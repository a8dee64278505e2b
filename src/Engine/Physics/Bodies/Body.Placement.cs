namespace Torvanne.Engine.Physics;

// The body and the game both write to the object. Whatever differs from what the body last put there was the game's doing.
public sealed partial class Body
{
    /// <summary>A longer move inside a step is a jump, and frames do not show the way there.</summary>
    private const float JumpMetres = 12f;

    private Pose previous;
    private Pose current;
    private Pose shown;
    private Pose target;
    private bool hasTarget;
    private bool isShownExactly = true;

    /// <summary>Where the last step left the body, or the game put it since; never between two steps.</summary>
    public Vector3 StepPosition => Solved == null ? Owner.Position : WithWrittenAxes(current.Position, Owner.Position);

    /// <summary>Moves the body there during the next step, so that frames see it glide.</summary>
    public void MoveTo(Vector3 position)
    {
        BeginTarget();
        target.Position = position;
    }

    /// <summary>Moves the body at once by an offset, without losing any of its own travel or its smoothness.</summary>
    public void Shift(Vector3 offset)
    {
        AdoptFrameWrites();
        previous.Position += offset;
        current.Position += offset;
        Owner.Position += offset;
        shown = Pose.Of(Owner);
    }

    /// <summary>Turns the body that way during the next step.</summary>
    public void TurnTo(Quaternion rotation)
    {
        BeginTarget();
        target.Rotation = rotation.Normalized();
    }

    /// <summary>Takes over what the game wrote between steps. Axes it left alone go on interpolating.</summary>
    internal void AdoptFrameWrites()
    {
        var written = Pose.Of(Owner);
        if (written == shown)
            return;

        previous.Position = WithWrittenAxes(previous.Position, written.Position);
        current.Position = WithWrittenAxes(current.Position, written.Position);
        if (written.Rotation != shown.Rotation)
            previous.Rotation = current.Rotation = written.Rotation;
        shown = written;
        WakeUp();
    }

    /// <summary>Puts the object at its exact pose, as the game must see it inside a step.</summary>
    internal void BeginStep()
    {
        if (isKinematic && isShownExactly)
            current = shown = Pose.Of(Owner);
        else if (!isShownExactly || Pose.Of(Owner) != shown)
            ShowExactly();
        previous = current;
    }

    /// <summary>Puts the object that share of the way through the last step.</summary>
    internal void ShowBetweenSteps(float share)
    {
        if (Interpolates && previous != current)
        {
            Show(Pose.Lerp(previous, current, share));
            isShownExactly = false;
        }
        else if (isKinematic)
        {
            // It rides along with a parent body that has just been placed.
            AdoptFrameWrites();
        }
        else if (Pose.Of(Owner) != shown)
        {
            ShowExactly();
        }
    }

    private void AdoptStepWrites()
    {
        var written = Pose.Of(Owner);
        if (written == shown)
            return;

        current = shown = written;
        WakeUp();
        if (Vector3.Distance(previous.Position, current.Position) > JumpMetres)
            previous = current;
    }

    private void ShowExactly()
    {
        Show(current);
        isShownExactly = true;
    }

    private void Show(in Pose pose)
    {
        Owner.Position = pose.Position;
        Owner.Rotation = pose.Rotation;
        shown = Pose.Of(Owner);
    }

    private void BeginTarget()
    {
        if (!hasTarget)
            target = new Pose(StepPosition, Owner.Rotation == shown.Rotation ? current.Rotation : Owner.Rotation);
        hasTarget = true;
    }

    private Vector3 WithWrittenAxes(Vector3 kept, Vector3 written) => new(
        written.X == shown.Position.X ? kept.X : written.X,
        written.Y == shown.Position.Y ? kept.Y : written.Y,
        written.Z == shown.Position.Z ? kept.Z : written.Z);
}
