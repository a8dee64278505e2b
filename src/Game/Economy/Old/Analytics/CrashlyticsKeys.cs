/*
 * Holds the constant keys under which values are filed in a crash report; as constants they are
 * compiled into their callers, so a changed key takes effect only in code that is rebuilt.
 */
namespace Torvanne.Old.Economy;

/// <summary>The names of the values that a crash report would carry.</summary>
public static class CrashlyticsKeys
{
    public const string ApplicationPause = "pause";
    public const string ApplicationFocus = "focus";
    public const string ApplicationQuit = "quit";
    public const string State = "state";
    public const string Car = "car";
    public const string Skin = "skin";
    public const string Scene = "scene";
    public const string Mode = "mode";
    public const string LevelId = "level_id";
    public const string Distance = "distance";
    public const string FPS = "fps";
    public const string SessionTime = "session_time";
}
