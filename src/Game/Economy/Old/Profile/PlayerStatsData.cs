/*
 * Holds what PlayerStats writes to and reads from its save. PlayerStats.Save fills a new record
 * and Take copies a loaded one back, so a field added here needs a line in both. The initial
 * values keep texts and lists from being null where nothing sets them.
 */
namespace Torvanne.Old.Economy;

/// <summary>The stored form of <see cref="PlayerStats"/>.</summary>
public sealed class PlayerStatsData : ISaveData
{
    public int PiggyBankCurrency;
    public int RegularCurrency;
    public int GoldCurrency;
    public int Experience;
    public int RewardSeries;
    public string RewardDailyCollectedTime = "";
    public string RewardVipCollectedTime = "";
    public string PlayerNickName = "";
    public string FreeTicketsDate = "";
    public string UpgradesMode = "";
    public int TotalScore;
    public string LastHeistStartedDate = "";
    public int DailySequence = 1;
    public List<int> DayMisseds = [];
    public List<int> DayAvaliables = [];

    /// <summary>JSON within the JSON.</summary>
    public string MissionBigRewardUserProgress = "";
    public float EndlessRecord;
    public int EndlessRecordCar;
    public bool EndlessRecordSendedSuccessful;
}
