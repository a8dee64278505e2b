namespace Torvanne.Old._scripts.SocialServiceRoot.Naming;

/// <summary>Makes nicknames out of raw names, using each raw name at most once in its life.</summary>
public sealed class NameGenerator(IEnumerable<string> names)
{
    private static readonly (string Separator, int OneIn)[] RareSeparators =
        [("-", 2), ("^", 500), ("*", 500), ("~", 1000), ("#", 1000)];

    private readonly List<string> _unusedNames = [.. names];
    private readonly Mutator _mutator = new();
    private readonly Random _random = new(Rng.Range(0, int.MaxValue));
    private HashSet<string> _unallowableNames = [];

    public void SetUnallowableNames(IEnumerable<string> unallowable) =>
        _unallowableNames = [.. unallowable.Select(name => name.ToLowerInvariant())];

    /// <summary>That many names, or fewer if the raw names run out.</summary>
    public string[] Generate(int count)
    {
        var generated = new List<string>();
        while (generated.Count < count && _unusedNames.Count > 0)
        {
            var name = _mutator.Mutate(NextName());
            if (!_unallowableNames.Contains(name.ToLowerInvariant()))
                generated.Add(name);
        }

        return [.. generated];
    }

    private string NextName()
    {
        // Two names to join, and a third in case the two come out too long.
        var canJoin = _unusedNames.Count >= 3;
        if (canJoin && OneIn(4) && JoinedName() is { Length: <= Constants.NameLimit } joined)
            return joined;

        return SingleName();
    }

    private string SingleName()
    {
        var index = _random.Next(_unusedNames.Count);
        var name = _unusedNames[index];
        _unusedNames.RemoveAt(index);
        return name;
    }

    private string JoinedName()
    {
        var separator = _random.Next(10) < 7 ? "_" : RareSeparators.FirstOrDefault(rare => OneIn(rare.OneIn)).Separator;
        return separator is null
            ? CaseMutation.FirstLetter.Mutate(SingleName()) + CaseMutation.FirstLetter.Mutate(SingleName())
            : SingleName() + separator + SingleName();
    }

    private bool OneIn(int outcomes) => _random.Next(outcomes) == 0;
}
