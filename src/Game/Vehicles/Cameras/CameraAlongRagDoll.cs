namespace Torvanne.Scripts.Vehicles;

/// <summary>Turns the camera on the player's thrown rider and reports when she has come to rest.</summary>
public sealed class CameraAlongRagDoll : Component
{
    private const float TransitSeconds = 0.4f;

    internal PersonageRegDollLauncher _redgoll = null!;

    public event Action? Stoped;

    protected override void OnStart() => _redgoll.Flyled += FollowCamera;

    private void FollowCamera(PersonageControl rider)
    {
        Camera.Main?.Get<CameraFollower>()?.DeathView(rider.Root, TransitSeconds);
        rider.Stoped += OnStoped;
    }

    private void OnStoped() => Stoped?.Invoke();
}
