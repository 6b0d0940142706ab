/*
 * Checks single analytics outlets against simulated SDKs: how each reports its start, what it
 * holds back until then, and which SDK calls reach the journal. A test takes a finished start from
 * StartUpWorld.Complete, or uses StartUpWorld.Begin to act while an outlet is not ready. It then
 * runs the host until a condition holds, with the log lines as the failure text in most cases.
 * Platform values that shape the start, such as delays or the area, are set before either call,
 * and connectivity is changed afterwards.
 */
using System.Text.Json.Nodes;
using KorvantaGames.Ferrick;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.TavrinModule.Services.Admost;
using KorvantaGames.TavrinModule.Services.Applovin;
using KorvantaGames.TavrinModule.Services.EngineAnalytics;
using KorvantaGames.TavrinModule.Services.Facebook;
using KorvantaGames.TavrinModule.Services.GameAnalytics;
using KorvantaGames.TavrinModule.Services.SkellanTavrin;
using KorvantaGames.Tests.Framework;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Analytics;

public sealed class OutletTests
{
    [Fact]
    public void TheOutletsWithoutAnSdkAnswerAtOnceNeverBecomeReadyAndOnlyWarn()
    {
        var host = StartUpWorld.Complete();
        Assert.True(host.RunUntil(() => Tavrin.Instance.Ready, 20), string.Join('\n', LogLines));

        var answers = new List<InitializationResult>();
        IAnalyticsService[] outlets =
        [
            Tavrin.Service<IEngineAnalyticsService>(), Tavrin.Service<IGameAnalyticsService>(), Tavrin.Service<ISkellanAnalyticsService>(),
            Tavrin.Service<IFacebookAnalyticsService>(), Tavrin.Service<IApplovinAnalyticsService>(),
        ];
        foreach (var outlet in outlets)
        {
            // The host is not run between this loop and the assertion, so each callback must run
            // inside WhenReady. The answers therefore stand in the order of the outlets.
            outlet.WhenReady(answers.Add);
        }

        Assert.Equal(
            [InitializationResult.Initialized, .. Enumerable.Repeat(InitializationResult.FailedToInitialize, 4)], answers);
        // An Initialized answer does not imply Ready: the engine outlet, first in the list, gives
        // that answer and still stays not ready.
        Assert.All(outlets, outlet => Assert.False(outlet.Ready));
        Assert.IsType<NullFacebookAnalyticsService>(outlets[3]);

        // Neither send may add a journal entry; the only trace of them is one warning each.
        var before = Journal.Entries.Count;
        Tavrin.Service<IFacebookAnalyticsService>().SendAchievedLevel("3");
        Tavrin.Service<IFacebookAnalyticsService>().SendCustom("level3_start", null);
        Assert.Equal(2, Logged("You are using facebook analytics service without importing it! Is this intentional?"));
        Assert.Equal(before, Journal.Entries.Count);

        Assert.Equal("", NullAttribution.Instance.network);
        Assert.Equal(0, NullAttribution.Instance.costAmount);
    }

    [Fact]
    public void AdmostHoldsAPurchaseUntilItsBridgeIsUpAndSendsOnlyWhatItUnderstands()
    {
        var host = StartUpWorld.Begin();
        var admost = Tavrin.Service<IAdmostAnalyticsService>();
        admost.SendIapEvent(new AdmostIapEventArgs("gold", "receipt-1", "t-1", "EUR", 1.99f, ["tag"]));
        // A blank receipt is not refused at the call. Both events are queued, and both are logged
        // as invoked after the start, but only the first reaches the SDK.
        admost.SendIapEvent(new AdmostIapEventArgs("gold", "  ", "t-2", "EUR", 1.99f, []));
        Assert.Equal(2, Logged("SendIapEvent will be invoked after successful initialization"));
        Assert.Empty(Journal.Of("admost", "TrackIAPForAndroid"));

        Assert.True(host.RunUntil(() => admost.Ready, 30), string.Join('\n', LogLines));
        var sent = Assert.Single(Journal.Of("admost", "TrackIAPForAndroid")).Args;
        // The journal records the length of the receipt, and "receipt-1" has 9 characters.
        Assert.Equal(("EUR", 9, false), ((string?)sent["isoCurrencyCode"], (int)sent["receiptLength"]!, (bool)sent["isDebug"]!));
        Assert.Equal(1, Logged("receipt is invalid"));
        Assert.Equal(2, Logged("SendIapEvent invoked after successful initialization"));

        // MREC is passed on under the format "BANNER", whereas NATIVE has no counterpart and ends
        // in a log line without an SDK call.
        admost.TrackAdmobRevenue("MREC", 0.5, "placement", "unit");
        admost.TrackAdmobRevenue("NATIVE", 0.5, "placement", "unit");
        var revenue = Assert.Single(Journal.Of("admost", "TrackAdmobMediationRevenue")).Args;
        Assert.Equal("\"BANNER\"", revenue["adFormat"]!.ToJsonString());
        Assert.Equal(1, Logged("NATIVE is not recognized. Failed to send admob mediation revenue."));
    }

    [Fact]
    public void AdmostFailsOnTheSharedDeadlineAndStillComesUpWithALateBridge()
    {
        // Holding back the bridge's start lets the deadline pass first, and the same bridge then
        // comes up during the second wait.
        Platform("admost.calls.StartWithConfig", 14);
        var host = StartUpWorld.Begin();
        var admost = AdmostAnalyticsService.Instance;
        Assert.True(host.RunUntil(() => admost.State.Value == InitializationResult.FailedToInitialize, 30), string.Join('\n', LogLines));
        Assert.Equal(FailureReason.Timeout, admost.FailureReason);
        // Sent after the timeout, this event must still be queued and delivered once the bridge is
        // up. A failed state is thus not final, and dropping the queue on failure would lose
        // purchases.
        admost.SendIapEvent(new AdmostIapEventArgs("gold", "receipt-1", "t-1", "EUR", 1.99f, []));

        Assert.True(host.RunUntil(() => admost.Ready, 30), string.Join('\n', LogLines));
        Assert.Single(Journal.Of("admost", "TrackIAPForAndroid"));
    }

    [Fact]
    public void WithoutARegulationEveryAnswerIsYesAndEachPartnerSharesEverything()
    {
        var host = StartUpWorld.Complete();
        Assert.True(host.RunUntil(() => AdjustAnalyticsService.Instance.Ready, 20), string.Join('\n', LogLines));

        Assert.Equal("true", Assert.Single(Journal.Of("adjust", "TrackMeasurementConsent")).Args["consent"]!.ToJsonString());
        var sharings = Journal.Of("adjust", "TrackThirdPartySharing").Select(entry => entry.Args).ToList();
        // Eleven entries are one for Google's granular options, which comes first, and one for
        // each of the ten partners.
        Assert.Equal(11, sharings.Count);
        Assert.Equal(["google_dma eea 0", "google_dma ad_personalization 1", "google_dma ad_user_data 1"], Options(sharings[0], "GranularOptions"));
        // Options gives "partner key value", so the text before the first space is the partner.
        Assert.Equal(
            ["apple_ads", "facebook", "adwords", "google_marketing_platform", "snapchat", "tencent", "tiktok_san", "twitter",
                "yahoo_gemini", "yahoo_japan_search"],
            sharings.Skip(1).Select(sharing => Options(sharing, "PartnerSharingSettings")[0].Split(' ')[0]));
        // Cutting after the first space removes the partner: "facebook install true" becomes
        // "install true", so one expected list fits all ten.
        Assert.All(sharings.Skip(1), sharing => Assert.Equal(
            ["install true", "events true", "sessions true"],
            Options(sharing, "PartnerSharingSettings").Select(option => option[(option.IndexOf(' ') + 1)..])));
    }

    [Fact]
    public void InTheEconomicAreaWithoutAnyTcfAnswerGoogleHearsOnlyTheArea()
    {
        Platform("area", "gdpr");
        Platform("usercentrics.tcString", "");
        var host = StartUpWorld.Begin();
        // The form has to be on screen before AcceptAll can be called on it, and the outlet is
        // awaited only after that answer.
        Assert.True(host.RunUntil(() => Scenes.Find<ConsentForm>() is { SceneObject.IsActive: true }, 15), "No form.");
        Scenes.Find<ConsentForm>()!.AcceptAll();
        Assert.True(host.RunUntil(() => AdjustAnalyticsService.Instance.Ready, 40), string.Join('\n', LogLines));

        var google = Journal.Of("adjust", "TrackThirdPartySharing")[0].Args;
        // The two ad options are left out altogether and not sent as 0, even though everything was
        // accepted on the form.
        Assert.Equal(["google_dma eea 1"], Options(google, "GranularOptions"));
    }

    [Fact]
    public void TheSdkGoesOfflineWithTheDeviceAndBackOnlineWithIt()
    {
        var host = StartUpWorld.Complete();
        Assert.True(host.RunUntil(() => AdjustAnalyticsService.Instance.Ready, 40), string.Join('\n', LogLines));
        // With no switch recorded during the start, the count of one awaited below can only come
        // from the connection being cut.
        Assert.Empty(Journal.Of("adjust", "SwitchToOfflineMode"));

        Platform("online", false);
        Assert.True(host.RunUntil(() => Journal.Of("adjust", "SwitchToOfflineMode").Count == 1, 10));
        Assert.Empty(Journal.Of("adjust", "SwitchBackToOnlineMode"));
        Platform("online", true);
        Assert.True(host.RunUntil(() => Journal.Of("adjust", "SwitchBackToOnlineMode").Count == 1, 10));
    }

    [Fact]
    public void AttributionAskedForTwiceBeforeItArrivesReachesBothInOrderAndTheOldTrackerGoesToFirebase()
    {
        Platform("adjust.attribution", JsonNode.Parse("""{"TrackerName":"Organic","TrackerToken":"abc123","Network":"Organic"}"""));
        Platform("adjust.calls.GetAttribution", 2);
        var host = StartUpWorld.Begin();
        // The name is stored before the host runs on, and it is this earlier name that Firebase
        // must receive, not the "Organic" of the new attribution.
        Preferences.SetString("__trackerName__", "earlier name");
        var heard = new List<string>();
        var adjust = Tavrin.Service<IAdjustAnalyticsService>();
        adjust.GetAttributionWhenReady(info => heard.Add("first " + info.trackerToken));
        adjust.GetAttributionWhenReady(info => heard.Add("second " + info.trackerToken));

        Assert.True(host.RunUntil(() => heard.Count == 2, 40), string.Join('\n', LogLines));
        Assert.Equal(["first abc123", "second abc123"], heard);
        // Two waiting callers are served by one attempt, not by one each.
        Assert.Equal(1, Logged("Attribution Info is set. Attempt count: 1"));
        Assert.Contains(
            Journal.Of("firebase", "SetUserProperty"),
            entry => (string?)entry.Args["name"] == "trackerName" && (string?)entry.Args["value"] == "earlier name");

        // Once the attribution is known the callback runs inside the call, so the result can be
        // read on the next line without running the host.
        adjust.GetAttributionWhenReady(info => heard.Add("later " + info.network));
        Assert.Equal("later Organic", heard[^1]);
    }

    /// <summary>
    /// Flattens one list of a journalled sharing call into "partner key value" strings in their
    /// recorded order. The list must be present in the entry, since a missing one ends in a null
    /// reference and not in an empty result.
    /// </summary>
    private static List<string> Options(JsonNode sharing, string list) =>
        [.. sharing[list]!.AsArray().Select(option => $"{option!["Partner"]} {option["Key"]} {option["Value"]}")];
}
