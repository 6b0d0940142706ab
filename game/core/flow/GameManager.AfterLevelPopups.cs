/*
 * Turns the after-level table's choice into an open popup. OpenAfterLevelPopup gets a rule from
 * AfterLevelPopups.Choose, which reads the player through PlayerAfterLevelState, and OpenPopup
 * then opens the rule's popup at once or after its delay. A follow-up popup travels along as the
 * close callback.
 */
using KorvantaGames.HaskettModule;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Managers;

// Opens what the after-level table chooses, from the player's state as it stands.
public sealed partial class GameManager
{
    /// <summary>
    /// One instance serves every call, since it stores nothing and reads the current values on each
    /// access.
    /// </summary>
    private static readonly IAfterLevelState _liveAfterLevelState = new PlayerAfterLevelState();

    private void OpenAfterLevelPopup(AfterLevelMoment moment, int level)
    {
        if (AfterLevelPopups.Choose(moment, level, _liveAfterLevelState) is not { } rule)
        {
            return;
        }

        // The follow-up gets no callback of its own, so a chain ends at two popups: winning level
        // 3 unrated gives rate-us, then victory.
        Action? then = rule.Then is { } next ? () => OpenPopup(next, null) : null;
        if (rule.Delay > 0)
        {
            // The rule is already chosen here; its condition is not checked again after the delay.
            DoDelayed(rule.Delay, () => OpenPopup(rule.Popup, then));
        }
        else
        {
            OpenPopup(rule.Popup, then);
        }
    }

    private static void OpenPopup(AfterLevelPopup popup, Action? onClosed)
    {
        switch (popup)
        {
            case AfterLevelPopup.RateUs:
                UIManager.Instance.ShowRateUsPopup(onClosed);
                break;
            case AfterLevelPopup.Victory:
                UIManager.Instance.ShowVictoryPopup(onClosed, false);
                break;
            case AfterLevelPopup.DiscountedTryOffer:
                // What the try lent is taken back as the offer to buy it opens, and the flag goes so that it comes once.
                Models.PlayerData.TryOfferAccepted = false;
                UIModule.Get<WeaponUpgradeViewModel>()?.RemoveOfferWeapons();
                UIModule.Get<DiscountedTryOfferViewModel>()?.Open(onClosed);
                break;
            case AfterLevelPopup.RewardedOffer:
                UIModule.Get<RewardedOfferViewModel>()?.Open(onClosed);
                break;
        }
    }

    private sealed class PlayerAfterLevelState : IAfterLevelState
    {
        public bool RatedUs => Models.PlayerData.RatedUs;

        public bool TryOfferAccepted => Models.PlayerData.TryOfferAccepted;

        /// <summary>
        /// A missing product or store item counts as not owned.
        /// </summary>
        public bool OwnsEliteSet => StoreManager.Instance.EliteSetProduct?.IapItem is { } item && Haskett.HasItem(item.Id);

        /// <summary>
        /// Without the view model this is false, so the rule is passed over.
        /// </summary>
        public bool CanShowRewardedOffer => UIModule.Get<RewardedOfferViewModel>() is { } offer && offer.CanShowRewardedOffer();
    }
}
