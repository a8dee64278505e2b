using System.Globalization;
using Torvanne.Old._scripts.MissionsRoot;

namespace Torvanne.Old.Economy;

/// <summary>The older player profile, with currencies and a file of its own, apart from the newer player record.</summary>
/// <remarks>Operations save at once. Setting a plain property does not: the caller saves.</remarks>
public sealed partial class PlayerStats
{
    private const int MaxBigMissionCarry = 10;

    private static PlayerStats? _instance;

    public bool isFirstLaunch;

    private float _endlessRecord;
    private bool _wasEndlessRecordSendedSuccessful;

    private PlayerStats()
    {
    }

    public event Action? NameChanged;

    public static PlayerStats Instance
    {
        get
        {
            if (_instance == null)
            {
                // Stored first: loading may start the parameter set, which asks for this instance.
                _instance = new PlayerStats();
                _instance.Load();
            }

            return _instance;
        }
    }

    public string NickName { get; set; } = "";
    public int Experience { get; set; }
    public int LevelProgress { get; set; }
    public int TotalScore { get; set; }
    public string UpgradesMode { get; set; } = "";
    public string LastHeistStartedDate { get; set; } = "";
    public MissionBigRewardUserProgress BigMission { get; set; } = new();
    public int EndlessRecordCar { get; set; }

    public float EndlessRecord
    {
        get => _endlessRecord;
        set
        {
            _endlessRecord = value;
            Save();
        }
    }

    public bool WasEndlessRecordSendedSuccessful
    {
        get => _wasEndlessRecordSendedSuccessful;
        set
        {
            _wasEndlessRecordSendedSuccessful = value;
            Save();
        }
    }

    /// <summary>Forgets the profile in memory, so that the next use loads it anew.</summary>
    public static void DeliteAll() => _instance = null;

    public static T FuncInInvariantCulture<T>(Func<T> function)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return function();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    public void ChangeNickName(string nickName)
    {
        NickName = nickName.Trim();

        // Only the simulated platform lets a game rename its user.
        if ((App.IsEditor || !App.IsIPhone) && Social.LocalUser.authenticated)
            Social.LocalUser.userName = NickName;

        NameChanged?.Invoke();
        Save();
    }

    public void AddScore(int amount) => TotalScore += amount;

    public void ResetScore() => TotalScore = 0;

    public void SetUpgradesMode(string mode)
    {
        UpgradesMode = mode;
        Save();
    }

    public void SetLastHeistStartedDate(string date)
    {
        LastHeistStartedDate = date;
        Save();
    }

    public void BigMissionAddProgress()
    {
        BigMission.BigMissionProgress++;
        BigMission.RewardUpdated();
        Save();
    }

    /// <param name="curLevelProgress">The stars that the finished level took; the rest carry over.</param>
    public void BigMissionAddLevel(int curLevelProgress)
    {
        BigMission.BigMissionProgress = Math.Clamp(BigMission.BigMissionProgress - curLevelProgress, 0, MaxBigMissionCarry);
        BigMission.BigMissionLevel++;
        BigMission.RewardUpdated();
        Save();
    }
}
