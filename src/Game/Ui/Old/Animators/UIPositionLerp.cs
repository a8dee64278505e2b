namespace Torvanne.Old.Ui;

/// <summary>Eases its element towards a target place, by a fixed share each frame, so that it also moves in a pause.</summary>
public class UIPositionLerp : Component
{
    internal float speed_x = 10f;
    internal float speed_y = 10f;

    private Vector2 target;

    /// <summary>Where the element stood when it woke.</summary>
    public Vector2 target_default { get; private set; }

    public virtual void TargetPositionX(float x) => target.X = x;

    public virtual void TargetPositionY(float y) => target.Y = y;

    public virtual void TargetPosition(float x, float y) => target = new Vector2(x, y);

    public virtual void ResetTargetPosition() => target = target_default;

    public void CurrentPositionAsTarget() => target = Owner.LocalPosition.AsVector2();

    protected override void OnWake()
    {
        CurrentPositionAsTarget();
        target_default = target;
    }

    protected override void OnFrame()
    {
        var place = Owner.LocalPosition;
        Owner.LocalPosition = place with
        {
            X = Maths.Lerp(place.X, target.X, Time.Step * speed_x),
            Y = Maths.Lerp(place.Y, target.Y, Time.Step * speed_y),
        };
    }
}
