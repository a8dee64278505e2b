namespace Torvanne.Scripts.Modes;

/// <summary>Lays the good and the excellent launch zone on the rev range; faster bikes get wider zones.</summary>
public sealed class TachometerZonesController : Component
{
    /// <summary>The speed level at which a bike counts as fully upgraded for the launch.</summary>
    public const float MaxUpProgress = 30f;

    private const float GoodWidthStock = 0.3f;
    private const float GoodWidthGain = 0.4f;
    private const float GoodEarliestEnd = 0.6f;
    private const float GoodEndSpread = 0.3f;
    private const float ExcellentShareStock = 0.25f;
    private const float ExcellentShareGain = 0.45f;

    public enum ZoneType
    {
        ExcellentZone = 0,
        GoodZone = 1,
        Empty = 2,
    }

    private float _speed;

    // Kept with the speed level, although only the speed shapes the zones.
    private float _handling;

    public TachometerZone ExcellentZone { get; } = new();

    public TachometerZone GoodZone { get; } = new();

    /// <summary>How far a speed level is on the way to a fully upgraded bike, from 0 to 1.</summary>
    public static float UpgradeShare(float speed) => Maths.Clamp01(speed / MaxUpProgress);

    public void Initialize(float speed, float handling)
    {
        (_speed, _handling) = (speed, handling);
        var upgraded = UpgradeShare(_speed);

        var goodWidth = GoodWidthStock + GoodWidthGain * upgraded;
        GoodZone.StartPosition = GoodEarliestEnd - goodWidth + GoodEndSpread * Rng.Value;
        GoodZone.EndPosition = GoodZone.StartPosition + goodWidth;

        var excellentWidth = (ExcellentShareStock + ExcellentShareGain * upgraded) * goodWidth;
        ExcellentZone.StartPosition = GoodZone.StartPosition + (goodWidth - excellentWidth) / 2f;
        ExcellentZone.EndPosition = ExcellentZone.StartPosition + excellentWidth;
    }

    public ZoneType CheckCurrentZone(float rpm)
    {
        if (ExcellentZone.InRange(rpm))
            return ZoneType.ExcellentZone;

        return GoodZone.InRange(rpm) ? ZoneType.GoodZone : ZoneType.Empty;
    }
}
