/*
 * Checks two separate ways of counting missions on a headless host that runs just the game's
 * content. MissionTests builds the mission screen by hand, sets the static PlayerData counts,
 * claims through the view model and takes the payments from the ResourceGet event.
 * MissionStepTrackerTests gives MissionManager two authored missions and reads what it leaves in
 * Preferences. xUnit makes a new instance for each test, so the host field launches a new host
 * before the test body runs.
 */
using Valquor.Content;
using Valquor.Game.Models;

namespace Valquor.Game.Tests.Progression;

public sealed class MissionTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    private static MissionViewModel Missions()
    {
        new SceneObject("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
        var screen = Resources.Require<Template>(GameScreens.ScreenFolder + nameof(MissionViewModel)).Instantiate();
        UIModule.Instance.viewModels.Add(screen.Require<ViewModel>());
        UIModule.Instance.InitializeModule();
        var missions = UIModule.Get<MissionViewModel>()!;
        missions.OpenImmediate();
        return missions;
    }

    /// <summary>
    /// The list goes on filling after it is returned, because the event adds to it; payments raised
    /// before this call are not in it.
    /// </summary>
    private static List<(Resources_Enum, int)> Grants()
    {
        var grants = new List<(Resources_Enum, int)>();
        GameEventsManager.ResourceGet.Subscribe(grants.Add);
        return grants;
    }

    [Fact]
    public void AClaimKeepsWhatRanPastTheGoalAndElevenClaimsStartTheLadderAgain()
    {
        var missions = Missions();
        PlayerData.ArrowDeadCount = 25;
        missions.GetAllValue(missionDataType.ArrowMission);
        var grants = Grants();
        missions.DeadReward(false);
        Assert.Equal([(Resources_Enum.Money, 500)], grants);
        // The first goal takes 10 of the 25 and leaves 15, which already covers the next goal of
        // 10, so the button stays active for a second claim.
        Assert.Equal((15, 10), (PlayerData.ArrowDeadCount, PlayerData.ArrowDeadMax));
        Assert.True(missions.view.deadButton.SceneObject.IsActive);

        PlayerData.ArrowDeadCount = 1000;
        // With the claim above, these ten make eleven. The reward count goes on to 11, while goal
        // and pay are back at the first step's 10 and 500.
        for (var i = 1; i < 11; i++)
            missions.DeadReward(false);
        Assert.Equal((11, 10, "+500  COIN"), (PlayerData.ArrowDeadRewardCount, PlayerData.ArrowDeadMax, missions.view.rewardDeadValue.Text));
    }

    [Fact]
    public void AClaimBelowTheGoalPaysNothing()
    {
        var missions = Missions();
        PlayerData.ArrowExplosionShotCount = 2;
        var grants = Grants();
        missions.ExplosionReward(false);
        Assert.Empty(grants);
        Assert.Equal(0, PlayerData.ArrowExplosionRewardCount);
    }

    [Fact]
    public void EachGoalFollowsItsOwnStepWhenThePopupOpens()
    {
        // The step is set before the popup opens, since opening works out the goals: step 2 gives
        // 20, and the untouched head shot mission shows its own 5.
        PlayerData.ArrowDeadRewardCount = 2;
        var missions = Missions();
        Assert.Equal(("20", "5"), (missions.view.deadMaxValue.Text, missions.view.headShotMaxValue.Text));
    }
}

public sealed class MissionStepTrackerTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    /// <summary>
    /// Builds new mission objects on each call, so progress that shows up in a second tracker can
    /// have come only from Preferences.
    /// </summary>
    private static MissionManager Tracker() => new SceneObject("Missions").Add<MissionManager>(manager => manager.Missions = new()
    {
        [Managers.HitObjectType.Head] = new() { name = "Heads", targets = [2, 3] },
        [Managers.HitObjectType.Wood] = new() { name = "Crates", targets = [5] },
    });

    [Fact]
    public void AStepEndsAtItsTargetTheLastStepStaysAndEveryMissionIsKeptForTheNextRun()
    {
        var tracker = Tracker();
        tracker.AddProgress(Managers.HitObjectType.Head, 1);
        Assert.Equal((0, 1), (tracker.Missions[Managers.HitObjectType.Head].currentStep, tracker.Missions[Managers.HitObjectType.Head].currentAmount));
        tracker.AddProgress(Managers.HitObjectType.Head, 1);
        // The targets are 2 and 3. Two single hits end the first step and put the amount back to
        // 0; the 7 then runs past 3, but the last step stays at 1 and keeps the whole 7.
        tracker.AddProgress(Managers.HitObjectType.Head, 7);
        Assert.Equal((1, 7), (Preferences.GetInt("Head_currentStep"), Preferences.GetInt("Head_currentAmount")));
        // The default of -1 tells a stored 0 from a missing key: the crates had no progress and
        // must still have been written.
        Assert.Equal((0, 0), (Preferences.GetInt("Wood_currentStep", -1), Preferences.GetInt("Wood_currentAmount", -1)));

        var next = Tracker();
        Assert.Equal((1, 7), (next.Missions[Managers.HitObjectType.Head].currentStep, next.Missions[Managers.HitObjectType.Head].currentAmount));
    }

    [Fact]
    public void AMissionWithoutAStoredStepStartsFromItsAuthoredValues()
    {
        // An amount is stored with no step beside it, so the 4 must be ignored.
        Preferences.SetInt("Wood_currentAmount", 4);
        var tracker = Tracker();
        Assert.Equal(0, tracker.Missions[Managers.HitObjectType.Wood].currentAmount);
    }
}
