/*
 * Pays out the battle pass and sells its premium track. ClaimFree and ClaimPremium both go through
 * Claim, which checks the track's saved list, grants through GetReward, records the tier and then
 * refreshes the panel. Claims live in Preferences, one string per track, with an underscore after
 * each tier number; IsThereReward reads them to drive the badge. Buy hands OnPurchaseFinish to the
 * store controller as its callback, and success sets isPremiumUser and updates the panel.
 */
using System.Globalization;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;

namespace Valquor.Game;

/// <summary>The pass's rewards: claiming a tier's free and premium rewards, the map button's badge, and buying the premium pass.</summary>
public sealed partial class BattlePassManager
{
    public bool IsFreeRewardClaimed(int levelNumber) => IsClaimed(FreeClaimsKey, levelNumber);

    public bool IsPremiumRewardClaimed(int levelNumber) => IsClaimed(PremiumClaimsKey, levelNumber);

    public void SaveFreeRewardClaim(int levelNumber) => SaveClaim(FreeClaimsKey, levelNumber);

    public void SavePremiumRewardClaim(int levelNumber) => SaveClaim(PremiumClaimsKey, levelNumber);

    public void ClaimFree(BattlePassRewardContainer box) => Claim(FreeClaimsKey, box.LevelNumberOnRewardsList, box.FreeRewards, "Free");

    public void ClaimPremium(BattlePassRewardContainer box) =>
        Claim(PremiumClaimsKey, box.LevelNumberOnRewardsList, box.PremiumRewards, "Premium");

    /// <summary>Grants a reward list in order; a skin already owned pays its spare currency instead.</summary>
    public void GetReward(List<BattlePassRewardData> rewards)
    {
        foreach (var reward in rewards)
        {
            switch (reward.battlePassReward)
            {
                case BattlePassReward.Resource:
                    GameEventsManager.ResourceGet.Raise((reward.resourceType, reward.ResourceSize));
                    break;
                // The guard sends a skin reward that has no weapon to the default case, which
                // reports it by its kind.
                case BattlePassReward.PistolSkin when reward.pistolWeaponData is { } pistol:
                    GrantSkin(pistol, reward.PistolSkinIndex, reward.SpareResourceForPistol, reward.SpareResourceSizeForPistol);
                    break;
                case BattlePassReward.VuvazuSkin when reward.vuvazuWeaponData is { } vuvazu:
                    GrantSkin(vuvazu, reward.VuvazuSkinIndex, reward.SpareResourceForVuvazu, reward.SpareResourceSizeForVuvazu);
                    break;
                default:
                    Faults.Missing("weapon of a skin reward", reward.battlePassReward.ToString());
                    break;
            }
        }
    }

    /// <summary>Shows the map button's badge while a reached tier has an unclaimed reward on either track.</summary>
    public void CheckRewardsForMapViewButtonNotification()
    {
        // The map screen is looked up on each call until it is found, then kept. Without a button
        // or a child named exactly "Badge" nothing changes.
        mapView ??= MapScreen();
        if (mapView?.battlepassButton is { } button && button.SceneObject.Children.FirstOrDefault(child => child.Name == "Badge") is { } badge)
            badge.SetActive(IsThereReward());
    }

    /// <summary>
    /// Also decides in TutorialManager whether the battle pass lesson is made at its level or put
    /// off by one.
    /// </summary>
    public bool IsThereReward()
    {
        var reached = ReachedTierCount();
        // Tiers count from 0, so with 3 reached this tests 0, 1 and 2. LevelNumberOnRewardsList
        // must follow the same numbering, as claims are saved under it.
        for (var tier = 0; tier < reached; tier++)
        {
            if (!IsFreeRewardClaimed(tier) || !IsPremiumRewardClaimed(tier))
                return true;
        }

        return false;
    }

    public void RefreshBattlePassPanel(bool focusOnRewardProgress)
    {
        if (UIModule.Get<BattlePassViewModel>() is { Model: { } model })
            model.Initialize(focusOnRewardProgress);
    }

    public void OnBuyBattlepassButtonClicked() => Buy(ValquorPass);

    public void OnBuyBattlepassNoAdsClicked() => Buy(BattlePassNoAds);

    public void OnPurchaseFinish(bool isSuccess)
    {
        // A failed purchase leaves the premium state and the panel as they were.
        if (!isSuccess)
            return;
        isPremiumUser = true;
        if (UIModule.Get<BattlePassViewModel>()?.view is { } view)
        {
            view.purchasePopup.SetActive(false);
            view.activatePremiumButton.SceneObject.SetActive(false);
        }

        RefreshBattlePassPanel(false);
        PlayPurchaseSound();
    }

    public void PlayPurchaseSound() => Play(PurchaseSound);

    public void PlayClickSound() => Play(ClickSound);

    public void PlayClaimSound() => Play(ClaimSound);

    private void Buy(IapProduct? product)
    {
        // An owner does not go to the store again: the success path runs at once, which closes the
        // popup and hides the activate button.
        if (isPremiumUser)
        {
            OnPurchaseFinish(true);
            return;
        }

        if (product is null)
        {
            Faults.Missing("battle pass product", "");
            return;
        }

        IApController.Instance.BuyProductID(
            product.id, "BattlePass", Models.PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture), OnPurchaseFinish);
    }

    private void Play(SoundClip? clip)
    {
        if (audioSource is null || clip is null)
            return;
        // One source plays all three sounds, so a new one cuts off the last.
        audioSource.Stop();
        audioSource.Clip = clip;
        audioSource.Play();
    }

    private static void GrantSkin(Managers.WeaponDamageManager.WeaponData weapon, int skin, Resources_Enum spare, int spareSize)
    {
        if (weapon.IsSkinPurchased(skin))
            GameEventsManager.ResourceGet.Raise((spare, spareSize));
        else
            weapon.PurchaseSkin(skin);
    }

    /// <summary>Grants a tier's rewards of one track once, and keeps that it was claimed.</summary>
    private void Claim(string key, int tier, List<BattlePassRewardData> rewards, string track)
    {
        if (!IsClaimed(key, tier))
        {
            // Granting comes before recording: if GetReward throws, the tier stays unclaimed,
            // though rewards earlier in the list have already been handed out.
            GetReward(rewards);
            SaveClaim(key, tier);
            SendClaimEvent(tier, track);
        }

        // Runs for a tier claimed before as well, so the panel is brought in line with the saved
        // claims either way.
        RefreshBattlePassPanel(false);
    }

    private static bool IsClaimed(string key, int levelNumber)
    {
        var entry = levelNumber.ToString(CultureInfo.InvariantCulture);
        // Whole entries are compared, so "1" is not found in "11_12_", where a plain substring
        // search would match.
        return Preferences.GetString(key).Split('_', StringSplitOptions.RemoveEmptyEntries).Contains(entry);
    }

    /// <summary>
    /// Appends without looking for a duplicate. Claim checks first, and a repeated entry would not
    /// change what IsClaimed returns.
    /// </summary>
    private static void SaveClaim(string key, int levelNumber) =>
        Preferences.SetString(key, Preferences.GetString(key) + levelNumber.ToString(CultureInfo.InvariantCulture) + "_");

    private static void SendClaimEvent(int tier, string type) =>
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom("Battlepass_Claim", new Dictionary<string, object?>
        {
            ["Level_Index"] = Models.PlayerData.LastPlayedLevel,
            ["Reward_Index"] = tier.ToString(CultureInfo.InvariantCulture),
            ["Type"] = type,
        });
}
