namespace Torvanne.Scripts.Vehicles;

/// <summary>Gives the camera a kinematic body while it moves in physics steps, to be interpolated like the bike.</summary>
public sealed class CameraRigidbody : Component
{
    private bool _isNeedRemove;

    public Body? Component { get => field.OrNull(); private set; }

    public void TryAdd()
    {
        _isNeedRemove = false;
        if (Get<Body>() is null)
            Component = Owner.Add(new Body { IsKinematic = true, Interpolates = true });
    }

    /// <summary>Takes effect in the next frame update, unless <see cref="TryAdd"/> comes first.</summary>
    public void TryRemove() => _isNeedRemove = Get<Body>() is not null;

    protected override void OnFrame()
    {
        if (_isNeedRemove)
            Component?.Destroy();
        _isNeedRemove = false;
    }
}
