using System.Globalization;

namespace Valquor.Game;

/// <summary>
/// One achievement's row: its awards, progress and the collect buttons. A collect fixes the awards when it is pressed and runs once.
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

        // A row drawn again while its collect is on the way shows neither button: the collect is already paying.
        var ready = achievement.IsCollectable;
        var offered = ready && !achievement.collecting;
        collectButton.ClearListeners();
        X2Button.ClearListeners();
        if (offered)
        {
            collectButton.Clicked += CollectProcess;
            X2Button.Clicked += CollectProcessX2;
        }

        collectButton.SceneObject.SetActive(offered);
        X2Button.SceneObject.SetActive(offered);
        notificationIcon.SetActive(offered);
        LoopScale?.Enabled = offered;
        Shadow.SetActive(!ready);
        DisabledCollect.SetActive(!ready);
        DisabledX2.SetActive(!ready);
    }

    public void CollectProcess()
    {
        if (achievement.collecting || !achievement.IsCollectable)
            return;
        var collected = achievement;
        collected.collecting = true;
        collectButton.SceneObject.SetActive(false);
        X2Button.SceneObject.SetActive(false);
        notificationIcon.SetActive(false);

        // The awards are fixed as the button is pressed. Another row's collect draws every row again before this one pays, which
        // reloads the awards of the step, and a doubled collect must still pay doubled.
        var awards = new Dictionary<Resources_Enum, int>(collected.currentAwards);
        FlyAwards();
        Tween.After(animStepTime, () =>
        {
            collected.collecting = false;
            foreach (var (resource, amount) in awards)
                collected.currentAwards[resource] = amount;
            collected.ButtonAction?.Invoke();
        }).Unscaled();
    }

    public void CollectProcessX2()
    {
        if (achievement.collecting || !achievement.IsCollectable)
            return;
        var doubled = achievement;
        GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                if (doubled.collecting)
                    return;
                foreach (var resource in doubled.currentAwards.Keys.ToList())
                    doubled.currentAwards[resource] *= 2;

                // The rows may have been drawn again while the video played: the row that shows the achievement now collects, and
                // with no row on screen the collect pays at once. What was watched for is always paid.
                var row = IsDestroyed ? doubled.box?.SceneObject.Get<AchievementBox>() : this;
                if (row is { IsDestroyed: false })
                    row.CollectProcess();
                else
                    doubled.ButtonAction?.Invoke();
            },
            null,
            "x2_achievement",
            false);
    }

    /// <summary>
    /// Copies of the award icons rise from the row and fly to where each currency is kept: money, gold and tickets to their counters
    /// on the top bar, badges and plaster to the characters' tab, parts to the weapons' tab. A card stays with its row.
    /// </summary>
    private void FlyAwards()
    {
        // Over the whole screen, so that neither the list's edges nor the bars cut a copy off on its way.
        var layer = SceneObject.GetInParents<Canvas>()?.SceneObject ?? SceneObject;
        var index = 0;
        foreach (var resource in achievement.awards.Keys)
        {
            if (index >= AchievementIcons.Count)
                break;
            var icon = AchievementIcons[index++];
            FlyCopy(icon, layer, FlightTarget(resource) ?? Rect);
        }
    }

    private Transform? FlightTarget(Resources_Enum resource)
    {
        var topBar = UIModule.Get<TopBarViewModel>()?.view;
        var tabs = Scenes.Find<BottomMenuController>(includeInactive: true)?.Buttons;
        return resource switch
        {
            Resources_Enum.Money => topBar?.MoneyObject,
            Resources_Enum.Gold => topBar?.GoldObject,
            Resources_Enum.Ticket => topBar?.TicketObject,
            Resources_Enum.FighterBadge or Resources_Enum.Plaster => tabs?.ElementAtOrDefault(1)?.Transform,
            Resources_Enum.WeaponPart => tabs?.ElementAtOrDefault(3)?.Transform,
            _ => Rect,
        };
    }

    /// <summary>A copy of an icon grows and drifts down a little, then shrinks into its target and is gone.</summary>
    private void FlyCopy(Image icon, SceneObject layer, Transform target)
    {
        var copy = RectTransform.Create("Flying " + icon.SceneObject.Name, layer);
        copy.Size = icon.Rect.Size;
        copy.SceneObject.Add<Image>(image => (image.Sprite, image.PreserveAspect) = (icon.Sprite, true));
        copy.Position = icon.Transform.Position;
        var drift = copy.MoveTo(copy.Position + new Vector3(Rng.Range(-30f, 30f), -70, 0), 1f).Unscaled();
        var landing = target.Position with { Z = copy.Position.Z };
        copy.ScaleTo(1.3f, animStepTime).Unscaled().OnComplete(() =>
        {
            drift.Kill();
            copy.ScaleTo(0.3f, animStepTime).Unscaled();
            copy.MoveTo(landing, animStepTime).Unscaled().OnComplete(() => copy.SceneObject.Destroy());
        });
    }
}
