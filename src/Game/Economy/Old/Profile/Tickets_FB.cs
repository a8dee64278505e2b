namespace Torvanne.Old.Economy;

/// <summary>The rules of the older profile's tickets.</summary>
public sealed class Tickets_FB
{
    /// <summary>What a new player gets, and the balance below which the free-ticket timer runs.</summary>
    public int StartTickets = 10;
    public float HoursToStartCount = 0.05f;
    public int GemsCost = 400;
}
