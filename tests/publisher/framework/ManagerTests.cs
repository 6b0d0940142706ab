/*
 * Tests the framework's managers for pausing and saving, main-thread work, the advertising id,
 * connectivity and network time. Each test launches the world, plans platform calls or sends real
 * UDP packets, and moves the host forward in small steps to let the managers react. Results come
 * from their observable values, subscriptions and returned tasks.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Ferrick.Utilities;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

public class ManagerTests
{
    [Fact]
    public void SaveIsRaisedOnceForEachChangeOfThePauseStateAndAtQuit()
    {
        var host = Launch();
        var saves = 0;
        GlobalEventsManager.Save.Subscribe(() => saves++);
        host.SetFocus(false);
        Assert.Equal((true, 1), (PauseStateManager.Paused.Value, saves));
        host.SetFocus(true);
        Assert.Equal((false, 2), (PauseStateManager.Paused.Value, saves));

        Assert.Throws<ArgumentNullException>(() => PauseStateManager.SetExternalPauseStateGetter(null!));
        // With this getter the pause state stays false through Quit, so the third save comes from
        // quitting and not from a change of state.
        PauseStateManager.SetExternalPauseStateGetter(() => false);
        host.Quit();
        Assert.Equal((false, 3), (PauseStateManager.Paused.Value, saves));
    }

    [Fact]
    public void TheDispatcherDrainsInOrderPastFailuresAlsoOutOfFocus()
    {
        var host = Launch();
        host.SetFocus(false);
        var dispatcher = MainThreadDispatcher.Instance;
        var ran = new List<string>();
        var worker = new Thread(() => dispatcher.Enqueue(() =>
        {
            ran.Add($"on main: {MainThread.IsCurrent}");
            dispatcher.Enqueue(() => ran.Add("nested"));
        }));
        worker.Start();
        // Joining the worker puts its action first in the queue, before the ones added below.
        worker.Join();
        var failing = dispatcher.EnqueueAsync(() => throw new FormatException());
        dispatcher.Enqueue(() => throw new TimeoutException());
        dispatcher.Enqueue(() => ran.Add("last"));
        host.Step();

        // The nested action was queued during the drain, so it runs after last but still within
        // the same step.
        Assert.Equal(["on main: True", "last", "nested"], ran);
        Assert.IsType<FormatException>(failing.Exception?.InnerException);
        // Only the plain Enqueue reports its exception here; the one from EnqueueAsync went into
        // its task.
        Assert.Contains(nameof(TimeoutException), Assert.Single(Faults.Take()));
    }

    [Fact]
    public void AnUnreadableAdvertisingIdIsAskedForAgainAndAReadOneIsKept()
    {
        var host = Launch();
        var ids = new List<string?>();
        foreach (var plan in new[] { "throw", "succeed", "throw" })
        {
            Platform("advertisingId.calls.GetId", plan);
            AdIdUtility.FetchAndDo(ids.Add);
            host.Step();
        }

        var id = PlatformSettings.Get("advertisingId.id", "");
        // The first failure yields null and is not remembered. The second attempt reads the id,
        // which then answers the third although the platform call would throw.
        Assert.Equal([null, id, id], ids);
    }

    [Fact]
    public void AFailedPingMarksTheDeviceOfflineUntilTheNextPoll()
    {
        var host = Launch();
        var monitor = InternetConnectionManager.StartPingServerAsync("host", 0.5f, 0.2f);
        // While one monitor runs, a second start returns a finished task and leaves the first in
        // charge.
        Assert.True(InternetConnectionManager.StartPingServerAsync("other", 1, 1).IsCompleted);
        host.Run(0.3f);
        Assert.Equal((true, 24), (InternetConnectionManager.IsOnline.Value, InternetConnectionManager.Latency.Value));

        Platform("network.calls.Ping", "silent");
        host.Run(0.7f);
        // An unanswered ping counts as the full wait of 0.2 seconds, hence a latency of 200.
        Assert.Equal((false, 200), (InternetConnectionManager.IsOnline.Value, InternetConnectionManager.Latency.Value));
        Assert.False(InternetConnectionManager.IsReachable);

        InternetConnectionManager.StopPingServer();
        host.Run(1.1f);
        // Once stopped, the monitor's task ends and IsReachable is true again, though pings would
        // still go unanswered.
        Assert.Equal((true, true), (monitor.IsCompletedSuccessfully, InternetConnectionManager.IsReachable));
    }

    [Fact]
    public void TheNetworkClockBelievesOnlyAServersAnswerAndThenIgnoresTheDevicesDate()
    {
        var host = Launch();
        var time = new DateTime(2031, 2, 3, 4, 5, 6, 500, DateTimeKind.Utc);
        var answer = new byte[48];
        answer[0] = 0x1C;
        // NTP counts seconds from 1900, big-endian in bytes 40 to 43. The fraction follows, where
        // 0x80 in byte 44 is one half and matches the 500 milliseconds.
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), (uint)(time - new DateTime(1900, 1, 1)).TotalSeconds);
        answer[44] = 0x80;
        // Three answers to refuse: one byte short, marked as a client's packet (0x1B) instead of a
        // server's (0x1C), and of the right size but with no time in it.
        byte[][] strays = [answer[..47], [0x1B, .. answer[1..]], [0x1C, .. new byte[47]]];

        Array.ForEach(strays, Exchange);
        Assert.Equal((false, Clock.UtcNow, 3), (DateTimeUtility.Synced, DateTimeUtility.UtcNow, Logged("Failed to get NTP time.")));

        var askedAt = Time.RealTime;
        Exchange(answer);
        // The device's date jumps by a day, yet the expected time grows only by the elapsed
        // Time.RealTime.
        host.Calendar.Advance(86400);
        host.Run(5);
        Assert.Equal(time.AddSeconds(Time.RealTime - askedAt), DateTimeUtility.UtcNow, TimeSpan.FromMilliseconds(1));

        // Plays one query against a local UDP server. The query must be started before Receive,
        // which blocks until it arrives. Its task completes successfully even for a refused reply,
        // since that failure is logged and not thrown.
        void Exchange(byte[] reply)
        {
            using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            server.Client.ReceiveTimeout = 20_000;
            var query = DateTimeUtility.SetNetworkTimeAsync("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port);
            IPEndPoint? client = null;
            Assert.Equal([0x1B, .. new byte[47]], server.Receive(ref client));
            server.Send(reply, client);
            Assert.True(host.RunUntil(() => query.IsCompletedSuccessfully));
        }
    }
}
