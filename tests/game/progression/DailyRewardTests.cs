/*
 * Drives the daily reward popup in two ways: in content-only worlds, where a helper builds the
 * managers and the screen by hand, and in the full game, where videos are watched through
 * GameManager. Progress lives in Preferences (day index, last claimed position, day end, video
 * count, chest index), so the tests plant a state by writing keys and judge the outcome by reading
 * them back. Running the host moves both the calendar and the animations. Chest payouts are
 * measured as the difference between resource counts before and after.
 */
using System.Globalization;
using KorvantaGames.OndrelModule;
using Valquor.Content;
using Valquor.Game.ViewModels;
using Valquor.Platform;

namespace Valquor.Game.Tests.Progression;

public sealed class DailyRewardTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    /// <summary>
    /// Creates the managers before the screen, and adds the screen to UIModule before
    /// InitializeModule, so that UIModule.Get can find it. A test that needs a certain time must
    /// set the calendar before this call, because opening the popup stores the end of the day.
    /// </summary>
    private DailyRewardViewModel Daily()
    {
        new SceneObject("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
        new SceneObject("Daily").Add<DailyRewardManager>(ProgressionTables.FillDailyRewards);
        var screen = Resources.Require<Template>(GameScreens.ScreenFolder + nameof(DailyRewardViewModel)).Instantiate();
        UIModule.Instance.viewModels.Add(screen.Require<ViewModel>());
        UIModule.Instance.InitializeModule();
        var daily = UIModule.Get<DailyRewardViewModel>()!;
        daily.OpenImmediate();
        ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.Money, 0);
        _host.Step(2);
        return daily;
    }

    private static RewardItem Item(DailyRewardViewModel daily, int position) => daily.view.rewardsLayoutGroup.Children[position].Get<RewardItem>()!;

    private static int Held(Resources_Enum currency) => Preferences.GetInt("Resource_" + currency);

    [Fact]
    public void TheFirstOpeningEndsTheDayAtTheNextUtcMidnightAndOffersOnlyTheFirstReward()
    {
        var daily = Daily();
        // AdjustToUniversal keeps the parsed time in UTC. Without it, .NET converts a string with
        // a zone mark to local time, and the comparison would fail on a machine outside UTC.
        var end = DateTime.Parse(Preferences.GetString(DailyRewardViewModel.RefreshTimeKey), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.Equal(Clock.UtcNow.Date.AddDays(1), end);
        Assert.True(Item(daily, 0).claimFreeButton.SceneObject.IsActive);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(Item(daily, i).claimDisabledButton.SceneObject.IsActive));

        Item(daily, 0).claimFreeButton.Click();
        Assert.True(Item(daily, 0).claimedTick.IsActive);
        Assert.True(Item(daily, 1).claimRewardedButton.SceneObject.IsActive);

        // A second press of the claimed position pays nothing more.
        var money = Held(Resources_Enum.Money);
        Item(daily, 0).ClaimReward();
        Assert.Equal(money, Held(Resources_Enum.Money));
    }

    [Fact]
    public void WhileThePopupIsOpenTheDayMovesOnAtUtcMidnightWithANewSetOfRewards()
    {
        // Ninety seconds before midnight: 60 seconds later it is still 9 March and the day index
        // holds, and 61 more reach 10 March, so the new day ends on 11 March.
        _host.Calendar.Now = new DateTimeOffset(2027, 3, 9, 23, 58, 30, TimeSpan.Zero);
        var daily = Daily();
        Item(daily, 0).claimFreeButton.Click();
        var day = Preferences.GetInt(DailyRewardViewModel.DayIndexKey);
        Assert.StartsWith("0", daily.view.timerText.Text);
        _host.Run(60);
        Assert.Equal(day, Preferences.GetInt(DailyRewardViewModel.DayIndexKey));
        _host.Run(61);
        Assert.Equal(day + 1, Preferences.GetInt(DailyRewardViewModel.DayIndexKey));
        // -1 stands for nothing claimed, which is why position 0 is offered free again.
        Assert.Equal(-1, Preferences.GetInt(RewardItem.LastClaimedKey));
        Assert.True(Item(daily, 0).claimFreeButton.SceneObject.IsActive);
        var end = DateTime.Parse(Preferences.GetString(DailyRewardViewModel.RefreshTimeKey), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.Equal(new DateTime(2027, 3, 11, 0, 0, 0, DateTimeKind.Utc), end);
    }

    /// <summary>
    /// A day end from 2020 moves the index by one, not by the number of days gone by. Text that
    /// does not parse and an end far in the future leave both the index and the last claimed
    /// position as they were.
    /// </summary>
    [Theory]
    [InlineData("2020-01-01T00:00:00.0000000Z", true)]
    [InlineData("not a date", false)]
    [InlineData("9999-12-31T00:00:00.0000000Z", false)]
    public void AStoredDayEndThatHasPassedMovesTheCalendarOneDayAndABadOneCrashesNothing(string stored, bool moves)
    {
        var daily = Daily();
        Preferences.SetInt(RewardItem.LastClaimedKey, 2);
        // Written after the popup has opened, since opening stores a day end of its own.
        // ClockRound is then called by hand to run one check on the planted text.
        Preferences.SetString(DailyRewardViewModel.RefreshTimeKey, stored);
        var day = Preferences.GetInt(DailyRewardViewModel.DayIndexKey);
        daily.ClockRound(Clock.UtcNow);
        Assert.Equal(moves ? day + 1 : day, Preferences.GetInt(DailyRewardViewModel.DayIndexKey));
        Assert.Equal(moves ? -1 : 2, Preferences.GetInt(RewardItem.LastClaimedKey));
        Assert.NotEmpty(daily.view.timerText.Text);
    }

    [Fact]
    public void TwelveVideosShowTenAndTheChestGrantsEveryCardOnceEvenWhenThePopupClosesMidway()
    {
        var daily = Daily();
        Preferences.SetInt(DailyRewardViewModel.VideoCountKey, 12);
        daily.UpdateRewardedCount();
        Assert.Equal("10/10", daily.view.rewardedSliderText.Text);
        Assert.True(daily.view.rewardedClaimButton.SceneObject.IsActive);

        var (money, gold, tickets) = (Held(Resources_Enum.Money), Held(Resources_Enum.Gold), Held(Resources_Enum.Ticket));
        daily.OnRewardedCountClaimClicked();
        // Claiming resets the count to 0 rather than taking off ten, so the two extra videos are
        // not carried over. Both keys change at the claim itself, before any step.
        Assert.Equal((0, 1), (Preferences.GetInt(DailyRewardViewModel.VideoCountKey), Preferences.GetInt(DailyRewardViewModel.ChestIndexKey)));
        _host.Step(60);
        Assert.False(daily.view.closeButton.SceneObject.IsActive);
        // The chest is still running here, with the close button hidden. Closing by code must pay
        // whatever the cards have not yet granted, and the 400 steps that follow show that the
        // cut-off sequence pays nothing more.
        daily.CloseImmediate();
        var granted = (Held(Resources_Enum.Money) - money, Held(Resources_Enum.Gold) - gold, Held(Resources_Enum.Ticket) - tickets);
        Assert.Equal((2000, 50, 3), granted);
        _host.Step(400);
        Assert.Equal(granted, (Held(Resources_Enum.Money) - money, Held(Resources_Enum.Gold) - gold, Held(Resources_Enum.Ticket) - tickets));
    }

    [Fact]
    public void AChestWatchedToTheEndRevealsEachCardAndGivesTheCloseButtonBack()
    {
        var daily = Daily();
        Preferences.SetInt(DailyRewardViewModel.VideoCountKey, 10);
        var money = Held(Resources_Enum.Money);
        daily.OnRewardedCountClaimClicked();
        _host.Step(48 * 3);
        Assert.True(daily.view.chestRewardCard.IsActive);
        Assert.True(daily.view.chestRewardCard.Transform.LocalScale.X > 0.5f);
        _host.Step(48 * 12);
        Assert.Equal(money + 2000, Held(Resources_Enum.Money));
        Assert.True(daily.view.closeButton.SceneObject.IsActive);
        Assert.False(daily.view.chestRawImage.IsActive);
    }
}

/// <summary>The chest reached as a player reaches it: videos watched through the game's own video flow.</summary>
public sealed class DailyChestTests
{
    [Fact]
    public void TenWatchedVideosOpenTheChestModelWhoseClipsCallEveryStepInOrderWhileGameTimeIsStopped()
    {
        PlatformSettings.Set("notifications.promptAnswer", true);
        var host = TestWorld.Launch(ValquorApp.Definition);
        Preferences.SetInt("userConsent", 1);
        Assert.True(host.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null, 60), "No level was loaded.");
        host.Run(3);
        var daily = UIModule.Get<DailyRewardViewModel>()!;
        daily.OpenImmediate();
        var steps = new List<string>();
        // Subscribed before the claim so that the first clip event is caught. The list is later
        // compared whole, so a missing, repeated or misplaced step fails the test.
        daily.view.chestAnimator.EventRaised += step => steps.Add(step.Method);
        for (var watched = 1; watched <= DailyRewardViewModel.ChestVideos; watched++)
        {
            Assert.True(host.RunUntil(() => Ondrel.RewardedVideo.IsLoaded, 60), "No video was loaded.");
            GameManager.Instance.ShowRewardedVideo(null, null, "test", false);
            Assert.True(host.RunUntil(() => Preferences.GetInt(DailyRewardViewModel.VideoCountKey) == watched, 60), "A video did not count.");
        }

        Assert.Equal("10/10", daily.view.rewardedSliderText.Text);
        // From here the chest has to run on time that ignores Time.Scale, or the later steps would
        // not be reached.
        Time.Scale = 0;
        daily.view.rewardedClaimButton.Click();
        // 48 * 5 / 2 is 120 steps, a point where the lid is open and the closing has not begun;
        // the 720 steps after it cover the rest through ChestClose_Finish.
        host.Step(48 * 5 / 2);
        Assert.True(daily.view.chestCamera.IsActive && daily.view.chestLight.IsActive && daily.view.chestRawImage.IsActive);
        Assert.True(daily.view.chestAnimator.IsInTag(StoreScene.OpenedTag));
        Assert.False(daily.view.closeButton.SceneObject.IsActive);
        host.Step(48 * 15);
        Assert.Equal(
            [
                "ChestOpen_PopStart", "ChestOpen_ShakeStart", "ChestOpen_ShakeEnd", "ChestOpen_LidOpenStart", "ChestOpen_Finish",
                "ChestClose_Start", "ChestClose_LidCloseStart", "ChestClose_LidClosed", "ChestClose_BoxDisappearStart", "ChestClose_Finish",
            ],
            steps);
        Assert.False(daily.view.chestCamera.IsActive || daily.view.chestRawImage.IsActive);
        Assert.True(daily.view.closeButton.SceneObject.IsActive);
    }
}
