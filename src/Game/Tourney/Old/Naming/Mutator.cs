/*
 * Runs a name through three drawn mutations, any of which may leave it unchanged. Mutate draws one
 * for each stage, and Apply drops a mutation whose result exceeds NameLimit, keeping the name as
 * it was before that stage. The draws share one random source, which RandomCaseMutation goes on
 * using while it runs.
 */
namespace Torvanne.Old._scripts.SocialServiceRoot.Naming;

/// <summary>Decorates a name the way people do: look-alike symbols, then capitals, then separators or a frame.</summary>
public sealed class Mutator
{
    private static readonly IMutation Unchanged = new NullableMutation();

    private static readonly IMutation[] Replacements =
    [
        new LetterReplaceMutation("a", "@"),
        new LetterReplaceMutation("i", "1"),
        new LetterReplaceMutation("i", "!"),
        new LetterReplaceMutation("o", "0"),
        new LetterReplaceMutation("s", "$"),
    ];

    private static readonly IMutation[] Capitals = [new CaseMutation(upEveryN: 1), new CaseMutation(upEveryN: 2)];

    /// <summary>
    /// The name abc becomes _a_b_c_, a_b_c and a-b-c in turn.
    /// </summary>
    private static readonly IMutation[] Inserts =
    [
        new InserterMutation(start: 0, insertEveryN: 2, "_", isAddInEnd: true),
        new InserterMutation(start: 1, insertEveryN: 2, "_", isAddInEnd: false),
        new InserterMutation(start: 1, insertEveryN: 2, "-", isAddInEnd: false),
    ];

    private static readonly IMutation[] Wraps = WrapsOf("_", "-", "|", "#", "!", "$", "%", "*", "**");

    private static readonly IMutation[] RareWraps =
        WrapsOf("***", "****", ".!.", "|^|", "|_|", "|*|", "||", "|+|", "|-|", ")(", "(.)");

    private readonly Random _random = new(Rng.Range(0, int.MaxValue));

    /// <summary>
    /// Replacements go first because they match small letters; a frame goes last, or the capital
    /// meant for position 0 would fall on its symbol.
    /// </summary>
    public string Mutate(string name) => Apply(DrawInsert(), Apply(DrawCase(), Apply(DrawReplacement(), name)));

    /// <summary>
    /// A frame of _ around 25 characters makes 27, over the limit of 26, so it is left off.
    /// </summary>
    private static string Apply(IMutation mutation, string name) =>
        mutation.Mutate(name) is { Length: <= Constants.NameLimit } mutated ? mutated : name;

    private static IMutation[] WrapsOf(params string[] frames) => [.. frames.Select(InserterMutation.Wrap)];

    private IMutation DrawReplacement() => Chance(3, 10) ? Pick(Replacements) : Unchanged;

    /// <summary>
    /// The chances multiply: 20% unchanged, 48% first letter, 9.6% a fixed pattern and 22.4% random
    /// capitals.
    /// </summary>
    private IMutation DrawCase()
    {
        if (Chance(2, 10))
            return Unchanged;

        if (Chance(6, 10))
            return CaseMutation.FirstLetter;

        return Chance(3, 10) ? Pick(Capitals) : new RandomCaseMutation(_random);
    }

    /// <summary>
    /// Of all names, 1 in 60 draws an insert, 7 in 240 a common frame and 1 in 240 a rare one.
    /// </summary>
    private IMutation DrawInsert()
    {
        if (!Chance(1, 20))
            return Unchanged;

        if (Chance(1, 3))
            return Pick(Inserts);

        return Pick(Chance(1, 8) ? RareWraps : Wraps);
    }

    private bool Chance(int times, int outOf) => _random.Next(outOf) < times;

    private IMutation Pick(IMutation[] mutations) => mutations[_random.Next(mutations.Length)];
}
