/*
 * Checks how progress towards the next weapon is worked out and how the unlock popup shows it.
 * Track() builds a manager over a made-up weapon list, and those tests set the last played level
 * and call CalculateProgress. OpenPopup() builds the real popup instead, whose bar is given a
 * target and then moves on as the host steps.
 */
using Valquor.Content;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.Tests.Progression;

public sealed class WeaponUnlockTests
{
    private static LootboxItemManager Track(params int[] levels)
    {
        Scenes.Register("Unlocks", _ => { });
        TestWorld.Launch(ValquorApp.Definition with { Scenes = ["Unlocks"] }).Step(2);
        var manager = new SceneObject("Unlocks").Add<LootboxItemManager>();
        // Weapons are named by position, so Track(0, 3, 6) makes W2 the weapon that unlocks at
        // level 6.
        manager.orderedWeaponList = [.. levels.Select((level, i) => new WeaponData { Name = "W" + i, AvailableMinLevel = level })];
        return manager;
    }

    /// <summary>The weapon-unlock popup as the game builds it, open.</summary>
    private static (HeadlessHost Host, LootboxItemViewModel Popup) OpenPopup()
    {
        var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());
        new SceneObject("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
        var screen = Resources.Require<Template>(GameScreens.ScreenFolder + nameof(LootboxItemViewModel)).Instantiate();
        UIModule.Instance.viewModels.Add(screen.Require<ViewModel>());
        UIModule.Instance.InitializeModule();
        var popup = UIModule.Get<LootboxItemViewModel>()!;
        popup.OpenImmediate();
        return (host, popup);
    }

    [Fact]
    public void TheBarFillsFromTheLastUnlockToTheNextAndStartsOverWhereItWasReached()
    {
        var manager = Track(0, 3, 6);
        (Models.PlayerData.LastPlayedLevel, manager.lastRewardUnlockLevel) = (4, 3);

        // Level 4 lies one step into the three from 3 to 6, which gives 33 percent. Reaching 6
        // gives 100 and moves the last unlock to 6, but the rewards only count as finished from
        // level 7.
        manager.CalculateProgress();
        Assert.Equal((33, "W2"), (manager.progress, manager.NextWeaponData!.Name));

        Models.PlayerData.LastPlayedLevel = 6;
        manager.CalculateProgress();
        Assert.Equal((100, 6), (manager.progress, manager.lastRewardUnlockLevel));
        Assert.False(manager.IsRewardsFinished());

        Models.PlayerData.LastPlayedLevel = 7;
        Assert.True(manager.IsRewardsFinished());
    }

    [Fact]
    public void OfWeaponsThatUnlockTogetherOnlyTheFirstIsOffered()
    {
        var manager = Track(0, 5, 5, 9);
        (Models.PlayerData.LastPlayedLevel, manager.lastRewardUnlockLevel) = (5, 0);

        manager.CalculateProgress();

        Assert.Equal((100, "W1"), (manager.progress, manager.NextWeaponData!.Name));
        // W1 and W2 both unlock at 5. Once that level is passed the next weapon is W3, so W2 is
        // never offered.
        Models.PlayerData.LastPlayedLevel = 6;
        manager.progress = 100;
        manager.CalculateProgress();
        Assert.Equal("W3", manager.NextWeaponData!.Name);
    }

    [Fact]
    public void APopupLeftBeforeItsBarReachedTheWeaponStopsThereAndTheNextBarRisesFromEmptyWithAWayOn()
    {
        var (host, popup) = OpenPopup();
        popup.UpdateRewardProgress(100);
        // Six steps leave the bar part of the way up, so the popup closes while the fill is still
        // running.
        host.Step(6);
        Assert.InRange(popup.currentProgress, 1, 99);

        popup.CloseImmediate();
        host.Step(48 * 3);
        Assert.False(popup.isUpdating);
        Assert.False(popup.view.shineEffect.ActiveSelf);

        popup.OpenImmediate();
        popup.UpdateRewardProgress(40);
        Assert.True(popup.view.continueButton.SceneObject.ActiveSelf);
        // A value below 40 this soon shows that the second fill began again from the bottom and
        // did not carry on from where the first one stopped.
        host.Step(6);
        Assert.InRange(popup.currentProgress, 1, 39);
        host.Step(48 * 4);
        Assert.Equal(40, popup.currentProgress);
        Assert.True(popup.view.continueButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AFullBarFillsThePictureAndGivesWayToTheNewWeaponsWords()
    {
        var (host, popup) = OpenPopup();
        popup.UpdateRewardProgress(100);
        host.Step(48 * 4);

        Assert.Equal(1, popup.view.weaponImage.FillAmount);
        Assert.True(popup.view.newWeaponText.SceneObject.ActiveSelf);
        Assert.False(popup.view.progressText.SceneObject.ActiveSelf);
        Assert.False(popup.view.nextUnlockText.SceneObject.ActiveSelf);
    }
}
