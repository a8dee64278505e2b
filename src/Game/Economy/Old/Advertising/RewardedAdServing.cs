namespace Torvanne.Old.Economy;

/// <summary>One offer of a reward for an ad.</summary>
public abstract class RewardedAdServing(Action sucsessShowed)
{
    protected readonly Action SucsessShowed = sucsessShowed ?? throw new ArgumentNullException(nameof(sucsessShowed));

    public event Action? EndServing;

    public abstract void Show();

    protected void OnEndServing() => EndServing?.Invoke();
}

/// <summary>Grants the reward at once, without an ad.</summary>
public sealed class AdServingDirect(Action sucsessShowed) : RewardedAdServing(sucsessShowed)
{
    public override void Show() => SucsessShowed();
}
