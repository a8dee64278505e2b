namespace Torvanne.Old.World;

/// <summary>Someone carried on a short run, whose health is a percentage.</summary>
public class Patient(int health)
{
    private int _damage;

    public int Health => Math.Max(health - _damage, 0);

    public bool IsAlive => Health > 0;

    public bool IsNotDamaged => _damage == 0;

    public void Damage(int amount)
    {
        if (amount < 0)
            throw new ArgumentOutOfRangeException(nameof(amount), "damage must be non negative");

        _damage += ProcessDamage(amount);
    }

    public void Reset() => _damage = 0;

    /// <summary>How much of a blow reaches the patient.</summary>
    protected virtual int ProcessDamage(int amount) => amount / 2;
}

/// <summary>A patient to rescue, and what that pays.</summary>
public sealed class JobConditions(Patient patient, params WinReward[] rewards)
{
    public Patient Patient => patient;

    public IReadOnlyList<WinReward> Rewards => rewards;

    /// <summary>The gems among the rewards.</summary>
    public int Money => rewards.OfType<RewardMoney>().Sum(reward => reward.Amount);
}
