namespace Torvanne.Engine.Mathematics;

internal static class Keyframes
{
    /// <summary>The values on either side of a time, and how far it lies between them.</summary>
    public static (T From, T To, float Share) Around<T>(ReadOnlySpan<(float Time, T Value)> keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return (keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return (keys[^1].Value, keys[^1].Value, 0f);
    }
}
