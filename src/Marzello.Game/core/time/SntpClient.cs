using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Marzello.Game.Core;

/// <summary>Asks a time server for the time. Touches nothing of the game, so it may run on any thread.</summary>
public static class SntpClient
{
    private const int DefaultPort = 123;
    private const int PacketSize = 48;
    private const int TransmitStampOffset = 40;

    /// <summary>No leap warning, version 3, client mode.</summary>
    private const byte RequestHeader = 0x1B;
    private const int ModeBits = 0b111;
    private const int ServerMode = 4;

    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The UTC time of <paramref name="server"/> ("host" or "host:port"); null when no sound answer comes
    /// within <paramref name="timeout"/>, which covers the name lookup too.
    /// </summary>
    public static async Task<DateTime?> Query(string server, TimeSpan timeout)
    {
        if (!Uri.TryCreate("ntp://" + server, UriKind.Absolute, out var uri))
            return null;
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            var lookup = Dns.GetHostAddressesAsync(uri.DnsSafeHost, deadline.Token);
            if (await lookup.WaitAsync(deadline.Token).ConfigureAwait(false) is not [var address, ..])
                return null;

            using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            socket.Connect(address, uri.Port > 0 ? uri.Port : DefaultPort);
            var packet = new byte[PacketSize];
            packet[0] = RequestHeader;
            socket.Send(packet);
            var length = await socket.ReceiveAsync(packet, deadline.Token).ConfigureAwait(false);
            return Read(packet.AsSpan(0, length));
        }
        catch (Exception error)
            when (error is SocketException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    private static DateTime? Read(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < PacketSize || (answer[0] & ModeBits) != ServerMode)
            return null;
        ulong seconds = GameManager.SwapEndianness(
            BinaryPrimitives.ReadUInt32LittleEndian(answer[TransmitStampOffset..])
        );
        ulong fraction = GameManager.SwapEndianness(
            BinaryPrimitives.ReadUInt32LittleEndian(answer[(TransmitStampOffset + 4)..])
        );
        if (seconds == 0 && fraction == 0)
            return null;
        return Epoch.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
