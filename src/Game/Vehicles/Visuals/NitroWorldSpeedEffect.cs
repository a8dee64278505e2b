namespace Torvanne.Scripts.Vehicles;

/// <summary>Streaks the air ahead of the player while a nitro started from a full meter burns.</summary>
public sealed class NitroWorldSpeedEffect : Component
{
    private const float EffectHeightMetres = 5f;
    private const float EffectAheadMetres = 60f;
    private const int LineColumnsEachSide = 10;
    private const float LineColumnMetres = 0.5f;

    private static readonly Spread LineHeightMetres = new(-0.25f, 7.25f);
    private static readonly Spread LineAheadMetres = new(25f, 40f);

    internal ParticleEmitter _worldParticleEffect = null!;
    internal Template _smallTrailLineTemplate = null!;

    // A nitro stopped and started again in one frame keeps the streaks of the first running beside the new ones.
    private const int KeepingsAtOnce = 2;

    private readonly List<NitroSmallTrailLine> _smallTrailLines = [];
    private Nitro? _nitro;
    private bool _isNitroUsed;
    [NotCopied] private RoutinePool<KeepingAhead>? _keepings;

    /// <summary>Starts a speed line at a random spot ahead, reusing one that has finished.</summary>
    public NitroSmallTrailLine ReuseLines()
    {
        var line = _smallTrailLines.Find(static line => !line.Owner.Active) ?? CreateLine();
        var ahead = LineAheadMetres.At(Rng.Value);
        // An integer draw leaves out its upper bound: columns −10 to 9, one more on the left than on the right.
        var aside = LineColumnMetres * Rng.Range(-LineColumnsEachSide, LineColumnsEachSide);
        line.StartLine(Position + new Vector3(aside, LineHeightMetres.At(Rng.Value), ahead));
        return line;
    }

    protected override void OnStart()
    {
        if (GetInParents<Rival>() is not null)
        {
            Destroy();
            return;
        }

        _nitro = GetInParents<Nitro>()!;
        _keepings = new RoutinePool<KeepingAhead>(this, () => new KeepingAhead(this));
        _keepings.Reserve(KeepingsAtOnce);
        _nitro.UseNitroStarted += OnNitroStarted;
        _nitro.UseNitroStopped += OnNitroStopped;
        _worldParticleEffect.Clear();
        _worldParticleEffect.Stop();
        _worldParticleEffect.Owner.SetParent(Camera.Main?.Owner.Parent, keepWorld: true);
    }

    protected override void OnDisabled()
    {
        if (_nitro is not null)
        {
            _nitro.UseNitroStarted -= OnNitroStarted;
            _nitro.UseNitroStopped -= OnNitroStopped;
        }

        foreach (var line in _smallTrailLines)
            line.Clean();
        _smallTrailLines.Clear();
    }

    protected override void OnDestroyed() => _worldParticleEffect.Owner.Destroy();

    private NitroSmallTrailLine CreateLine()
    {
        var line = _smallTrailLineTemplate.Create().Require<NitroSmallTrailLine>();
        line.Startup(Owner);
        _smallTrailLines.Add(line);
        return line;
    }

    private void OnNitroStarted()
    {
        if (_nitro!.NitroStateControl.StartNitroState != NitroState.Full)
            return;

        _isNitroUsed = true;
        _keepings!.Take();
        _keepings.Start();
    }

    private void OnNitroStopped() => _isNitroUsed = false;

    /// <summary>Plays the streaks and keeps them ahead of the bike, at the end of every frame, until the nitro stops.</summary>
    private sealed class KeepingAhead(NitroWorldSpeedEffect effect) : RepeatableSteps
    {
        private bool started;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.EndOfFrame;
            var streaks = effect._worldParticleEffect;
            if (!started)
            {
                started = true;
                streaks.Play();
            }

            if (!effect._isNitroUsed)
            {
                streaks.Stop();
                return false;
            }

            var bike = effect._nitro!.Owner.Position;
            streaks.Rotation = Quaternion.Identity;
            streaks.Position = new Vector3(bike.X, EffectHeightMetres, bike.Z + EffectAheadMetres);
            return true;
        }

        protected override void Rewind() => started = false;
    }
}
