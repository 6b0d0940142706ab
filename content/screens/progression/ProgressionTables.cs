/*
 * Holds the numbers behind the game's long-term rewards and writes them into the managers passed
 * in: battle pass missions and tiers, achievements, and daily rewards. The three Fill methods turn
 * tables and formulas into the managers' own objects, with small helpers building single rewards.
 * IconOf gives battle pass tiers and chest cards a shared mapping from resource to icon. Skins and
 * the weapon prize come from the weapon catalogue, and the code copes with its absence by giving
 * currency or leaving the prize out. A load hook adds the battle pass item to the item
 * configuration.
 */
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.HaskettModule;
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.PellmarModule;
using Valquor.Game;
using Valquor.Game.Managers.WeaponDamageManager;
using M = Valquor.Game.BattlePassMission;
using R = Valquor.Game.Managers.Resources_Enum;

namespace Valquor.Content;

/// <summary>The battle pass's missions and tiers, and the achievements' goals and awards, as the game scene places them.</summary>
public static class ProgressionTables
{
    private const string ProductPrefix = "com.vuvazu.valquor.vuredazo.";

    /// <summary>Goal, goal growth, stars and star growth of each mission, in the order the missions tab lists them.</summary>
    private static readonly (M Mission, string Text, int Goal, int GoalStep, int Stars, int StarStep)[] _missions =
    [
        (M.Kill, "BP_KILL", 10, 5, 3, 1),
        (M.HeadShot, "BP_HEADSHOT", 5, 3, 4, 1),
        (M.CompleteLevels, "BP_LEVELS", 2, 1, 5, 1),
        (M.Explosion, "BP_EXPLOSION", 3, 2, 3, 1),
        (M.Trap, "BP_TRAP", 2, 1, 3, 1),
        (M.UpgradeVuvazu, "BP_UPGRADE_VUVAZU", 1, 1, 4, 1),
        (M.UpgradePistol, "BP_UPGRADE_PISTOL", 1, 1, 4, 1),
        (M.UpgradeCharacter, "BP_UPGRADE_CHARACTER", 2, 1, 5, 1),
        (M.BuyCharacter, "BP_BUY_CHARACTER", 1, 1, 10, 2),
    ];

    private const int TierCount = 30;

    /// <summary>
    /// Missions and tiers are stored by key, so filling the same manager again replaces entries
    /// instead of adding to them. The two store products arrive separately, through a callback.
    /// </summary>
    public static void FillBattlePass(BattlePassManager manager)
    {
        foreach (var (mission, text, goal, goalStep, stars, starStep) in _missions)
        {
            manager.Missions[mission] = new BattlePass
            {
                MissionText = text,
                mission = mission,
                defaultMissionRequirement = goal,
                IncreaseMissionRequirementPerLevel = goalStep,
                defaultStarReward = stars,
                IncreaseStarPerLevel = starStep,
            };
        }

        var catalogue = KVGUtility.LoadConfig<WeaponCatalogue>();
        // The threshold is a running total, so tiers must be visited in order. The steps are 5, 7,
        // 9 and so on, giving 5, 12, 21, and in general (tier + 1) × (tier + 5): the last tier,
        // 29, needs 30 × 34 = 1020.
        var threshold = 0;
        for (var tier = 0; tier < TierCount; tier++)
        {
            threshold += 5 + (tier * 2);
            // Rewards are computed once for the list and again for the icon, which works because
            // they depend only on tier and catalogue. The premium icon follows the first reward's
            // resource type, so a skin tier shows gold.
            manager.Rewards[tier] = new BattlePassRewardContainer
            {
                Treshold = threshold,
                FreeRewards = [FreeReward(tier)],
                PremiumRewards = PremiumRewards(tier, catalogue),
                FreeIcon = Icons.Get(IconOf(FreeReward(tier).resourceType)),
                PremiumIcon = Icons.Get(IconOf(PremiumRewards(tier, catalogue)[0].resourceType)),
            };
        }

        manager.ClaimSound = Sfx.Collect;
        manager.ClickSound = Sfx.Click;
        manager.PurchaseSound = Sfx.Purchase;
        // The products are set once the store module reports ready, which may be after this method
        // has returned. Code that reads them must allow for their not being set yet.
        Pellmar.Instance.WhenReady(_ =>
        {
            manager.ValquorPass = Pellmar.GetProduct(ProductPrefix + "valquorpass");
            manager.BattlePassNoAds = Pellmar.GetProduct(ProductPrefix + "valquorpassnoads");
        });
    }

    /// <summary>
    /// A cycle of five tiers: money, money, weapon parts, money, gold. Amounts grow with the tier,
    /// with whole-number division for the parts: tier 0 gives 200 money, tier 4 gives 13 gold, and
    /// tier 7 gives 2 + 7 / 3 = 4 parts.
    /// </summary>
    private static BattlePassRewardData FreeReward(int tier) => (tier % 5) switch
    {
        4 => Currency(R.Gold, 5 + (tier * 2)),
        2 => Currency(R.WeaponPart, 2 + (tier / 3)),
        _ => Currency(R.Money, 200 + (tier * 75)),
    };

    /// <summary>
    /// Returns a list with exactly one reward, so FillBattlePass can read element 0 without a
    /// check.
    /// </summary>
    private static List<BattlePassRewardData> PremiumRewards(int tier, WeaponCatalogue? catalogue)
    {
        // Every tenth tier, a skin of the starting pistol or rifle; gold in its place once it is owned.
        if (tier % 10 == 9 && catalogue is not null)
        {
            // Only tiers 9, 19 and 29 get here. Whole-number division makes them pistol skin 1,
            // Vuvazu skin 1 and pistol skin 2. A longer pass would repeat: tier 49 gives pistol
            // skin 1 again.
            var pistol = tier / 10 % 2 == 0;
            var skin = 1 + (tier / 20 % 2);
            return
            [
                pistol
                    ? new BattlePassRewardData
                    {
                        battlePassReward = BattlePassReward.PistolSkin, pistolWeaponData = catalogue.DefaultPistol, PistolSkinIndex = skin,
                        SpareResourceForPistol = R.Gold, SpareResourceSizeForPistol = 60, resourceType = R.Gold,
                    }
                    : new BattlePassRewardData
                    {
                        battlePassReward = BattlePassReward.VuvazuSkin, vuvazuWeaponData = catalogue.DefaultVuvazu, VuvazuSkinIndex = skin,
                        SpareResourceForVuvazu = R.Gold, SpareResourceSizeForVuvazu = 60, resourceType = R.Gold,
                    },
            ];
        }

        // A cycle of four for the remaining tiers: tier 2 gives 500 + 2 × 150 = 800 money. Without
        // a catalogue the skin tiers come here too, so tier 9 gives 1 + 9 / 8 = 2 tickets.
        return (tier % 4) switch
        {
            0 => [Currency(R.Gold, 10 + (tier * 3))],
            1 => [Currency(R.Ticket, 1 + (tier / 8))],
            2 => [Currency(R.Money, 500 + (tier * 150))],
            _ => [Currency(R.FreeUpgradeCard, 1 + (tier / 10))],
        };
    }

    private static BattlePassRewardData Currency(R resource, int amount) =>
        new() { battlePassReward = BattlePassReward.Resource, resourceType = resource, ResourceSize = amount };

    /// <summary>
    /// The default case serves the free upgrade card and also catches whatever is not listed, so a
    /// new resource shows the card's icon, with no error, until it gets a case.
    /// </summary>
    public static string IconOf(R resource) => resource switch
    {
        R.Money => "money",
        R.Gold => "gold",
        R.FighterBadge => "fighter-badge",
        R.WeaponPart => "weapon-part",
        R.Plaster => "plaster",
        R.Ticket => "ticket",
        _ => "free-upgrade-card",
    };

    /// <summary>Title, first goal, goal growth and first awards of each achievement.</summary>
    private static readonly (AchievementType Type, string Title, int Goal, int Growth, (R, int)[] Awards)[] _achievements =
    [
        (AchievementType.TotalKill, "ACH_TOTAL_KILL", 25, 25, [(R.Money, 300), (R.Gold, 5)]),
        (AchievementType.HeadShot, "ACH_HEADSHOT", 10, 10, [(R.Money, 250), (R.Gold, 5)]),
        (AchievementType.BasicEnemyKill, "ACH_BASIC_KILL", 20, 20, [(R.Money, 200)]),
        (AchievementType.AdvancedEnemyKill, "ACH_ADVANCED_KILL", 10, 10, [(R.Money, 300), (R.WeaponPart, 2)]),
        (AchievementType.BossEnemyKill, "ACH_BOSS_KILL", 5, 5, [(R.Gold, 10), (R.FighterBadge, 2)]),
        (AchievementType.ExplodeBarrel, "ACH_BARREL", 5, 5, [(R.Money, 250), (R.Plaster, 1)]),
        (AchievementType.Trap, "ACH_TRAP", 5, 5, [(R.Money, 250), (R.Ticket, 1)]),
        (AchievementType.ElectricPanel, "ACH_ELECTRIC", 3, 3, [(R.Money, 300), (R.Gold, 5)]),
        (AchievementType.PathSelection, "ACH_PATH", 3, 3, [(R.Money, 200), (R.FreeUpgradeCard, 1)]),
    ];

    /// <summary>
    /// An achievement's first goal goes into its own object and the growth into a second table
    /// under the same type, so both need an entry. A resource named twice in one award list would
    /// make ToDictionary throw.
    /// </summary>
    public static void FillAchievements(AchievementManager manager)
    {
        foreach (var (type, title, goal, growth, awards) in _achievements)
        {
            manager.AchievementList[type] = new Achievement
            {
                header = title,
                MissionCount = goal,
                awards = awards.ToDictionary(award => award.Item1, award => award.Item2),
            };
            manager.AchievementAddCount[type] = growth;
        }

        // Covers the seven resources that the awards above use; give a new award resource its
        // entry here too. The values are fractions, unlike the whole first awards.
        manager.ResourcesAddCount = new()
        {
            [R.Money] = 75f,
            [R.Gold] = 2.5f,
            [R.WeaponPart] = 0.5f,
            [R.FighterBadge] = 0.5f,
            [R.Plaster] = 0.5f,
            [R.Ticket] = 0.34f,
            [R.FreeUpgradeCard] = 0.34f,
        };
    }

    /// <summary>
    /// The item takes its id from BattlePassManager.PremiumItem, so the configuration and the
    /// manager refer to the same item.
    /// </summary>
    [LoadHook(LoadPhase.Content)]
    private static void RegisterPassItem() =>
        ConfigAssets.Amend<HaskettConfig>(config => config.Add(Item.Create(BattlePassManager.PremiumItem, "Battle Pass", 1)));

    /// <summary>A week of daily rewards, each day's five in order; the week repeats.</summary>
    public static void FillDailyRewards(DailyRewardManager manager)
    {
        // Days and chests are appended to the manager's lists, so fill a manager only once; a
        // second call would double them.
        for (var day = 0; day < 7; day++)
        {
            // The 3f keeps the division fractional, so money grows daily instead of every third
            // day. The factor is 1 on day 0, 2 on day 3 and 3 on day 6, which makes the first
            // reward 300, 600 and 900 money.
            var scale = 1 + (day / 3f);
            // Each day carries one bundle discount: the third reward on even days, the fifth on
            // odd ones. Day 3 gives 600 money; 16 gold with 400 money; 6 weapon parts; 2 tickets
            // or cards, here cards as 3 divides the day; and a 40 percent elite discount.
            manager.DayRewardsList.Add(new DailyRewardManager.DayRewards
            {
                Reward =
                [
                    Single(R.Money, (int)(300 * scale)),
                    Pair(R.Gold, 10 + (day * 2), R.Money, (int)(200 * scale)),
                    day % 2 == 0
                        ? Discount(DailyRewardManager.BundleType.LegendaryBundleDiscounted, 50, Single(R.Ticket, 2))
                        : Single(R.WeaponPart, 3 + day),
                    Single(day % 3 == 0 ? R.FreeUpgradeCard : R.Ticket, 1 + (day / 3)),
                    day % 2 == 1
                        ? Discount(DailyRewardManager.BundleType.EliteBundleDiscounted, 40, Pair(R.Gold, 25, R.Plaster, 2))
                        : Pair(R.Gold, 20 + (day * 3), R.FighterBadge, 2),
                ],
            });
        }

        var catalogue = KVGUtility.LoadConfig<WeaponCatalogue>();
        // The first pistol in catalogue order that has a minimum level above 0 and is not a bundle
        // item. It is null when the catalogue is missing or nothing matches; then the middle chest
        // is skipped and the list holds two chests instead of three.
        var prize = catalogue?.AllWeapons.FirstOrDefault(weapon => weapon.Type == CoverWeapon.Pistol && weapon.AvailableMinLevel > 0 && !weapon.IsBundleItem);
        manager.AdCountRewardsList.Add(Chest(Card(R.Money, 2000), Card(R.Gold, 50), Card(R.Ticket, 3)));
        if (prize is not null)
        {
            // This chest is written out because Card makes only resource rewards. A weapon card
            // shows the weapon's name where a resource card shows an amount.
            manager.AdCountRewardsList.Add(new DailyRewardManager.AdCountRewards
            {
                Reward =
                [
                    new() { rewardType = DailyRewardManager.AdRewardItemType.Weapon, WeaponData = prize, rewardSprite = Resources.Load<Sprite>(prize.GetIconPath(0)), rewardString = prize.Name },
                    Card(R.Gold, 60),
                ],
            });
        }

        manager.AdCountRewardsList.Add(Chest(Card(R.Money, 3000), Card(R.Gold, 80), Card(R.FreeUpgradeCard, 2)));
    }

    private static DailyRewardManager.DailyReward Single(R resource, int amount) =>
        new() { rewardType = DailyRewardManager.DailyRewardItemType.SingleReward, ResourceType1 = resource, ResourceAmount1 = amount };

    private static DailyRewardManager.DailyReward Pair(R first, int firstAmount, R second, int secondAmount) => new()
    {
        rewardType = DailyRewardManager.DailyRewardItemType.DoubleReward,
        ResourceType1 = first,
        ResourceAmount1 = firstAmount,
        ResourceType2 = second,
        ResourceAmount2 = secondAmount,
    };

    /// <summary>
    /// The discount carries a full reward of its own as the replacement, and isOptional marks that
    /// there is one. On even days that is 2 tickets, on odd days 25 gold with 2 plasters.
    /// </summary>
    private static DailyRewardManager.DailyReward Discount(DailyRewardManager.BundleType bundle, int percent, DailyRewardManager.DailyReward replacement) => new()
    {
        rewardType = DailyRewardManager.DailyRewardItemType.BundleDiscount,
        bundleType = bundle,
        bundleDiscountPercentage = percent,
        isOptional = true,
        optionalDailyReward = new() { optionalReward = replacement },
    };

    private static DailyRewardManager.AdCountRewards Chest(params DailyRewardManager.AdCountReward[] cards) => new() { Reward = [.. cards] };

    /// <summary>
    /// The picture is looked up as the card is made, and the label uses the invariant culture, so
    /// 2000 reads "x2000" in every language.
    /// </summary>
    private static DailyRewardManager.AdCountReward Card(R resource, int amount) => new()
    {
        rewardType = DailyRewardManager.AdRewardItemType.Resource,
        ResourceType = resource,
        ResourceAmount = amount,
        rewardSprite = Icons.Get(IconOf(resource)),
        rewardString = "x" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
