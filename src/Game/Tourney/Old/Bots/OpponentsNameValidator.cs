namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Renames the rivals that are called like the player.</summary>
public sealed class OpponentsNameValidator : Component
{
    public void Validate()
    {
        var nickName = PlayerStats.Instance.NickName;
        if (string.IsNullOrEmpty(nickName))
            return;

        var roster = Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path);
        for (var index = 0; index < roster.Players.Count; index++)
        {
            if (AreAlike(roster.Players[index].Name, nickName))
                roster.UpdateName(GetOpponentName(nickName), index);
        }
    }

    private static bool AreAlike(string name, string nickName) => name.Equals(nickName, StringComparison.OrdinalIgnoreCase);

    private static string GetOpponentName(string nickName)
    {
        while (true)
        {
            // The upper bound is excluded, as in every integer draw: 1000 to 9998.
            var name = $"Player_{Rng.Range(1000, 9999)}";
            if (!AreAlike(name, nickName))
                return name;
        }
    }
}
