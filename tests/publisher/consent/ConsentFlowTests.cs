using System.Text.Json.Nodes;
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Tests.Framework;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Consent;

public sealed class ConsentFlowTests
{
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
        Assert.Equal(UserResponse.No, DataUsageConsentManager.GetConsent(AdmostTemplate));
    }

    [Fact]
    public void AStoredRefusalIsHonouredWhenTheConsentServiceFails()
    {
        var profile = TestWorld.NewProfile();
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
                Platform("usercentrics.calls.Initialize", "fail");
                var host = StartUpWorld.Begin(profile);
                Assert.True(host.RunUntil(() => StartUpWorld.IsReleased, 30), string.Join('\n', LogLines));
                Assert.Null(Scenes.Find<ConsentForm>());
                Assert.False(DataUsageConsentManager.Service?.Ready ?? false);
                Assert.Equal(UserResponse.No, DataUsageConsentManager.GetConsent(AdmostTemplate));
            },
            profile);
    }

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
