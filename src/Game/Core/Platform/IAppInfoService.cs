namespace Torvanne.Scripts.Core;

/// <summary>Facts about the build, for analytics. Those that a platform does not have throw.</summary>
public interface IAppInfoService
{
    string BundleId { get; }
    string BuildNumber { get; }
    string AppVersion { get; }
    string EngineVersion { get; }
    string SDKVersion { get; }
    string GameId { get; }
}
