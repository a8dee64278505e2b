namespace Torvanne.Old.Modes;

/// <summary>The revs of the older start, which climb while "Tap" is held and sink while it is not.</summary>
public sealed class RaceStartupMinigameEngine : Component
{
    /// <summary>The needle gains speed for each whole time that the bike's mass goes into this.</summary>
    private const int ReferenceKilograms = 2500;

    private const float SpeedPerMassRatio = 0.5f;
    private const float SlowestNeedle = 0.2f;
    private const float FastestNeedle = 1.5f;
    private const float RiseToFallRatio = 3f;

    /// <summary>Carries the revs, and whether they rose.</summary>
    public event Action<float, bool>? RpmChanged;

    /// <summary>A share of the dial, 0..1.</summary>
    public float RPM { get; private set; }

    /// <summary>The bike's speed characteristic.</summary>
    public int Speed { get; private set; }

    public float ArowSpeed { get; private set; }

    public void Construct(int speed, int mass)
    {
        Speed = speed;
        var ratio = mass == 0 ? 0 : ReferenceKilograms / mass;
        ArowSpeed = Maths.Clamp(ratio * SpeedPerMassRatio, SlowestNeedle, FastestNeedle);
    }

    protected override void OnFrame()
    {
        // Tuned as one physics step's worth in every frame.
        var isHeld = Buttons.Held("Tap");
        var change = Time.Step * ArowSpeed;
        RPM = Maths.Clamp01(RPM + (isHeld ? change * (1f - RPM) * RiseToFallRatio : -change));
        RpmChanged?.Invoke(RPM, isHeld);
    }
}
