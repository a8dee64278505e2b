namespace Torvanne.Old.Ui;

/// <summary>Shrinks its object on screens narrower than the shape it was laid out for.</summary>
public sealed class UiAspectRaitoSetter : Component
{
    internal float _baseWidth = 16f;
    internal float _baseHeight = 9f;

    public float BaseAspet => _baseWidth / _baseHeight;

    protected override void OnStart()
    {
        var narrowing = BaseAspet / Camera.Aspect;
        if (narrowing > 1f)
            Owner.LocalScale /= narrowing;
    }
}
