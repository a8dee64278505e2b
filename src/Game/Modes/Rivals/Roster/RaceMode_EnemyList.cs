namespace Torvanne.Scripts.Modes;

/// <summary>The roster of rivals, which also names the simulated leaderboard players.</summary>
public sealed class RaceMode_EnemyList : IPlayerInfoStorage
{
    public const string Path = "New Race Mode_Enemy List";

    private const string NoName = "-------------------------------------NO NAME-------------------------------------";

    public List<RaceModeEnemy> enemy = [];

    public IReadOnlyList<IPlayerInfo> Players => enemy;

    public void UpdateName(string name, int index) => enemy[index].SetName(name);

    /// <summary>Logs blank and repeated names, and gives the blank ones a name that cannot be overlooked.</summary>
    public void Validate()
    {
        for (var i = 0; i < enemy.Count; i++)
        {
            if (!string.IsNullOrWhiteSpace(enemy[i].Name))
                continue;

            Log.Error($"enemy with id {i} is invalid. Name: {enemy[i].Name}");
            UpdateName(NoName, i);
        }

        for (var i = 0; i < enemy.Count; i++)
        {
            for (var j = i + 1; j < enemy.Count; j++)
            {
                if (enemy[i].Name == enemy[j].Name)
                    Log.Error($"enemy with id {i} and {j} is duplicate. Name: {enemy[i].Name}");
            }
        }
    }
}
