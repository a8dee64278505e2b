namespace Torvanne.Old.Ui;

/// <summary>Fades the image on its object in and out, once in π periods.</summary>
public sealed class ElementPulse : Component
{
    internal float _period = 1f;

    private UiImage _image = null!;
    private float _phase;

    protected override void OnStart() => _image = Require<UiImage>();

    protected override void OnFrame()
    {
        _phase += Time.Delta / _period;
        _image.Alpha = MathF.Abs(MathF.Sin(_phase));
    }
}
