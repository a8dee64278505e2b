/*
 * Moves, ages and gives birth to particles. Advance is one step: it moves those alive, emits along
 * the path since the last step, then runs the clock of the round, which Begin resets. Living
 * particles fill the first ParticleCount slots in no fixed order, as Spawn appends and
 * MoveParticles fills each gap with the last one. The step must be longer than zero, because
 * EmitAlong divides by it; both callers see to that.
 */
namespace Torvanne.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    /// <summary>A move longer than this in one frame is a jump to another place, not a path to strew, in metres.</summary>
    private const float JumpMetres = 15f;

    // Looks must not draw from the game's random source, or an effect could change a race.
    private static readonly Random Dice = new(1);

    [NotCopied] private Particle[]? particles;
    /// <summary>
    /// Null after Begin, so the first step counts no travel and strews nothing from where the
    /// emitter last played.
    /// </summary>
    [NotCopied] private Vector3? lastPosition;
    /// <summary>
    /// The fraction of a particle left over from earlier steps. At a Rate of 10 and 60 steps a
    /// second, each step owes a sixth, so one is born about every sixth step.
    /// </summary>
    private float owedParticles;

    [field: NotCopied]
    public int ParticleCount { get; private set; }

    private static float Roll() => Dice.NextSingle();

    private void Advance(float seconds)
    {
        // This comes before the births, since Spawn already moves a newborn on by its age. It also
        // runs when emission has ended, so that the living can finish.
        MoveParticles(seconds);
        if (!IsPlaying)
            return;

        var position = Position;
        var travel = position - (lastPosition ?? position);
        // Noted even while IsEmitting is off, or switching it on again would strew the whole way
        // covered meanwhile.
        lastPosition = position;
        if (travel.Length() > JumpMetres)
            travel = Vector3.Zero;

        if (IsEmitting)
            EmitAlong(travel, seconds);

        playedSeconds += seconds;
        if (playedSeconds < Duration)
            return;

        // Exactly 0 marks the first step of a round, which is what lets EmitAlong release the
        // Burst again.
        playedSeconds = 0f;
        IsPlaying = Loops;
    }

    private void EmitAlong(Vector3 travel, float seconds)
    {
        var velocity = travel / seconds;
        for (var i = 0; playedSeconds == 0f && i < Burst; i++)
            Spawn(Vector3.Zero, velocity, 0f);

        owedParticles += Rate * seconds + RatePerMetre * travel.Length();
        var count = (int)owedParticles;
        owedParticles -= count;

        // Births are spread over the frame, or a fast emitter would leave clumps a metre apart.
        for (var i = 0; i < count; i++)
        {
            // With a count of 4 the shares are 0, 0.25, 0.5 and 0.75: the first is born here and
            // now, the last three quarters of the way back and as much older.
            var ago = (float)i / count;
            Spawn(-travel * ago, velocity, seconds * ago);
        }
    }

    private void Spawn(Vector3 offset, Vector3 ownerVelocity, float age)
    {
        particles ??= new Particle[MaxParticles];
        // When the array is full, further births are dropped rather than replacing living
        // particles.
        if (ParticleCount == particles.Length)
            return;

        var place = BirthBox * new Vector3(Roll() - 0.5f, Roll() - 0.5f, Roll() - 0.5f);
        var velocity = DirectionInCone() * Speed.At(Roll());
        // A particle that follows its owner stays in the emitter's own space, and WorldPositionOf
        // applies position and rotation at drawing.
        if (!FollowsOwner)
        {
            place = Position + offset + Rotation.Rotate(place);
            velocity = Rotation.Rotate(velocity) + ownerVelocity * InheritedVelocityShare;
        }

        particles[ParticleCount++] = new Particle
        {
            Position = place + velocity * age,
            Velocity = velocity,
            Heading = ownerVelocity == Vector3.Zero ? Owner.Forward : ownerVelocity.Normalized(),
            Color = StartColor,
            Size = Size.At(Roll()),
            Turn = Roll() * MathF.Tau,
            Age = age,
            Lifetime = Lifetime.At(Roll()),
        };
    }

    private Vector3 DirectionInCone()
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone
        // instead of crowding them round the axis. At 180 degrees it runs from 1 to -1, the whole
        // sphere.
        var along = Maths.Lerp(1f, MathF.Cos(ConeAngle * Maths.DegreesToRadians), Roll());
        var aside = MathF.Sqrt(1f - along * along);
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new Vector3(aside * cos, aside * sin, along);
    }

    private void MoveParticles(float seconds)
    {
        // Held at 0, or a strong Drag over a long step would turn particles back.
        var keptSpeed = MathF.Max(0f, 1f - Drag * seconds);
        // Backwards, so the last particle, copied into a gap, has already been moved in this step.
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles![i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed - Vector3.UnitY * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--ParticleCount];
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Heading;
        public Color Color;
        public float Size;
        public float Turn;
        public float Age;
        public float Lifetime;
    }
}
