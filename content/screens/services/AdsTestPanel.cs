/*
 * Builds a debug panel with a title and a grid of ad buttons, and registers it under a fixed path
 * when content loads. Each button is stored in a field of the OndrelTest component; no click
 * handler is attached here.
 */
using KorvantaGames.OndrelModule;

namespace Valquor.Content;

/// <summary>The eight buttons of <see cref="OndrelTest"/>. No player reaches it.</summary>
public static class AdsTestPanel
{
    public const string TemplatePath = "Debug/AdsTestPanel";

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Resources.Register(TemplatePath, UiTemplate.Of("AdsTestPanel", Build));

    private static OndrelTest Build(RectTransform root)
    {
        Canvas.AddTo(root).Backdrop();
        root.Ribbon("ADS TEST").Top(260);
        // Two columns of 470 with a gap of 40 make 980, and four rows of 160 with three gaps make
        // 760, so the box is exactly full with eight buttons.
        var grid = root.Box(980, 760).Grid(2, 470, 160, 40);
        return root.Add<OndrelTest>(panel =>
        {
            // Buttons fill the grid in the order of these calls, so moving a line moves its
            // button.
            panel.LoadBannerButton = Add("Load banner", Tone.Navigate);
            panel.ShowBannerButton = Add("Show banner", Tone.Go);
            panel.HideBannerButton = Add("Hide banner", Tone.Navigate);
            panel.DestroyBannerButton = Add("Destroy banner", Tone.Danger);
            panel.LoadInterstitialButton = Add("Load interstitial", Tone.Navigate);
            panel.ShowInterstitialButton = Add("Show interstitial", Tone.Go);
            panel.LoadRewardedButton = Add("Load rewarded", Tone.Navigate);
            panel.ShowRewardedButton = Add("Show rewarded", Tone.Reward);
        }).NameControls();

        Button Add(string text, Tone tone) => grid.Button(text, tone, fontSize: TextSize.Label);
    }
}
