/*
 * Turns stars, claims and missions held by the manager and the preferences into what the view
 * shows. Initialize draws the top panel and then opens the reward tab; choosing a tab redraws that
 * tab's panel. Reward rows are built once and then only change state, while mission rows are
 * destroyed and rebuilt at each draw. A view must be attached first, and the drawing methods
 * return quietly without one. Running tweens are killed before new ones start, so two never write
 * the same value.
 */
using System.Globalization;
using KorvantaGames.HaskettModule;
using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Game.Models;

/// <summary>Draws the battle pass from the manager's state: the star progress, the tier rows and the mission rows.</summary>
public sealed class BattlePassModel
{
    private const float TabHeightSelected = 100;
    private const float TabHeightOther = 70;

    public BattlePassViewModel? viewModel;
    public Views.BattlePassView? view;
    public List<BattlepassRewardBox> rewardBoxes = [];

    /// <summary>
    /// Kept so that a redraw can stop the animation the previous draw started.
    /// </summary>
    private Tween? _progressTween;
    private Tween? _scrollTween;

    public void Attach(BattlePassViewModel owner) => (viewModel, view) = (owner, owner.view);

    public void Initialize(bool focusOnRewardProgress)
    {
        // Initialize may be called before Attach; it then looks up the registered view model and
        // attaches to it.
        if (view is null && UIModule.Get<BattlePassViewModel>() is { } owner)
            Attach(owner);
        if (view is null)
            return;
        InitializeTopPanel();
        SelectPanelAndInitializeSelected(BattlePassButtonSelection.Reward, false, focusOnRewardProgress);
    }

    public void InitializeTopPanel()
    {
        var manager = BattlePassManager.Instance;
        var tiers = manager.Rewards.Values.ToList();
        if (view is null || tiers.Count == 0)
            return;
        var stars = BattlePassManager.Stars;
        var reached = manager.ReachedTierCount();
        var all = reached >= tiers.Count;
        // The tier being worked towards, held at the last one when all are reached. With
        // thresholds 10, 25 and 45, 15 stars reach one tier, so k is 1 and the count reads 15/25.
        // With 50 stars k stays at 2 and the count reads 50/45.
        var k = all ? tiers.Count - 1 : reached;
        var level = LocalizationManager.Instance.GetLocalizationStringOrKey("Level");
        view.topPanelGradeSliderStarCountText.Text = Number(stars) + "/" + Number(tiers[k].Treshold);
        if (all)
        {
            view.topPanelGradeText.Text = level + " " + Number(k + 1);
            view.topPanelCurrentGradeText.Text = Number(k);
            view.topPanelNextGradeText.Text = Number(k + 1);
            view.topPanelGradeSlider.Value = 1;
            return;
        }

        view.topPanelGradeText.Text = level + " " + Number(k);
        view.topPanelCurrentGradeText.Text = k == 0 ? "" : Number(k);
        view.topPanelNextGradeText.Text = Number(k + 1);
        // The slider measures progress between two neighbouring thresholds, not from zero: 15
        // stars between 10 and 25 give 5/15, about 0.33. A span of zero or less shows a full bar
        // and avoids the division.
        var previous = k == 0 ? 0 : tiers[k - 1].Treshold;
        var span = tiers[k].Treshold - previous;
        view.topPanelGradeSlider.Value = span <= 0 ? 1 : (stars - previous) / (float)span;
    }

    /// <summary>
    /// Shows one panel, hides the other and redraws the shown one from current state. The focus
    /// flag matters to the reward tab alone; the mission list starts at its top regardless.
    /// </summary>
    public void SelectPanelAndInitializeSelected(BattlePassButtonSelection selection, bool immediate, bool focusOnRewardProgress)
    {
        if (view is null)
            return;
        var missions = selection == BattlePassButtonSelection.Mission;
        view.missionPanel.SceneObject.SetActive(missions);
        view.rewardPanel.SceneObject.SetActive(!missions);
        view.topPanelSeperator.Color = missions ? view.seperatorMissionsColor : view.seperatorRewardsColor;
        if (missions)
            InitializeMissionPanel();
        else
            InitializeRewardPanel(focusOnRewardProgress);
        // The tab faces change only when both sprites are set; otherwise the buttons keep the
        // faces they have.
        if (view.selectedTabSprite is { } selected && view.idleTabSprite is { } idle)
        {
            view.rewardsButton.Image?.Sprite = missions ? idle : selected;
            view.missionsButton.Image?.Sprite = missions ? selected : idle;
        }

        SetTabHeight(view.rewardsButton, missions ? TabHeightOther : TabHeightSelected, immediate);
        SetTabHeight(view.missionsButton, missions ? TabHeightSelected : TabHeightOther, immediate);
    }

    public void InitializeRewardPanel(bool focusOnRewardProgress)
    {
        if (view is null)
            return;
        var manager = BattlePassManager.Instance;
        // Rows are created on the first draw and reused, so a tier added to the table later would
        // get no row. They follow the table's order, which the threshold walk below relies on.
        if (rewardBoxes.Count == 0)
        {
            foreach (var (tier, box) in manager.Rewards)
            {
                var row = view.rewardBoxTemplate.Instantiate(view.rewardGridLayout.SceneObject);
                box.LevelNumberOnRewardsList = tier;
                row.Initialize(tier, box);
                rewardBoxes.Add(row);
            }
        }

        var stars = BattlePassManager.Stars;
        var target = 0f;
        var previous = 0;
        var locked = false;
        var index = 0;
        // Target counts the reached rows plus the fraction of the way to the next. With thresholds
        // 10, 25 and 45 and 15 stars, the first row sets it to 1 and the second adds 5/15, giving
        // about 1.33. The first unreached row locks all rows after it, as ReachedTierCount also
        // stops there. Claims are looked up by row position, not by the tier's key.
        foreach (var row in rewardBoxes)
        {
            var threshold = row.box.Treshold;
            if (!locked && threshold <= stars)
            {
                row.SetBehaviour(false, manager.IsFreeRewardClaimed(index), manager.IsPremiumRewardClaimed(index));
                target = index + 1;
                previous = threshold;
            }
            else
            {
                if (!locked)
                {
                    var span = threshold - previous;
                    target += span <= 0 ? 0 : (stars - previous) / (float)span;
                    locked = true;
                }

                row.SetBehaviour(true, false, false);
            }

            index++;
        }

        // The bar runs from the middle of the first row to the middle of the last.
        var slider = view.rewardPanelProgressSlider;
        // Three rows give a range of 0 to 2, one unit per gap between middles. Taking half a row
        // off the target aligns it with those middles, so 1.33 becomes 0.83. The minimum of 1
        // keeps the range from being empty with one row or none.
        slider.MaxValue = Math.Max(1, rewardBoxes.Count - 1);
        var goal = Math.Clamp(target - 0.5f, 0, slider.MaxValue);
        _progressTween?.Kill();
        _progressTween = Tween.To(() => slider.Value, value => slider.Value = value, goal, 0.3f).Unscaled().For(slider);

        _scrollTween?.Kill();
        var scroll = view.rewardScroll;
        // A position of 1 shows the start of the list and 0 its end. With ten rows and a target of
        // 6, (6 - 2.5) / 7 is 0.5, halfway down. The value is used only when the target exceeds 3,
        // which takes at least four rows, so the divisor is then 1 or more.
        var fraction = rewardBoxes.Count <= 1 ? 1f : 1f - Math.Clamp((target - 2.5f) / (rewardBoxes.Count - 3f), 0f, 1f);
        if (focusOnRewardProgress && target > 3)
            _scrollTween = Tween.To(() => scroll.VerticalPosition, value => scroll.VerticalPosition = value, fraction, 1f).Unscaled().For(scroll);
        else
            scroll.VerticalPosition = 1f;
    }

    public void InitializeMissionPanel()
    {
        if (view is null)
            return;
        // The list is copied so that destroying children cannot disturb the loop over them.
        foreach (var child in view.missionGridLayout.SceneObject.Children.ToList())
            child.Destroy();
        var manager = BattlePassManager.Instance;
        foreach (var mission in manager.Missions.Values)
            view.missionBoxTemplate.Instantiate(view.missionGridLayout.SceneObject).Initialize(mission, false);
        // Finished missions follow the running ones, newest first, because the manager inserts
        // each record at the front.
        foreach (var record in manager.LastCompletedMissions)
            view.missionBoxTemplate.Instantiate(view.missionGridLayout.SceneObject).Initialize(record, true);
        view.missionScroll.VerticalPosition = 1f;
    }

    /// <summary>The purchase popup: the pass alone, and the pass with no ads unless those are owned already.</summary>
    public void InitializePurchasePopup()
    {
        if (view is null)
            return;
        var manager = BattlePassManager.Instance;
        var single = Haskett.HasItem("NoAdsItemId");
        view.premiumPassAndNoAdsBox.SetActive(!single);
        view.backgroundPanel.Size = view.backgroundPanel.Size with
        {
            Y = single ? view.panelHeightFor1PurchaseOption : view.panelHeightFor2PurchaseOptions,
        };
        view.characterImage.Sprite = CharacterUpgradeManager.Instance.GetCurrentCharacterPhotoSprite();
        view.premiumPassCostText.Text = manager.ValquorPass?.metadata.localizedPriceString ?? "";
        view.premiumPassAndNoAdsCostText.Text = manager.BattlePassNoAds?.metadata.localizedPriceString ?? "";
        // The handlers are added again at each opening. Without clearing them first, a second
        // opening would make one click start the purchase twice.
        view.cancelButton.ClearListeners();
        view.cancelBackground.ClearListeners();
        view.premiumPassButton.ClearListeners();
        view.premiumPassAndNoAdsButton.ClearListeners();
        var popup = view.purchasePopup;
        view.cancelButton.Clicked += () => popup.SetActive(false);
        view.cancelBackground.Clicked += () => popup.SetActive(false);
        view.premiumPassButton.Clicked += manager.OnBuyBattlepassButtonClicked;
        view.premiumPassAndNoAdsButton.Clicked += manager.OnBuyBattlepassNoAdsClicked;
        popup.SetActive(true);
    }

    private static void SetTabHeight(Button tab, float height, bool immediate)
    {
        var rect = tab.Rect;
        // An earlier height tween on this tab would go on writing over the new height. The tween
        // below is tied to the same rect so that this call can find it.
        Tween.KillAll(rect);
        if (immediate)
            rect.Size = rect.Size with { Y = height };
        else
            Tween.To(() => rect.Size.Y, value => rect.Size = rect.Size with { Y = value }, height, 0.2f).Unscaled().For(rect);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
