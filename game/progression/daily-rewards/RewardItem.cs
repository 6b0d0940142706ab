/*
 * Draws one reward position and pays it out. SetItem keeps the reward, shows its single, double or
 * bundle layout and picks the button; both active buttons end in ClaimReward, the one for later
 * positions by way of a rewarded video. The slots share the last claimed position in the
 * preferences, which makes them claimable strictly in order. ClaimReward raises it and then has
 * the view model lay out the slots again, which comes back to SetItem.
 */
using System.Globalization;
using KorvantaGames.HaskettModule;
using DailyReward = Valquor.Game.DailyRewardManager.DailyReward;
using Kind = Valquor.Game.DailyRewardManager.DailyRewardItemType;

namespace Valquor.Game;

/// <summary>One of the day's five rewards: what it grants, and whether it is claimed, next, or waiting its turn.</summary>
public sealed class RewardItem : Component
{
    /// <summary>
    /// Highest position claimed today, or -1 before the first claim. ClaimReward raises it by one
    /// and the end of the day sets it back to -1.
    /// </summary>
    public const string LastClaimedKey = "Last_Claimed_Daily_Rewarded_Index";
    /// <summary>
    /// Used with PackMoney for both the display and the payout, so the amounts shown and granted
    /// stay equal.
    /// </summary>
    private const int PackGold = 40;
    private const int PackMoney = 300;

    public SceneObject rewardSingle = null!;
    public SceneObject rewardDouble = null!;
    public SceneObject rewardBundle = null!;
    public Image rewardSingleImage = null!;
    public Image rewardDoubleImageLeft = null!;
    public Image rewardDoubleImageRight = null!;
    public Image rewardBundleImage = null!;
    public Label rewardSingleText = null!;
    public Label rewardDoubleTextLeft = null!;
    public Label rewardDoubleTextRight = null!;
    public Label rewardBundleText = null!;
    public SceneObject enabledBackground = null!;
    public Button claimFreeButton = null!;
    public Button claimRewardedButton = null!;
    public Button claimDisabledButton = null!;
    public SceneObject claimedFadeObject = null!;
    public SceneObject claimedTick = null!;
    public Sprite? legendaryPackDiscountedSprite;
    public Sprite? eliteBundleDiscountedSprite;
    public DailyReward? currentReward;
    public int currentRewardIndex;

    /// <summary>
    /// The pack can be held under either of two product ids, so both must be checked; the same goes
    /// for the elite pack.
    /// </summary>
    public static bool OwnsLegendaryPack =>
        Haskett.HasItem("com.vuvazu.valquor.vuredazo.bundle2") || Haskett.HasItem("com.vuvazu.valquor.vuredazo.bundle2offer");

    public static bool OwnsElitePack =>
        Haskett.HasItem("com.vuvazu.valquor.vuredazo.eliteoffer") || Haskett.HasItem("com.vuvazu.valquor.vuredazo.eliteset");

    /// <summary>Whether a discount position pays the plain pack reward in place of its offer.</summary>
    public static bool PaysInstead(DailyRewardManager.BundleType bundle) => bundle == DailyRewardManager.BundleType.LegendaryBundleDiscounted
        ? OwnsLegendaryPack
        : !OwnsLegendaryPack || OwnsElitePack;

    /// <summary>
    /// Called again on the same slot after each claim and at the end of a day, so it resets the
    /// layouts, buttons and handlers of the previous call.
    /// </summary>
    public void SetItem(DailyReward reward, int rewardIndex)
    {
        (currentReward, currentRewardIndex) = (reward, rewardIndex);
        var last = Preferences.GetInt(LastClaimedKey, -1);
        // Highlights the one position that can be claimed now: with nothing claimed, last is -1
        // and position 0 lights up.
        enabledBackground.SetActive(rewardIndex == last + 1);
        rewardSingle.SetActive(false);
        rewardDouble.SetActive(false);
        rewardBundle.SetActive(false);
        switch (reward.rewardType)
        {
            case Kind.SingleReward:
                ShowSingle(reward.ResourceType1, reward.ResourceAmount1);
                break;
            case Kind.DoubleReward:
                ShowDouble(reward.ResourceType1, reward.ResourceAmount1, reward.ResourceType2, reward.ResourceAmount2);
                break;
            default:
                // An offer the player cannot use is drawn as a double reward of gold and money.
                // ClaimReward asks the same question again, so a pack bought in between changes
                // the payout.
                if (PaysInstead(reward.bundleType))
                {
                    ShowDouble(Resources_Enum.Gold, PackGold, Resources_Enum.Money, PackMoney);
                }
                else
                {
                    rewardBundle.SetActive(true);
                    rewardBundleImage.Sprite = reward.bundleType == DailyRewardManager.BundleType.LegendaryBundleDiscounted
                        ? legendaryPackDiscountedSprite
                        : eliteBundleDiscountedSprite;
                    // The localized text doubles as the format string, so a translation has to
                    // keep {0} for the percentage to appear.
                    var off = LocalizationManager.Instance.GetLocalizationStringOrKey("{0}% off");
                    rewardBundleText.Text = string.Format(CultureInfo.InvariantCulture, off, reward.bundleDiscountPercentage);
                }

                break;
        }

        // With last at 1, positions 0 and 1 are ticked, 2 shows the video button, and 3 and 4 show
        // the disabled one. The free button belongs to position 0 alone, so the first claim of a
        // day needs no video.
        var claimed = rewardIndex <= last;
        claimedFadeObject.SetActive(claimed);
        claimedTick.SetActive(claimed);
        claimFreeButton.SceneObject.SetActive(!claimed && rewardIndex == 0);
        claimRewardedButton.SceneObject.SetActive(!claimed && rewardIndex > 0 && rewardIndex == last + 1);
        claimDisabledButton.SceneObject.SetActive(!claimed && rewardIndex > last + 1 && rewardIndex > 0);
        // Without clearing, each new SetItem would add one more handler, and a single click would
        // then ask for several videos.
        claimFreeButton.ClearListeners();
        claimRewardedButton.ClearListeners();
        claimFreeButton.Clicked += OnFreeClaimClicked;
        claimRewardedButton.Clicked += OnClaimRewardedClicked;
    }

    public void OnFreeClaimClicked() => ClaimReward();

    /// <summary>
    /// ClaimReward is passed as a callback, so the payout happens when the video service calls it
    /// and not at the click.
    /// </summary>
    public void OnClaimRewardedClicked() => GameManager.Instance.ShowRewardedVideo(ClaimReward, null, "Daily_Rewarded", false);

    /// <summary>Grants the position, or opens its pack offer, and moves the day on to the next position. Only the next position pays.</summary>
    public void ClaimReward()
    {
        // Compared with the stored position at payout time, because the state may have changed
        // while a video ran. If the day ended meanwhile, the stored value is -1 and only position
        // 0 passes, so a pending claim for position 2 pays nothing.
        if (currentReward is not { } reward || currentRewardIndex != Preferences.GetInt(LastClaimedKey, -1) + 1)
            return;
        var resources = ResourcesManager.Instance;
        switch (reward.rewardType)
        {
            case Kind.SingleReward:
                resources.GameManager_ResourceGet(reward.ResourceType1, reward.ResourceAmount1);
                break;
            case Kind.DoubleReward:
                resources.GameManager_ResourceGet(reward.ResourceType1, reward.ResourceAmount1);
                resources.GameManager_ResourceGet(reward.ResourceType2, reward.ResourceAmount2);
                break;
            default:
                if (PaysInstead(reward.bundleType))
                {
                    resources.GameManager_ResourceGet(Resources_Enum.Gold, PackGold);
                    resources.GameManager_ResourceGet(Resources_Enum.Money, PackMoney);
                }
                else if (reward.bundleType == DailyRewardManager.BundleType.LegendaryBundleDiscounted)
                {
                    // Opening the offer is what completes this position: the code below marks it
                    // claimed without waiting for a purchase.
                    UIModule.Get<ViewModels.DiscountedLegendaryPackOfferModel>()?.Open(null);
                }
                else
                {
                    UIModule.Get<DiscountedTryOfferViewModel>()?.Open(null);
                }

                break;
        }

        // Stored before SetRewards, which reads it to tick this slot and unlock the next; the
        // other way round the old state would be drawn.
        Preferences.SetInt(LastClaimedKey, Preferences.GetInt(LastClaimedKey, -1) + 1);
        UIModule.Get<ViewModels.DailyRewardViewModel>()?.SetRewards();
        // Still reports the right position after the new layout, because SetRewards gives each
        // slot the same index again.
        SendRewardClaimEvent();
    }

    public void SendRewardClaimEvent() => ViewModels.DailyRewardViewModel.Send("Daily_Reward_Claim", new()
    {
        ["Reward_Info"] = string.Format(CultureInfo.InvariantCulture, "dailychallenge_reward{0}", currentRewardIndex),
    });

    private void ShowSingle(Resources_Enum resource, int amount)
    {
        rewardSingle.SetActive(true);
        // A resource without an icon yields a null sprite instead of an exception.
        rewardSingleImage.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(resource);
        rewardSingleText.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowDouble(Resources_Enum left, int leftAmount, Resources_Enum right, int rightAmount)
    {
        rewardDouble.SetActive(true);
        rewardDoubleImageLeft.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(left);
        rewardDoubleTextLeft.Text = "x" + leftAmount.ToString(CultureInfo.InvariantCulture);
        rewardDoubleImageRight.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(right);
        rewardDoubleTextRight.Text = "x" + rightAmount.ToString(CultureInfo.InvariantCulture);
    }
}
