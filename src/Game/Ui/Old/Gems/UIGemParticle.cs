namespace Torvanne.Old.Ui;

/// <summary>One gem of a burst or a rain. It switches itself off when it has faded, to be used again.</summary>
public sealed partial class UIGemParticle : Component
{
    private const float SpinSpreadDegreesPerSecond = 60f;
    private const float SpinDegreesPerSecond = 120f;

    internal Sprite[] _sprites = [];
    internal GlowStar? _star;

    private UIGemsGenerator.GeneratorType _type;
    private UiImage _image = null!;
    private float _size;

    /// <summary>Degrees a second, anticlockwise.</summary>
    private float _rotateSpeed;

    private float _speed;
    private float _speedMult;

    /// <param name="speedMult">Has no effect: each kind of gem draws its own speed.</param>
    public void StartParticle(UIGemsGenerator.GeneratorType type, float speedMult)
    {
        _type = type;
        _image.Sprite = Rng.Pick(_sprites);
        _image.Color = Color.White;
        Owner.LocalEuler = new Vector3(0f, 0f, Rng.Range(-360, 360));

        _size = 0.5f + 0.1f * Rng.Range(10, 31);
        _rotateSpeed = Rng.Value * SpinSpreadDegreesPerSecond + (_size / 3f + 0.25f) * SpinDegreesPerSecond;
        if (type == UIGemsGenerator.GeneratorType.Rain)
            StartFalling();
        else
            StartFlying();
    }

    protected override void OnWake() => _image = Require<UiImage>();

    protected override void OnFrame()
    {
        if (_type == UIGemsGenerator.GeneratorType.Rain)
            Fall(Time.Delta);
        else
            Fly(Time.Delta);
    }

    private void Turn(float degrees) => Owner.LocalRotation *= Rotations.Euler(0f, 0f, degrees);
}
