/*
 * Fills the ads page with rows that hold delegates rather than values, so a row can follow the
 * live state of the module. The required step adds the service and NoAds rows and subscribes to
 * all five formats, storing what their events deliver in two dictionaries. The optional step then
 * adds a block per format and one for the module, using shared helpers that each take a starting
 * priority and count up from it. The record rows read the dictionaries, and the show buttons pass
 * on the shared test tag.
 */
using System.Globalization;
using KorvantaGames.Ferrick;

namespace KorvantaGames.OndrelModule;

/// <summary>The ads page of the debug console. Each format has a block of a hundred sort priorities, laid out alike.</summary>
public sealed class OndrelDebugger : ModuleDebugger<OndrelDebugger, Ondrel, OndrelConfig>
{
    /// <summary>
    /// Keyed by the format's wrapper object. A format that has not yet raised AdDataObtained has no
    /// entry, and its record rows stay empty.
    /// </summary>
    private readonly Dictionary<IAd, AdDTO> _lastAds = [];
    /// <summary>
    /// Filled by a separate event, so after a new load this can still hold the previous ad's
    /// revenue while the dictionary above already has the new record.
    /// </summary>
    private readonly Dictionary<IAd, AdRevenueDTO> _lastRevenues = [];
    /// <summary>
    /// Null until a tag is typed, and null again after ClearTestTag; handed to Show as it stands.
    /// </summary>
    private string? _testTag;

    private static OndrelConfig Config => Ondrel.Config;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Without a registered service there is no type name or Ready flag to show, so the row is
        // left out.
        if (Ondrel.Service is { } service)
        {
            // The two required rows sit just above the smallest int, far below the optional
            // priorities, which run from 1 to 617.
            AddRequiredView(service.GetType().Name, () => service.Ready, null, int.MinValue + 5);
        }

        AddRequiredView("NoAds", () => Ondrel.NoAds, null, int.MinValue + 6);
        foreach (var format in new IAd[] { Ondrel.Banner, Ondrel.Interstitial, Ondrel.RewardedVideo, Ondrel.AppOpen, Ondrel.Mrec })
        {
            // The loop variable is new in each pass, so every handler keeps its own format as the
            // key. Each event overwrites the entry, which leaves only the latest record.
            format.AdDataObtained += ad => _lastAds[format] = ad;
            format.RevenueDataObtained += (_, revenue) => _lastRevenues[format] = revenue;
        }
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("OpenDebugMenu", Ondrel.OpenDebugMenu, 1);
        AddBannerRows();
        AddInterstitialRows();
        AddRewardedVideoRows();
        AddAppOpenRows();
        AddMrecRows();
        AddModuleRows();
    }

    private void AddBannerRows()
    {
        Row(100, "BannerRetryAttempt", () => Ondrel.Banner.RetryAttempt);
        Row(101, "AutoLoadBannerAfterInit", () => Config.AutoLoadBannerAfterInit);
        Row(102, "AutoShowBannerAfterLoad", () => Config.AutoShowBannerAfterLoad);
        StateRows(103, "Banner", Ondrel.Banner);
        // Takes nine priorities, 140 to 148, which is why the thresholds start at 149. A tenth
        // record row would collide with them in each format's block.
        RecordRows(140, "Banner", Ondrel.Banner);
        ThresholdRows(149, "Banner", () => Config.BannerEcpmEventThresholds, () => Config.BannerCumulativeRevenueEventThresholds);
        ViewButtons(160, "Banner", Ondrel.Banner);
    }

    private void AddInterstitialRows()
    {
        Row(200, "InterstitialRetryAttempt", () => Ondrel.Interstitial.RetryAttempt);
        Row(201, "AutoLoadInterstitialAfterInit", () => Config.AutoLoadInterstitialAfterInit);
        Row(202, "AutoLoadInterstitialAfterClose", () => Config.AutoLoadInterstitialAfterClose);
        Row(203, "FirstInterstitialShowCap", () => Config.FirstInterstitialShowCap);
        Row(204, "InterstitialShowCap", () => Config.InterstitialShowCap);
        // Takes 206 to 208, so the cooldown rows follow at 209 to 211.
        StateRows(206, "Interstitial", Ondrel.Interstitial);
        CooldownRows(209, "Interstitial", Ondrel.Interstitial);
        RecordRows(240, "Interstitial", Ondrel.Interstitial);
        ThresholdRows(249, "Interstitial",
            () => Config.InterstitialEcpmEventThresholds, () => Config.InterstitialCumulativeRevenueEventThresholds);
        LoadAndShowButtons(260, "Interstitial", Ondrel.Interstitial);
    }

    private void AddRewardedVideoRows()
    {
        Row(300, "RewardedVideoRetryAttempt", () => Ondrel.RewardedVideo.RetryAttempt);
        Row(301, "AutoLoadRewardedVideoAfterInit", () => Config.AutoLoadRewardedVideoAfterInit);
        Row(302, "AutoLoadRewardedVideoAfterClose", () => Config.AutoLoadRewardedVideoAfterClose);
        StateRows(303, "RewardedVideo", Ondrel.RewardedVideo);
        RecordRows(340, "RewardedVideo", Ondrel.RewardedVideo);
        ThresholdRows(349, "RewardedVideo",
            () => Config.RewardedVideoEcpmEventThresholds, () => Config.RewardedVideoCumulativeRevenueEventThresholds);
        // The buttons are added one by one here because this Show overload also takes two
        // callbacks, one for a watched video and one for an aborted one, while LoadAndShowButtons
        // passes only a tag.
        AddOptionalButton("RewardedVideoLoad", Ondrel.RewardedVideo.Load, 360);
        AddOptionalButton("RewardedVideoShow", ShowRewardedVideo, 361);

        void ShowRewardedVideo() => Ondrel.RewardedVideo.Show(
            () => Ondrel.SharedLogger.Info("Rewarded Video watched"), () => Ondrel.SharedLogger.Info("Rewarded Video aborted"), _testTag);
    }

    private void AddAppOpenRows()
    {
        Row(400, "AppOpenRetryAttempt", () => Ondrel.AppOpen.RetryAttempt);
        Row(402, "AutoLoadAppOpenAfterInit", () => Config.AutoLoadAppOpenAfterInit);
        Row(403, "AutoLoadAppOpenAfterClose", () => Config.AutoLoadAppOpenAfterClose);
        Row(404, "FirstAppOpenShowCap", () => Config.FirstAppOpenShowCap);
        Row(405, "AppOpenShowCap", () => Config.AppOpenShowCap);
        StateRows(406, "", Ondrel.AppOpen);
        CooldownRows(409, "", Ondrel.AppOpen);
        RecordRows(440, "", Ondrel.AppOpen);
        ThresholdRows(449, "AppOpen", () => Config.AppOpenEcpmEventThresholds, () => Config.AppOpenCumulativeRevenueEventThresholds);
        LoadAndShowButtons(460, "", Ondrel.AppOpen);
    }

    private void AddMrecRows()
    {
        Row(500, "MrecRetryAttempt", () => Ondrel.Mrec.RetryAttempt);
        Row(501, "AutoLoadMrecAfterInit", () => Config.AutoLoadMrecAfterInit);
        StateRows(503, "Mrec", Ondrel.Mrec);
        RecordRows(540, "Mrec", Ondrel.Mrec);
        ThresholdRows(549, "Mrec", () => Config.MrecEcpmEventThresholds, () => Config.MrecCumulativeRevenueEventThresholds);
        ViewButtons(560, "Mrec", Ondrel.Mrec);
    }

    private void AddModuleRows()
    {
        // The only row with a setter, so the tag can be edited in the console. A null tag is
        // displayed as empty text.
        AddOptionalView("TestTag", () => _testTag ?? "", tag => _testTag = tag, 600);
        AddOptionalButton("ClearTestTag", () => _testTag = null, 601);
        Row(602, "FirstSession", () => Ondrel.FirstSession);
        Row(608, "CumulativeEcpmEvents", () => Config.CumulativeEcpmEvents);
        Row(609, "MaxEcpmThreshold", () => Config.MaxEcpmThreshold);
        Row(611, "SendEcpmEventsToAdjust", () => Config.SendEcpmEventsToAdjust);
        Row(612, "SendAdRevenueEventsToAdjust", () => Config.SendAdRevenueEventsToAdjust);
        Row(613, "SendEcpmEventsToFirebase", () => Config.SendEcpmEventsToFirebase);
        Row(614, "SendAdRevenueEventsToFirebase", () => Config.SendAdRevenueEventsToFirebase);
        Row(617, "OpenMediationDebuggerOnTestDevices", () => Config.OpenMediationDebuggerOnTestDevices);
    }

    /// <summary>
    /// Uses three priorities from first on. The values are read through the wrapper, which answers
    /// false for all three while the service has no ad of that format.
    /// </summary>
    private void StateRows(int first, string prefix, IAd format)
    {
        Row(first, prefix + "IsLoading", () => format.IsLoading);
        Row(first + 1, prefix + "IsLoaded", () => format.IsLoaded);
        Row(first + 2, prefix + "IsShowing", () => format.IsShowing);
    }

    private void CooldownRows(int first, string prefix, IAdCapHandler format)
    {
        Row(first, prefix + "IsCapped", () => format.IsCapped);
        // The cooldown drops below zero once it has run out, so -12.5 is shown as 0 and 8.25 as
        // 8.25.
        Row(first + 1, prefix + "Cooldown", () => (float)Math.Max(format.Cooldown, 0));
        TextRow(first + 2, prefix + "NextShowTime", () => format.NextShowTime);
    }

    /// <summary>
    /// Uses nine priorities, first to first + 8. Load details and revenue come from different
    /// dictionaries, so either half can be empty while the other is filled.
    /// </summary>
    private void RecordRows(int first, string prefix, IAd format)
    {
        TextRow(first, prefix + "Source", () => LastAd()?.Source);
        TextRow(first + 1, prefix + "Revenue", () => LastRevenue()?.Revenue);
        TextRow(first + 2, prefix + "LoadingDuration", () => LastAd()?.LoadingDuration);
        TextRow(first + 3, prefix + "WaterfallLatency", () => LastAd()?.WaterfallLatency);
        TextRow(first + 4, prefix + "Id", () => LastAd()?.Id);
        TextRow(first + 5, prefix + "Tag", () => LastAd()?.Tag);
        TextRow(first + 6, prefix + "CreativeId", () => LastAd()?.CreativeId);
        TextRow(first + 7, prefix + "Ecpm", () => LastRevenue()?.Ecpm);
        TextRow(first + 8, prefix + "EcpmInDollar", () => LastRevenue()?.EcpmInDollar);

        // A missing key gives null instead of an exception; the null then passes through the ?.
        // reads above and ends as empty text in TextRow.
        AdDTO? LastAd() => _lastAds.GetValueOrDefault(format);
        AdRevenueDTO? LastRevenue() => _lastRevenues.GetValueOrDefault(format);
    }

    /// <summary>
    /// Takes functions instead of lists, so each read goes to the current Config. A list of 10, 20
    /// and 50 is shown as 10,20,50, and an empty list as empty text.
    /// </summary>
    private void ThresholdRows(int first, string prefix, Func<List<int>> ecpm, Func<List<int>> cumulative)
    {
        Row(first, prefix + "EcpmEventThresholds", () => string.Join(',', ecpm()));
        Row(first + 1, prefix + "CumulativeRevenueEventThresholds", () => string.Join(',', cumulative()));
    }

    private void LoadAndShowButtons(int first, string prefix, IAd format)
    {
        AddOptionalButton(prefix + "Load", format.Load, first);
        // The lambda reads the tag when the button is pressed, so a tag typed after the page was
        // built still counts.
        AddOptionalButton(prefix + "Show", () => format.Show(_testTag), first + 1);
    }

    /// <summary>
    /// Adds four buttons in a row: for the banner, Load is 160, Show 161, Hide 162 and Destroy 163.
    /// </summary>
    private void ViewButtons(int first, string prefix, IAdPartialScreen format)
    {
        LoadAndShowButtons(first, prefix, format);
        AddOptionalButton(prefix + "Hide", format.Hide, first + 2);
        AddOptionalButton(prefix + "Destroy", format.Destroy, first + 3);
    }

    /// <summary>
    /// Turns null into empty text and formats numbers and dates the same way on every device, so a
    /// revenue of 0.0125 keeps its point under any regional setting.
    /// </summary>
    private void TextRow(int priority, string name, Func<object?> read) =>
        Row(priority, name, () => Convert.ToString(read(), CultureInfo.InvariantCulture) ?? "");

    /// <summary>
    /// The null stands where TestTag passes its setter, so rows added through here can only be
    /// read.
    /// </summary>
    private void Row<T>(int priority, string name, Func<T> read) => AddOptionalView(name, read, null, priority);
}
