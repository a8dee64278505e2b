namespace Torvanne.Old.Economy;

/// <summary>The older reward for a near miss.</summary>
public sealed class FB_NearMissRewar
{
    public bool Enable_NearMissReward = true;
    public float RewardDistance = 20f;
    public int Reward = 30;
    public float MinimumSpeedToReward = 70f;
}
