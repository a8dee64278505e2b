namespace Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

// The two kinds of collection that the builder makes.
public sealed partial class RecordCollectionBuilder
{
    private class RecordCollection(IReadOnlyList<ILeaderboardRecord> top, int minUnconditionalUpgradeRank, string id)
        : IRecordCollection
    {
        public event Action? NamesSetted;

        public IReadOnlyList<ILeaderboardRecord> Top => top;
        public IEnumerable<string> AllId => GetAllRecords().Select(record => record.Name);
        public int UpScore => ShareOfMeanScore(UpShare);
        public int DownScore => ShareOfMeanScore(DownShare);
        public bool IsPlayerInTop => GetAllRecords().Any(record => record is IUserLeaderboardRecord);
        public int MinUnconditionalUpgradeRank => minUnconditionalUpgradeRank;
        public string ID => id;

        protected virtual float UpShare => 0.8f;
        protected virtual float DownShare => 0.2f;

        public virtual IEnumerable<ILeaderboardRecord> GetAllRecords() => top;

        public void SetNames(IEnumerable<IUserProfile> profiles)
        {
            var records = GetAllRecords().ToList();
            foreach (var profile in profiles)
                records.Find(record => record.Name == profile.id)?.Rich(profile);

            if (this is not IUserRecordCollection)
                Log.Info("Endless: Names Setted");

            NamesSetted?.Invoke();
        }

        private int ShareOfMeanScore(float share) => (int)(top.Average(record => record.Score) * share);
    }

    private sealed class UserRecordCollection(
        IReadOnlyList<ILeaderboardRecord> userScope, ILeaderboardRecord user, IReadOnlyList<ILeaderboardRecord> top,
        int minUnconditionalUpgradeRank, string id)
        : RecordCollection(top, minUnconditionalUpgradeRank, id), IUserRecordCollection
    {
        public IReadOnlyList<ILeaderboardRecord> UserScope => userScope;
        public int UserRank => user.Rank;
        public int UserScore => user.Score;

        protected override float UpShare => FirebaseParameters.TourneyLeagueUpgradePercent;
        protected override float DownShare => FirebaseParameters.TourneyLeagueDowngradePercent;

        public override IEnumerable<ILeaderboardRecord> GetAllRecords() => Top.Concat(userScope);
    }
}
