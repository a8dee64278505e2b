using System.Text;

namespace Torvanne.Scripts.Ui;

/// <summary>A folder's path made fit for a few lines of a panel: shortened in its middle if very long, and broken into lines.</summary>
public static class FolderText
{
    /// <summary>The most characters shown; a longer path loses its middle.</summary>
    public const int LongestShown = 260;

    private const string Gap = "…";

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>
    /// The path whole, or with its middle given up for "…" so that it is <see cref="LongestShown"/> characters long. The
    /// start stays, and so does the end from the last separator on, which names the folder itself, unless that alone
    /// would take more than half.
    /// </summary>
    public static string Shorten(string path)
    {
        if (path.Length <= LongestShown)
            return path;

        var room = LongestShown - Gap.Length;
        var ownName = path.Length - path.LastIndexOfAny(Separators);
        var end = ownName <= room / 2 ? ownName : room / 2;
        var start = room - end;

        // Neither cut parts a pair of surrogates, which would show as two broken characters.
        if (char.IsHighSurrogate(path[start - 1]))
            start--;
        if (char.IsLowSurrogate(path[path.Length - end]))
            end--;
        return string.Concat(path.AsSpan(0, start), Gap, path.AsSpan(path.Length - end));
    }

    /// <summary>
    /// The path with line feeds where it must break to stay within <paramref name="width"/>: after a separator where one
    /// fits, else after the last character that fits.
    /// </summary>
    public static string Break(string path, Font font, float size, float width)
    {
        var lines = new StringBuilder(path.Length + 8);
        var lineWidth = 0f;
        for (var start = 0; start < path.Length;)
        {
            var end = path.IndexOfAny(Separators, start) is var separator and >= 0 ? separator + 1 : path.Length;
            var part = path.AsSpan(start, end - start);
            if (lineWidth > 0f && lineWidth + font.Measure(part, size) > width)
            {
                lines.Append('\n');
                lineWidth = 0f;
            }

            // A part wider than a whole line gives it as many characters as fit, at least one.
            var taken = part.Length;
            while (taken > 1 && font.Measure(part[..taken], size) > width)
                taken--;

            lines.Append(part[..taken]);
            lineWidth += font.Measure(part[..taken], size);
            start += taken;
            if (taken < part.Length)
            {
                lines.Append('\n');
                lineWidth = 0f;
            }
        }

        return lines.ToString();
    }
}
