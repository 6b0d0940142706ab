/*
 * Fills the AppLovin slot when no real outlet is there, so that callers need no null check. A load
 * hook registers an instance before the first scene, and from then on each event method ends in
 * DefaultWarning of the base class. Nothing is stored, queued or sent, and arguments are ignored.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.TavrinModule.Services.Applovin;

/// <summary>
/// The base class hands FailedToInitialize to a WhenReady callback at once, on the caller's stack,
/// so code waiting for this outlet is told of the failure instead of waiting on.
/// </summary>
public sealed class NullApplovinAnalyticsService()
    : NullAnalyticsService("applovin", InitializationResult.FailedToInitialize), IApplovinAnalyticsService
{
    /// <summary>
    /// Runs in the same load phase as the registration of the Firebase outlet.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Tavrin.RegisterService(new NullApplovinAnalyticsService());

    /// <summary>
    /// The warning is logged under the runtime class name and names "applovin" as the vendor. It is
    /// written on every call, so a frequent event repeats it.
    /// </summary>
    public void SendRewardedAdOpportunity() => DefaultWarning();
    public void SendAdView() => DefaultWarning();
    public void SendAdClicked() => DefaultWarning();
    public void SendPageView() => DefaultWarning();
    public void SendViewItem() => DefaultWarning();
    public void SendAddToCart() => DefaultWarning();
    public void SendBeginCheckout() => DefaultWarning();
    public void SendPurchase() => DefaultWarning();
    public void SendAddPaymentInfo() => DefaultWarning();
    public void SendRemoveFromCart() => DefaultWarning();
    public void SendViewCart() => DefaultWarning();
    public void SendWishlistUpdated() => DefaultWarning();
    public void SendRefundRequested() => DefaultWarning();
    public void SendFinancialDeposit() => DefaultWarning();
    public void SendFinancialWithdraw() => DefaultWarning();
    public void SendFinancialTransaction() => DefaultWarning();
    public void SendLevelStart(string level) => DefaultWarning();
    public void SendLevelComplete(string level) => DefaultWarning();
    /// <summary>
    /// The value is neither parsed nor checked, so a null resource type or malformed text has no
    /// effect here.
    /// </summary>
    public void SendVirtualResourceTransaction(string value, VirtualResourceType? resourceType) => DefaultWarning();
    public void SendTutorialComplete() => DefaultWarning();
    public void SendEnergyDepleted() => DefaultWarning();
    public void SendUseProp() => DefaultWarning();
    public void SendGameShopEnter() => DefaultWarning();
    public void SendGenerateLead() => DefaultWarning();
    public void SendLogin() => DefaultWarning();
    public void SendSignUp() => DefaultWarning();
    public void SendSearch() => DefaultWarning();
    public void SendProductReview() => DefaultWarning();
    public void SendAppOpen() => DefaultWarning();
    public void SendAccountVerificationStart() => DefaultWarning();
    public void SendAccountVerificationComplete() => DefaultWarning();
    public void SendOrder() => DefaultWarning();
    public void SendAccountLinked() => DefaultWarning();
    public void SendFriendInvite() => DefaultWarning();
    public void SendGiftTransaction() => DefaultWarning();
    public void SendGroupJoined() => DefaultWarning();
    public void SendChatSent() => DefaultWarning();
    public void SendPostView() => DefaultWarning();
    public void SendPostCreated() => DefaultWarning();
    public void SendSubscribe() => DefaultWarning();
    public void SendStartTrial() => DefaultWarning();
}
