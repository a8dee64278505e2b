namespace Torvanne.Scripts.Core;

/// <summary>Small conversions of the older code, and the vehicles' acceleration estimate.</summary>
public static class Base
{
    public static int Bool2Int(bool value) => value ? 1 : 0;

    public static bool Int2Bool(int value) => value == 1;

    /// <summary>True with the given probability, from 0 to 1.</summary>
    public static bool RandomBoolean(float percent) => Rng.Value < percent;

    /// <summary>Adds a position along the road to the caller's register and estimates the acceleration from it.</summary>
    /// <remarks>The estimate is far below the true value in m/s²; the cameras are tuned to it as it is.</remarks>
    public static float LinearAccelerationZ(float positionZ, int samples, SampleRegister register)
    {
        register.Add(positionZ, Time.Now, samples);
        if (!register.IsFull)
            return 0f;

        var (z, t) = (register.Positions, register.Times);
        var speedGain = 0f;
        for (var i = 0; i < z.Length - 2; i++)
        {
            var (first, second) = (t[i + 1] - t[i], t[i + 2] - t[i + 1]);
            if (first == 0f || second == 0f)
                return 0f;

            speedGain += (z[i + 2] - z[i + 1]) / second - (z[i + 1] - z[i]) / first;
        }

        return speedGain / (z.Length - 2) / (t[^1] - t[0]);
    }
}
