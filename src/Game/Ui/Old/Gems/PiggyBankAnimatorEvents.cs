namespace Torvanne.Old.Ui;

/// <summary>Takes the events of the clip in which the piggy bank is broken.</summary>
public sealed class PiggyBankAnimatorEvents : Component
{
    internal UIGemsGenerator _gemsExplose = null!;
    internal UIGemsGenerator _gemsRain = null!;

    public void Explose() => _gemsExplose.StartGenerator();

    public void Rain() => _gemsRain.StartGenerator();

    public void BrakeSound() => UISound.Instance?.PiggyBankBrokes();

    public void HummerHitSound() => UISound.Instance?.Hit();
}
