/*
 * Holds the reward data behind the daily rewards popup: the positions of each day and the contents
 * of each video chest. The view model picks the day and the claim index, and lends its chest stage
 * when ChestAnimation is empty, before it calls ClaimAdCountReward. That method only selects a
 * chest and starts its opening; the video count and the chest index are stored by the view model.
 */
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game;

/// <summary>The calendar of daily rewards, which repeats, and the contents of the chests that ten watched videos open.</summary>
public sealed class DailyRewardManager : Component
{
    public enum DailyRewardItemType
    {
        SingleReward = 0,
        DoubleReward = 1,
        BundleDiscount = 2,
    }

    public enum BundleType
    {
        LegendaryBundleDiscounted = 0,
        EliteBundleDiscounted = 1,
    }

    public enum AdRewardItemType
    {
        Weapon = 0,
        Resource = 1,
    }

    public sealed class DayRewards
    {
        public List<DailyReward> Reward = [];
    }

    /// <summary>
    /// One position of a day. rewardType decides which fields count: a single reward uses the first
    /// resource pair, a double reward both pairs, a discount the bundle type and percentage.
    /// </summary>
    public sealed class DailyReward
    {
        public bool canClaimFree;
        public DailyRewardItemType rewardType;
        public Resources_Enum ResourceType1;
        public int ResourceAmount1;
        public Resources_Enum ResourceType2;
        public int ResourceAmount2;
        public BundleType bundleType;
        public int bundleDiscountPercentage;
        /// <summary>
        /// Lets SetRewards put optionalReward in this position; when that is null, this reward
        /// stays.
        /// </summary>
        public bool isOptional;
        public OptionalDailyReward optionalDailyReward = new();
    }

    public sealed class OptionalDailyReward
    {
        public DailyReward? optionalReward;
    }

    public sealed class AdCountRewards
    {
        public List<AdCountReward> Reward = [];
    }

    public sealed class AdCountReward
    {
        public AdRewardItemType rewardType;
        public WeaponData? WeaponData;
        public string WeaponDescription = "";
        public Resources_Enum ResourceType;
        public int ResourceAmount;
        public Sprite? rewardSprite;
        public string rewardString = "";
    }

    /// <summary>The first one made, while it exists; a second destroys itself.</summary>
    public static DailyRewardManager? Instance => Singletons.Current<DailyRewardManager>();

    public List<DayRewards> DayRewardsList = [];
    public List<AdCountRewards> AdCountRewardsList = [];
    public RewardedChestAnimation? ChestAnimation;

    protected override void OnCreated()
    {
        if (!Singletons.Claim(this))
            SceneObject.Destroy();
    }

    protected override void OnDestroyed()
    {
        Singletons.Forget(this);
    }

    /// <summary>Opens the chest of the given claim; once the list is used up its last chest comes again.</summary>
    public void ClaimAdCountReward(int currentRewardIndex)
    {
        // Checked before the clamp: an empty list would make the upper bound -1, and Math.Clamp
        // throws when the minimum exceeds the maximum.
        if (AdCountRewardsList.Count == 0)
        {
            Faults.Missing("ad-count chest", "");
            return;
        }

        // With three chests, index 1 gives the second, while index 7 is clamped to 2 and gives the
        // third.
        var chest = AdCountRewardsList[Math.Clamp(currentRewardIndex, 0, AdCountRewardsList.Count - 1)];
        if (ChestAnimation is null)
        {
            Faults.Missing("chest stage", "");
            return;
        }

        ChestAnimation.SetRewards(chest.Reward);
        ChestAnimation.StartChestOpen();
    }
}
