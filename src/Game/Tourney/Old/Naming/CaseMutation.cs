namespace Torvanne.Old._scripts.SocialServiceRoot.Naming;

/// <summary>Capitalises every n-th letter from the first on, unless the name has a capital already.</summary>
public class CaseMutation(int upEveryN) : IMutation
{
    public static CaseMutation FirstLetter { get; } = new(upEveryN: 1000);

    public string Mutate(string name) => name.Any(char.IsUpper)
        ? name
        : string.Concat(name.Select((letter, position) => IsCapital(position) ? char.ToUpperInvariant(letter) : letter));

    protected virtual bool IsCapital(int position) => position % upEveryN == 0;
}

/// <summary>Capitalises each of the first four letters by a chance of one in four.</summary>
public sealed class RandomCaseMutation(Random random) : CaseMutation(upEveryN: 1)
{
    protected override bool IsCapital(int position) => random.Next(4) == position;
}
