namespace Torvanne.Scripts.Vehicles;

/// <summary>Cycles the race views with a key.</summary>
public sealed class CameraSwitcher : Component
{
    public const string Key = "C";

    internal CameraFollower? _cameraFollower;

    protected override void OnFrame()
    {
        if (Buttons.Pressed(Key))
            _cameraFollower?.NextCamera();
    }
}
