using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Torvanne.Engine.Platform;

/// <summary>A client of an SNTP server (RFC 4330).</summary>
public sealed class TimeServer(string host, int port = 123, int timeoutMilliseconds = 300)
{
    private const int PacketBytes = 48;
    private const byte Version3ClientRequest = 0x1B;
    private const int ModeBits = 0b111;
    private const int ServerMode = 4;
    private const int StratumOffset = 1;
    private const int TransmitSecondsOffset = 40;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Asks for the UTC time in whole seconds, blocking until the reply or the time-out.</summary>
    /// <exception cref="SocketException">The server is unknown or silent.</exception>
    /// <exception cref="IOException">The server may not be reached, or its reply is not a time.</exception>
    public DateTime Query()
    {
        if (!Network.Allows(host))
            throw new IOException($"{host} is outside this machine, and the internet is switched off.");

        var address = Dns.GetHostAddresses(host, AddressFamily.InterNetwork).FirstOrDefault()
            ?? throw new IOException($"{host} has no IPv4 address.");

        var packet = new byte[PacketBytes];
        packet[0] = Version3ClientRequest;

        // A connected socket receives from its peer alone, so nobody else can answer in the server's place.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(address, port);
        socket.ReceiveTimeout = timeoutMilliseconds;
        socket.Send(packet);
        return ReadReply(packet.AsSpan(0, socket.Receive(packet)));
    }

    private static DateTime ReadReply(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketBytes || (reply[0] & ModeBits) != ServerMode)
            throw new IOException("The reply is not a time server's.");

        var seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitSecondsOffset..]);
        if (reply[StratumOffset] == 0 || seconds == 0)
            throw new IOException("The server has no time to give.");

        return Epoch.AddSeconds(seconds);
    }
}
