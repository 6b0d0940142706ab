/*
 * Drives the popup from progress kept in the preferences: calendar day, last claimed position, end
 * of the day, video count and chest index. Bind lays out the rewards, starts the clock and fills
 * the video counter; ClockRound resets the claims and lays the rewards out again when the day
 * ends. RewardItem also calls SetRewards after a claim, so the slots are redrawn from what is
 * stored. A chest claim goes through DailyRewardManager, and Unbind stops the clock and removes
 * the handlers.
 */
using System.Globalization;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;

namespace Valquor.Game.ViewModels;

/// <summary>
/// The daily rewards popup. The day ends at the next UTC midnight after it began; the clock that ends it runs while the popup is
/// open, and moves the calendar one day however many days were missed. It also fills the counter of watched videos towards the
/// chest.
/// </summary>
public sealed class DailyRewardViewModel : ViewModel<Views.DailyRewardView, DailyRewardModel>
{
    public const int DAILY_REWARDED_COUNT = 5;
    /// <summary>
    /// The "/10" in the slider texts is written out separately, so a new value here must be
    /// repeated there.
    /// </summary>
    public const int ChestVideos = 10;
    /// <summary>
    /// Only ever raised by one here; SetRewards wraps it to the length of the calendar when
    /// reading.
    /// </summary>
    public const string DayIndexKey = "DailyRewardDayIndex";
    public const string RefreshTimeKey = "Daily_Reward_Refresh_Time";
    public const string VideoCountKey = "Rewarded_Video_Count";
    public const string ChestIndexKey = "AdCountClaimIndex";

    public Routine? clockUpdateRoutine;

    public override void Bind()
    {
        view.closeButton.Clicked += OnCloseButtonClicked;
        SendPopupOpenEvent();
        SetRewards();
        // Stops a clock left from an earlier Bind, so that two never run side by side and each end
        // the day.
        clockUpdateRoutine?.Stop();
        clockUpdateRoutine = StartRoutine(UpdateClock());
        view.rewardedClaimButton.Clicked += OnRewardedCountClaimClicked;
        UpdateRewardedCount();
    }

    public override void Unbind()
    {
        view.closeButton.Clicked -= OnCloseButtonClicked;
        view.rewardedClaimButton.Clicked -= OnRewardedCountClaimClicked;
        clockUpdateRoutine?.Stop();
        clockUpdateRoutine = null;
        // A claim has already zeroed the video count and moved to the next chest, so a chest whose
        // opening is cut short by closing could not be claimed again; the stage is told to settle
        // it here.
        view.chestAnimation.GrantUnrevealed();
    }

    /// <summary>Lays out today's five rewards; an optional one gives way to its replacement unless only the elite pack is missing.</summary>
    public void SetRewards()
    {
        var days = DailyRewardManager.Instance?.DayRewardsList ?? [];
        if (days.Count == 0)
        {
            Faults.Missing("daily rewards calendar", "");
            return;
        }

        var index = Preferences.GetInt(DayIndexKey);
        // The double remainder keeps the index in range for negative values too: with 7 days, 9
        // gives 2 and -1 gives 6.
        var day = days[((index % days.Count) + days.Count) % days.Count];
        // False only for a player who owns the legendary pack but not the elite one, the same case
        // in which PaysInstead lets the elite discount be offered.
        var replace = !RewardItem.OwnsLegendaryPack || RewardItem.OwnsElitePack;
        var items = view.rewardsLayoutGroup.Children;
        for (var position = 0; position < DAILY_REWARDED_COUNT && position < items.Count; position++)
        {
            var slot = items[position];
            // A day with three rewards hides slots 3 and 4; the slots are reused, so a shown one
            // is switched on again below.
            if (position >= day.Reward.Count || slot.Get<RewardItem>() is not { } item)
            {
                slot.SetActive(false);
                continue;
            }

            slot.SetActive(true);
            var reward = day.Reward[position];
            if (reward.isOptional && replace && reward.optionalDailyReward.optionalReward is { } optional)
                reward = optional;
            // The replacement keeps the position of the reward it stands in for, so the claim
            // order does not change.
            item.SetItem(reward, position);
        }
    }

    /// <summary>A round at once, then one a minute while the popup is open.</summary>
    public IEnumerator<Wait> UpdateClock()
    {
        while (true)
        {
            ClockRound(Clock.UtcNow);
            yield return Wait.RealSeconds(60f);
        }
    }

    /// <summary>Ends the day when its stored end has come, and shows the time left.</summary>
    public void ClockRound(DateTime now)
    {
        // The end of the day is a UTC midnight, so now must be in UTC as well.
        var tomorrow = now.Date.AddDays(1);
        var refresh = tomorrow;
        if (Preferences.GetString(RefreshTimeKey) is { Length: > 0 } stored
            && DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var parsed))
            refresh = parsed;

        // On the first round, or when the stored text cannot be parsed, this writes the coming
        // midnight; otherwise it writes the stored end back.
        Preferences.SetString(RefreshTimeKey, refresh.ToString("o", CultureInfo.InvariantCulture));
        var remaining = refresh - now;
        // If the stored end was Tuesday 00:00 and it is now Friday 09:30, the calendar moves by
        // one day, the new end is Saturday 00:00 and the time left shows 14 hours and 30 minutes.
        if (remaining.TotalMinutes <= 0)
        {
            refresh = tomorrow;
            Preferences.SetString(RefreshTimeKey, refresh.ToString("o", CultureInfo.InvariantCulture));
            remaining = refresh - now;
            Preferences.SetInt(RewardItem.LastClaimedKey, -1);
            Preferences.SetInt(DayIndexKey, Preferences.GetInt(DayIndexKey) + 1);
            // Must follow the two writes above, since the layout reads both the day index and the
            // last claimed position.
            SetRewards();
        }

        var texts = LocalizationManager.Instance;
        view.timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1} ", remaining.Hours, texts.GetLocalizationStringOrKey("HOUR(SHORT)"))
            + string.Format(CultureInfo.InvariantCulture, "{0}{1}", remaining.Minutes, texts.GetLocalizationStringOrKey("MINUTE(SHORT)"));
    }

    /// <summary>Shows the watched videos towards the chest, ten at most, and offers the chest at ten.</summary>
    public void UpdateRewardedCount()
    {
        if (view is null)
            return;
        var count = Preferences.GetInt(VideoCountKey);
        if (count == ChestVideos)
            SendAdCountCompleteEvent();
        // Only the display is clamped: 7 videos give "7/10" and 0.7, while 12 give "10/10" and
        // still offer the chest.
        var shown = Math.Clamp(count, 0, ChestVideos);
        view.rewardedSliderText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/10", shown);
        view.rewardedSlider.Value = shown / (float)ChestVideos;
        view.rewardedSlider.SceneObject.SetActive(count < ChestVideos);
        view.rewardedClaimButton.SceneObject.SetActive(count >= ChestVideos);
    }

    public void OnRewardedCountClaimClicked()
    {
        if (Preferences.GetInt(VideoCountKey) < ChestVideos || view.chestAnimation.IsRunning)
            return;
        // Zeroed before the chest opens, so a second click fails the check above. Videos beyond
        // ten are not carried over.
        Preferences.SetInt(VideoCountKey, 0);
        view.rewardedSliderText.Text = "0/10";
        view.rewardedSlider.Value = 0;
        view.rewardedSlider.SceneObject.SetActive(true);
        view.rewardedClaimButton.SceneObject.SetActive(false);
        var chest = Preferences.GetInt(ChestIndexKey);
        if (DailyRewardManager.Instance is { } manager)
        {
            // An assigned stage is kept; the one of this view only fills a gap, because
            // ClaimAdCountReward opens nothing without a stage.
            manager.ChestAnimation ??= view.chestAnimation;
            manager.ClaimAdCountReward(chest);
        }

        Preferences.SetInt(ChestIndexKey, chest + 1);
        SendAdCountRewardClaimEvent();
    }

    public void OnCloseButtonClicked() => Close(null);

    public void SendPopupOpenEvent() => Send("Daily_Rewarded_Popup_Open", []);

    public void SendAdCountCompleteEvent() => Send("Ad_Count_Chest_Complete", ChestParameters());

    public void SendAdCountRewardClaimEvent() => Send("Ad_Count_Chest_Claim", ChestParameters());

    public void SetChestReward(Sprite? rewardSprite, string rewardText)
    {
        view.chestRewardImage.Sprite = rewardSprite;
        view.chestRewardText.Text = rewardText;
    }

    /// <summary>
    /// Static so that RewardItem can report through it too; without an analytics service the event
    /// is dropped.
    /// </summary>
    internal static void Send(string eventName, Dictionary<string, object?> parameters) =>
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom(eventName, parameters);

    private static Dictionary<string, object?> ChestParameters() => new()
    {
        ["Ad_Count_Chest_Claim"] = (Preferences.GetInt(ChestIndexKey) + 1).ToString(CultureInfo.InvariantCulture),
        ["Total_Rewarded_Video_Count"] = Models.PlayerData.RewardedVideoShowCount.ToString(CultureInfo.InvariantCulture),
    };
}
