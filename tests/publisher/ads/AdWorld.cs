using System.Text.Json.Nodes;
using KorvantaGames.DataUsageConsent;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.TavrinModule;
using KorvantaGames.ZantheModule;
using Valquor.Content;
using Valquor.Platform;

namespace KorvantaGames.Tests.Ads;

/// <summary>The ads module on the real adapter and the simulated network, with the modules it waits for.</summary>
public static class AdWorld
{
    public const string NoAdsItem = "NoAdsItemId";

    /// <summary>Starts the module and lets its first loads finish. The first session has no cooldown unless a test gives it one.</summary>
    public static HeadlessHost Start(Action<OndrelConfig>? configure = null, string? profile = null, Action? beforeAds = null)
    {
        ConfigAssets.Amend<OndrelConfig>(config =>
        {
            config.FirstInterstitialShowCap = 0;
            configure?.Invoke(config);
        });
        var host = PublisherWorld.Launch(profile);
        DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
        Haskett.Instance.Initialize();
        PrivacyPolicy.Instance.Initialize();
        DataUsageConsentManager.Instance.Initialize();
        Tavrin.Instance.Initialize();
        Zanthe.Instance.Initialize();
        host.Run(2);
        beforeAds?.Invoke();
        Ondrel.Instance.Initialize();
        host.Run(3);
        return host;
    }

    /// <summary>Changes a setting of the simulated network.</summary>
    public static void Network(string path, JsonNode? value) => PublisherWorld.Platform("applovin." + path, value);

    public static IReadOnlyList<JournalEntry> Calls(string call, string? unit = null) =>
        [.. Journal.Of("applovin", call).Where(entry => unit is null || entry.Unit == unit)];

    /// <summary>The parameters of each Firebase event of a name.</summary>
    public static List<Dictionary<string, JsonNode?>> Events(string name) =>
    [
        .. Journal.Of("firebase", "LogEvent")
            .Where(entry => entry.EventName == name)
            .Select(entry => entry.Args["parameters"]!.AsArray().ToDictionary(one => (string)one!["name"]!, one => one!["value"])),
    ];

    public static List<string> EventNames() => [.. Journal.Of("firebase", "LogEvent").Select(entry => entry.EventName)];

    public static bool OnScreen(string text) => UiQuery.Texts().Exists(shown => shown.Text.Contains(text, StringComparison.Ordinal));

    extension(JournalEntry entry)
    {
        public string? Unit => (string?)entry.Args["unit"];

        private string EventName => (string)entry.Args["name"]!;
    }

    extension(HeadlessHost host)
    {
        public void TapButton(string name)
        {
            host.Tap(UiQuery.Controls().Single(control => control.Name == name).Point);
            host.Step(3);
        }

        /// <summary>Sits through the ad that was just asked for, and through the load of the next.</summary>
        public void SitThroughAd() => host.Run(8);

        /// <summary>Asks for a rewarded video; the list gains the outcome.</summary>
        public List<string> RequestVideo()
        {
            List<string> outcome = [];
            Ondrel.RewardedVideo.Show(() => outcome.Add("success"), () => outcome.Add("failure"), "Test");
            host.Step(3);
            return outcome;
        }
    }
}
