/*
 * Builds the gem particles, the piggy bank stage and a gem icon that can pour out more gems.
 * PiggyBank lays out the stage, gives it one generator for the burst and one for the rain, and
 * joins the events of a single clip to the sounds and generators, so a caller only has to play
 * that clip on the returned player. Both generators spawn from the same two templates. The clip
 * finds its targets by child name, so a renamed picture or box has to be renamed in the clip as
 * well.
 */
namespace Torvanne.Content.Ui;

/// <summary>Gems that burst, rain and fly, and the piggy bank that lets them loose.</summary>
public static class GemEffects
{
    public const string BreakClip = "PiggyBank_Break";

    /// <summary>The event at which the bank is in pieces.</summary>
    public const string BrokenEvent = "Broken";

    // The gems' own sizes and distances are those of a much larger screen.
    private const float BurstScale = 0.35f;
    private const float RainScale = 0.28f;

    private static readonly Template Gem = new("Gem", root =>
    {
        var image = root.AsElement(100f, 100f).Carrying(new UiImage());
        root.Add(new UiGroup());
        root.Add(new UIGemParticle { _sprites = [Icons.Gem], _star = image.Twinkle(44f).At(18f, 20f).Hidden() });
    });

    /// <summary>
    /// The flash repeats, so the destroyer has to end it after one pass. Both read the same
    /// constant, and the star is gone just as it has faded to nothing.
    /// </summary>
    private static readonly Template StarFlash = new("StarFlash", root =>
    {
        const float Seconds = 0.4f;
        root.AsElement(0f, 0f).Picture("Star", Icons.Star, 200f, 200f).Tinted(Theme.Accent)
            .Repeat(new Clip("Flash", Seconds).Scale("", 0.3f, 1f).Fade("", 1f, 0f, Ease.In));
        root.Add(new TimedDestroyer { _delay = Seconds });
    });

    /// <summary>A piggy bank whose <see cref="BreakClip"/> hits it twice, bursts it and starts the rain.</summary>
    public static ClipPlayer PiggyBank(this Component parent)
    {
        const float FirstHit = 0.35f;
        const float SecondHit = 0.95f;
        var stage = parent.Box("PiggyBank", 480f, 400f);
        stage.Picture("Rays", UiShapes.Rays, 620f, 620f).Tinted(Theme.Accent.WithAlpha(0.3f)).Spin(24f);
        stage.Picture("Pig", Artwork.Get("Ui/piggy"), 384f, 320f);
        stage.Picture("Hammer", Artwork.Get("Ui/hammer"), 300f, 300f).At(110f, 215f).Hidden();

        var events = stage.Carrying(new PiggyBankAnimatorEvents
        {
            _gemsExplose = Generator(stage, UIGemsGenerator.GeneratorType.Explose, BurstScale),
            _gemsRain = Generator(stage, UIGemsGenerator.GeneratorType.Rain, RainScale).At(0f, 520f),
        });
        // The hammer falls until 0.35, swings back until 0.7 and falls again until 0.95, where the
        // pig is scaled to nothing in a step of no length. It grows back from 4.6, once the rain
        // has faded and been switched off. Rain is switched on at the start because an earlier run
        // of the clip leaves it off.
        var smash = new Clip(BreakClip, 5f)
            .Switch("Hammer", true)
            .Turn("Hammer", -60f, 0f, Ease.In, end: FirstHit)
            .Turn("Hammer", 0f, -70f, Ease.Out, FirstHit, 0.7f)
            .Turn("Hammer", -70f, 5f, Ease.In, 0.7f, SecondHit)
            .Scale("Pig", 1f, 0.9f, Ease.ThereAndBack, FirstHit, 0.55f)
            .Scale("Pig", 0f, 0f, Ease.Linear, SecondHit, SecondHit)
            .Switch("Hammer", false, SecondHit + 0.1f)
            .Switch("Rain", true)
            .Switch("Rain", false, 4.6f)
            .Fade("Rain", 1f, 0f, Ease.Linear, 4.1f, 4.6f)
            .Scale("Pig", 0f, 1f, Ease.OutBack, 4.6f)
            .Event("Hit", FirstHit)
            .Event(BrokenEvent, SecondHit);
        return stage.Carrying(new ClipPlayer { Clips = [smash] })
            .On("Hit", events.HummerHitSound)
            .On(BrokenEvent, events.BrakeSound)
            .On(BrokenEvent, events.Explose)
            .On(BrokenEvent, events.Rain);
    }

    /// <summary>A gem that can pour out others, which fly to the centre of <paramref name="destination"/>.</summary>
    public static GemParticle GemSource(this Component destination) =>
        destination.Icon(Icons.Gem, 75f).Named("GemSource").Carrying(new GemParticle { sprites = [Icons.Gem, Icons.Ticket] });

    private static UIGemsGenerator Generator(UiRect parent, UIGemsGenerator.GeneratorType type, float scale)
    {
        // The enum value's name becomes the object's name, and the break clip switches and fades
        // "Rain" by it.
        var area = parent.Box(type.ToString(), 500f, 400f);
        // The scale shrinks the 500 by 400 area too: the burst covers 175 by 140 of the stage and
        // the rain 140 by 112.
        area.Owner.LocalScale = new Vector3(scale);
        return area.Carrying(new UIGemsGenerator { _generatorType = type, _particlePrefub = Gem, _starFlashPrefub = StarFlash });
    }
}
