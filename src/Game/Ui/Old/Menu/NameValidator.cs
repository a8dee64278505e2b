namespace Torvanne.Old.Ui;

/// <summary>Keeps the player from taking a rival's name.</summary>
public sealed class NameValidator
{
    private readonly IEnumerable<string> _names =
        Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path).Players.Select(player => player.Name);

    public bool IsValidName(string name) => !_names.Contains(name, StringComparer.InvariantCultureIgnoreCase);
}
