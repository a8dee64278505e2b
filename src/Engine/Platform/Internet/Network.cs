using System.Net;
using System.Net.NetworkInformation;

namespace Torvanne.Engine.Platform;

/// <summary>How the network can be reached: not at all, by a phone network, or by a local one.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}

/// <summary>The gate to the network, shut to everything but loopback until the shipped game opens it.</summary>
public static class Network
{
    public static bool IsInternetAllowed { get; private set; }

    /// <summary>What <see cref="Reachability"/> answers while the gate is shut.</summary>
    public static Reachability SimulatedReachability { get; set; }

    public static Reachability Reachability
    {
        get
        {
            if (!IsInternetAllowed)
                return SimulatedReachability;

            return NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
        }
    }

    public static bool IsReachable => Reachability != Reachability.None;

    public static void AllowInternet() => IsInternetAllowed = true;

    /// <summary>Asked before a name is resolved, since resolving it would already leave the machine.</summary>
    internal static bool Allows(string host) =>
        IsInternetAllowed || host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));

    /// <summary>The address, if the text is an http or https address of a host that may be reached.</summary>
    internal static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && Allows(address.Host)
            ? address
            : null;

    internal static void Reset()
    {
        IsInternetAllowed = false;
        SimulatedReachability = Reachability.None;
    }
}
