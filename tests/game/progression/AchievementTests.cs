/*
 * Checks how achievements count, pay and move on to their next step. Most tests build a manager
 * with two hand-made achievements in an empty scene, while the last one opens the real screen with
 * the shipped tables. Progress lives in Preferences as a step and a count for each type, and Load
 * turns them into the current goal, awards and button action. Grants listens to the event through
 * which awards are paid, so it must be called before the collect it is meant to see.
 */
using Valquor.Content;

namespace Valquor.Game.Tests.Progression;

public sealed class AchievementTests
{
    /// <summary>
    /// TotalKill starts with a goal of 10 that grows by 5 a step, and Trap with a goal of 2 that
    /// grows by 1. Money awards grow by moneyGrowth a step and gold by 1.
    /// </summary>
    private static AchievementManager Achievements(float moneyGrowth = 12.5f)
    {
        Scenes.Register("Awards", _ => { });
        TestWorld.Launch(ValquorApp.Definition with { Scenes = ["Awards"] }).Step(2);
        var manager = new SceneObject("Awards").Add<AchievementManager>();
        manager.AchievementList[AchievementType.TotalKill] = new Achievement
        {
            header = "ACH_TOTAL_KILL",
            MissionCount = 10,
            awards = new() { [Resources_Enum.Money] = 100, [Resources_Enum.Gold] = 3 },
        };
        manager.AchievementList[AchievementType.Trap] = new Achievement { header = "ACH_TRAP", MissionCount = 2, awards = new() { [Resources_Enum.Money] = 50 } };
        manager.AchievementAddCount[AchievementType.TotalKill] = 5;
        manager.AchievementAddCount[AchievementType.Trap] = 1;
        manager.ResourcesAddCount = new() { [Resources_Enum.Money] = moneyGrowth, [Resources_Enum.Gold] = 1 };
        return manager;
    }

    /// <summary>
    /// The returned list goes on filling after the call, as grants are raised. Payments made before
    /// the subscription are not in it.
    /// </summary>
    private static List<(Resources_Enum, int)> Grants()
    {
        var grants = new List<(Resources_Enum, int)>();
        GameEventsManager.ResourceGet.Subscribe(grants.Add);
        return grants;
    }

    private static void Count(AchievementManager manager, AchievementType type, int times)
    {
        for (var i = 0; i < times; i++)
            manager.AddAchievement(type);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 112)]
    [InlineData(2, 125)]
    [InlineData(3, 137)]
    public void AwardsGrowByTheirStepAndAreTruncated(int step, int money)
    {
        var manager = Achievements();
        // The step is written straight to storage, so no collects are needed. The award is 100 +
        // 12.5 x step with the fraction cut off: step 3 gives 137.5 and pays 137, where rounding
        // up would pay 138.
        Preferences.SetInt(AchievementManager.StepKey(AchievementType.TotalKill), step);
        Assert.Equal(money, manager.Load()[AchievementType.TotalKill].currentAwards[Resources_Enum.Money]);
    }

    [Fact]
    public void ACollectCarriesTheCountBeyondTheGoalIntoTheNextStep()
    {
        var manager = Achievements();
        Count(manager, AchievementType.TotalKill, 25);
        // The 25 kills would cover two goals in a row, yet they count as one unlocked achievement,
        // since only the current step can be collected.
        Assert.Equal(1, manager.GetAchievementUnlockedCount());
        var grants = Grants();

        manager.AchievementList[AchievementType.TotalKill].ButtonAction!();
        Assert.Equal([(Resources_Enum.Money, 100), (Resources_Enum.Gold, 3)], grants);
        var next = manager.Load()[AchievementType.TotalKill];
        // Collecting takes the goal of 10 off the 25 and leaves 15. The next goal is 10 + 5 = 15,
        // so it is met at once.
        Assert.Equal((1, 15, 15), (next.achievementStep, next.achievementCompletedCount, next.currentMissionCount));
        Assert.True(next.IsCollectable);
    }

    [Fact]
    public void ADoubledCollectPaysEveryAwardTwiceAndAdvancesOnce()
    {
        var manager = Achievements();
        Count(manager, AchievementType.TotalKill, 10);
        var achievement = manager.Load()[AchievementType.TotalKill];
        var grants = Grants();
        // The button action reads currentAwards when it is pressed, so doubling them after Load
        // changes what is paid. The keys are copied because the loop writes to the collection it
        // walks.
        foreach (var currency in achievement.currentAwards.Keys.ToList())
            achievement.currentAwards[currency] *= 2;
        achievement.ButtonAction!();
        Assert.Equal([(Resources_Enum.Money, 200), (Resources_Enum.Gold, 6)], grants);
        Assert.Equal(1, Preferences.GetInt(AchievementManager.StepKey(AchievementType.TotalKill)));
    }

    [Fact]
    public void ACollectOvertakenByAnotherPaysNothingAndCannotBeRepeatedUnearned()
    {
        var manager = Achievements();
        Count(manager, AchievementType.Trap, 2);
        var stale = manager.Load()[AchievementType.Trap];
        // The action is kept from before the first collect, so the second call works from an
        // outdated view. The stored count is 0 by then and the goal is 3, so nothing is paid and
        // the step stays at 1.
        var collect = stale.ButtonAction!;
        collect();

        // A second collect of the same step, as a late timer or a second click would make, finds the goal unmet.
        var grants = Grants();
        collect();
        Assert.Empty(grants);
        Assert.Equal((1, 0), (Preferences.GetInt(AchievementManager.StepKey(AchievementType.Trap)), Preferences.GetInt(AchievementManager.CountKey(AchievementType.Trap))));
    }

    [Fact]
    public void DamagedStoredStepsAndCountsReadAsNothing()
    {
        var manager = Achievements();
        Preferences.SetInt(AchievementManager.StepKey(AchievementType.TotalKill), -4);
        Preferences.SetInt(AchievementManager.CountKey(AchievementType.TotalKill), -9);
        var achievement = manager.Load()[AchievementType.TotalKill];
        // Negative values are read as 0 before the goal is worked out. A step of -4 taken as it
        // stands would give a goal of 10 - 4 x 5 = -10, which any count would meet.
        Assert.Equal((0, 0, 10), (achievement.achievementStep, achievement.achievementCompletedCount, achievement.currentMissionCount));
    }

    [Fact]
    public void EachRowShowsThePictureOfItsOwnKind()
    {
        var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());
        new SceneObject("Managers").Add<ResourcesManager>();
        new SceneObject("Awards").Add<AchievementManager>(ProgressionTables.FillAchievements);
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        UIManager.Instance.InitializeUi();
        host.Step();
        UIModule.Get<AchievementViewModel>()!.OpenImmediate();
        host.Step(2);

        var rows = UIModule.Get<AchievementViewModel>()!.view.layoutGroup.SceneObject.GetAllInChildren<AchievementBox>();
        // Both sides are sorted, so the order on screen does not matter, but a type that is
        // missing or shown twice fails.
        Assert.Equal(Enum.GetValues<AchievementType>().Order(), rows.Select(row => row.achievement.currentAchievementType).Order());
        Assert.All(rows, row => Assert.Same(Resources.Load<Sprite>(AchievementBox.BadgePath(row.achievement.currentAchievementType)), row.Badge!.Sprite));
        // Two kinds sharing one picture would lower the distinct count, and so would a row with no
        // picture, because OfType drops nulls.
        Assert.Equal(rows.Count, rows.Select(row => row.Badge!.Sprite).OfType<Sprite>().Distinct().Count());
    }
}
