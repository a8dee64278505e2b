namespace Torvanne.Scripts.Ui;

/// <summary>A pop-up with the coins just earned, the streak's multiplier and the time left to extend it.</summary>
public abstract class GameRewardViewer : Component
{
    // Streaks up to this long show texts made before the race; a longer one makes each of its new texts once.
    private const int StreakTextsPrepared = 30;

    // Left on when a reward is added; nothing reads it yet, so it is set beforehand, where its room is made.
    private const string AddedParameter = "Add";

    internal UiImage _filler = null!;
    internal UiText _rewardCount = null!;
    internal UiText _streakCount = null!;
    internal Animator _animator = null!;

    private readonly NumberTexts _multipliers = new("x", "", StreakTextsPrepared);
    private readonly NumberTexts _rewards = new("+", "", 0);
    private StreakChain? _chain;

    public bool IsShowed { get; private set; }

    public abstract void Initialize(IGameFactory gameFactory);

    public void Show()
    {
        if (IsShowed)
            return;

        IsShowed = true;
        _animator.Play("Show");
    }

    public void Hide()
    {
        if (!IsShowed)
            return;

        IsShowed = false;
        _animator.Play("Hide");
    }

    /// <param name="streak">How many came before this one in the streak.</param>
    protected void Add(int reward, int streak)
    {
        IsShowed = true;
        _animator.Play(streak > 0 ? "Add" : "Show");
        _streakCount.Text = streak > 0 ? _multipliers.Of(streak + 1) : "";
        _rewardCount.Text = _rewards.Of(reward);
        _animator.SetBool(AddedParameter, true);
    }

    /// <summary>Makes the texts of the rewards that the first events of a streak pay.</summary>
    /// <param name="coinsAfter">The coins of an event after so many of its streak.</param>
    protected void PrepareRewards(Func<int, int> coinsAfter)
    {
        for (var earlier = 0; earlier < StreakTextsPrepared; earlier++)
            _rewards.Prepare(coinsAfter(earlier));
        _animator.SetBool(AddedParameter, false);
    }

    protected void Filler(float share) => _filler.Fill = share;

    protected void Follow(StreakChain chain)
    {
        _chain = chain;
        chain.StreakEnded += Hide;
        chain.TimerChanged += Filler;
    }

    protected override void OnDisabled()
    {
        _chain?.StreakEnded -= Hide;
        _chain?.TimerChanged -= Filler;
    }
}
