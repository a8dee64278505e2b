namespace Torvanne.Engine.Scenes;

/// <summary>A scene on its way in; it replaces the current one at the start of a later frame.</summary>
public sealed class SceneLoad
{
    /// <summary>Where progress rests while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Scene scene;

    internal SceneLoad(Scene scene, float progress)
    {
        this.scene = scene;
        Progress = progress;
    }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            // One frame passes first, so that a loading screen is drawn before the work begins.
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Progress = 1f;
            IsDone = true;
            SceneDirector.Open(scene);
        }
    }
}
