namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>A range of hours, both ends included, with the chance that a bot is online in it.</summary>
public sealed class ActivityZone
{
    internal readonly int _startHour;
    internal readonly int _endHour;
    internal readonly float _activity;

    public ActivityZone(int startHour, int endHour, float activity)
    {
        if (startHour >= endHour)
        {
            throw new InvalidOperationException(
                $"EndHour must be gather then StartHour. StartHour:{startHour} EndHour:{endHour}");
        }

        _startHour = startHour;
        _endHour = endHour;
        _activity = activity;
    }

    public int StartHour => _startHour;
    public int EndHour => _endHour;
    public float Activity => _activity;
}
