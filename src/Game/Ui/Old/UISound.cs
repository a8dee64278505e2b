/*
 * Plays interface sounds with matching vibrations through one shared instance. Most methods fire a
 * haptic, if they have one, and pass a clip to Play, which looks for an idle source in _source.
 * The coin loop bypasses that search and takes the last source directly. The first component to
 * wake becomes Instance and outlives scene loads.
 */
namespace Torvanne.Old.Ui;

/// <summary>The sounds and vibrations of the older screens, played on a small pool of sources.</summary>
public sealed partial class UISound : Component
{
    private const float StartGameHapticGapSeconds = 0.1f;

    /// <summary>
    /// The size limits how many sounds overlap. The last source also serves the coin loop, which
    /// cuts off whatever plays there, so the array must not be empty when GetCoinLoop is called.
    /// </summary>
    internal SoundSource[] _source = [];
    internal Sound _scroll = null!;
    internal Sound _click = null!;
    internal Sound _hit = null!;
    internal Sound _clickElectronik = null!;
    internal Sound _clickDisabled = null!;
    internal Sound _swipe = null!;
    internal Sound _pointAppeared = null!;
    internal Sound _pointSumAppeared = null!;
    internal Sound _purchased = null!;
    internal Sound _getReward = null!;
    internal string _purchasedHaptic = "";
    internal Sound _refuelled = null!;
    internal Sound _toGame = null!;
    internal string _toGameHaptic = "";
    internal Sound _whoosh = null!;
    /// <summary>
    /// Used by Wrong; Whoosh itself does not vibrate.
    /// </summary>
    internal string _whooshHaptic = "";
    internal Sound _wrong = null!;
    internal Sound[] _salut = [];
    internal Sound _gasStationBell = null!;
    internal Sound _piggyBankBrokes = null!;

    /// <summary>The first one to wake; none in scenes that do not place one.</summary>
    public static UISound? Instance { get => field.OrNull(); private set; }

    public void Click()
    {
        // Sent apart from the sound, so the click is still felt when no source is idle.
        Vibration.Selection();
        Play(_click, volume: 1.1f);
    }

    public void ClickElektronik()
    {
        Vibration.Selection();
        Play(_clickElectronik, volume: 1.1f);
    }

    public void ClickDisabled() => Play(_clickDisabled, volume: 1.2f);

    public void Hit() => Play(_hit);

    public void PiggyBankBrokes() => Play(_piggyBankBrokes);

    public void Swipe() => Play(_swipe);

    public void Scroll() => Play(_scroll, volume: 0.5f);

    public void GasStationBell() => Play(_gasStationBell);

    public void PointAppeared()
    {
        // These are the coin loop's pulses, but the routine is not kept, so stopping the coin loop
        // does not stop them.
        StartPulses(iosOnly: false);
        Log.Info(nameof(_pointAppeared));
        Play(_pointAppeared);
    }

    public void PointSumAppeared() => Play(_pointSumAppeared, volume: 1.1f);

    public void Purchased()
    {
        Vibration.AdvancedHapticPattern(_purchasedHaptic);
        Play(_purchased);
    }

    public void GetReward()
    {
        // Shares its pattern with Purchased, so a change to that field alters both.
        Vibration.AdvancedHapticPattern(_purchasedHaptic);
        Play(_getReward, volume: 1.25f);
    }

    public void Refuelled() => Play(_refuelled, volume: 1.2f);

    public void ToGame()
    {
        // Android gets a selection tick and, 0.1 seconds later, a failure haptic in place of the
        // pattern.
        if (App.IsAndroid)
            StartRoutine(VibrationStartGame());
        else
            Vibration.AdvancedHapticPattern(_toGameHaptic);
        Play(_toGame, volume: 0.9f);
    }

    public void Whoosh() => Play(_whoosh, volume: 0.9f);

    public void Wrong()
    {
        Log.Info("woosh");
        Vibration.AdvancedHapticPattern(_whooshHaptic);
        Play(_wrong, volume: 0.25f);
    }

    /// <summary>A firework's burst.</summary>
    public void salut(int index, float volume) => Play(_salut[index], volume);

    protected override void OnWake() => SetInstance();

    /// <summary>The first to wake is kept for the process; a later one silences its coins and goes.</summary>
    private void SetInstance()
    {
        if (Instance is { } kept)
        {
            // Stops the loop of the kept instance, not of this one: it survives loads and could
            // otherwise go on ringing from the previous scene.
            kept.GetCoinLoop(play: false, iosOnly: false);
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossLoads();
    }

    private static IEnumerator<Wait> VibrationStartGame()
    {
        Vibration.Selection();
        yield return Wait.Seconds(StartGameHapticGapSeconds);
        Vibration.Failure();
    }

    /// <summary>Plays on the first idle source and returns it. With none idle the sound is dropped.</summary>
    private SoundSource? Play(Sound clip, float volume = 1f)
    {
        // With three sources busy out of three, a fourth sound is lost and null comes back, so
        // callers that adjust the source, as FastCoin does with pitch, must allow for null.
        var source = Array.Find(_source, static source => !source.IsPlaying);
        source?.Sound = clip;
        source?.Volume = volume;
        source?.Play();
        return source;
    }
}
