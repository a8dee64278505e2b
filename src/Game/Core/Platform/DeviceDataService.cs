/*
 * Answers analytics' questions about the device by reading the engine's Device and Network values
 * afresh on each access, with nothing cached. The base class holds the shared answers, and each
 * subclass supplies its platform name and its own way of getting a version out of the operating
 * system's text.
 */
using System.Text.RegularExpressions;

namespace Torvanne.Scripts.Core;

/// <summary>The facts that every platform answers alike.</summary>
public abstract class DeviceDataService : IDeviceDataService
{
    public abstract string Platform { get; }
    public abstract string OperatingSystemVersion { get; }
    public string DeviceId => Device.Id;
    public string OperatingSystem => Device.OperatingSystem;
    public string DeviceModel => Device.Model;
    public string DeviceLanguage => Device.Language;
    public bool IsInternetEnabled => Network.IsReachable;
    public bool IsWifiEnabled => Network.Reachability == Reachability.LocalNetwork;
    public float ProcessorFrequency => Device.ProcessorMegahertz;
    public int ProcessorCount => Device.ProcessorCount;
    public string ProcessorType => Device.ProcessorType;

    /// <summary>
    /// Takes what follows the last space, so "Android OS 13" gives "13"; a text without spaces
    /// comes back whole.
    /// </summary>
    protected string LastWordOfSystem => OperatingSystem.Split(' ')[^1];
}

/// <summary>The device as Android describes it.</summary>
public sealed class AndroidDeviceDataService : DeviceDataService
{
    public override string Platform => "android";
    public override string OperatingSystemVersion => "Android " + LastWordOfSystem;
}

/// <summary>The device as iOS describes it.</summary>
public sealed class IOSDeviceDataService : DeviceDataService
{
    public override string Platform => "ios";

    /// <summary>
    /// Takes the first run of digits and dots, so "iOS 17.4.1 beta" gives "17.4.1"; the last word
    /// serves only when there is no such run.
    /// </summary>
    public override string OperatingSystemVersion =>
        Regex.Match(OperatingSystem, "[0-9.]+") is { Success: true } version ? version.Value : LastWordOfSystem;
}

/// <summary>Any other device, the desktop included.</summary>
public sealed class EditorDeviceDataService : DeviceDataService
{
    public override string Platform => "editor";
    public override string OperatingSystemVersion => "editor_" + OperatingSystem;
}
