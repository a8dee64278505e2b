namespace Torvanne.Old.Modes;

/// <summary>A stretch of the dial, in shares of its whole sweep.</summary>
public readonly record struct ColorZoneRPMRange(float StartRPM, float EndRPM)
{
    public float Width => MathF.Abs(EndRPM - StartRPM);

    public bool InRange(float rpm) => StartRPM <= rpm && rpm <= EndRPM;
}

/// <summary>The older dial's zones: a yellow range, and in its middle a green one that widens with the bike's speed.</summary>
public sealed class ColorZoneController(ColorZoneRPMRange yellow, int speed)
{
    private const int BaseGreenPercent = 20;

    public enum ColorZone
    {
        Green = 0,
        Yellow = 1,
        Empty = 2,
    }

    public ColorZoneRPMRange ColorZoneRpmRange => yellow;

    public ColorZoneRPMRange GreenColorRange
    {
        get
        {
            var width = yellow.Width * (speed + BaseGreenPercent) / 100f;
            var start = yellow.StartRPM + (yellow.Width - width) / 2f;
            return new ColorZoneRPMRange(start, start + width);
        }
    }

    public ColorZone GetColorZone(float rpm)
    {
        if (GreenColorRange.InRange(rpm))
            return ColorZone.Green;

        return yellow.InRange(rpm) ? ColorZone.Yellow : ColorZone.Empty;
    }
}
