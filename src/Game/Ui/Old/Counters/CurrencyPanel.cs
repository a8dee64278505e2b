namespace Torvanne.Old.Ui;

/// <summary>Keeps a text running after the gem balance, to the sound of coins.</summary>
public sealed class CurrencyPanel : Component
{
    private const float RedrawSeconds = 0.25f;

    internal UiText CurrencyTXT = null!;

    private int prewCurrency;
    private bool _loopSoundON;

    private static int Gems => PlayerStats.Instance.RegularCurrency;

    /// <summary>Writes the plain balance again and again, for a panel that does not count.</summary>
    public IEnumerator<Wait> CurrencyTXT_draw()
    {
        while (true)
        {
            CurrencyTXT.Text = Gems.ToString();
            yield return Wait.RealSeconds(RedrawSeconds);
        }
    }

    protected override void OnWake() => Show(Gems);

    protected override void OnFrame()
    {
        var gap = Gems - prewCurrency;
        if (gap != 0)
            Show(prewCurrency + Math.Sign(gap) * StepFor(Math.Abs(gap)));

        SetLoopSound(prewCurrency != Gems);
    }

    // The sound player outlives the scene, and would jingle on.
    protected override void OnDisabled() => SetLoopSound(isOn: false);

    private static int StepFor(int gap) => gap switch
    {
        > 5000 => 1000,
        > 1000 => 500,
        > 500 => 100,
        > 100 => 50,
        > 10 => 10,
        _ => 1,
    };

    private void Show(int gems)
    {
        prewCurrency = gems;
        CurrencyTXT.Text = gems.ToString();
    }

    private void SetLoopSound(bool isOn)
    {
        if (_loopSoundON != isOn)
            UISound.Instance?.GetCoinLoop(isOn);

        _loopSoundON = isOn;
    }
}
