/*
 * Checks the battle pass from counting missions to claiming tiers. Completed missions pay stars
 * into Preferences, the star total decides which tiers are reached, and each tier has a free and a
 * premium track that are claimed separately. Pass builds a manager with two missions and as many
 * tiers as it is given thresholds, and it must run first because it also launches the game.
 * Payments are observed through Grants, which hears only what is paid after it is called.
 */
using Valquor.Content;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.Tests.Progression;

public sealed class BattlePassTests
{
    /// <summary>
    /// Set by Pass, for the test that has to step frames after the manager is built.
    /// </summary>
    private HeadlessHost _host = null!;

    /// <summary>
    /// A threshold's position is its tier number, so Pass(5, 10) makes tier 0 at 5 stars and tier 1
    /// at 10. Each tier pays 100 money on the free track and 7 gold on the premium one.
    /// </summary>
    private BattlePassManager Pass(params int[] thresholds)
    {
        Scenes.Register("Pass", _ => { });
        _host = TestWorld.Launch(ValquorApp.Definition with { Scenes = ["Pass"] });
        _host.Step(2);
        var manager = new SceneObject("Pass").Add<BattlePassManager>();
        manager.Missions[BattlePassMission.Kill] = new BattlePass
        {
            MissionText = "BP_KILL",
            mission = BattlePassMission.Kill,
            defaultMissionRequirement = 3,
            IncreaseMissionRequirementPerLevel = 2,
            defaultStarReward = 5,
            IncreaseStarPerLevel = 1,
        };
        // With a goal of 1 and no growth per level, each single headshot completes the mission.
        manager.Missions[BattlePassMission.HeadShot] = new BattlePass { mission = BattlePassMission.HeadShot, defaultMissionRequirement = 1, defaultStarReward = 1 };
        foreach (var (tier, threshold) in thresholds.Index())
        {
            manager.Rewards[tier] = new BattlePassRewardContainer
            {
                Treshold = threshold,
                LevelNumberOnRewardsList = tier,
                FreeRewards = [new() { battlePassReward = BattlePassReward.Resource, resourceType = Resources_Enum.Money, ResourceSize = 100 }],
                PremiumRewards = [new() { battlePassReward = BattlePassReward.Resource, resourceType = Resources_Enum.Gold, ResourceSize = 7 }],
            };
        }

        return manager;
    }

    private static List<(Resources_Enum, int)> Grants()
    {
        var grants = new List<(Resources_Enum, int)>();
        GameEventsManager.ResourceGet.Subscribe(grants.Add);
        return grants;
    }

    [Fact]
    public void AMissionCompletesOnItsGoalPaysItsStarsOnceAndTheNextGoalStartsFromNothing()
    {
        var pass = Pass(5, 10);
        pass.AddMissionRequirement(BattlePassMission.Kill);
        pass.AddMissionRequirement(BattlePassMission.Kill);
        Assert.Equal(0, BattlePassManager.Stars);

        pass.AddMissionRequirement(BattlePassMission.Kill);
        Assert.Equal((5, 1, 0), (BattlePassManager.Stars, Preferences.GetInt("KillLevel"), Preferences.GetInt("KillCompletedCount")));
        // The record keeps the goal and the stars as they were at completion, 3 and 5, not those
        // of the level that has just begun.
        Assert.Equal((3, 5), (pass.LastCompletedMissions[0].completedMissionRequirement, pass.LastCompletedMissions[0].completedStar));

        // Level 1: the goal is 5 and a completion pays 6.
        for (var i = 0; i < 4; i++)
            pass.AddMissionRequirement(BattlePassMission.Kill);
        // Four of the five needed pay nothing yet. The fifth adds 6 to the 5 stars already held,
        // which makes 11.
        Assert.Equal(5, BattlePassManager.Stars);
        pass.AddMissionRequirement(BattlePassMission.Kill);
        Assert.Equal(11, BattlePassManager.Stars);
    }

    [Fact]
    public void OnlyTheSixNewestCompletionsAreKeptNewestFirst()
    {
        var pass = Pass(5);
        for (var i = 0; i < 7; i++)
            pass.AddMissionRequirement(BattlePassMission.HeadShot);
        Assert.Equal(6, pass.LastCompletedMissions.Count);
        // Equal times are allowed, since completions made in quick succession can carry the same
        // one.
        Assert.True(pass.LastCompletedMissions[0].completedTime >= pass.LastCompletedMissions[^1].completedTime);
        // Only the list is capped. The stored level goes on counting all seven completions.
        Assert.Equal(7, Preferences.GetInt("HeadShotLevel"));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    public void AStarTotalEqualToAThresholdReachesItsTier(int stars, int reached)
    {
        var pass = Pass(5, 10);
        Preferences.SetInt(BattlePassManager.StarKey, stars);
        Assert.Equal(reached, pass.ReachedTierCount());
    }

    [Fact]
    public void ClaimRecordsMatchWholeTierNumbersAndAClaimPaysOnce()
    {
        // Thirteen tiers with thresholds 0 to 12, all reached with 20 stars, so there is a tier 12
        // to set against tiers 1 and 2.
        var pass = Pass(Enumerable.Range(0, 13).ToArray());
        Preferences.SetInt(BattlePassManager.StarKey, 20);
        var grants = Grants();
        pass.ClaimPremium(pass.Rewards[12]);
        Assert.True(pass.IsPremiumRewardClaimed(12));
        // A claim record searched as plain text would find 1 and 2 inside 12. Tier numbers must be
        // matched whole.
        Assert.False(pass.IsPremiumRewardClaimed(1));
        Assert.False(pass.IsPremiumRewardClaimed(2));

        pass.ClaimFree(pass.Rewards[3]);
        pass.ClaimFree(pass.Rewards[3]);
        // Tier 3 was claimed twice, but its 100 money appears once.
        Assert.Equal([(Resources_Enum.Gold, 7), (Resources_Enum.Money, 100)], grants);
    }

    [Fact]
    public void TheBadgeStaysWhileAReachedTierHasAnUnclaimedTrackEvenWithoutThePass()
    {
        // With no stars, tier 0 is reached through its threshold of 0, while the one at 50 stays
        // out of reach and cannot keep the badge lit.
        var pass = Pass(0, 50);
        Assert.True(pass.IsThereReward());
        pass.ClaimFree(pass.Rewards[0]);
        Assert.False(pass.isPremiumUser);
        Assert.True(pass.IsThereReward());
        pass.ClaimPremium(pass.Rewards[0]);
        Assert.False(pass.IsThereReward());
    }

    [Fact]
    public void ASkinAlreadyOwnedPaysItsSpareCurrencyAndAnotherIsGrantedWithoutBeingEquipped()
    {
        var pass = Pass(0);
        var pistol = new WeaponData { Name = "P" };
        var grants = Grants();
        BattlePassRewardData Skin(int index) => new()
        {
            battlePassReward = BattlePassReward.PistolSkin,
            pistolWeaponData = pistol,
            PistolSkinIndex = index,
            SpareResourceForPistol = Resources_Enum.Gold,
            SpareResourceSizeForPistol = 60,
        };

        // Skin 0 counts as owned even on a new weapon, so it pays the 60 spare gold. Skin 2 is not
        // owned, so it is granted and pays nothing.
        pass.GetReward([Skin(0), Skin(2)]);
        Assert.Equal([(Resources_Enum.Gold, 60)], grants);
        Assert.True(pistol.IsSkinPurchased(2));
        // The grant above made skin 2 an owned one, so the same reward now pays its spare
        // currency, as the second entry in the list.
        pass.GetReward([Skin(2)]);
        Assert.Equal(2, grants.Count);
    }

    [Fact]
    public void BuyingThePassWhenItIsOwnedSucceedsAtOnce()
    {
        var pass = Pass(0);
        pass.isPremiumUser = true;
        pass.OnBuyBattlepassButtonClicked();
        Assert.True(pass.isPremiumUser);
    }

    [Fact]
    public void TheShortcutsThatWipeThePassAreDeadOutsideATesterDevice()
    {
        // Called for its launch, which sets the host stepped below. The manager it returns is not
        // needed.
        Pass(0);
        Preferences.SetInt(BattlePassManager.StarKey, 12);
        Input.Feed.KeyDown(Key.LeftControl);
        Input.Feed.KeyDown(Key.KeypadDivide);
        // The keys are only fed in above, so frames must run before the game can react to them.
        // The 12 stars must survive that.
        _host.Step(3);
        Assert.Equal(12, BattlePassManager.Stars);
    }
}
