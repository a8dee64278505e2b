namespace Torvanne.Scripts.World;

/// <summary>Holds a prop's animation back until the bike can see it, then plays one of its clips.</summary>
public class AnimSpeed : Component
{
    private const float IntervalSeconds = 0.1f;

    internal Clip[] animation_clips = [];

    protected override void OnStart() => StartRoutine(CheckStart(IntervalSeconds));

    protected virtual IEnumerator<Wait> CheckStart(float step)
    {
        var player = Require<ClipPlayer>();
        player.Stop();

        ObjectsPool? hub = null;
        while (!IsInReach(hub ??= ObjectsPool.Find()))
            yield return Wait.Seconds(step);
        player.Play(Rng.Pick(animation_clips).Name);
    }

    private bool IsInReach(ObjectsPool? hub) =>
        Position.Z < hub?.CarPlayer.OrNull()?.Position.Z + hub?.MainCamera.OrNull()?.GetInChildren<Camera>()?.FarClip;
}
