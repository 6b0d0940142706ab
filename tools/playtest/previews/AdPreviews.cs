/*
 * Shows the simulated ad network over a plain backdrop. The banner and the rectangle go up on each
 * run, and the argument may then lay one full-screen ad or the mediation debugger over them.
 */
using Valquor.Content;
using Valquor.Platform;

namespace Valquor.Playtest;

/// <summary>The simulated network's ads.</summary>
internal static class AdPreviews
{
    private const string Unit = "preview";

    /// <summary>The argument is "interstitial", "rewarded", "appOpen" or "debugger"; without one, the banner and the rectangle.</summary>
    [Preview("ads")]
    private static void Ads(PreviewStage stage)
    {
        var network = Sdk.AdNetwork;
        Canvas.Create("Game").Backdrop();
        // Zero before the first Create or Load, so that no simulated wait keeps an ad out of the
        // picture.
        PlatformSettings.Set("applovin.ads.loadDelay", 0);
        foreach (var views in new[] { network.Banners, network.Mrecs })
        {
            views.Create(Unit, views == network.Banners ? AdViewPosition.BottomCenter : AdViewPosition.Centered);
            views.SetBackgroundColor(Unit, Palette.Well);
            views.Show(Unit);
        }

        var fullScreen = stage.Arg switch
        {
            "interstitial" => network.Interstitials,
            "rewarded" => network.RewardedVideos,
            "appOpen" => network.AppOpenAds,
            _ => null,
        };
        // Null when the argument names no full-screen ad, which skips both Load and Show; the step
        // between them gives the load time to finish.
        fullScreen?.Load(Unit);
        stage.Host.Step(2);
        fullScreen?.Show(Unit, "VictoryScreenIntersShow", "{}");
        if (stage.Arg == "debugger")
        {
            network.ShowMediationDebugger();
        }
    }
}
