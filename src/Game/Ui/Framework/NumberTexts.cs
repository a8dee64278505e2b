namespace Torvanne.Scripts.Ui;

/// <summary>
/// The texts of whole numbers between a fixed prefix and suffix, made before the race for the numbers up to a bound and
/// once each beyond it, so that a counter that changes every frame makes no garbage.
/// </summary>
public sealed class NumberTexts
{
    private readonly string prefix;
    private readonly string suffix;
    private readonly string[] prepared;
    private readonly Dictionary<int, string> later = [];

    /// <param name="preparedUpTo">The largest number whose text is made at once; from 0.</param>
    public NumberTexts(string prefix, string suffix, int preparedUpTo)
    {
        (this.prefix, this.suffix) = (prefix, suffix);
        prepared = new string[preparedUpTo + 1];
        for (var number = 0; number < prepared.Length; number++)
            prepared[number] = Make(number);
    }

    public string Of(int number)
    {
        if ((uint)number < (uint)prepared.Length)
            return prepared[number];

        if (!later.TryGetValue(number, out var text))
            later[number] = text = Make(number);
        return text;
    }

    private string Make(int number) => $"{prefix}{number}{suffix}";
}
