/*
 * Checks the simulated platform itself: how settings are layered and reloaded, how planned
 * failures and delays shape a service's answers, and how opened links take the focus. Settings
 * come from shipped values, overridden by a file in the profile and then by PlatformSettings.Set
 * while running. Time moves only when a test runs the host, so results are read after host.Run or
 * host.Step.
 */
using System.Text.Json.Nodes;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.StandIns;

public class PlatformTests
{
    [Fact]
    public void TheProfileOverridesShippedSettingsKeyByKeyAlsoWhileRunning()
    {
        var profile = TestWorld.NewProfile();
        var file = Path.Combine(profile, "platform", "settings.json");
        AtomicFile.Write(file, """{ "device": { "sdkLevel": 28, "region": 5 }, "prices": { "com.a.b": { "usd": 1 } } }""");
        var host = Launch(profile);

        // Only the keys named in the file change; the model keeps its shipped value. The region is
        // given as a number and reads as empty text.
        Assert.Equal((28, "Simulated Phone", ""), (Sdk.Device.SdkLevel, Sdk.Device.Model, Sdk.Device.Region));
        // The key com.a.b contains dots itself, so the path has to find the existing member
        // instead of building com, a and b as nested objects.
        PlatformSettings.Set("prices.com.a.b.usd", 2);
        Assert.Equal(2, PlatformSettings.Node("prices")!["com.a.b"]!["usd"]!.GetValue<int>());

        PlatformSettings.Set("area", "gdpr");
        File.WriteAllText(file, """{ "online": false, "area": "ccpa" }""");
        // A clearly different write time makes the change visible even if both writes fall within
        // one tick of the file system's clock.
        File.SetLastWriteTimeUtc(file, new DateTime(2001, 1, 1));
        host.Run(1.1f);
        // The value set in code outranks the file's area, and the level returns to the shipped 33
        // because the new file no longer names it.
        Assert.Equal((false, "gdpr", 33), (PlatformSettings.Online, PlatformSettings.Area, Sdk.Device.SdkLevel));
    }

    [Fact]
    public void ADamagedSettingsFileIsReportedByNameAndLineAndIgnored()
    {
        var profile = TestWorld.NewProfile();
        AtomicFile.Write(Path.Combine(profile, "platform", "settings.json"), "{\n  \"online\": false,\n  \"area\" gdpr\n}");
        Launch(profile);

        // The file is dropped as a whole: its second line is well formed, yet the false there has
        // no effect.
        Assert.True(PlatformSettings.Online);
        Assert.Equal(1, Logged("settings.json, line 3"));
    }

    [Fact]
    public void AStandInAnswersLaterOrFailsThrowsDawdlesOrStaysSilentAsTold()
    {
        var host = Launch();
        (string Plan, int? AfterOneSecond, int? AfterTen)[] cases =
        [
            ("null", 24, 24), ("\"fail\"", -1, -1), ("\"silent\"", null, null), ("5", null, 24),
            ("""{"mode": "fail", "delay": 5}""", null, -1),
        ];
        // 24 is the normal answer, -1 a failure, and null a task not yet completed. A bare number
        // is a delay in seconds, so 5 shows nothing after one second and 24 after ten.
        foreach (var (plan, afterOneSecond, afterTen) in cases)
        {
            PlatformSettings.Set("network.calls.Ping", JsonNode.Parse(plan));
            var echo = Sdk.Network.PingAsync("host");
            // Even an answer without delay arrives only once the host runs.
            Assert.False(echo.IsCompleted);
            host.Run(1);
            Assert.Equal(afterOneSecond, ResultOf(echo));
            host.Run(9);
            Assert.Equal(afterTen, ResultOf(echo));
        }

        // The star covers the service's calls without naming each. The refusal is logged, but it
        // does not raise the fault count.
        PlatformSettings.Set("facebook.calls.*", "throw");
        Faults.Guard(Sdk.Facebook.ActivateApp);
        Assert.Equal((1, 0), (Logged("refused ActivateApp"), Faults.Count));

        // The journal is still open for writing, so the reader has to share write access. The
        // second case starts at t 10, after the ten seconds of the first.
        using var journal = new StreamReader(new FileStream(Journal.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Contains("""{"t":10,"service":"network","call":"Ping","args":{"server":"host"}}""", journal.ReadToEnd());

        static int? ResultOf(Task<int> task) => task.IsCompleted ? task.Result : null;
    }

    [Fact]
    public void OnlyWebLinksOpenAndTheirPageHoldsTheFocusUntilTheBackKey()
    {
        var host = Launch();
        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "-a calc", "", null })
        {
            Assert.False(Sdk.Links.Open(link));
        }

        var backKeys = 0;
        Ferrick.Managers.GlobalEventsManager.OnSystemBackButtonClickedOnAndroid += _ => backKeys++;
        Assert.True(Sdk.Links.Open("https://example.com/privacy"));
        host.Step();
        Assert.False(App.IsFocused);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "https://example.com/privacy");

        // The first press closes the page and is not passed on; only the second reaches the game's
        // handler.
        host.PressKey(Key.Escape);
        Assert.Equal((true, false, 0), (App.IsFocused, Overlay.IsOpen, backKeys));
        host.PressKey(Key.Escape);
        Assert.Equal(1, backKeys);
    }
}
