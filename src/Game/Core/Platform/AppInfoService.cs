namespace Torvanne.Scripts.Core;

/// <summary>The facts that every platform answers alike.</summary>
public abstract class AppInfoService : IAppInfoService
{
    public string BundleId => App.BundleId;
    public virtual string BuildNumber => throw Unsupported(nameof(BuildNumber));
    public string AppVersion => App.Version;
    public string EngineVersion => App.EngineVersion;
    public string SDKVersion => throw Unsupported(nameof(SDKVersion));
    public string GameId => throw Unsupported(nameof(GameId));

    private static NotImplementedException Unsupported(string fact) => new($"This platform has no {fact}.");
}

/// <summary>The build on Android.</summary>
public sealed class AndroidAppInfoService : AppInfoService;

/// <summary>The build on iOS.</summary>
public sealed class IOSAppInfoService : AppInfoService;

/// <summary>The build anywhere else, the desktop included.</summary>
public sealed class EditorAppInfoService : AppInfoService
{
    public override string BuildNumber => "";
}
