namespace Torvanne.Scripts.Vehicles;

/// <summary>A driven vehicle's hit points, kept as the damage taken so far.</summary>
public sealed class Health : Component
{
    public const float RedLevel = 0.3f;
    public const float YellowLevel = 0.6f;

    private const float RespawnDamageShare = 0.5f;

    private Upgrades _upgrades = null!;
    private float _healthMultiplier = 1f;
    private float _damage;

    /// <summary>Carries the health share left; after <see cref="MinusPercent"/>, the share that was taken.</summary>
    public event Action<float>? Damaged;

    public event Action<float>? Healed;

    /// <summary>All the damage taken up to and with the last hit.</summary>
    public float LastDamage { get; set; }

    /// <summary>The hit points of the last hit alone; 0 after <see cref="MinusPercent"/>, which is a price and no hit.</summary>
    public float LastHit { get; private set; }

    public float _baseMax => _upgrades.Health * _healthMultiplier;
    public float Max => _baseMax + BoosterManager.ArmorBooster * _baseMax;

    /// <summary>The health share left, 0..1.</summary>
    public float Value => Maths.Approximately(_damage, Max) ? 0f : 1f - _damage / Max;

    public void ApplyDamage(float delta)
    {
        if (delta < 0f)
            throw new ArgumentOutOfRangeException(nameof(delta), "Damage must be positive");

        LastHit = Maths.Clamp(Max - _damage, 0f, delta);
        _damage = MathF.Min(_damage + delta, Max);
        LastDamage = _damage;
        if (ConditionsProgress.IsListening && Get<CarControl>() is { is_player: true })
            ConditionsProgress.MissionFailedEvent(new FullHpEvent());

        Damaged?.Invoke(Value);
    }

    public void MinusPercent(float value)
    {
        LastHit = 0f;
        _damage = MathF.Min(_damage + Max * value, Max);
        Damaged?.Invoke(value);
    }

    /// <param name="healValue">A share of <see cref="Max"/>.</param>
    public void Heal(float healValue)
    {
        if (healValue < 0f)
            throw new ArgumentOutOfRangeException(nameof(healValue), "healValue must be positive");

        _damage = MathF.Max(_damage - Max * healValue, 0f);
        Healed?.Invoke(Value);
    }

    /// <summary>The healing of a respawn: in full in an older race, otherwise to half.</summary>
    public void Heal()
    {
        _damage = LevelManager.IsRace ? 0f : Max * RespawnDamageShare;
        if (Owner.Name == "Car_Player")
            Log.Info($"HP->Heal: new health value: {Value} {_damage} {Max}");
        else if (Owner.Name == "Car_Rival")
            Log.Info($"HP->Heal rival: new health value: {Value} {_damage} {Max}");

        Healed?.Invoke(Value);
    }

    public void SetAsRivals() => _healthMultiplier = FirebaseParameters.OpponentHealMultiplayer;

    public void SetHPForBossLevels() => _healthMultiplier = 1f;

    protected override void OnWake() => _upgrades = Require<Upgrades>();
}
