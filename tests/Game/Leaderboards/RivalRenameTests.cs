/*
 * Renames a rival who shares the player's nickname again and again, until the drawn numbers have
 * shown both ends of their range. The roster is a loaded asset, so its original name is put back
 * even if a draw fails.
 */
namespace Torvanne.Tests.Game.Leaderboards;

public sealed class RivalRenameTests : TourneyTest
{
    [Fact]
    public void ARivalCalledLikeThePlayerIsRenumberedFrom1000To9998()
    {
        var roster = Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path);
        var original = roster.Players[3].Name;
        Profile.ChangeNickName("Night Owl 7");
        var validator = new OpponentsNameValidator();
        HashSet<int> numbers = [];
        try
        {
            // Enough draws to see both ends of 9,000 numbers.
            for (var draw = 0; draw < 100_000; draw++)
            {
                // The validator has just removed the clash, so each draw must set it up again.
                roster.UpdateName("Night Owl 7", 3);
                validator.Validate();
                numbers.Add(int.Parse(roster.Players[3].Name["Player_".Length..]));
            }
        }
        finally
        {
            roster.UpdateName(original, 3);
        }

        Assert.Equal((1000, 9998), (numbers.Min(), numbers.Max()));
    }
}
