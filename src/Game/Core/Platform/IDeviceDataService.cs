/*
 * Lets analytics read the device through one contract, while each platform's implementation
 * decides how its name and system version are worded.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Facts about the device, for analytics.</summary>
public interface IDeviceDataService
{
    string Platform { get; }
    string OperatingSystemVersion { get; }
    string DeviceId { get; }
    string OperatingSystem { get; }
    string DeviceModel { get; }
    string DeviceLanguage { get; }
    bool IsInternetEnabled { get; }
    bool IsWifiEnabled { get; }

    /// <summary>Megahertz.</summary>
    float ProcessorFrequency { get; }
    int ProcessorCount { get; }
    string ProcessorType { get; }
}
