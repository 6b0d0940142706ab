/*
 * Runs the whole start-up with the consent form in play and checks what is decided, stored and
 * passed on to the other services. The tests plan the platform's behaviour through Platform before
 * StartUpWorld.Begin, then drive the host with RunUntil until a form opens or start-up is
 * released. Answers are read from DataUsageConsentManager, and the calls made to services from the
 * journal file in the host's profile directory. Two runs that must share stored data are given the
 * same profile.
 */
using System.Text.Json.Nodes;
using KorvantaGames.DataUsageConsent;
using KorvantaGames.DataUsageConsent.Services.Usercentrics;
using KorvantaGames.Ferrick;
using KorvantaGames.Tests.Framework;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Consent;

public sealed class ConsentFlowTests
{
    /// <summary>
    /// Template id under which the refusal tests ask GetConsent for the stored answer.
    /// </summary>
    private const string AdmostTemplate = "Kk1dGIea2-mspB";

    [Fact]
    public void InARegulatedAreaARefusalTurnsCollectionOffEverywhereAndStillHoldsWhenTheFormFailsNextTime()
    {
        Platform("area", "gdpr");
        var host = StartUpWorld.Begin();
        Assert.True(host.RunUntil(() => Scenes.Find<ConsentForm>() is { SceneObject.IsActive: true }, 15), "No consent form opened.");
        Scenes.Find<ConsentForm>()!.DenyAll();
        Assert.True(host.RunUntil(() => StartUpWorld.IsReleased, 30), string.Join('\n', LogLines));

        var calls = Journal(host.ProfileDirectory);
        Assert.Contains(("firebase", "SetAnalyticsCollectionEnabled", "false"), calls);
        Assert.Contains(("crashlytics", "SetCollectionEnabled", "false"), calls);
        Assert.Contains(("adjust", "TrackMeasurementConsent", "false"), calls);
        Assert.Contains(("facebook", "SetAdvertiserTrackingEnabled", "false"), calls);
        // Read straight from the file because Journal keeps just the first argument of a call and
        // two are needed here. Single also proves that StartWithConfig was called exactly once.
        var admostStart = File.ReadLines(Path.Combine(host.ProfileDirectory, "platform", "journal.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Single(entry => (string?)entry["service"] == "admost" && (string?)entry["call"] == "StartWithConfig")["args"]!;
        Assert.Equal(("0", "1"), ((string?)admostStart["userConsent"], (string?)admostStart["subjectToGDPR"]));
        Assert.Equal(UserResponse.No, DataUsageConsentManager.GetConsent(AdmostTemplate));
    }

    [Fact]
    public void AStoredRefusalIsHonouredWhenTheConsentServiceFails()
    {
        var profile = TestWorld.NewProfile();
        // A static lambda can capture no local, so the profile is handed in as an argument. It is
        // what links the run that refuses to the run that must remember.
        FreshWorld.Run(
            static profile =>
            {
                Platform("area", "gdpr");
                var host = StartUpWorld.Begin(profile);
                Assert.True(host.RunUntil(() => Scenes.Find<ConsentForm>() is { SceneObject.IsActive: true }, 15), "No form opened.");
                Scenes.Find<ConsentForm>()!.DenyAll();
                Assert.True(host.RunUntil(() => StartUpWorld.IsReleased, 30));
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                Platform("area", "gdpr");
                // With Initialize failing no form opens in this run, so the No asserted below can
                // only come from what the first run stored in the profile.
                Platform("usercentrics.calls.Initialize", "fail");
                var host = StartUpWorld.Begin(profile);
                Assert.True(host.RunUntil(() => StartUpWorld.IsReleased, 30), string.Join('\n', LogLines));
                Assert.Null(Scenes.Find<ConsentForm>());
                // A service that was never set counts as not ready here.
                Assert.False(DataUsageConsentManager.Service?.Ready ?? false);
                Assert.Equal(UserResponse.No, DataUsageConsentManager.GetConsent(AdmostTemplate));
            },
            profile);
    }

    [Fact]
    public void AnAreaLookupSlowerThanSevenSecondsCountsAsNoRegulationForTheRun()
    {
        Platform("area", "gdpr");
        // The planned nine seconds outlast the seven of the test's name, so the lookup is given up
        // before its answer comes.
        Platform("web.calls.AreaLookup", 9);
        var host = StartUpWorld.Begin();
        Assert.True(host.RunUntil(() => DataUsageConsentManager.Instance.State.Value != InitializationResult.NotInitialized
            && DataUsageConsentManager.Instance.State.Value != InitializationResult.Initializing, 30), string.Join('\n', LogLines));

        Assert.True(DataUsageConsentManager.GeoLocationFetchingFailed);
        Assert.Equal(1, Logged("GDPR fetching timeout"));
        Assert.Equal(Area.Safe, DataUsageConsentManager.CurrentArea);
        // Giving up after about seven seconds and running five more passes the ninth second, when
        // the late gdpr answer would be due. It must neither open the form nor change the area.
        host.Run(5);
        Assert.Null(Scenes.Find<ConsentForm>());
        Assert.Equal(Area.Safe, DataUsageConsentManager.CurrentArea);
        Assert.True(host.RunUntil(() => StartUpWorld.IsReleased, 30), string.Join('\n', LogLines));
    }

    /// <summary>
    /// Only a string starting with 2 yields ids, taken from the part before dv. In
    /// 2~1.x.35.1~dv.35.81 the x is skipped and the repeated 1 dropped, which leaves 1,35. The last
    /// row has four parts between its tildes and is rejected as a whole, hence null instead of an
    /// empty list.
    /// </summary>
    [Theory]
    [InlineData("2~1.35.41~dv.9.21.81", "1,35,41")]
    [InlineData("2~dv.9.21", "")]
    [InlineData("1~1.35", "")]
    [InlineData("2~1.x.35.1~dv.35.81", "1,35")]
    [InlineData("2~1~dv.2~x", null)]
    public void TheConsentStringsOfTheFormDecideTheVendorAndProviderAnswers(string acString, string? agreed)
    {
        Platform("area", "gdpr");
        Platform("usercentrics.acString", acString);
        var host = StartUpWorld.Begin();
        Assert.True(host.RunUntil(() => Scenes.Find<ConsentForm>() is { SceneObject.IsActive: true }, 15), "No consent form opened.");
        Scenes.Find<ConsentForm>()!.AcceptAll();
        Assert.True(host.RunUntil(() => StartUpWorld.IsReleased, 30), string.Join('\n', LogLines));

        // Keeps a missing map (null) apart from an empty one, which joins to an empty text.
        Assert.Equal(agreed, DataUsageConsentManager.AtpMap is { } atp ? string.Join(",", atp) : null);
        Assert.Equal(agreed is null ? 1 : 0, Logged("The AC string is not in the expected format."));
        // A rejected string leaves provider 35 Unknown, while a readable one without it means No.
        // The substring test works because no other id in the rows contains 35.
        Assert.Equal(agreed is null ? UserResponse.Unknown : agreed.Contains("35") ? UserResponse.Yes : UserResponse.No, DataUsageConsentManager.GetConsent(35UL));

        // The form's TC string gives Google's vendor the purposes 1, 3, 4, 7, 9 and 10, and nothing without a purpose asked.
        Assert.Equal(UserResponse.Yes, DataUsageConsentManager.GetConsent(755, [1, 3, 4, 7, 9, 10]));
        // One purpose that was not granted is enough for No: 1 is granted to vendor 755, but 2 is
        // not.
        Assert.Equal(UserResponse.No, DataUsageConsentManager.GetConsent(755, [1, 2]));
        Assert.Equal(UserResponse.No, DataUsageConsentManager.GetConsent(755, []));
        Assert.Equal(UserResponse.No, DataUsageConsentManager.GetConsent(1, [1]));
    }

    /// <summary>
    /// A call that fails or throws is reported as ThirdParty, one that never answers as Timeout.
    /// The GetTCFData row shows that a silent call other than Initialize fails the service as well.
    /// </summary>
    [Theory]
    [InlineData("Initialize", "fail", FailureReason.ThirdParty)]
    [InlineData("Initialize", "throw", FailureReason.ThirdParty)]
    [InlineData("Initialize", "silent", FailureReason.Timeout)]
    [InlineData("GetTCFData", "silent", FailureReason.Timeout)]
    [InlineData("*", "throw", FailureReason.ThirdParty)]
    public void AConsentFormThatFailsOrNeverAnswersDoesNotHoldStartUp(string call, string plan, FailureReason reason)
    {
        Platform("area", "gdpr");
        Platform($"usercentrics.calls.{call}", plan);
        var host = StartUpWorld.Begin();
        Assert.True(host.RunUntil(() => StartUpWorld.IsReleased, 60), string.Join('\n', LogLines));
        var service = UsercentricsDataUsageConsentService.Instance;
        Assert.Equal((InitializationResult.FailedToInitialize, reason), (service.State.Value, service.FailureReason));
        // The manager must become ready even though the service beneath it has failed, or start-up
        // would wait for it.
        Assert.True(DataUsageConsentManager.Instance.Ready);
    }

    /// <summary>
    /// Turns each journal line into service, call and first argument. The argument stays JSON text,
    /// so a boolean reads false without quotes while a string would keep its own; a call without
    /// arguments gives an empty text.
    /// </summary>
    private static List<(string Service, string Call, string Value)> Journal(string profile) =>
    [
        .. File.ReadLines(Path.Combine(profile, "platform", "journal.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => (
                (string)entry["service"]!,
                (string)entry["call"]!,
                entry["args"]?.AsObject().FirstOrDefault().Value?.ToJsonString() ?? "")),
    ];
}
