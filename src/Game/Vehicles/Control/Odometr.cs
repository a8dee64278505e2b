/*
 * Adds up the length of the body's velocity at each physics step while active, so sideways,
 * vertical and backward motion all count as distance.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Lets a test key add to the distance driven.</summary>
public interface ICheatOrometer
{
    void Add(int meters);
}

/// <summary>Measures how far a vehicle has driven.</summary>
public sealed class Odometr : Component, ICheatOrometer
{
    private Body _rigidbody = null!;
    private bool _isActive = true;

    /// <summary>In metres.</summary>
    public float Distance { get; set; }

    public void Enable() => _isActive = true;

    public void Disabe() => _isActive = false;

    public void Reduce(float meters)
    {
        // A negative amount would lengthen the distance, so it is refused; the result itself has
        // no floor at zero.
        if (meters < 0f)
            throw new ArgumentOutOfRangeException(nameof(meters), $"{nameof(meters)} is {meters}, but can't be less 0");
        Distance -= meters;
    }

    void ICheatOrometer.Add(int meters)
    {
        if (!App.IsEditor)
            throw new InvalidOperationException("Cheat allowable only in editor");
        Distance += meters;
    }

    protected override void OnStart() => _rigidbody = Require<Body>();

    protected override void OnStep()
    {
        // At 20 m/s and a step of 0.02 s this adds 0.4 m.
        if (_isActive)
            Distance += _rigidbody.Velocity.Length() * Time.Step;
    }
}
