namespace Torvanne.Old.Ui;

/// <summary>Keeps the player from taking a rival's name.</summary>
public sealed class NameValidator
{
    // Copied when made: the bot population renames the roster later, and the names checked are those of now.
    private readonly string[] _names =
        [.. Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path).Players.Select(player => player.Name)];

    public bool IsValidName(string name) => !_names.Contains(name, StringComparer.InvariantCultureIgnoreCase);
}
