using System.Globalization;

namespace Valquor.Game;

/// <summary>
/// One achievement's row: its awards, progress and the collect buttons. A collect fixes the awards when it is pressed and runs once;
/// the buttons stay dead until the rows are drawn again.
/// </summary>
public sealed class AchievementBox : Component
{
    public Slider slider = null!;
    public Button collectButton = null!;
    public SceneObject notificationIcon = null!;
    public Label Header = null!;

    /// <summary>The picture of the achievement's kind, beside its title.</summary>
    public Image? Badge;
    public List<Image> AchievementIcons = [];
    public List<Label> AchievementNumbers = [];
    public Label Remaining = null!;
    public Button X2Button = null!;
    public SceneObject Shadow = null!;
    public SceneObject DisabledX2 = null!;
    public SceneObject DisabledCollect = null!;
    public ZarnikGame.LoopScale? LoopScale;
    public Achievement achievement = null!;
    public float animStepTime = 0.5f;

    private bool collecting;

    public RectTransform Rect => (RectTransform)SceneObject.Transform;

    /// <summary>Where the picture of each kind of achievement is: one icon each, named after the kind.</summary>
    public static string BadgePath(AchievementType type) => "Icons/achievements/" + type;

    public void Initialize()
    {
        if (Badge != null)
            Badge.Sprite = Resources.Expect<Sprite>(BadgePath(achievement.currentAchievementType));
        var slots = Math.Min(AchievementIcons.Count, AchievementNumbers.Count);
        var index = 0;
        foreach (var resource in achievement.awards.Keys)
        {
            if (index >= slots)
                break;
            AchievementIcons[index].Sprite = ResourcesManager.Instance.GetSprite(resource);
            AchievementIcons[index].SceneObject.SetActive(true);
            AchievementNumbers[index].Text = achievement.currentAwards.GetValueOrDefault(resource).ToString(CultureInfo.InvariantCulture);
            AchievementNumbers[index].SceneObject.SetActive(true);
            index++;
        }

        for (; index < slots; index++)
        {
            AchievementIcons[index].SceneObject.SetActive(false);
            AchievementNumbers[index].SceneObject.SetActive(false);
        }

        var goal = achievement.currentMissionCount.ToString(CultureInfo.InvariantCulture);
        Header.Text = LocalizationManager.Instance.GetLocalizationStringOrKey(achievement.header).Replace("*", goal);
        slider.Value = achievement.currentMissionCount <= 0 ? 1f : Math.Min(1f, achievement.achievementCompletedCount / (float)achievement.currentMissionCount);
        Remaining.Text = achievement.achievementCompletedCount.ToString(CultureInfo.InvariantCulture) + "/" + goal;

        var ready = achievement.IsCollectable;
        collectButton.ClearListeners();
        X2Button.ClearListeners();
        if (ready)
        {
            collectButton.Clicked += CollectProcess;
            X2Button.Clicked += CollectProcessX2;
        }

        collectButton.SceneObject.SetActive(ready);
        X2Button.SceneObject.SetActive(ready);
        notificationIcon.SetActive(ready);
        LoopScale?.Enabled = ready;
        Shadow.SetActive(!ready);
        DisabledCollect.SetActive(!ready);
        DisabledX2.SetActive(!ready);
    }

    public void CollectProcess()
    {
        if (collecting || !achievement.IsCollectable)
            return;
        collecting = true;
        collectButton.SceneObject.SetActive(false);
        X2Button.SceneObject.SetActive(false);
        notificationIcon.SetActive(false);
        var collect = achievement.ButtonAction;
        FlyAwards();
        Tween.After(animStepTime, () => collect?.Invoke()).Unscaled();
    }

    public void CollectProcessX2()
    {
        if (collecting || !achievement.IsCollectable)
            return;
        GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                if (collecting)
                    return;
                foreach (var resource in achievement.currentAwards.Keys.ToList())
                    achievement.currentAwards[resource] *= 2;
                CollectProcess();
            },
            null,
            "x2_achievement",
            false);
    }

    /// <summary>Copies of the award icons rise and fly to where each currency is kept.</summary>
    private void FlyAwards()
    {
        var topBar = UIModule.Get<TopBarViewModel>()?.view;
        var index = 0;
        foreach (var resource in achievement.awards.Keys)
        {
            if (index >= AchievementIcons.Count)
                break;
            var icon = AchievementIcons[index++];
            Vector2? target = resource switch
            {
                Resources_Enum.Money => topBar?.MmoneyIndicator.Rect.ScreenRect.Center,
                Resources_Enum.Gold or Resources_Enum.Ticket => topBar?.GoldIndicator.Rect.ScreenRect.Center,
                _ => null,
            };
            var amount = Math.Clamp(achievement.currentAwards.GetValueOrDefault(resource) / 20, 3, 8);
            var start = icon.Rect.ScreenRect.Center;
            if (target is { } landing)
                CoinManager.Instance.AnimateResource(start, landing, amount, resource);
            else
                Tween.To(() => icon.Rect.LocalScale, value => icon.Rect.LocalScale = value, new Vector3(1.3f), animStepTime)
                    .Unscaled().Looped(2, LoopKind.Yoyo).For(icon);
        }
    }
}
