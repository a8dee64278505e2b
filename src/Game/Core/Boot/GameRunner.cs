namespace Torvanne.Scripts.Core;

/// <summary>Makes sure that the one <see cref="SceneContext"/> of the process exists, and removes itself.</summary>
public sealed class GameRunner : Component
{
    internal Template _defaultSceneContext = null!;

    protected override void OnWake()
    {
        if (SceneTree.Find<SceneContext>() is null)
        {
            App.TargetFrameRate = Time.FramesPerSecond;
            _defaultSceneContext.Create();
        }

        Owner.Destroy();
    }
}
