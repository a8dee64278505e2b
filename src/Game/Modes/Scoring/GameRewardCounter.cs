namespace Torvanne.Scripts.Modes;

/// <summary>Turns overtakes and near misses into coins for the race's pot, paying more the longer the streak.</summary>
public sealed class GameRewardCounter : Component
{
    private const int OvertakesPerRewardStep = 4;
    private const float NearMissStepShare = 0.5f;

    internal OvertakeChain _overtakeChain = null!;
    internal NearMissChain _nearMissChain = null!;
    internal int _overtakeReward = 5;
    internal int _nearMissReward = 50;

    private IRaceRewardService _rewardService = null!;

    /// <summary>Carries the coins and how many overtakes of the streak came before.</summary>
    public event Action<int, int>? OvertakeRewardAdded;

    /// <summary>Carries the coins and how many near misses of the streak came before.</summary>
    public event Action<int, int>? NearMissRewardAdded;

    public int Overtakes { get; private set; }
    public int NearMisses { get; private set; }
    public int OvertakeReward { get; private set; }
    public int NearMissesReward { get; private set; }

    [Inject]
    public void Constructor(IRaceRewardService rewardService) => _rewardService = rewardService;

    /// <summary>The coins of an overtake after this many of the streak.</summary>
    public int OvertakeCoins(int earlier) => _overtakeReward * (earlier / OvertakesPerRewardStep + 1);

    /// <summary>The coins of a near miss after this many of the streak.</summary>
    public int NearMissCoins(int earlier) => _nearMissReward + earlier * Maths.RoundToInt(_nearMissReward * NearMissStepShare);

    protected override void OnEnabled()
    {
        _overtakeChain.Overtake += PayOvertake;
        _nearMissChain.NearMiss += PayNearMiss;
    }

    protected override void OnDisabled()
    {
        _overtakeChain.Overtake -= PayOvertake;
        _nearMissChain.NearMiss -= PayNearMiss;
    }

    private void PayOvertake()
    {
        var earlier = _overtakeChain.Streak - 1;
        var coins = OvertakeCoins(earlier);
        Overtakes++;
        OvertakeReward += coins;
        OvertakeRewardAdded?.Invoke(coins, earlier);
        _rewardService.AddCoins(coins);
    }

    private void PayNearMiss()
    {
        var earlier = _nearMissChain.Streak - 1;
        var coins = NearMissCoins(earlier);
        NearMisses++;
        NearMissesReward += coins;
        NearMissRewardAdded?.Invoke(coins, earlier);
        _rewardService.AddCoins(coins);
    }
}
