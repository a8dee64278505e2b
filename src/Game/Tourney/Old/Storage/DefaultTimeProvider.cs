namespace Torvanne.Old._scripts.SocialServiceRoot;

/// <summary>The device's UTC time.</summary>
public sealed class DefaultTimeProvider : IDateProvider
{
    public DateTime Date => Clock.UtcNow;
}
