namespace Torvanne.Scripts.Core;

/// <summary>Holds the live records for the whole process; others reach them through it and keep no copy.</summary>
public interface IPersistenceProgressService
{
    PlayerData Player { get; set; }

    AnalyticsData Analytics { get; set; }
}
