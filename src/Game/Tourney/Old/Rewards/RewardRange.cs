namespace Torvanne.Old._scripts.TourneyRoot.TournayBonus;

/// <summary>The places that a tier rewards, both ends included.</summary>
public readonly record struct RewardRange(int Min, int Max)
{
    public override string ToString() => $"Min: {Min}, Max: {Max}";
}
