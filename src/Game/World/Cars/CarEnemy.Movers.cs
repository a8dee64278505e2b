namespace Torvanne.Scripts.World;

// The two ways of moving a car: cheaply far from the bikes, as a dynamic body near them.
public partial class CarEnemy
{
    private MoveState _mover = null!;
    private MoveState _kinematicMove = null!;
    private MoveState _dynamicMove = null!;

    public void EnableInterpolate() => rb.Interpolates = true;

    public void DisableInterpolate() => rb.Interpolates = false;

    public void MakeKinematic()
    {
        rb.DetectsCollisions = true;
        rb.Detection = CollisionDetection.Speculative;
        rb.IsKinematic = true;
        _mover = _kinematicMove;
    }

    public void MakeDynamic()
    {
        rb.IsKinematic = false;
        rb.Detection = CollisionDetection.Continuous;
        rb.DetectsCollisions = true;
        _mover = _dynamicMove;
    }

    private abstract class MoveState(CarEnemy car)
    {
        protected CarEnemy Car { get; } = car;

        public abstract void Move(Vector3 velocity);

        public abstract void UpdatePositionsChain();

        protected void TryUpdatePositionChain(Vector3 velocity)
        {
            if (velocity.LengthSquared() > float.Epsilon)
                Car.UpdatePostionsChain();
        }
    }

    private sealed class KinematicMove(CarEnemy car) : MoveState(car)
    {
        public override void Move(Vector3 velocity)
        {
            Car.rb.Velocity = velocity;
            Car.Position += velocity * Time.Step;
        }

        public override void UpdatePositionsChain()
        {
            if (Car.CanMove)
                TryUpdatePositionChain(Car.LaneVelocity);
        }
    }

    private sealed class DynamicMove(CarEnemy car) : MoveState(car)
    {
        // Its drag is for coasting: it would trim a plain write by 1.2 % in each step, and the car would lag behind its lane.
        public override void Move(Vector3 velocity) => Car.rb.Drive(velocity);

        public override void UpdatePositionsChain() => TryUpdatePositionChain(Car.rb.Velocity);
    }
}
