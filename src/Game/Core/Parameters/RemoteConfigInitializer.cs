namespace Torvanne.Scripts.Core;

/// <summary>Does the parameter set's start-up work, and pulls the values once a fetch has completed.</summary>
public sealed class RemoteConfigInitializer : Component
{
    public SceneObject? Marker;

    public static bool IsInitialized { get; internal set; }

    public static bool IsError { get; private set; }

    /// <summary>There is no service to fetch from, so there is no task either.</summary>
    public Task? FetchDataAsync() => null;

    public void FetchComplete(Task fetch) => IsInitialized |= fetch.IsCompleted;

    protected override void OnStart()
    {
        if (IsInitialized)
        {
            Enabled = false;
            return;
        }

        try
        {
            FirebaseParameters.CreateDefaultConfigs();
        }
        catch (Exception error)
        {
            Log.Error($"{error.Message}\n{error.StackTrace}");
            IsError = true;
        }
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;

        Log.Info("Remote Config Init");
        Enabled = false;
        try
        {
            FirebaseParameters.PullValues();
            FirebaseParameters.Verbalize();
        }
        catch (Exception error)
        {
            Log.Error($"FirebaseParameters.PullValues failed. Reason:{error.Message}\n{error.StackTrace}");
        }
    }
}
