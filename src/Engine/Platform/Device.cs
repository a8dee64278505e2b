using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Torvanne.Engine.Platform;

/// <summary>A display's size in pixels and its refresh rate in hertz.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate = 60);

/// <summary>Facts about the machine.</summary>
public static class Device
{
    private const long BytesPerMegabyte = 1024 * 1024;
    private const string ProcessorTable = "/proc/cpuinfo";

    private static readonly Resolution DefaultScreen = new(1920, 1080);

    private static readonly Dictionary<string, string> Languages = new()
    {
        ["ar"] = "Arabic",
        ["de"] = "German",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["hi"] = "Hindi",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["sv"] = "Swedish",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["zh"] = "Chinese",
    };

    /// <summary>The display, as the host that opened the window reports it.</summary>
    public static Resolution Screen { get; set; } = DefaultScreen;

    public static int MemoryMegabytes { get; set; } = InstalledMegabytes();

    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    public static string Model => $"{RuntimeInformation.OSArchitecture} PC";

    /// <summary>Stays the same on one machine without giving its name away.</summary>
    public static string Id =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(App.BundleId + Environment.MachineName)), 0, 16);

    /// <summary>The English name of the user's language. The game carries no culture data, so it goes by the locale.</summary>
    public static string Language => Environment.GetEnvironmentVariable("LANG") is { Length: >= 2 } locale
        ? Languages.GetValueOrDefault(locale[..2], "Unknown")
        : "Unknown";

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string ProcessorType => ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>0 where the system does not tell.</summary>
    public static float ProcessorMegahertz =>
        float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var megahertz) ? megahertz : 0f;

    internal static void Reset()
    {
        Screen = DefaultScreen;
        MemoryMegabytes = InstalledMegabytes();
        OperatingSystem = RuntimeInformation.OSDescription;
    }

    private static int InstalledMegabytes() => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    private static string? ProcessorFact(string name)
    {
        if (!File.Exists(ProcessorTable))
            return null;

        var line = File.ReadLines(ProcessorTable).FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal));
        return line?[(line.IndexOf(':') + 1)..].Trim();
    }
}
