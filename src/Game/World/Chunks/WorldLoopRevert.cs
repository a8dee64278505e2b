namespace Torvanne.Scripts.World;

/// <summary>Remembers where the bodies below it stood, and can put them back once the camera has left.</summary>
public class WorldLoopRevert : Component
{
    private const float MinCheckSeconds = 3f;
    private const float MaxCheckSeconds = 6f;
    private const float OutOfSightMetres = 120f;

    private List<(Body Body, Vector3 Position, Quaternion Rotation)> all_dynamics = [];

    public virtual void StoreInitialState() =>
        all_dynamics = GetAllInChildren<Body>().ConvertAll(body => (body, body.Position, body.Rotation));

    public virtual IEnumerator<Wait> RevertCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(MinCheckSeconds, MaxCheckSeconds));
            if (Camera.Main is { } camera && Vector3.Distance(Position, camera.Position) > OutOfSightMetres)
                StartRoutine(Revert());
        }
    }

    /// <summary>One body a frame, so that those put back do not knock each other over.</summary>
    public virtual IEnumerator<Wait> Revert()
    {
        foreach (var (body, position, rotation) in all_dynamics)
        {
            var collider = body.Get<Collider>();
            collider?.Enabled = false;
            body.Position = position;
            body.Rotation = rotation;
            body.Velocity = Vector3.Zero;
            body.Sleep();
            yield return Wait.Frame;
            collider?.Enabled = true;
        }
    }

    protected override void OnStart() => StoreInitialState();
}
