namespace Valquor.Journeys.Tests;

/// <summary>
/// A new game against outside services that misbehave: every call of one service throws, or every call fails, or one call that
/// the game makes on a service itself throws. In each run the player still reaches the first cover of level 1 and fires, and every
/// popup then standing closes with its own button. VALQUOR_SERVICES_AT_ONCE sets how many games run at once.
/// </summary>
public class FailingServicesJourney
{
    /// <summary>Every service by its name in the settings and the journal.</summary>
    private static readonly string[] _services =
    [
        "adjust", "admost", "advertisingId", "applovin", "billing", "crashlytics", "device", "facebook", "firebase", "installSource",
        "links", "network", "notifications", "onlineServices", "reviews", "usercentrics", "vibrator", "web",
    ];

    /// <summary>The calls that the game makes on a service itself, not through the publisher's modules.</summary>
    private static readonly string[] _direct =
    [
        "admost.GetString", "firebase.GetValue", "device.GetAvailableMemoryBytes", "onlineServices.Initialize", "links.Open",
        "crashlytics.LogException", "facebook.Init", "facebook.ActivateApp",
    ];

    private static readonly string[] _run = ["begin", "shoot RifleEnemy", "close"];

    /// <summary>One row a run: the setting that makes the service misbehave, and how.</summary>
    private static List<(string Key, string Mode)> Rows() =>
    [
        .. _services.Select(service => ($"{service}.calls.*", "throw")),
        .. _services.Select(service => ($"{service}.calls.*", "fail")),
        .. _direct.Select(call => ($"{call[..call.IndexOf('.')]}.calls.{call[(call.IndexOf('.') + 1)..]}", "throw")),
    ];

    [Fact]
    public void With_any_service_or_any_call_the_game_makes_itself_failing_a_new_player_reaches_the_first_cover_fires_and_can_close_every_popup()
    {
        var atOnce = int.TryParse(Environment.GetEnvironmentVariable("VALQUOR_SERVICES_AT_ONCE"), out var wanted) ? wanted : 4;
        var rows = Rows();
        var problems = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(rows, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, row =>
        {
            var (key, mode) = row;
            var profile = TestWorld.NewProfile();
            var (ok, output) = PlaytestTool.Run(["script", "-", "--profile", profile], string.Join('\n', [$"platform {key} \"{mode}\"", .. _run]) + "\n");
            Directory.Delete(profile, recursive: true);
            if (!ok)
                problems.Add($"{key} {mode}: {string.Join(Environment.NewLine, output.Split('\n').Where(line => line.Trim() != "" && !line.StartsWith("{\"ok\"", StringComparison.Ordinal)).Take(8))}");
        });
        Assert.True(problems.IsEmpty, $"{problems.Count} of {rows.Count} runs:{Environment.NewLine}{string.Join(Environment.NewLine, problems.Order(StringComparer.Ordinal))}");
    }
}
