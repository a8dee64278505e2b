namespace Torvanne.Old.Ui;

// A gem of the burst: it shoots out, grows as if coming nearer, drops and fades.
public sealed partial class UIGemParticle
{
    private const float BurstGemUnits = 80f;
    private const float LongestLifeSeconds = 3f;
    private const float FarAwayUnits = 100000f;
    private const float GravityUnitsPerSecondSquared = 3500f;
    private const float KickDecayPerSecond = 5f;

    private static readonly Vector3 NearestScale = new(3f, 3f, 0f);

    private Vector2 _target;
    private float _lifeTime;
    private float _lifeLeft;
    private float _zSpeed;

    /// <summary>The speed of the drop so far.</summary>
    private float _gravity;

    private void StartFlying()
    {
        _gravity = 0f;
        _lifeLeft = _lifeTime = LongestLifeSeconds * Rng.Value;
        _speed = 750f + 75f * Rng.Range(5, 21);
        _speedMult = 0.3f + 0.1f * Rng.Range(5, 30);

        // The less it goes sideways, the more it comes towards the viewer; all lean upwards.
        var direction = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        _zSpeed = (1f - direction.Length()) / 2f;
        _target = direction.AddY(Rng.Range(0.25f, 0.75f)) * FarAwayUnits;
        _rotateSpeed *= _target.X < 0f ? 1f : -1f;

        Owner.LocalScale = new Vector3(1f, 1f, 0f);
        _image.Rect.Size = new Vector2(BurstGemUnits * _size);
    }

    private void Fly(float seconds)
    {
        _gravity += GravityUnitsPerSecondSquared * seconds;
        _speedMult = Maths.Lerp(_speedMult, 1f, seconds * KickDecayPerSecond);
        _lifeLeft -= seconds;
        _image.Alpha = Maths.InverseLerp(0f, _lifeTime / 2f, _lifeLeft);

        var place = Maths.MoveTowards(Owner.LocalPosition.AsVector2(), _target, _speed * _speedMult * seconds);
        Owner.LocalPosition = new Vector3(place.AddY(-_gravity * seconds), 0f);
        Owner.LocalScale = Maths.Lerp(Owner.LocalScale, NearestScale, _zSpeed * seconds);
        Turn(_rotateSpeed * _speedMult * seconds);
        Owner.Active = _lifeLeft > 0f;
    }
}
