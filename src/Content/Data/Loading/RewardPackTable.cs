/*
 * Registers each file of RewardPacks under its own name and, when a pack is loaded, reads three
 * rows into its three reward slots. Read checks the number of rows, their ids and their levels
 * first, then ToSlot builds each slot. The file name also becomes the pack's _name, so renaming a
 * file cuts its link with saved games.
 */
namespace Torvanne.Content.Data;

/// <summary>The packs of the mission collection bar: one file for each, whose name is what saved games know it by.</summary>
internal static class RewardPackTable
{
    private const int SlotsInPack = 3;

    internal enum Kind
    {
        Coins,
        Tickets,
    }

    public static void Register()
    {
        foreach (var file in TableFile.In("RewardPacks"))
            Assets.Register($"{StaticDataService.RewardPacksPath}/{file.Name}", () => Read(file));
    }

    internal static MissionCollectionRewardPack Read(TableFile file)
    {
        var rows = file.Read<Row[]>();
        file.Require(rows.Length == SlotsInPack, field: "", $"needs {SlotsInPack} rewards");
        foreach (var (index, row) in rows.Index())
        {
            file.Require(row.Count >= 1, $"[{index}].count", "must be at least 1");
            // The count includes the row itself, so 1 means that the id is unique.
            file.Require(rows.Count(other => other.Id == row.Id) == 1, $"[{index}].id", "is used twice");
            // Levels must rise strictly: 1, 3, 5 pass, and 1, 3, 3 fails. The first row is
            // compared with 0, so it starts at 1 or more.
            file.Require(row.Level > (index == 0 ? 0 : rows[index - 1].Level), $"[{index}].level", "levels must rise from 1");
        }

        return new MissionCollectionRewardPack
        {
            _name = file.Name,
            _rewardSlot1 = ToSlot(rows[0]),
            _rewardSlot2 = ToSlot(rows[1]),
            _rewardSlot3 = ToSlot(rows[2]),
        };
    }

    private static RewardSlot ToSlot(Row row)
    {
        // Kind picks only the reward's class and icon; the amount goes on the CountedReward. Any
        // kind but Coins gives tickets.
        Reward reward = row.Kind == Kind.Coins
            ? new CoinReward { _icon = Icons.Coin }
            : new TicketReward { _icon = Icons.Ticket };
        return new RewardSlot { Level = row.Level, CountedReward = { _id = row.Id, _reward = reward, _count = row.Count } };
    }

    internal sealed class Row
    {
        public int Id = 0;
        public int Level = 0;
        public Kind Kind = Kind.Coins;
        public int Count = 0;
    }
}
