namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The daily tourney: keeps the player's points on today's board, shows it, and settles it a day later.</summary>
public sealed partial class Tourney : Component, ICoroutineRunner
{
    private const float RetrySeconds = 3f;
    private const float ConnectionSettleSeconds = 1f;

    internal SceneObject _tournayWindowObject = null!;
    internal SceneObject _tourneyResultWindowObject = null!;
    internal SceneObject _ligueControllerObject = null!;
    internal TourneyDebug? TourneyDebug;

    private static int _updateRecordsCalls;

    private readonly TourneyWindowRequestCache _tourneyWindowCache = new();
    private readonly IDateProvider _dateProvider = new FakeDateProvider(UtcDateProvider.Instance);
    private ITournayWindow _tournayWindow = null!;
    private ITourneyResultWindow _tourneyResultWindow = null!;
    private ILeagueController _ligueController = null!;
    private IRecordService _records = null!;
    private ILeagueConnectionResolver _leagueConnectionResolver = null!;
    private ITourneyProgress _tourneyProgress = null!;

    public static event Action? Awaked;

    /// <summary>The player's own league is about to be loaded for the window.</summary>
    public static event Action? Opened;

    /// <summary>A new tourney starts.</summary>
    public static event Action? Switched;

    /// <summary>The current tourney's board, as of the last entry.</summary>
    public static string ID { get; private set; } = "";

    /// <summary>The board that <see cref="AddScore"/> reports to; empty until a running tourney has been entered.</summary>
    public static string CurrentLeaderboardID { get; private set; } = "";

    /// <summary>The board of the tourney that the last switch ended.</summary>
    public static string FinishedLeaderboardID { get; private set; } = "";

    private LeagueType PlayerLeagueType => _ligueController.PlayerLeague.Type;

    public void TourneyEnter()
    {
        Log.Info("UpdateTourneyInfo");
        var currentId = _leagueConnectionResolver.GetId(_ligueController.PlayerLeague);
        ID = currentId;
        if (_tourneyProgress.TourneyID == "")
        {
            _tourneyProgress.UpdateTourneyID(currentId);
            _tourneyProgress.Save();
        }

        if (SocialService.Instance.IsAuthenticated)
            UpdateRecordOrShowResult(currentId);
        else
            SocialService.Instance.Authenticate(() => UpdateRecordOrShowResult(currentId), noCallback: false);

        ShowCurrentUserInfo();
    }

    /// <summary>Whether the tourney that the player last entered is no longer the current one.</summary>
    public bool WasLeagueChange() => _tourneyProgress.IsTourneySwitched(GetPlayerLeague().ID);

    /// <summary>Stamps the league with the current tourney's board, for every holder of it.</summary>
    public ILeague GetPlayerLeague() => EnrichLeague(_ligueController.PlayerLeague);

    public void TestRecent() => Stamp(_ligueController.PlayerLeague, TourneyDebug.RecentLeaderboardID);

    public int CheckSkinInRewards(int carID, int skinID) => _ligueController.CheckSkinInRewards(carID, skinID);

    public IEnumerator<Wait> WaitAndUpdateRecordOrShowResult(string currentTourneyId)
    {
        yield return Wait.Seconds(RetrySeconds);
        UpdateRecordOrShowResult(currentTourneyId);
    }

    public IEnumerator<Wait> WaitInternetConnectionAndRShowResult(string currentTourneyId)
    {
        while (!Network.IsReachable)
        {
            Log.Info($"Wait {Network.Reachability}");
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(ConnectionSettleSeconds);
        UpdateRecordOrShowResult(currentTourneyId);
    }

    /// <summary>Drops what otherwise lasts as long as the process.</summary>
    internal static void ResetProcessState()
    {
        Awaked = Opened = Switched = null;
        ID = CurrentLeaderboardID = FinishedLeaderboardID = "";
        _updateRecordsCalls = 0;
    }

    protected override void OnWake()
    {
        _tournayWindow = _tournayWindowObject.Require<ITournayWindow>();
        _tourneyResultWindow = _tourneyResultWindowObject.Require<ITourneyResultWindow>();
        _ligueController = _ligueControllerObject.Require<ILeagueController>();
        _leagueConnectionResolver = new DayOfWeekConnectionResolver(FirebaseParameters.AllLeagueConnectionInfo, _dateProvider);
        _tourneyProgress = new TourneyProgress().Load();
        RegisterRecordService();
        TourneyDebug?.Initialize(this, _dateProvider, _tourneyProgress, _ligueController, _leagueConnectionResolver);

        _tourneyResultWindow.Closed += TourneyEnter;
        _tournayWindow.Closed += CheckTourneyEnd;
        _tournayWindow.Closed += _tourneyWindowCache.Clear;
        _records.GroupUpdated += _tournayWindow.UpdateScore;
        Awaked?.Invoke();
    }

    protected override void OnEnabled() => PlayerStats.Instance.NameChanged += _tourneyWindowCache.Clear;

    protected override void OnStart() => TourneyEnter();

    protected override void OnDisabled() => PlayerStats.Instance.NameChanged -= _tourneyWindowCache.Clear;

    /// <summary>The group around the player, seeded from the neighbours of the tourney last entered.</summary>
    private void RegisterRecordService() =>
        _records = new GroupRecordService(this, new LeaderboardRecordService(this), _tourneyProgress.TourneyID);

    private static ILeague Stamp(ILeague league, string id)
    {
        ((League.League)league).SetId(id);
        return league;
    }

    private ILeague EnrichLeague(ILeague league) => Stamp(league, _leagueConnectionResolver.GetId(league));

    private void CheckTourneyEnd()
    {
        if (WasLeagueChange())
            TourneyEnter();
    }

    private void UpdateRecordOrShowResult(string currentTourneyId)
    {
        var isInStartup = _updateRecordsCalls++ == 0;

        // A finished tourney waits for the player to ask for its result.
        if (_tourneyProgress.IsTourneySwitched(currentTourneyId))
            return;

        Log.Info($"Tourney: Same {currentTourneyId}");
        CurrentLeaderboardID = currentTourneyId;
        UpdateScore(isInStartup);
    }
}
