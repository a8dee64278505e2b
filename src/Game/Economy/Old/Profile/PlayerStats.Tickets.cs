/*
 * Runs the free-ticket timer, whose whole state is the text in FreeTicketsDate. Spending tickets
 * below the starting number starts it, and StopFreeTicketsTimer ends it, with or without a refill.
 * KeepTicketFloor makes the same check after loading, for a profile that was saved short of
 * tickets.
 */
namespace Torvanne.Old.Economy;

// The timer that tops the tickets up.
public sealed partial class PlayerStats
{
    private const string NoDate = "-";

    /// <summary>Gives the number of tickets spent.</summary>
    public event Action<int>? TicketRemove;

    public event Action? NoTickets;

    /// <summary>When the timer started: "-" while it is stopped, and empty in a profile that never had one.</summary>
    public string FreeTicketsDate { get; set; } = "";

    private static int StartTickets => FirebaseParameters.TicketsInfo.StartTickets;

    private bool IsShortOfTickets => GoldCurrency < StartTickets;

    public void NoTicketsEvent() => NoTickets?.Invoke();

    public void RemoveAllTickets()
    {
        GoldCurrency = 0;
        Save();
    }

    /// <summary>
    /// Starts only from "-", so spending more tickets while the timer runs does not push its start
    /// time forward.
    /// </summary>
    public void StartTicketsTimer(bool save)
    {
        if (FreeTicketsDate != NoDate)
            return;

        FreeTicketsDate = DateText(Clock.LocalNow);
        if (save)
            Save();
    }

    public void StopFreeTicketsTimer(bool reward)
    {
        if (FreeTicketsDate == NoDate)
            return;

        // Fills up to the starting number and does not add to it: with a start of 10, a balance of
        // 3 becomes 10 and one of 12 stays.
        if (reward && IsShortOfTickets)
        {
            GoldCurrency = StartTickets;
            CurrencyChanged?.Invoke(GoldCurrency, Currency.Gold);
        }

        FreeTicketsDate = NoDate;
        Save();
    }

    private void OnTicketsSpent(int count)
    {
        TicketRemove?.Invoke(count);
        // Checked after the listeners have run, so tickets that they hand out count.
        if (IsShortOfTickets)
            StartTicketsTimer(save: true);
    }

    private void KeepTicketFloor()
    {
        if (FreeTicketsDate == NoDate && IsShortOfTickets)
            StartTicketsTimer(save: true);
        else if (!TryParseDate(FreeTicketsDate, out _) && GoldCurrency == 0)
            AddCurrency(StartTickets, Currency.Gold);
    }
}
