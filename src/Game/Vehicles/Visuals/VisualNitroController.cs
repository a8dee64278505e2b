/*
 * Turns the state of a bike's nitro into trails and particles. While no nitro burns, OnFrame sets
 * the length, width and gradient of the default trails from throttle, speed and meter, and
 * CountChanged sets their opacity. While one burns, _isNitroUsed holds OnFrame back and the
 * particle emitters take over, until Rest puts the trails back. MotoPainter supplies the paint's
 * colour through ChangeDefaultTrailGradient, which builds the keys that the opacity changes work
 * on.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>The colour that the trails take for a nitro started in one zone of the meter.</summary>
public sealed record NitroTrailStatusColor(NitroState AccumulateStatus, Gradient GradientColor);

/// <summary>Shows the nitro meter on the bike: light trails that swell as it fills, and flames while it burns.</summary>
public sealed class VisualNitroController : Component
{
    private const float EmptyMeterOpacity = 0.25f;
    private const float ThrottleSwell = 0.5f;
    private const float ThrottleRate = 2f;
    private const float TrailSeconds = 0.2f;
    private const float TrailSecondsPerSwell = 0.1f;
    private const float TrailSecondsAtTopSpeed = 0.3f;
    private const float LengthenFromMetresPerSecond = 50f;
    private const float TopMetresPerSecond = 250f;
    private const float MainTrailFromMetresPerSecond = 35f;

    /// <summary>
    /// Both tables are matched to the gradient's keys by index, so a sixth key would run past their
    /// end.
    /// </summary>
    private static readonly float[] _alphaKeyValues = [0.1f, 1f, 0.75f, 0.5f, 0.1f];
    private static readonly float[] _colorKeyValues = [0.1f, 0.6f, 0.75f, 0.5f, 0.15f];

    /// <summary>At most five keys, into which the paint's colour is blended.</summary>
    internal Gradient _defaultTrailGradientReference = null!;
    internal List<NitroTrailStatusColor> _nitroTrailStatusColors = [];
    internal List<Trail> _defaultTrails = [];
    internal List<ParticleEmitter> _notFullNitroTrail = [];
    internal List<ParticleEmitter> _fullNitroTrail = [];
    internal SceneObject _nitroSmallTrails = null!;

    // The gradient reads this very array, so the meter can change its opacity without making a new one.
    private (float Time, Color Color)[] _defaultKeys = [];
    private Gradient? _defaultGradient;
    private float _defaultTrailAccelMult;
    private Nitro? _nitro;
    private CarControl _carControl = null!;
    private bool _isNitroUsed;

    public void ChangeDefaultTrailGradient(Color color)
    {
        // Copying the array itself spares the first bike a query over a list of pairs.
        var keys = _defaultTrailGradientReference.Keys;
        // The keys are copied because the loop below overwrites their colours; the reference
        // gradient must stay unpainted for the next change of style.
        _defaultKeys = keys is (float Time, Color Color)[] array ? ((float Time, Color Color)[])array.Clone() : [.. keys];
        // The share says how far a key moves towards the paint: the second key, at 0.6, ends up
        // 60% paint and 40% reference colour.
        for (var i = 0; i < _defaultKeys.Length; i++)
            _defaultKeys[i].Color = Color.Lerp(_defaultKeys[i].Color, color, _colorKeyValues[i]);
        _defaultGradient = new Gradient(_defaultKeys);
        SetOpacity(EmptyMeterOpacity);
    }

    protected override void OnStart()
    {
        var bike = Owner.Parent!;
        var nitro = bike.Get<Nitro>() ?? throw new ArgumentException($"There is no Nitro component on {bike.Name}");
        // On a bike that can't use nitro this object removes itself before it subscribes to
        // anything. _nitro then stays null, which is what OnDisabled checks before it
        // unsubscribes.
        if (!nitro.CanUseNitro)
        {
            _nitroSmallTrails.Destroy();
            Owner.Destroy();
            return;
        }

        _nitro = nitro;
        _carControl = bike.Require<CarControl>();
        nitro.UseNitroStarted += OnNitroStarted;
        nitro.UseNitroStopped += OnNitroStopped;
        nitro.CountChanged += OnCountChanged;
        Rest();
    }

    protected override void OnDisabled()
    {
        if (_nitro is null)
            return;

        _nitro.UseNitroStarted -= OnNitroStarted;
        _nitro.UseNitroStopped -= OnNitroStopped;
        _nitro.CountChanged -= OnCountChanged;
    }

    protected override void OnFrame()
    {
        if (!_nitro.Exists() || _isNitroUsed)
            return;

        var swell = _carControl.accelerate ? ThrottleSwell : 0f;
        // This closes a share of the remaining gap each frame, about 1/30 at 60 frames per second,
        // so the trails swell and shrink smoothly when the throttle changes.
        _defaultTrailAccelMult = Maths.Lerp(_defaultTrailAccelMult, swell, ThrottleRate * Time.Delta);
        var pace = Maths.InverseLerp(LengthenFromMetresPerSecond, TopMetresPerSecond, _carControl.speed);
        foreach (var trail in _defaultTrails)
        {
            trail.Gradient = _defaultGradient;
            // At 150 metres per second pace is 0.5; with the throttle long held, the trail lasts
            // 0.2 + 0.05 + 0.15 = 0.4 seconds.
            trail.Lifetime = TrailSeconds + TrailSecondsPerSwell * _defaultTrailAccelMult + TrailSecondsAtTopSpeed * pace;
        }

        var width = 1f + _nitro.NormalizedCount + _defaultTrailAccelMult;
        // The first trail in the list is the main one, so the list must not be empty. It alone
        // widens with the meter and is hidden at low speed.
        var mainTrail = _defaultTrails[0].Owner;
        mainTrail.LocalScale = new Vector3(width, 1f, width);
        mainTrail.Active = _carControl.speed > MainTrailFromMetresPerSecond;
    }

    private static void SetPlaying(List<ParticleEmitter> emitters, bool isPlaying)
    {
        foreach (var emitter in emitters)
        {
            if (isPlaying)
                emitter.Play();
            else
                emitter.Stop();
        }
    }

    /// <summary>
    /// Works from the fixed table and not from the current alpha, so repeated calls don't add up.
    /// Before the first paint there are no keys and it does nothing.
    /// </summary>
    private void SetOpacity(float opacity)
    {
        for (var i = 0; i < _defaultKeys.Length; i++)
            _defaultKeys[i].Color = _defaultKeys[i].Color.WithAlpha(_alphaKeyValues[i] * opacity);
    }

    private void OnCountChanged() => SetOpacity(EmptyMeterOpacity + _nitro!.NormalizedCount);

    private void OnNitroStarted()
    {
        // Set first, so that OnFrame no longer shows the main trail or restores the default
        // gradient while the nitro burns.
        _isNitroUsed = true;
        var state = _nitro!.NitroStateControl.GetCurrentState(_nitro.NormalizedCount);
        // Any state other than Low or Medium gets the full flames and the small trails.
        var isPartial = state is NitroState.Low or NitroState.Medium;
        if (!isPartial)
            _nitroSmallTrails.Active = true;
        SetPlaying(_notFullNitroTrail, isPartial);
        SetPlaying(_fullNitroTrail, !isPartial);

        var gradient = TrailGradientOf(state);
        foreach (var trail in _defaultTrails)
        {
            trail.Owner.Active = false;
            trail.Gradient = gradient;
        }
    }

    // A plain loop: a query with the state in its condition would build a closure at every start of nitro.
    private Gradient TrailGradientOf(NitroState state)
    {
        foreach (var status in _nitroTrailStatusColors)
        {
            if (status.AccumulateStatus == state)
                return status.GradientColor;
        }

        throw new InvalidOperationException($"The trails have no colour for a nitro started at {state}");
    }

    private void OnNitroStopped()
    {
        _isNitroUsed = false;
        Rest();
    }

    /// <summary>
    /// Puts the bike in its look without nitro, both at the start and after each burn. It leaves
    /// the gradient alone, since the next OnFrame assigns the default one again.
    /// </summary>
    private void Rest()
    {
        SetPlaying(_notFullNitroTrail, false);
        SetPlaying(_fullNitroTrail, false);
        foreach (var trail in _defaultTrails)
            trail.Owner.Active = true;
        _nitroSmallTrails.Active = false;
    }
}
