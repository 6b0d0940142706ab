/*
 * Follows the Adjust outlet through one start-up, reading the journal of SDK calls twice. All
 * calls are made while the service is not ready, and the first reading must find the store
 * purchase alone. The host then runs until Ready, and the second reading skips that purchase to
 * see what had been held back.
 */
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.Tests.Framework;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Analytics;

/// <summary>What the Adjust outlet sends, and when: before its start only a store's purchase goes out, and bad input is dropped.</summary>
public sealed class AdjustSendTests
{
    [Fact]
    public void APurchaseGoesOutAtOnceReducedByTheFactorWhileTheRestWaitsAndBadInputIsDropped()
    {
        var host = StartUpWorld.Begin();
        var adjust = AdjustAnalyticsService.Instance;
        Assert.False(adjust.Ready);
        var token = Tavrin.Config.events["iap_5000coins"]!.adjustToken;
        List<(int, string, string)> verified = [];

        // This overload carries product and transaction and goes out at once, whereas the shorter
        // one below waits for the start.
        adjust.SendInAppPurchaseRevenueEvent("iap_5000coins", "p", "GPA.1", "secret-token", 9.99, "EUR");
        adjust.SendInAppPurchaseRevenueEvent("iap_total", 9.99, "EUR");
        adjust.SendCustom("not_in_the_table", null);
        adjust.SendAdRevenue(0.02, "Simulated Network", "banner-main", "Level", "APPLOVIN max", "USD");
        adjust.SendAdRevenue(0.02, "Simulated Network", "banner-main", "Level", "elsewhere", "USD");
        adjust.VerifyInAppPurchaseRevenueEvent("p", "GPA.1", " ", (code, message, status) => verified.Add((code, message, status)));

        var purchase = Assert.Single(Journal.Of("adjust", "TrackEvent")).Args;
        Assert.Equal(token, (string?)purchase["eventToken"]);
        // The factor is a float, so the expectation must be one as well: 9.99 * 0.85f is about
        // 8.4915002, which differs from 8.4915 within the nine decimals compared.
        Assert.Equal(9.99 * 0.85f, (double)purchase["revenue"]!, 9);
        Assert.Equal(("EUR", "p", "GPA.1"), ((string?)purchase["currency"], (string?)purchase["productId"], (string?)purchase["transactionId"]));
        Assert.Equal(1, Logged("SendInAppPurchaseRevenueEvent will be invoked after successful initialization"));

        Assert.True(host.RunUntil(() => adjust.Ready, 20), string.Join('\n', LogLines));
        host.Run(1);
        var sent = Journal.Of("adjust", "TrackEvent").Skip(1).Select(entry => entry.Args).ToList();
        // An event outside the table is sent with its own name as the token.
        Assert.Equal([Tavrin.Config.events["iap_total"]!.adjustToken, "not_in_the_table"], sent.Select(args => (string?)args["eventToken"]));
        Assert.Equal(9.99 * 0.85f, (double)sent[0]["revenue"]!, 9);
        // "APPLOVIN max" is accepted despite its case and spacing and sent as the SDK's source
        // name, while "elsewhere" is dropped with one log line.
        Assert.Equal("applovin_max_sdk", (string?)Assert.Single(Journal.Of("adjust", "TrackAdRevenue")).Args["source"]);
        Assert.Equal(1, Logged("source is invalid!"));
        Assert.Equal(1, Logged("Adjust verification requires purchase token but it is not set!\n\rVerification request canceled!"));
        Assert.Empty(Journal.Of("adjust", "VerifyPlayStorePurchase"));
        // A purchase token of one space counts as unset, and the callback is not run, so a caller
        // gets no answer for a cancelled verification.
        Assert.Empty(verified);
    }
}
