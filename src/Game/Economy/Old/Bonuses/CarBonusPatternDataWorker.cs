/*
 * Stores unlocked patterns as one JSON list in the preferences, with an entry for each vehicle. No
 * copy is kept in memory: each check loads the list afresh, and an unlock loads, changes and
 * writes it back.
 */
namespace Torvanne.Old.Economy;

/// <summary>The unlocked patterns of one vehicle.</summary>
public sealed class CarBonusPatternData
{
    private const char Terminator = '*';

    public int CarID;

    /// <summary>Such as "3*12*".</summary>
    public string UnlockedPatternsIndexes = "";

    /// <summary>
    /// Compares whole pieces, so 1 is not found in "12*". The empty piece after the last terminator
    /// matches no index.
    /// </summary>
    public bool Has(int index) => UnlockedPatternsIndexes.Split(Terminator).Contains(index.ToString());

    /// <summary>
    /// Adding 7 to "3*12*" gives "3*12*7*"; adding 3 again changes nothing.
    /// </summary>
    public void Add(int index)
    {
        if (!Has(index))
            UnlockedPatternsIndexes += $"{index}{Terminator}";
    }
}

/// <summary>The unlocked patterns of all vehicles.</summary>
public sealed class CarBonusPatternDataList
{
    public List<CarBonusPatternData> Data = [];

    public CarBonusPatternData? Find(int carID) => Data.Find(car => car?.CarID == carID);
}

/// <summary>Keeps the skin patterns that rewards have unlocked in the preferences.</summary>
public static class CarBonusPatternDataWorker
{
    public const string Key = "UnlockedBonusPatterns";

    public static void UnlockPatternAndSaveIt(int carID, int patternIndex)
    {
        var list = Load();
        Log.Info($"UnlockPatternAndSaveIt: {carID} {patternIndex}");
        var car = list.Find(carID);
        if (car is null)
        {
            car = new CarBonusPatternData { CarID = carID };
            list.Data.Add(car);
        }

        car.Add(patternIndex);
        Prefs.SetString(Key, Json.Write(list));
    }

    /// <summary>
    /// A vehicle without an entry has no unlocked patterns, so the answer is false.
    /// </summary>
    public static bool CheckPatternToUnlock(int carID, int index) => Load().Find(carID)?.Has(index) ?? false;

    private static CarBonusPatternDataList Load() => Prefs.ReadJson<CarBonusPatternDataList>(Key) ?? new();
}
