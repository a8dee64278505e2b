/*
 * Builds the analytics events of the endless run, each a NamedEvent with a fixed name and key set.
 * The two guards run while the base constructor's arguments are being evaluated, so a bad figure
 * throws before any event exists. Keys within one event must differ, since NamedEvent turns them
 * into a dictionary and a repeated key throws.
 */
using System.Runtime.CompilerServices;

namespace Torvanne.Old.Economy;

/// <summary>The events of the endless run, which refuse negative figures and a blank bike name.</summary>
public static class EndlessEvents
{
    /// <summary>
    /// The compiler fills name with the text of the argument, so NotNegative(score) with -1 throws
    /// an exception that names score. Zero passes.
    /// </summary>
    private static T NotNegative<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : INumberBase<T>
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value, name);
        return value;
    }

    /// <summary>
    /// Null, empty and all-space names throw alike.
    /// </summary>
    private static string NotBlank(string carName) =>
        string.IsNullOrWhiteSpace(carName) ? throw new ArgumentOutOfRangeException(nameof(carName)) : carName;

    public sealed class EndlessOpenEvent() : NamedEvent("endless_open");

    public sealed class EndlessStartedEvent(string carName) : NamedEvent("endless_begin", ("car_name", NotBlank(carName)));

    public sealed class EndlessReviveEvent(int number, bool isForAds, int score, string carName, float timeLeft)
        : NamedEvent(
            "endless_revive",
            ("number", NotNegative(number)),
            ("is_for_ads", isForAds),
            ("score", NotNegative(score)),
            ("car_name", NotBlank(carName)),
            ("time_left", NotNegative(timeLeft)));

    public sealed class EndlessEndEvent(int score, string carName, float timeLeft, int reviveAmount, int earned, int ticketsSpent)
        : NamedEvent(
            "endless_end",
            ("score", NotNegative(score)),
            ("car_name", NotBlank(carName)),
            ("time_left", NotNegative(timeLeft)),
            ("revive_amount", NotNegative(reviveAmount)),
            ("earned", NotNegative(earned)),
            ("ticketsSpent", NotNegative(ticketsSpent)));
}
