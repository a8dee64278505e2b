namespace Torvanne.Old.Ui;

/// <summary>Shortens large amounts.</summary>
public static class IntegerCountToString
{
    private const int Thousand = 1000;

    /// <summary>1050 gives "1,05K"; up to 1000 the amount stays as it is.</summary>
    public static string GetK(int amount) =>
        amount <= Thousand ? $"{amount}" : $"{amount / Thousand},{amount % Thousand / 10:00}K";
}
