namespace Torvanne.Scripts.Core;

/// <summary>The live records, which are null until the progress-loading state has set them.</summary>
public sealed class PersistenceProgressService : IPersistenceProgressService
{
    public PlayerData Player { get; set; } = null!;

    public AnalyticsData Analytics { get; set; } = null!;
}
