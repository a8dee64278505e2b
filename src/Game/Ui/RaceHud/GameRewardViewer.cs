namespace Torvanne.Scripts.Ui;

/// <summary>A pop-up with the coins just earned, the streak's multiplier and the time left to extend it.</summary>
public abstract class GameRewardViewer : Component
{
    internal UiImage _filler = null!;
    internal UiText _rewardCount = null!;
    internal UiText _streakCount = null!;
    internal Animator _animator = null!;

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
        _streakCount.Text = streak > 0 ? $"x{streak + 1}" : "";
        _rewardCount.Text = $"+{reward}";
        _animator.SetBool("Add", true);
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
