namespace Torvanne.Scripts.Ui;

/// <summary>A pop-up with the coins just earned, the streak's multiplier and the time left to extend it.</summary>
public abstract class GameRewardViewer : Component
{
    // Streaks up to this long show texts made before the race; a longer one makes each of its new texts once.
    private const int StreakTextsPrepared = 30;

    // The animator's flag of an added reward, first set off before the race so that setting it in a race makes no room.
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

    /// <summary>
    /// Makes the texts of the rewards that the first events of a streak pay, and the labels' room for the longest, so
    /// that the first pop-up of a race makes none.
    /// </summary>
    /// <param name="coinsAfter">The coins of an event after so many of its streak.</param>
    protected void PrepareTexts(Func<int, int> coinsAfter)
    {
        var longest = "";
        for (var earlier = 0; earlier < StreakTextsPrepared; earlier++)
        {
            var text = _rewards.Of(coinsAfter(earlier));
            if (text.Length > longest.Length)
                longest = text;
        }

        MakeRoom(_rewardCount, longest);
        MakeRoom(_streakCount, _multipliers.Of(StreakTextsPrepared));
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

    // A label keeps the room that its longest text took; it goes back to what it showed.
    private static void MakeRoom(UiText label, string longest)
    {
        var shown = label.Text;
        label.Text = longest;
        label.Text = shown;
    }
}
