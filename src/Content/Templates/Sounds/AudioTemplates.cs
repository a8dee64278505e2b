/*
 * Holds three templates that pair sound sources with the component that plays through them. In
 * each, the sources are added to the object before that component, which receives them together
 * with its clips. Music and SoundEffects have a single source, while UiSound has several.
 */
using Torvanne.Content.Sounds;

namespace Torvanne.Content.Templates;

/// <summary>The players of music and interface sounds, which live across scene loads.</summary>
public static class AudioTemplates
{
    private const float MusicVolume = 0.5f;
    private const int UiChannels = 6;

    public static Template Music { get; } = new("MusicService", root =>
    {
        // The source starts out with the first track, while the service gets the whole list. An
        // empty list would fail here, at the index.
        var source = root.Add(new SoundSource { Sound = Soundtrack.Tracks[0], Loop = true, Volume = MusicVolume });
        root.Add(new MusicService { _clips = Soundtrack.Tracks, _source = source });
        root.Add(new SoundListener());
    });

    /// <summary>
    /// The inner Add runs while the service is being initialised, so the source is already on the
    /// object when the service is added.
    /// </summary>
    public static Template SoundEffects { get; } = new("SoundEffectService", root => root.Add(new SoundEffectService
    {
        _source = root.Add(new SoundSource()),
        _buttonClickClip = Sfx.ButtonClick,
        _clickClip = Sfx.Click,
        _purchaseClip = Sfx.Purchase,
        _overtakingClip = Sfx.Overtake,
        _nearMissClip = Sfx.NearMiss,
        _refusalClip = Sfx.Refusal,
        _emptyNitroClip = Sfx.NitroEmpty,
    }));

    /// <summary>For the scenes of the older screens.</summary>
    public static Template UiSound { get; } = new("UISound", root =>
    {
        root.AddChild("Vibration").Add(new Vibration());
        // The Select adds a new source for each of the six channels, so no two share one. In
        // _coinsGet the loop, gem and flash come after however many coin clips there are: with
        // three coins the loop has index 3, and a fourth coin would move it to 4.
        root.Add(new UISound
        {
            _source = [.. Enumerable.Range(0, UiChannels).Select(_ => root.Add(new SoundSource()))],
            _scroll = Sfx.Scroll,
            _click = Sfx.Click,
            _hit = Sfx.Hammer,
            _clickElectronik = Sfx.ElectronicClick,
            _clickDisabled = Sfx.DisabledClick,
            _swipe = Sfx.Swipe,
            _pointAppeared = Sfx.Point,
            _pointSumAppeared = Sfx.PointSum,
            _purchased = Sfx.Purchase,
            _getReward = Sfx.Reward,
            _purchasedHaptic = HapticPatterns.Success,
            _refuelled = Sfx.Refuelled,
            _toGame = Sfx.ToGame,
            _toGameHaptic = HapticPatterns.Swell,
            _whoosh = Sfx.Whoosh,
            _whooshHaptic = HapticPatterns.Rattle,
            _wrong = Sfx.Refusal,
            _coinsGet = [.. Sfx.Coins, Sfx.CoinLoop, Sfx.Gem, Sfx.Flash],
            _salut = Sfx.Fireworks,
            _gasStationBell = Sfx.Bell,
            _piggyBankBrokes = Sfx.Shatter,
        });
    });
}
