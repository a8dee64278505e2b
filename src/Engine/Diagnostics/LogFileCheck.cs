using Torvanne.Engine.Storage;

namespace Torvanne.Engine.Diagnostics;

/// <summary>Judges every file that the log may open in a run before any is opened, as a pipe among them holds the game.</summary>
/// <remarks>
/// The file's sink reopens the latest of the numbered files beside the log's own (game_001.log, game_002.log...) and rolls
/// on to the next: each of them that stands in the folder is judged, and the log's own name.
/// </remarks>
internal static class LogFileCheck
{
    private const char NumberMark = '_';

    // The sink writes its numbers with three digits at least, and reads any number of them.
    private const int LeastDigits = 3;

    /// <summary>Why the log cannot be written at that path, without waiting on anything; null if it can.</summary>
    public static string? FindProblem(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var (stem, extension) = (Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        string[] names;
        try
        {
            names = Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder, $"{stem}*{extension}") : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"the folder \"{folder}\" cannot be read: {error.Message}";
        }

        foreach (var name in names)
        {
            if (IsNumbered(Path.GetFileName(name), stem, extension) && Judge(name) is { } problem)
                return problem;
        }

        return Judge(path);
    }

    private static bool IsNumbered(string name, string stem, string extension)
    {
        if (!name.StartsWith(stem, StringComparison.Ordinal) || !name.EndsWith(extension, StringComparison.Ordinal))
            return false;

        var middle = name.AsSpan()[stem.Length..^extension.Length];
        return middle.Length >= 1 + LeastDigits && middle[0] == NumberMark && !middle[1..].ContainsAnyExcept("0123456789");
    }

    private static string? Judge(string path)
    {
        // Opening a pipe to write waits for a reader, for good if none comes; a device or a folder is no log either.
        if (FileKind.IsSpecial(path))
            return $"\"{Path.GetFileName(path)}\" is no plain file";

        if (!File.Exists(path))
            return null;

        try
        {
            // Opened as the sink opens it, and closed unwritten.
            new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"\"{Path.GetFileName(path)}\" cannot be written: {error.Message}";
        }
    }
}
