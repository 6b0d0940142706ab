/*
 * Declares one call for each AppLovin event the game can send, all without a return value, so a
 * caller learns nothing of the outcome. NullApplovinAnalyticsService implements it with calls that
 * only warn.
 */
namespace KorvantaGames.TavrinModule.Services.Applovin;

/// <summary>The outlet for AppLovin analytics events.</summary>
public interface IApplovinAnalyticsService : IAnalyticsService
{
    void SendRewardedAdOpportunity();
    void SendAdView();
    void SendAdClicked();
    void SendPageView();
    void SendViewItem();
    void SendAddToCart();
    void SendBeginCheckout();
    void SendPurchase();
    void SendAddPaymentInfo();
    void SendRemoveFromCart();
    void SendViewCart();
    void SendWishlistUpdated();
    void SendRefundRequested();
    void SendFinancialDeposit();
    void SendFinancialWithdraw();
    void SendFinancialTransaction();
    void SendLevelStart(string level);
    void SendLevelComplete(string level);
    /// <summary>
    /// The value travels as text, and the resource type may be null, so an implementation must cope
    /// with a transaction of no stated kind.
    /// </summary>
    void SendVirtualResourceTransaction(string value, VirtualResourceType? resourceType);
    void SendTutorialComplete();
    void SendEnergyDepleted();
    void SendUseProp();
    void SendGameShopEnter();
    void SendGenerateLead();
    void SendLogin();
    void SendSignUp();
    void SendSearch();
    void SendProductReview();
    void SendAppOpen();
    void SendAccountVerificationStart();
    void SendAccountVerificationComplete();
    void SendOrder();
    void SendAccountLinked();
    void SendFriendInvite();
    void SendGiftTransaction();
    void SendGroupJoined();
    void SendChatSent();
    void SendPostView();
    void SendPostCreated();
    void SendSubscribe();
    void SendStartTrial();
}

/// <summary>
/// Numbered by position, from COINS at 0 to OTHER at 9; a member inserted in the middle shifts the
/// numbers of those after it.
/// </summary>
public enum VirtualResourceType
{
    COINS,
    GEMS,
    ENERGY,
    HEARTS,
    XP,
    TOKENS,
    KEYS,
    MATERIALS,
    TICKETS,
    OTHER,
}
