/*
 * Pairs a user's value with its date, which is kept as culture-independent text and parsed again
 * on each read. The setters refuse negative values and the default date, and an entry read from
 * JSON gets a check of its own once its fields are filled.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>A user's best value on a board, and when it was reached.</summary>
public sealed class ServerScore : IScore, IJsonOnDeserialized
{
    internal long _value;
    internal string _userID;
    internal string _date = "";

    public ServerScore(string id, long value, DateTime date)
    {
        Value = value;
        _userID = id;
        Date = date;
    }

    public string UserID => _userID;

    /// <summary>The server does not rank; the record services do.</summary>
    public int Rank => 0;

    public long Value
    {
        get => _value;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _value = value;
        }
    }

    public DateTime Date
    {
        get => DateTime.Parse(_date, CultureInfo.InvariantCulture);
        set
        {
            ArgumentOutOfRangeException.ThrowIfEqual(value, DateTime.MinValue, "date");
            // The invariant format stops at whole seconds, so a time of 13:05:07.9 reads back as
            // 13:05:07.
            _date = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    void IJsonOnDeserialized.OnDeserialized() => Json.Require(
        _userID is not null && _value >= 0 && DateTime.TryParse(_date, CultureInfo.InvariantCulture, out _),
        "An entry needs a user, a date and a value that is not negative.");
}
