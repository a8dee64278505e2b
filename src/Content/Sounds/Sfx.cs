/*
 * Registers each effect by running its initialiser, which calls Define directly or through
 * Variants. Define wraps a recipe in a Sound whose callback builds a Take on the sample buffer,
 * applies the recipe and scales it to the peak. It also adds the Sound to Defined, which All
 * exposes in order of declaration. That order matters: an effect's position is its random seed.
 */
using static Torvanne.Content.Sounds.CrashRecipes;
using static Torvanne.Content.Sounds.InterfaceRecipes;
using static Torvanne.Content.Sounds.RoadRecipes;

namespace Torvanne.Content.Sounds;

/// <summary>The catalogue of sound effects: each one's length in seconds, its peak level and its recipe.</summary>
public static class Sfx
{
    /// <summary>
    /// This must stay above the effects: static initialisers run from top to bottom, and Define
    /// needs the list to exist.
    /// </summary>
    private static readonly List<Sound> Defined = [];

    public static IReadOnlyList<Sound> All => Defined;

    public static Sound Click { get; } = Define("Click", 0.07f, 0.5f, Tap);
    public static Sound ButtonClick { get; } = Define("ButtonClick", 0.12f, 0.55f, Press);
    public static Sound ElectronicClick { get; } = Define("ElectronicClick", 0.1f, 0.35f, Blip);
    public static Sound DisabledClick { get; } = Define("DisabledClick", 0.1f, 0.5f, Thud);
    public static Sound Scroll { get; } = Define("Scroll", 0.03f, 0.4f, Detent);
    public static Sound Swipe { get; } = Define("Swipe", 0.2f, 0.4f, take => Sweep(take, 900f, 5000f));
    public static Sound Whoosh { get; } = Define("Whoosh", 0.45f, 0.5f, take => Sweep(take, 300f, 2600f));
    public static Sound Purchase { get; } = Define("Purchase", 0.9f, 0.7f, CashRegister);
    public static Sound Refusal { get; } = Define("Refusal", 0.4f, 0.45f, Buzz);
    public static Sound Reward { get; } = Define("Reward", 1.4f, 0.7f, Fanfare);
    public static Sound Point { get; } = Define("Point", 0.25f, 0.45f, take => take.Chimes(0f, 0f, 0.25f, 1f, "A5"));
    public static Sound PointSum { get; } = Define("PointSum", 0.7f, 0.6f, take => take.Chimes(0f, 0.05f, 0.6f, 1f, "A5 C#6 E6"));
    public static Sound Bell { get; } = Define("Bell", 1.2f, 0.6f, take => take.Chimes(0f, 0.16f, 1f, 1f, "G6 G6"));
    public static Sound Refuelled { get; } = Define("Refuelled", 0.6f, 0.5f, Bubbles);
    public static Sound ToGame { get; } = Define("ToGame", 0.9f, 0.6f, Launch);
    public static Sound CountdownTick { get; } = Define("CountdownTick", 0.35f, 0.5f, take => Beep(take, 587f));
    /// <summary>
    /// Twice the pitch of the tick, an octave higher, so the start stands out.
    /// </summary>
    public static Sound CountdownGo { get; } = Define("CountdownGo", 0.9f, 0.6f, take => Beep(take, 1175f));
    public static Sound CoinLoop { get; } = Define("CoinLoop", 0.8f, 0.45f, CoinStream);
    public static Sound Gem { get; } = Define("Gem", 0.5f, 0.5f, take => take.Chimes(0f, 0.03f, 0.4f, 1f, "E6 B6 E7"));
    public static Sound Flash { get; } = Define("Flash", 0.3f, 0.4f, Zap);
    public static Sound Hammer { get; } = Define("Hammer", 0.25f, 0.7f, Knock);
    public static Sound Shatter { get; } = Define("Shatter", 0.9f, 0.7f, take => Glass(Knock(take), 0.02f, 0.6f));
    public static Sound[] Coins { get; } = Variants("Coin", 3, 0.4f, 0.55f, Coin);
    public static Sound[] Fireworks { get; } = Variants("Firework", 3, 1.4f, 0.7f, (take, _) => Firework(take));

    /// <summary>
    /// Recipes chain on one Take, so the coin is laid over the rush of air and both are scaled
    /// together.
    /// </summary>
    public static Sound Overtake { get; } = Define("Overtake", 0.6f, 0.9f, take => Coin(PassBy(take), 0));
    public static Sound NearMiss { get; } = Define("NearMiss", 0.7f, 0.9f, take => Zap(PassBy(take)));
    /// <summary>
    /// The longest layers of Ignition end at 4.45 seconds, so this length just holds them.
    /// </summary>
    public static Sound NitroStart { get; } = Define("NitroStart", 4.5f, 0.95f, Ignition);
    public static Sound NitroEnd { get; } = Define("NitroEnd", 0.6f, 0.55f, BlowOff);
    public static Sound NitroAdded { get; } = Define("NitroAdded", 0.3f, 0.2f, take => Sweep(take, 1500f, 7000f));
    public static Sound NitroEmpty { get; } = Define("NitroEmpty", 0.35f, 0.4f, Sputter);
    public static Sound ExhaustPop { get; } = Define("ExhaustPop", 0.22f, 0.8f, Backfire);
    public static Sound Skid { get; } = Define("Skid", 1.6f, 0.4f, Squeal);
    /// <summary>
    /// The recipe of Skid again: Squeal stretches to the length it is given, so only the duration
    /// and level differ.
    /// </summary>
    public static Sound TyreChirp { get; } = Define("TyreChirp", 0.45f, 0.5f, Squeal);
    public static Sound BrakeCreak { get; } = Define("BrakeCreak", 0.9f, 0.35f, Creak);
    public static Sound GravelLoop { get; } = Define("GravelLoop", 1.5f, 0.9f, Gravel);
    public static Sound WindLoop { get; } = Define("WindLoop", 4f, 0.12f, Wind);
    public static Sound SirenLoop { get; } = Define("SirenLoop", 2.4f, 0.5f, Siren);
    /// <summary>
    /// The count must not exceed the pitch pairs in RoadRecipes, as Horn uses the index to pick
    /// one.
    /// </summary>
    public static Sound[] Horns { get; } = Variants("Horn", 3, 1.2f, 0.6f, Horn);

    public static Sound Explosion { get; } = Define("Explosion", 2.2f, 0.95f, Blast);
    /// <summary>
    /// Wreck takes no index, so these differ through their seeds alone. The same goes for the other
    /// variants that discard it.
    /// </summary>
    public static Sound[] Crashes { get; } = Variants("Crash", 3, 1.5f, 0.95f, (take, _) => Wreck(take));
    public static Sound[] Scrapes { get; } = Variants("Scrape", 3, 1.1f, 0.7f, (take, _) => Grind(take));
    public static Sound[] Bumps { get; } = Variants("Bump", 3, 0.45f, 0.85f, (take, _) => Bump(take));

    private static Sound Define(string name, float seconds, float peak, Func<Take, Take> recipe)
    {
        // Read before the Sound is added, so Click gets 0 and ButtonClick 1. An effect inserted in
        // the middle shifts the seeds of all those after it and so changes their noise; one added
        // at the end leaves them alone.
        var seed = Defined.Count;
        // Normalising last makes the peak hold whatever gains the recipe uses.
        var sound = new Sound(name, seconds, samples => recipe(new Take(samples, seed)).Normalise(peak));
        Defined.Add(sound);
        return sound;
    }

    /// <summary>
    /// Each variant is a full entry with its own name and seed: Coin0, Coin1 and Coin2 take seeds
    /// 22, 23 and 24. The spread runs the query at once, so they are registered in place, before
    /// the next effect.
    /// </summary>
    private static Sound[] Variants(string name, int count, float seconds, float peak, Func<Take, int, Take> recipe) =>
        [.. Enumerable.Range(0, count).Select(index => Define($"{name}{index}", seconds, peak, take => recipe(take, index)))];
}
