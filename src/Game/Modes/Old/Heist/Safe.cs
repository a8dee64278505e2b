namespace Torvanne.Old.Modes;

/// <summary>The safe on the heist trailer. Hard knocks and damage to the bike shake gems out of it, down to a minimum.</summary>
public sealed class Safe : Component
{
    private const float FullGlowDoorDegrees = 20f;
    private const float GlowFadePerDegree = 0.01f;

    internal ImpactReceiver _impactReceiver = null!;
    internal float _impulseThreshold;
    internal float _impulseForLossGem = 500f;
    internal SceneObject door = null!;
    internal MeshView glow = null!;

    private Health? _health;

    /// <summary>The gems shaken out, even where the minimum kept some of them in, and the impulse.</summary>
    public event Action<int, float>? GemsLossed;

    public int TotalGems { get; set; }

    public int CurrentGems { get; set; }

    public int TicketCount =>
        Math.Max((int)((float)CurrentGems / FirebaseParameters.HeistSafeGems * FirebaseParameters.HeistSafeTicket), 1);

    public float ImpulseThreshold => _impulseThreshold / FirebaseParameters.HeistImpulseThresholdCoefficient;

    public float ImpulseForLossGem => _impulseForLossGem / FirebaseParameters.HeistImpulseForLossGemCoefficient;

    public static float LossGemsFromOneHp => FirebaseParameters.HeistLossGemsFromOneHp;

    public static int MinGems => (int)FirebaseParameters.HeistMinGems;

    public void Construct(Health health, int filling)
    {
        _health = health;
        TotalGems = CurrentGems = filling;
    }

    protected override void OnStart()
    {
        _impactReceiver.Impacted += OnReceiveImpact;
        _health?.Damaged += OnDamage;
    }

    protected override void OnFrame()
    {
        var alpha = 1f - GlowFadePerDegree * Maths.DeltaAngle(door.LocalEuler.Y, FullGlowDoorDegrees);
        glow.OwnMaterial.Color = glow.OwnMaterial.Color.WithAlpha(alpha);
    }

    protected override void OnDestroyed() => _health?.Damaged -= OnDamage;

    private void OnReceiveImpact(float impulse)
    {
        Log.Info($"Heist Receive impact  {impulse} > {ImpulseThreshold}");
        if (impulse > ImpulseThreshold)
            LossGems(impulse);
    }

    private void OnDamage(float _)
    {
        Log.Info($"Heist Damage {_health!.LastDamage}");

        // The hit alone: the damage so far would charge every earlier point again.
        LossGems(_health.LastHit * ImpulseForLossGem * LossGemsFromOneHp);
    }

    private void LossGems(float impulse)
    {
        Log.Info($"Loss: {CurrentGems}");
        if (MinGems >= CurrentGems)
            return;

        var loss = (int)(impulse / ImpulseForLossGem);
        CurrentGems = Math.Max(Math.Max(CurrentGems - loss, 0), MinGems);
        GemsLossed?.Invoke(loss, impulse);
    }
}
