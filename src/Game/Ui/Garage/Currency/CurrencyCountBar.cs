/*
 * Prints one of the player's balances as text, at once or by stepping towards a target. A subclass
 * supplies the number through GetCurrentCount and hooks its change event while the component is
 * enabled, so a change runs through RefreshCount to Show. Show and the counting routine share
 * _currentValue, from which the next count sets out.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Shows one of the player's balances, and can count its way to another number.</summary>
public abstract class CurrencyCountBar : Component
{
    private const float StepSeconds = 0.05f;

    internal UiText _countText = null!;

    private int _currentValue;
    private Routine? _counting;

    public bool IsWork => _counting is { IsRunning: true };

    protected PlayerProgressData PlayerProgressData { get; private set; } = null!;

    [Inject]
    public void Constructor(IPersistenceProgressService progressService) => PlayerProgressData = progressService.Player.Progress;

    public void RefreshCount() => Show(GetCurrentCount());

    public void Clear() => Show(0);

    public void ChangeCount(int target)
    {
        // Two routines running together would pull _currentValue towards different targets.
        _counting?.Stop();
        _counting = StartRoutine(CountTo(target));
    }

    protected abstract void Subscribe();

    protected abstract void CleanUp();

    protected abstract int GetCurrentCount();

    protected override void OnStart() => RefreshCount();

    protected override void OnEnabled() => Subscribe();

    protected override void OnDisabled() => CleanUp();

    /// <summary>
    /// No step exceeds its gap, so a count lands exactly on its target. A gap of 130 takes 100,
    /// then 10 twice, then ten steps of 1.
    /// </summary>
    private static int StepFor(int gap) => gap switch
    {
        > 5000 => 5000,
        > 2000 => 1000,
        > 500 => 500,
        > 100 => 100,
        > 40 => 20,
        > 10 => 10,
        _ => 1,
    };

    private void Show(int value)
    {
        _currentValue = value;
        _countText.Text = value.ToString();
    }

    private IEnumerator<Wait> CountTo(int target)
    {
        while (_currentValue != target)
        {
            var gap = target - _currentValue;
            _currentValue += Math.Sign(gap) * StepFor(Math.Abs(gap));
            yield return Wait.RealSeconds(StepSeconds);
            Show(_currentValue);
        }
    }
}
