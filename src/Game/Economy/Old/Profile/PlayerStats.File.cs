/*
 * Copies the profile between its live state and the PlayerStatsData record that DataProvider
 * stores. Load takes the stored record if there is one, then fills the old currency copies,
 * repairs the tickets and announces the gold balance. Save builds a new record from the whole
 * current state, so running it halfway through a change stores a mixed profile. A stored value has
 * to be named in both Save and Take, or it is lost between sessions.
 */
using System.Globalization;
using System.Text.Json;
using Torvanne.Old._scripts.MissionsRoot;

namespace Torvanne.Old.Economy;

// Loading and saving.
public sealed partial class PlayerStats
{
    public void Load()
    {
        var data = new PlayerStatsData();
        if (DataProvider.TryLoad(ref data))
        {
            Take(data);
            Save();
        }

        // Zero means that the copies are not filled yet. Both are taken together, and while the
        // regular balance itself is 0 the next Load takes them again.
        if (OldRegularCurrency == 0)
        {
            OldRegularCurrency = RegularCurrency;
            OldGoldCurrency = GoldCurrency;
        }

        // Runs even when nothing was loaded: a new profile has an empty timer date and no gold,
        // and gets its starting tickets here. The event comes after it, so listeners see the
        // repaired balance.
        KeepTicketFloor();
        CurrencyChanged?.Invoke(GoldCurrency, Currency.Gold);
    }

    public void ForceLoad() => Load();

    public void Save() => DataProvider.Save(new PlayerStatsData
    {
        PiggyBankCurrency = PiggyBankCurrency,
        RegularCurrency = RegularCurrency,
        GoldCurrency = GoldCurrency,
        Experience = Experience,
        RewardSeries = _rewadrSeries,
        RewardDailyCollectedTime = _lastRewardDailyTime,
        RewardVipCollectedTime = _lastRewardVipTime,
        PlayerNickName = NickName,
        FreeTicketsDate = FreeTicketsDate,
        UpgradesMode = UpgradesMode,
        TotalScore = TotalScore,
        LastHeistStartedDate = LastHeistStartedDate,
        DailySequence = _dailySequence,
        DayMisseds = DayMisseds,
        DayAvaliables = DayAvaliables,
        MissionBigRewardUserProgress = Json.Write(BigMission),
        EndlessRecord = _endlessRecord,
        EndlessRecordCar = EndlessRecordCar,
        EndlessRecordSendedSuccessful = _wasEndlessRecordSendedSuccessful,
    });

    /// <summary>
    /// Resets the tickets, both dates and the name only; the other balances, the scores and the
    /// daily streak stay as they are.
    /// </summary>
    public void SetDefaults()
    {
        isFirstLaunch = false;
        FreeTicketsDate = NoDate;
        LastHeistStartedDate = NoDate;
        GoldCurrency = StartTickets;
        NickName = "";
        Save();
    }

    // Invariant, so that a change of locale cannot swap day and month.
    private static string DateText(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Both "-" and the empty text fail to parse, so callers see a stopped timer and a missing date
    /// alike as false.
    /// </summary>
    private static bool TryParseDate(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out date);

    private static MissionBigRewardUserProgress ParseBigMission(string text)
    {
        // Unreadable text costs only the mission's progress: the exception ends here, so Load goes
        // on to take the rest of the profile.
        try
        {
            return text == "" ? new MissionBigRewardUserProgress() : Json.ReadStored<MissionBigRewardUserProgress>(text);
        }
        catch (JsonException error)
        {
            Log.Warning($"Save: the big mission's progress is unreadable, so it is kept aside and starts anew: {error.Message}");
            DataFolder.KeepAside(nameof(MissionBigRewardUserProgress), text);
            return new MissionBigRewardUserProgress();
        }
    }

    /// <summary>
    /// Writes the backing fields where a property has a setter with side effects. The EndlessRecord
    /// setter, for one, would call Save in the middle of the copying and store values not yet
    /// taken.
    /// </summary>
    private void Take(PlayerStatsData data)
    {
        PiggyBankCurrency = data.PiggyBankCurrency;
        RegularCurrency = data.RegularCurrency;
        GoldCurrency = data.GoldCurrency;
        Experience = data.Experience;
        _rewadrSeries = data.RewardSeries;
        _lastRewardDailyTime = data.RewardDailyCollectedTime;
        _lastRewardVipTime = data.RewardVipCollectedTime;
        NickName = data.PlayerNickName;
        FreeTicketsDate = data.FreeTicketsDate;
        UpgradesMode = data.UpgradesMode;
        TotalScore = data.TotalScore;
        LastHeistStartedDate = data.LastHeistStartedDate;
        _dailySequence = data.DailySequence;
        DayMisseds = data.DayMisseds;
        DayAvaliables = data.DayAvaliables;
        BigMission = ParseBigMission(data.MissionBigRewardUserProgress);
        _endlessRecord = data.EndlessRecord;
        EndlessRecordCar = data.EndlessRecordCar;
        _wasEndlessRecordSendedSuccessful = data.EndlessRecordSendedSuccessful;
    }
}
