/*
 * Sells the weekly pass from a paged popup and reports each step of it to analytics. Bind hooks
 * the buttons, mutes the game and hides the banner; Unbind undoes these, so the two must run in
 * pairs. Between them OnFrame keeps hiding the banner for as long as keepHideBanner is set. A
 * successful purchase grants the rewards and then leaves through OnCloseButtonClicked, the same
 * way out as the close button, which also resumes a level start that was waiting for this popup.
 */
using System.Globalization;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.VibrationModule;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;

namespace Valquor.Game.ViewModels;

/// <summary>
/// Presents and sells the weekly pass over three pages. While it is open the game is silent and no banner shows; the player's
/// sound setting is never touched, so quitting with it open leaves the sound as the player set it.
/// </summary>
public sealed class SubscriptionViewModel : ViewModel<SubscriptionView, SubscriptionModel>
{
    private const string Product = ProductIdHolder.SubscriptionWeekly;

    /// <summary>
    /// Mute state found by Bind and put back by Unbind, so a game that was already muted stays
    /// muted afterwards.
    /// </summary>
    public bool audioMuteFirstValue;
    public bool keepHideBanner;

    /// <summary>
    /// Read anew for each event: while SessionCount is 0 the second page is reported as
    /// "subscription_fs_page_2_show", later as "subscription_ss_page_2_show".
    /// </summary>
    private static string Prefix => PlayerData.SessionCount == 0 ? "subscription_fs_" : "subscription_ss_";

    public override void Bind()
    {
        Model.Initialize();
        view.NextButton.Clicked += OnNextButtonClicked;
        view.SubscribeButton.Clicked += OnSubscribeButtonClicked;
        view.CloseButton.Clicked += OnCloseButtonClicked;
        view.InternetPopupCloseButton.Clicked += OnInternetPopupCloseButtonClicked;
        view.TermsAndConditionsButton.Clicked += OnTermsAndConditionsClicked;
        view.PrivacyPolicyButton.Clicked += OnPrivacyPolicyClicked;
        view.SubscriptionTermsButton.Clicked += OnSubscriptionTermsClicked;
        view.SubscriptionTermsCloseButton.Clicked += OnSubscriptionTermsCloseClicked;
        // Read before muting; the other way round Unbind would restore the mute set here.
        audioMuteFirstValue = AudioManager.Instance.Muted;
        AudioManager.Instance.SetMuteStatus(true);
        keepHideBanner = true;
        HideBanner();
    }

    public override void Unbind()
    {
        view.NextButton.Clicked -= OnNextButtonClicked;
        view.SubscribeButton.Clicked -= OnSubscribeButtonClicked;
        view.CloseButton.Clicked -= OnCloseButtonClicked;
        view.InternetPopupCloseButton.Clicked -= OnInternetPopupCloseButtonClicked;
        view.TermsAndConditionsButton.Clicked -= OnTermsAndConditionsClicked;
        view.PrivacyPolicyButton.Clicked -= OnPrivacyPolicyClicked;
        view.SubscriptionTermsButton.Clicked -= OnSubscriptionTermsClicked;
        view.SubscriptionTermsCloseButton.Clicked -= OnSubscriptionTermsCloseClicked;
        AudioManager.Instance.SetMuteStatus(audioMuteFirstValue);
        // Cleared before the banner returns, or the next OnFrame would take it away again.
        keepHideBanner = false;
        ShowBanner();
    }

    protected override void OnFrame()
    {
        if (keepHideBanner)
        {
            HideBanner();
        }
    }

    public void OnNextButtonClicked()
    {
        VibrationManager.Haptic(UIVibrationType.Light);
        // The stored page counts from 0 and the reported one from 1: a press on page 0 stores 1
        // and sends page_2_show, the next stores 2 and sends page_3_show followed by the completed
        // event.
        PlayerData.LastSeenSubsPage++;
        Model.SetSubsPage();
        SubsPageClickEvent();
        SubsPageShowEvent(PlayerData.LastSeenSubsPage + 1);
        if (PlayerData.LastSeenSubsPage == 2)
        {
            SubsPageCompletedEvent();
        }
    }

    public void OnSubscribeButtonClicked()
    {
        // Without a connection no purchase is started; the popup explains it and the page stays
        // open for another try.
        if (!InternetConnectionManager.IsReachable)
        {
            view.InternetPopup.SetActive(true);
            return;
        }

        IApController.Instance.BuyProductID(Product, "Subscription_Popup", PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture), success =>
        {
            if (!success)
            {
                Log.Info("Subscription Purchase failed.");
                return;
            }

            SubscriptionRewards.Grant("SubscribePopup");
            // A bought pass therefore also sends the vippage_close event, so that event alone does
            // not mean the player declined.
            OnCloseButtonClicked();
        });
    }

    public void OnCloseButtonClicked()
    {
        SubsPageCloseEvent();
        if (GameManager.Instance.isPausedForSubscription)
        {
            // The flag is lowered before the level loads, so a second close does not load it
            // again.
            GameManager.Instance.isPausedForSubscription = false;
            GameManager.Instance.LoadLevelAfterSubsCheck();
        }

        Close(null);
    }

    public void OnInternetPopupCloseButtonClicked() => view.InternetPopup.SetActive(false);

    public void OnTermsAndConditionsClicked() => PrivacyPolicy.DisplayTermsAndConditions();

    public void OnPrivacyPolicyClicked() => PrivacyPolicy.DisplayPrivacyPolicy();

    public void OnSubscriptionTermsClicked()
    {
        Model.UpdateSubscriptionTermsText();
        view.SubscriptionTermsPopup.SetActive(true);
    }

    public void OnSubscriptionTermsCloseClicked() => view.SubscriptionTermsPopup.SetActive(false);

    public void HideBanner()
    {
        Ondrel.Banner.Hide();
        Ondrel.Banner.Destroy();
    }

    /// <summary>
    /// Owners of the no-ads item get no banner back.
    /// </summary>
    public void ShowBanner()
    {
        if (!Haskett.HasItem("NoAdsItemId"))
        {
            Ondrel.Banner.Show(null);
        }
    }

    public void SubsPageClickEvent() => Send(Prefix + "vippage_click");

    public void SubsPageShowEvent(int pageNumber) => Send(Prefix + string.Format(CultureInfo.InvariantCulture, "page_{0}_show", pageNumber));

    public void SubsPageCompletedEvent() => Send(Prefix + "vippage_complete");

    public void SubsPageCloseEvent() => Send(Prefix + "vippage_close");

    private static void Send(string value) => EconomyAnalytics.Send("SubscribeEvents", new() { ["Subscribe"] = value });
}
