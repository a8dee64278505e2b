namespace Torvanne.Old.Ui;

/// <summary>Counts a text from one amount to another, in real time and in steps that shrink with the gap.</summary>
public class CurrencyRenderer : Component
{
    /// <summary>As the old value, it shows the amount without counting.</summary>
    public const int NoOldValue = -1;

    private const float StartDelaySeconds = 0.1f;
    private const float StepSeconds = 0.02f;

    internal UiText _currencyText = null!;
    internal UiImage _currencyImage = null!;

    /// <summary>Whether it is counting.</summary>
    public bool isActive { get; private set; }

    public void Show(int amount, int oldValue)
    {
        if (Owner.IsActiveInTree && oldValue != NoOldValue)
            StartRoutine(Count(oldValue, amount));
        else
            SetText(amount.ToString());
    }

    /// <summary>Counts down to 0 from the plain number on show.</summary>
    public void ClearCurrency() => StartRoutine(Count(int.Parse(_currencyText.Text), 0));

    public virtual void SetText(string text) => _currencyText.Text = text;

    private static int StepFor(int gap) => gap switch
    {
        > 750 => 500,
        > 250 => 100,
        > 70 => 50,
        > 20 => 10,
        >= 6 => 5,
        _ => 1,
    };

    private IEnumerator<Wait> Count(int shown, int target)
    {
        isActive = true;
        Log.Info("animate");
        yield return Wait.RealSeconds(StartDelaySeconds);
        for (var isDone = false; !isDone;)
        {
            shown += Math.Sign(target - shown) * StepFor(Math.Abs(target - shown));
            isDone = Math.Abs(target - shown) <= 1;
            if (!isDone)
                SetText(shown.ToString());

            yield return Wait.RealSeconds(StepSeconds);
        }

        UISound.Instance?.GetCoinLoop(play: false);
        yield return Wait.Frame;
        SetText(target.ToString());
        isActive = false;
    }
}

/// <summary>A counter that shows its target too: "3/10".</summary>
public sealed class ProgressCurrencyRenderer : CurrencyRenderer
{
    public int TargetValue { get; set; }

    public override void SetText(string text) => base.SetText($"{text}/{TargetValue}");
}
