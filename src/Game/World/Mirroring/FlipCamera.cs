namespace Torvanne.Scripts.World;

/// <summary>Mirrors a camera's picture left to right while it runs.</summary>
public sealed class FlipCamera : Component
{
    internal Camera? _camera;

    public void Construct(Camera camera)
    {
        _camera = camera;
        camera.IsMirrored = IsRunning;
    }

    protected override void OnEnabled() => _camera?.IsMirrored = true;

    protected override void OnDisabled() => _camera?.IsMirrored = false;
}
