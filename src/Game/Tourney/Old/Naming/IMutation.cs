namespace Torvanne.Old._scripts.SocialServiceRoot.Naming;

/// <summary>One way of decorating a name.</summary>
public interface IMutation
{
    string Mutate(string name);
}

/// <summary>Leaves the name as it is.</summary>
public sealed class NullableMutation : IMutation
{
    public string Mutate(string name) => name;
}

/// <summary>Writes a look-alike in place of a letter, wherever it stands.</summary>
public sealed class LetterReplaceMutation(string letter, string replaced) : IMutation
{
    public string Mutate(string name) => name.Replace(letter, replaced, StringComparison.Ordinal);
}
