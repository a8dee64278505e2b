namespace Torvanne.Scripts.Vehicles;

// Exhaust smoke while the throttle is open, and backfire after it closes.
public sealed partial class CarControl
{
    private const float MaxPops = 9f;
    private const float PopSpacingPower = 0.7f;

    internal float pfx_update_period = 0.12f;

    /// <summary>Pops saved up per second of open throttle.</summary>
    internal float popping_accumulation_rate = 1.55f;

    /// <summary>The count starts this far below zero, so that a short blip makes no pop.</summary>
    internal float popping_delay_offset = -1f;

    private bool popping_running;
    private bool popping_ready;
    private float popping_accumulated;
    [NotCopied] private RoutinePool<Popping>? _poppings;

    /// <summary>Builds the backfire's routine while the vehicle is made; one runs at a time.</summary>
    private void ReservePopping()
    {
        _poppings = new RoutinePool<Popping>(this, () => new Popping(this));
        _poppings.Reserve(1);
    }

    private static ParticleEmitter[] ExtraExhausts(SceneObject exhaust)
    {
        SceneObject?[] candidates = exhaust.Parent?.Child("Dim1") is { } first
            ? [first, exhaust.Parent.Child("Dim2"), exhaust.Child("exhaust2")]
            : [exhaust.Child("exhaust2")];
        // A plain loop: a query here would be compiled in the frame that starts the first race.
        List<ParticleEmitter> pipes = [];
        foreach (var pipe in candidates)
        {
            if (pipe is not null)
                pipes.Add(pipe.Require<ParticleEmitter>());
        }

        return [.. pipes];
    }

    private IEnumerator<Wait> PfxExhaust()
    {
        var exhaust = _car.PFX.Exhaust;
        var smoke = exhaust.Require<ParticleEmitter>();
        var popping = exhaust.Child("popping")?.Require<ParticleEmitter>();
        var extras = ExtraExhausts(exhaust);
        foreach (var extra in extras)
            extra.Stop();

        while (true)
        {
            var smokes = accelerate && _gameService.PlayerAlive;
            smoke.IsEmitting = smokes;
            foreach (var extra in extras)
            {
                if (smokes && !extra.IsPlaying)
                    extra.Play();
                else if (!smokes && extra.IsPlaying)
                    extra.Stop();
            }

            if (popping is not null && _gameService.PlayerAlive)
                UpdatePopping(popping);

            yield return Wait.Seconds(pfx_update_period);
        }
    }

    private void UpdatePopping(ParticleEmitter popping)
    {
        if (accelerate)
        {
            popping_ready = true;
            popping_accumulated = MathF.Min(popping_accumulated + pfx_update_period * popping_accumulation_rate, MaxPops);
        }
        else if (popping_ready && !popping_running)
        {
            ExhaustPopping(popping);
        }
    }

    /// <summary>Starts the backfire on its kept steps.</summary>
    private void ExhaustPopping(ParticleEmitter popping)
    {
        _poppings!.Take().Emitter = popping;
        _poppings.Start();
    }

    /// <summary>Pops as often as the throttle has built up to, closer and closer, until the throttle opens again.</summary>
    private sealed class Popping(CarControl car) : RepeatableSteps
    {
        private bool started;
        private int left;

        public ParticleEmitter Emitter { get; set; } = null!;

        protected override bool Next(out Wait wait)
        {
            wait = default;
            if (!started)
            {
                started = true;
                car.popping_ready = false;
                car.popping_running = true;
                left = Maths.RoundToInt(car.popping_accumulated);
            }
            else
            {
                left--;
            }

            if (left > 0 && !car.popping_ready)
            {
                Emitter.Play();
                car.carSound.ExhaustPop(power: Rng.Range(1.5f, 2f), pitch: Rng.Range(0.7f, 1f));
                wait = Wait.Seconds(MathF.Pow(Rng.Range(0.5f, 1f) / car.popping_accumulated / left, PopSpacingPower));
                return true;
            }

            car.popping_running = false;
            car.popping_accumulated = car.popping_delay_offset;
            return false;
        }

        protected override void Rewind() => started = false;
    }
}
