using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.Ferrick.Utilities;

/// <summary>
/// A clock that changing the device's date does not move: one SNTP answer plus real time. Until then, the device's clock.
/// </summary>
public static class DateTimeUtility
{
    private const int SntpPort = 123;
    private const int MessageBytes = 48;
    private const int TransmitTimeOffset = 40;
    private const byte ClientRequestVersion3 = 0x1B;
    private const int ModeMask = 0b111;
    private const int ServerMode = 4;

#pragma warning disable IDE1006 // a published name, kept as it is
    [AddToLoggerConfig("DateTimeUtility")]
    private static readonly ILog Logger = LogManager.GetLogger("DateTimeUtility");
#pragma warning restore IDE1006

    private static readonly DateTime _epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static volatile Sync? _sync;

    public static bool Synced => _sync is not null;

    public static DateTime UtcNow => _sync is { } sync ? sync.ServerTime.AddSeconds(Time.RealTime - sync.AskedAt) : Clock.UtcNow;

    public static DateTime Now => Synced
        ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Clock.Provider.LocalTimeZone), DateTimeKind.Local)
        : Clock.Now;

    /// <summary>Asks the configured time server, if there is one.</summary>
    public static Task SetNetworkTimeAsync() =>
        Sdk.Network.TimeServer is { Length: > 0 } host ? SetNetworkTimeAsync(host, SntpPort) : Task.CompletedTask;

    /// <summary>One exchange, with no retry and no time-out. A failure is logged and leaves the clock as it was.</summary>
    public static async Task SetNetworkTimeAsync(string host, int port)
    {
        var askedAt = Time.RealTime;
        try
        {
            _sync = new Sync(await Background.Run(() => QueryAsync(host, port)), askedAt);
        }
        catch (Exception exception)
        {
            Logger.Error("Failed to get NTP time.", exception);
        }
    }

    [LoadHook(LoadPhase.Earliest)]
    private static void Init() => SetNetworkTimeAsync().Forget();

    private static async Task<DateTime> QueryAsync(string host, int port)
    {
        if (Sdk.Network.Reachability == NetworkReachability.NotReachable || await Dns.GetHostAddressesAsync(host) is not [var address, ..])
        {
            throw new SocketException((int)SocketError.HostUnreachable);
        }

        var request = new byte[MessageBytes];
        request[0] = ClientRequestVersion3;
        using var socket = new UdpClient(AddressFamily.InterNetwork);
        socket.Connect(address, port);
        await socket.SendAsync(request);
        return ReadTransmitTime((await socket.ReceiveAsync()).Buffer);
    }

    /// <summary>A stray or empty reply would set the clock to 1900, and with it every cooldown.</summary>
    private static DateTime ReadTransmitTime(ReadOnlySpan<byte> reply)
    {
        var timestamp = reply.Length >= MessageBytes && (reply[0] & ModeMask) == ServerMode
            ? BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeOffset..])
            : 0;
        if (timestamp == 0)
        {
            throw new InvalidDataException("The reply is not a time server's answer.");
        }

        var (seconds, fraction) = (timestamp >> 32, timestamp & uint.MaxValue);
        return _epoch.AddTicks((long)(seconds * 1000 + ((fraction * 1000) >> 32)) * TimeSpan.TicksPerMillisecond);
    }

    private sealed record Sync(DateTime ServerTime, float AskedAt);
}
