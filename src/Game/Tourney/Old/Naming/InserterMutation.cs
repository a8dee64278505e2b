using System.Text;

namespace Torvanne.Old._scripts.SocialServiceRoot.Naming;

/// <summary>Puts a text between a name's letters or around them, unless the name has a separator already.</summary>
public sealed class InserterMutation(int start, int insertEveryN, string insertData, bool isAddInEnd) : IMutation
{
    public static InserterMutation Wrap(string frame) => new(start: 0, insertEveryN: 1000, frame, isAddInEnd: true);

    public string Mutate(string name)
    {
        if (name.Contains('_') || name.Contains('-'))
            return name;

        var result = new StringBuilder();
        foreach (var letter in name)
        {
            if (result.Length >= start && (result.Length + start) % insertEveryN == 0)
                result.Append(insertData);

            result.Append(letter);
        }

        return isAddInEnd ? result + insertData : result.ToString();
    }
}
