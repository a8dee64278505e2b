namespace Torvanne.Scripts.Vehicles;

/// <summary>The slow motion and the camera's glance that a hard hit on traffic sets off.</summary>
internal static class HardHit
{
    // In newton seconds.
    public const float HardImpulse = 10_000f;
    public const float ViolentImpulse = 50_000f;

    /// <param name="host">Runs both effects.</param>
    public static void Show(Component host, CarControl control, CameraScript? camera, float impulse, SceneObject other)
    {
        if (impulse <= HardImpulse)
            return;

        var (slomoType, intensity) = impulse > ViolentImpulse ? (2, 3f) : (1, 1f);
        host.StartRoutine(control.SlomoEffect(slomoType));
        if (camera is not null)
            host.StartRoutine(camera.CollisionEffects(intensity, other));
    }
}
