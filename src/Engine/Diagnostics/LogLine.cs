using System.Globalization;
using System.Runtime.CompilerServices;

namespace Torvanne.Engine.Diagnostics;

/// <summary>Puts an interpolated log line together in a buffer that the thread keeps, so that it builds no string.</summary>
/// <remarks>Values read as they would in an ordinary interpolated string, vectors included.</remarks>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private const int FirstChars = 256;

    [ThreadStatic] private static char[]? kept;

    private char[] buffer;
    private int length;

    public LogLine(int literalLength, int formattedCount)
    {
        buffer = kept ??= new char[Math.Max(FirstChars, 2 * literalLength)];
        length = 0;
    }

    internal readonly ReadOnlySpan<char> Text => buffer.AsSpan(0, length);

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted(string? text)
    {
        var span = text.AsSpan();
        while (!span.TryCopyTo(buffer.AsSpan(length)))
            Grow();
        length += span.Length;
    }

    /// <summary>As <see cref="Vector3.ToString()"/> writes it: "&lt;x, y, z&gt;" in the current culture.</summary>
    public void AppendFormatted(Vector3 value)
    {
        var separator = NumberFormatInfo.CurrentInfo.NumberGroupSeparator;
        AppendFormatted("<");
        AppendFormatted(value.X, "G");
        AppendFormatted(separator);
        AppendFormatted(" ");
        AppendFormatted(value.Y, "G");
        AppendFormatted(separator);
        AppendFormatted(" ");
        AppendFormatted(value.Z, "G");
        AppendFormatted(">");
    }

    public void AppendFormatted<T>(T value) => AppendFormatted(value, null);

    // Optimised from the first call: unoptimised code boxes the value for the test below, and a line in a per-frame
    // path is written too seldom to be optimised later.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AppendFormatted<T>(T value, string? format)
    {
        // The test and the call on the interface box nothing for a value type.
        if (value is not ISpanFormattable)
        {
            AppendFormatted(value is IFormattable formattable ? formattable.ToString(format, null) : value?.ToString());
            return;
        }

        int written;
        while (!((ISpanFormattable)value).TryFormat(buffer.AsSpan(length), out written, format, null))
            Grow();
        length += written;
    }

    private void Grow()
    {
        Array.Resize(ref buffer, 2 * buffer.Length);
        kept = buffer;
    }
}
