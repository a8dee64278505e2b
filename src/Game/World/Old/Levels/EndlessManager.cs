namespace Torvanne.Old.World;

/// <summary>The manager of the endless run, which also holds the leaderboard records that its progress bar shows.</summary>
public sealed class EndlessManager : LevelManager
{
    internal ScriptableAccident _accident = null!;
    internal LevelBiom[] _bioms = [];

    public static LevelBiom? CurrentBiom { get; set; }
    public static LeaderboardData? LeaderRecord { get; set; }
    public static LeaderboardData? PlayerRecord { get; set; }
    public static List<LeaderboardData>? OtherRecord { get; set; }
    public static List<LeaderboardData>? FavoritesRecord { get; set; }

    public override bool Endless => true;

    public override Accident GetLevel() => new(_accident);

    public override void PreRunInstalls() => CurrentBiom = _bioms[0];
}
