namespace Torvanne.Scripts.Core;

/// <summary>The parts of the level scene's camera that the states and factories steer.</summary>
internal static class MainCamera
{
    public static SceneObject Object => Camera.Main?.Owner ?? throw new InvalidOperationException("The scene has no camera");

    public static CameraFollower Rig => SceneTree.Require<CameraFollower>();

    public static CameraScript Script => Object.RequireInChildren<CameraScript>();
}
