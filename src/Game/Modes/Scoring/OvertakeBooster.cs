namespace Torvanne.Scripts.Modes;

/// <summary>Gives the bike a short push forward for every overtake.</summary>
public sealed class OvertakeBooster : Component
{
    private const float PushSeconds = 0.18f;

    // Overtakes a few steps apart push side by side; more than these at once is rare.
    private const int PushesAtOnce = 3;

    internal OvertakeRegister _register = null!;
    internal float _speedPercentPerOvertake = 5f;

    private Body _body = null!;

    // Overtakes close together push at once; the pushes are kept for the next ones.
    [NotCopied] private RoutinePool<Pushing>? _pushes;

    protected override void OnStart()
    {
        _body = Require<Body>();
        _pushes = new RoutinePool<Pushing>(this, () => new Pushing(_body));
        _pushes.Reserve(PushesAtOnce);
        _register.Overtake += Push;
    }

    private void Push()
    {
        _pushes!.Take().Magnitude = _body.Mass * _speedPercentPerOvertake;
        _pushes.Start();
    }

    /// <summary>Swells and fades over a few steps.</summary>
    private sealed class Pushing(Body body) : RepeatableSteps
    {
        private float elapsed;

        public float Magnitude { get; set; }

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Step;
            if (elapsed >= PushSeconds)
                return false;

            elapsed += Time.Step;
            var impulse = Magnitude * MathF.Sin(elapsed / PushSeconds) * Time.Step / PushSeconds;
            body.AddLocalForce(Vector3.UnitZ * impulse, ForceKind.Impulse);
            return true;
        }

        protected override void Rewind() => elapsed = 0f;
    }
}
