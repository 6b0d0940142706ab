/*
 * Checks how event names are built, how they become outlet tokens, and whether the configured
 * table covers the names sent to Adjust. Tests that read Tavrin.Config call Launch first, and some
 * then alter the loaded table or formatter. NamesSentToAdjust builds its names with TavrinUtility
 * from the loaded settings, and the coverage test looks each of them up in the table. The table
 * check itself is tried on one-entry tables from Tables, which need no launch.
 */
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Models;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.TavrinModule.Services.Firebase;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Analytics;

public sealed class EventTableTests
{
    /// <summary>Derives from the Adjust contract without being it, so it gets the common token.</summary>
    public interface IDerivedAdjustService : IAdjustAnalyticsService;

    [Fact]
    public void EachOutletGetsItsOwnTokenAndAnEventOutsideTheTableGoesUnderItsOwnName()
    {
        Launch();
        // Each token differs, so the assertions below show which one was picked; the iOS token is
        // not the one returned here.
        Tavrin.Config.events["buy"] = new AnalyticsEvent("fb_buy", "adj_buy", "adj_buy_ios", new ConversionValue(5, CoarseValue.Medium, false));

        Assert.Equal("adj_buy", TavrinUtility.GetToken<IAdjustAnalyticsService>("buy"));
        Assert.Equal("fb_buy", TavrinUtility.GetToken<IFirebaseAnalyticsService>("buy"));
        Assert.Equal("fb_buy", TavrinUtility.GetToken<IDerivedAdjustService>("buy"));
        // The text form joins the parts with semicolons, with the coarse value in lower case and
        // the flag as .NET prints it.
        Assert.Equal("fb_buy;adj_buy;adj_buy_ios;5;medium;False", Tavrin.Config.events["buy"]!.ToString());
        Assert.True(TavrinUtility.TryGetConversionValue("buy", out var value));
        Assert.Equal("5;medium;False", value.ToString());
        Assert.False(TavrinUtility.TryGetConversionValue("missing", out _));

        // An unknown name comes back unchanged with one log line, but an empty name gives null and
        // logs nothing. The two spaces in the second message searched for are where an empty name
        // would stand. The count of one also means that TryGetConversionValue did not log this
        // message for "missing".
        Assert.Equal("missing", TavrinUtility.GetToken<IFirebaseAnalyticsService>("missing"));
        Assert.Null(TavrinUtility.GetToken<IAdjustAnalyticsService>(""));
        Assert.Equal(1, Logged("Event missing not found in Tavrin.Config.events. Returning missing."));
        Assert.Equal(0, Logged("Event  not found"));
        Assert.Equal("5;high;True", new ConversionValue(5, CoarseValue.High, true).ToString());
    }

    /// <summary>
    /// Every name that reaches the Adjust outlet: the level events of the first 200 levels, each product's purchase and each of its
    /// failure reasons (the store's unnamed codes too), the running totals, deep links, the reminder's click and the ads module's
    /// revenue milestones. The lists come from the shipped catalogue and settings, so a product or threshold added there needs its row.
    /// </summary>
    private static IEnumerable<string> NamesSentToAdjust()
    {
        foreach (var level in Enumerable.Range(1, 200))
        {
            foreach (var kind in new[] { "start", "complete", "fail", "restart", "up" })
            {
                yield return TavrinUtility.GetLevelEventName(level, kind);
            }
        }

        // An enum value without a name prints as its number, so (PurchaseFailReason)8 gives the
        // suffix "8". Such names need table entries like the named reasons do.
        var reasons = Enum.GetValues<PurchaseFailReason>().Concat([(PurchaseFailReason)8, (PurchaseFailReason)9, (PurchaseFailReason)10]);
        foreach (var product in Pellmar.Config.Products)
        {
            yield return TavrinUtility.GetIapEventName(product.Id);
            foreach (var reason in reasons)
            {
                // Invariant lower-casing keeps the names the same under every culture; a Turkish
                // one, for instance, would turn "I" into a dotless letter that no table key
                // matches.
                yield return TavrinUtility.GetIapEventName(product.Id, reason.ToString().ToLowerInvariant());
            }
        }

        string[] named = ["iap_total", "iap_total_verified", "onDeeplink", "notification_opened"];
        foreach (var name in named)
        {
            yield return name;
        }

        var config = Ondrel.Config;
        List<int>[] ecpm =
        [
            config.BannerEcpmEventThresholds, config.InterstitialEcpmEventThresholds, config.RewardedVideoEcpmEventThresholds,
            config.AppOpenEcpmEventThresholds, config.MrecEcpmEventThresholds,
        ];
        List<int>[] cumulative =
        [
            config.BannerCumulativeRevenueEventThresholds, config.InterstitialCumulativeRevenueEventThresholds,
            config.RewardedVideoCumulativeRevenueEventThresholds, config.AppOpenCumulativeRevenueEventThresholds,
            config.MrecCumulativeRevenueEventThresholds,
        ];
        // Formats that share a threshold yield the same name more than once, as the name is built
        // from the number alone. The coverage test removes such repeats with Distinct.
        foreach (var threshold in ecpm.SelectMany(list => list))
        {
            yield return TavrinUtility.GetECPMEventName(threshold);
        }

        foreach (var cents in cumulative.SelectMany(list => list))
        {
            // Each cumulative threshold stands for two events, one for the revenue and one for the
            // count, so adding a threshold means adding two table entries.
            yield return TavrinUtility.GetCumulativeRevenueEventName(cents);
            yield return TavrinUtility.GetCumulativeRevenueCountEventName(cents);
        }

        foreach (var count in config.AdImpressionCountEventThresholds)
        {
            yield return TavrinUtility.GetAdImpressionCountEventName(count);
        }
    }

    [Fact]
    public void TheShippedTableGivesEveryEventSentToAdjustATokenOfItsOwn()
    {
        Launch();
        var table = Tavrin.Config.events;
        var errorMessage = "";
        ValidationMessageType? messageType = null;
        // This has to come first: the check reports entries with a null value, which is what lets
        // the token list below dereference every entry.
        Assert.True(TavrinConfig.ValidateEvents(table, ref errorMessage, ref messageType), errorMessage);

        // All the gaps are gathered before asserting, so a single failure lists every missing
        // name.
        var missing = NamesSentToAdjust().Distinct().Where(name => !table.ContainsKey(name)).ToList();
        Assert.True(missing.Count == 0, "Missing from the event table: " + string.Join(", ", missing));
        var tokens = table.Values.Select(entry => entry!.adjustToken).ToList();
        Assert.Equal(tokens.Count, tokens.Distinct().Count());
        // GetToken returns the name itself for an unlisted event, so a token equal to a table key
        // could not be told apart from that fallback.
        Assert.DoesNotContain(tokens, token => table.ContainsKey(token!));

        // The check refuses a table that lacks one of them.
        table.Remove("iap_total_verified");
        // Distinct is not applied here, so the single result also shows that this name is yielded
        // just once.
        Assert.Equal(["iap_total_verified"], NamesSentToAdjust().Where(name => !table.ContainsKey(name)));
    }

    [Fact]
    public void TheRecurringEventNamesFollowTheConfiguredTagsAndFormats()
    {
        Launch();
        // A product's event name keeps only what follows the last dot: "a.b.gold_pack" becomes
        // "iap_gold_pack", while "coins" has no dot and is kept whole. A failure reason is
        // appended after an underscore.
        Assert.Equal(
            ["level12_start", "level7_up", "iap_gold_pack", "iap_gold_pack_cancelled", "iap_coins", "ecpmGreaterThan5",
                "cumulativeRevenueGreaterThan50", "cumulativeRevenueCountGreaterThan50", "adimpsx10"],
            [
                TavrinUtility.GetLevelEventName(12, "start"), TavrinUtility.GetLevelEventName(7UL, "up"),
                TavrinUtility.GetIapEventName("a.b.gold_pack"), TavrinUtility.GetIapEventName("a.b.gold_pack", "cancelled"),
                TavrinUtility.GetIapEventName("coins"), TavrinUtility.GetECPMEventName(5),
                TavrinUtility.GetCumulativeRevenueEventName(50), TavrinUtility.GetCumulativeRevenueCountEventName(50),
                TavrinUtility.GetAdImpressionCountEventName(10),
            ]);

        // The formatter is applied at each call, so a change after Launch takes effect at once:
        // "000" turns 12 into "012". Such a change renames the level events, and the table keys
        // would have to follow.
        Tavrin.Config.DefaultLevelEventFormatter = "000";
        Assert.Equal("level012_fail", TavrinUtility.GetLevelEventName(12L, "fail"));
    }

    /// <summary>
    /// Each row holds a key, its entry in a one-element array, the expected lines and the final
    /// message kind. In the row with " a" and an empty adjust token, an error is followed by a
    /// warning and the kind ends as Warning, so it reflects the last message and not the gravest. A
    /// caller that needs to know whether anything was wrong must use the returned bool, which is
    /// false for warnings too.
    /// </summary>
    public static TheoryData<string, AnalyticsEvent?[], string[], ValidationMessageType> Tables => new()
    {
        { " lead", [new("a", "b", null)], ["[ERROR] The item \" lead\" ends or starts with a space."], ValidationMessageType.Error },
        { "k", [null], ["[ERROR] The item \"k\" has null value."], ValidationMessageType.Error },
        { "k", [new("", "", null)], ["[WARNING] The adjust token and token of item \"k\" is empty."], ValidationMessageType.Warning },
        { "k", [new("a ", "b", null)], ["[ERROR] The token of item \"k\" ends or starts with a space character."], ValidationMessageType.Error },
        {
            "k", [new(" a", "", null)],
            ["[ERROR] The token of item \"k\" ends or starts with a space character.", "[WARNING] The adjust token of item \"k\" is empty."],
            ValidationMessageType.Warning
        },
        {
            "k", [Stored("""{"token":"a","adjustToken":"b","_overrideAdjustTokenForIOS":true}""")],
            ["[WARNING] Override token for IOS is selected yet Adjust IOS Token of item \"k\" is empty."], ValidationMessageType.Warning
        },
        { "k", [new("a", "b", "c")], [], ValidationMessageType.None },
    };

    /// <summary>An entry as the configuration asset stores it, under the field names of earlier versions too.</summary>
    private static AnalyticsEvent? Stored(string json) =>
        System.Text.Json.JsonSerializer.Deserialize<AnalyticsEvent>(json, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });

    [Theory]
    [MemberData(nameof(Tables))]
    public void TheTableCheckReportsEachFaultOnceAndKeepsTheKindOfTheLastMessage(
        string key, AnalyticsEvent?[] entry, string[] lines, ValidationMessageType kind)
    {
        // Both ref arguments start with values that no row expects, so the check has to overwrite
        // them. Even the faultless row must end with an empty message and the kind None.
        var errorMessage = "unchanged";
        ValidationMessageType? messageType = ValidationMessageType.Info;
        var passed = TavrinConfig.ValidateEvents(new Dictionary<string, AnalyticsEvent?> { [key] = entry[0] }, ref errorMessage, ref messageType);

        Assert.Equal(lines.Length == 0, passed);
        // Splitting and trimming leaves the messages and their order under test, but not the line
        // endings.
        Assert.Equal(lines, errorMessage.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Trim()));
        Assert.Equal(kind, messageType);

        errorMessage = "unchanged";
        // A null table passes and leaves the message as it was, unlike a faultless table, which
        // clears it.
        Assert.True(TavrinConfig.ValidateEvents(null, ref errorMessage, ref messageType));
        Assert.Equal("unchanged", errorMessage);
    }
}
