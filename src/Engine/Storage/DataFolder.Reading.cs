using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Torvanne.Engine.Storage;

public static partial class DataFolder
{
    // Far above any real file (the preferences with every leaderboard come to some 100 KB), and little enough to hold.
    private const int LargestFileBytes = 8 * 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // The byte-order marks that an editor may put before a text, longest first: UTF-32's begins as UTF-16's does.
    private static readonly (byte[] Mark, Encoding Encoding)[] Marks =
    [
        ([0xFF, 0xFE, 0x00, 0x00], new UTF32Encoding(bigEndian: false, byteOrderMark: false, throwOnInvalidCharacters: true)),
        ([0x00, 0x00, 0xFE, 0xFF], new UTF32Encoding(bigEndian: true, byteOrderMark: false, throwOnInvalidCharacters: true)),
        ([0xEF, 0xBB, 0xBF], StrictUtf8),
        ([0xFF, 0xFE], new UnicodeEncoding(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true)),
        ([0xFE, 0xFF], new UnicodeEncoding(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true)),
    ];

    /// <summary>
    /// Reads and parses a file. One that is not the expected text, or far too large to be a record, is damaged, and set
    /// aside. One that the system refuses to read (no permission, in use, a failing disk) is no damage: it stays as it is
    /// and is not written in this run. So does something other than a plain file, such as a pipe or a device.
    /// </summary>
    public static bool TryRead<T>(string name, Func<string, T> parse, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (PathOf(name) is not { } path)
            return false;

        KnowFolder();
        if (!Path.Exists(path))
        {
            SawNone(name);
            return false;
        }

        // A pipe would hold the game until something wrote to it, and a device may never end: neither is opened.
        if (FileKind.IsSpecial(path))
        {
            Log.Warning($"Storage: \"{name}\" is no plain file, so it stays as it is and is not written");
            Untouchable.TryAdd(name, "it is no plain file");
            return false;
        }

        byte[] bytes;
        try
        {
            bytes = Disk.Read(path, LargestFileBytes);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Warning($"Storage: \"{name}\" cannot be read now, so it stays as it is and is not written: {error.Message}");
            Untouchable.TryAdd(name, "it could not be read, and what it holds would be lost");
            return false;
        }

        Saw(name, bytes);
        if (bytes.Length > LargestFileBytes)
        {
            Log.Warning($"Storage: \"{name}\" is unreadable: it is over {LargestFileBytes} bytes, which no record comes near");
            SetAside(name, path);
            return false;
        }

        try
        {
            value = parse(Decode(bytes));
            return true;
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException)
        {
            Log.Warning($"Storage: \"{name}\" is unreadable: {error.Message}");
            SetAside(name, path);
            return false;
        }
    }

    /// <summary>
    /// Notes what stands at a name that the game has not read, such as a previous generation, so that a later write
    /// replaces it only while it stays as it is. What cannot be read now is not written in this run.
    /// </summary>
    public static void Look(string name)
    {
        if (PathOf(name) is not { } path)
            return;

        lock (Seen)
        {
            if (Seen.ContainsKey(name))
                return;
        }

        KnowFolder();
        if (!Path.Exists(path))
        {
            SawNone(name);
            return;
        }

        // A pipe or a device is no record, and is met by the write as it would be anyway.
        if (FileKind.IsSpecial(path))
            return;

        try
        {
            Saw(name, Disk.Read(path, LargestFileBytes));
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Warning($"Storage: \"{name}\" cannot be read now, so it stays as it is and is not written: {error.Message}");
            Untouchable.TryAdd(name, "it could not be read, and what it holds would be lost");
        }
    }

    /// <summary>The game writes UTF-8 without a mark; a text that an editor has saved with one is read by it.</summary>
    private static string Decode(ReadOnlySpan<byte> bytes)
    {
        foreach (var (mark, encoding) in Marks)
        {
            if (bytes.StartsWith(mark))
                return encoding.GetString(bytes[mark.Length..]);
        }

        return StrictUtf8.GetString(bytes);
    }
}
