/*
 * Holds the finished boards and derives their score limits from the records. The base class works
 * on the top alone, and the derived class adds the player's surroundings by overriding UserScope,
 * which GetAllRecords, AllId and SetNames then pick up. The shares behind the limits are
 * overridden in the same way.
 */
namespace Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

// The two kinds of collection that the builder makes.
public sealed partial class RecordCollectionBuilder
{
    /// <summary>The top of a board, in which the player shows only as a marked record.</summary>
    public class RecordCollection(IReadOnlyList<ILeaderboardRecord> top, int minUnconditionalUpgradeRank, string id)
        : IRecordCollection
    {
        public event Action? NamesSetted;

        public IReadOnlyList<ILeaderboardRecord> Top => top;
        public IEnumerable<string> AllId => GetAllRecords().Select(record => record.Name);
        public int UpScore => ShareOfMeanScore(UpShare);
        public int DownScore => ShareOfMeanScore(DownShare);
        /// <summary>
        /// Searches the records around the player as well, so a player marked only there also
        /// counts.
        /// </summary>
        public bool IsPlayerInTop => GetAllRecords().Any(record => record is IUserLeaderboardRecord);
        public int MinUnconditionalUpgradeRank => minUnconditionalUpgradeRank;
        public string ID => id;

        public virtual IUserLeaderboardRecord? User => null;

        public virtual IReadOnlyList<ILeaderboardRecord> UserScope => [];

        protected virtual float UpShare => 0.8f;
        protected virtual float DownShare => 0.2f;

        public IEnumerable<ILeaderboardRecord> GetAllRecords() => top.Concat(UserScope);

        public void SetNames(IEnumerable<IUserProfile> profiles)
        {
            var records = GetAllRecords().ToList();
            // Matches by id, which works only while the name still is the id. Each profile renames
            // the first match, so an id in both lists needs its profile twice: for a player at
            // rank 11, the tenth place is in the top and in the scope.
            foreach (var profile in profiles)
                records.Find(record => record.Name == profile.id)?.Rich(profile);

            if (this is not IUserRecordCollection)
                Log.Info("Endless: Names Setted");

            NamesSetted?.Invoke();
        }

        /// <summary>
        /// Only the top enters the mean, and the fraction is cut off. Scores of 100, 200 and 300
        /// average 200, giving 160 for a share of 0.8 and 40 for 0.2. An empty top makes Average
        /// throw.
        /// </summary>
        private int ShareOfMeanScore(float share) => (int)(top.Average(record => record.Score) * share);
    }

    /// <summary>The top of a board, and the places around the player further down.</summary>
    public sealed class UserRecordCollection(
        IReadOnlyList<ILeaderboardRecord> userScope, IUserLeaderboardRecord user, IReadOnlyList<ILeaderboardRecord> top,
        int minUnconditionalUpgradeRank, string id)
        : RecordCollection(top, minUnconditionalUpgradeRank, id), IUserRecordCollection
    {
        public override IUserLeaderboardRecord User => user;

        public override IReadOnlyList<ILeaderboardRecord> UserScope => userScope;
        public int UserRank => user.Rank;
        public int UserScore => user.Score;

        protected override float UpShare => FirebaseParameters.TourneyLeagueUpgradePercent;
        protected override float DownShare => FirebaseParameters.TourneyLeagueDowngradePercent;
    }
}
