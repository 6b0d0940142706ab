/*
 * Drives the banner, interstitial and rewarded formats from a panel of buttons. OnStart attaches
 * the click handlers, and OnLateFrame then polls the formats' state to set which buttons can be
 * pressed, so the panel subscribes to no ad events.
 */
namespace KorvantaGames.OndrelModule;

/// <summary>A panel for trying ads by hand. Each button is enabled only while its action makes sense.</summary>
public sealed class OndrelTest : Component
{
    /// <summary>
    /// The buttons must be assigned before OnStart runs; null! only quiets the compiler, and an
    /// unset one would throw there.
    /// </summary>
    public Button LoadBannerButton { get; set; } = null!;
    public Button ShowBannerButton { get; set; } = null!;
    public Button HideBannerButton { get; set; } = null!;
    public Button DestroyBannerButton { get; set; } = null!;
    public Button LoadInterstitialButton { get; set; } = null!;
    public Button ShowInterstitialButton { get; set; } = null!;
    public Button LoadRewardedButton { get; set; } = null!;
    public Button ShowRewardedButton { get; set; } = null!;

    protected override void OnStart()
    {
        LoadBannerButton.Clicked += Ondrel.Banner.Load;
        // Show has an optional parameter and so does not fit Action directly; the lambda calls it
        // with the default.
        ShowBannerButton.Clicked += () => Ondrel.Banner.Show();
        HideBannerButton.Clicked += Ondrel.Banner.Hide;
        DestroyBannerButton.Clicked += Ondrel.Banner.Destroy;
        LoadInterstitialButton.Clicked += Ondrel.Interstitial.Load;
        ShowInterstitialButton.Clicked += () => Ondrel.Interstitial.Show();
        LoadRewardedButton.Clicked += Ondrel.RewardedVideo.Load;
        ShowRewardedButton.Clicked += () => Ondrel.RewardedVideo.Show();
    }

    protected override void OnLateFrame()
    {
        LoadBannerButton.Interactable = CanLoad(Ondrel.Banner);
        // Show and Hide exclude each other: a loaded banner offers one or the other, and an
        // unloaded banner neither.
        ShowBannerButton.Interactable = Ondrel.Banner is { IsLoaded: true, IsShowing: false };
        HideBannerButton.Interactable = Ondrel.Banner is { IsLoaded: true, IsShowing: true };
        LoadInterstitialButton.Interactable = CanLoad(Ondrel.Interstitial);
        ShowInterstitialButton.Interactable = Ondrel.Interstitial.IsLoaded;
        LoadRewardedButton.Interactable = CanLoad(Ondrel.RewardedVideo);
        ShowRewardedButton.Interactable = Ondrel.RewardedVideo.IsLoaded;
    }

    /// <summary>
    /// The wrapper's Load refuses only an ad that is already loaded, so checking IsLoading here
    /// keeps a second click from sending another request during a load.
    /// </summary>
    private static bool CanLoad(IAd ad) => !ad.IsLoading && !ad.IsLoaded;
}
