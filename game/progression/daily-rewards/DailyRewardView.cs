/*
 * Gathers the scene references of the daily rewards popup and holds no logic. DailyRewardViewModel
 * subscribes to the buttons and writes the texts, slider and reward slots through the fields; the
 * properties expose the same references read-only. The fields start as null! and must be assigned
 * before the view model binds, since it uses them without null checks.
 */
namespace Valquor.Game.Views;

/// <summary>The daily rewards: five rewards of the day, the time to the next day, the videos towards the chest, and its stage.</summary>
public sealed class DailyRewardView : AnimatedView
{
    public Label timerText = null!;
    /// <summary>
    /// Child order is the reward position: the first five children are the slots, and one of them
    /// without a RewardItem is hidden.
    /// </summary>
    public SceneObject rewardsLayoutGroup = null!;
    /// <summary>
    /// Filled from 0 to 1 as the share of videos watched; at ten it gives way to
    /// rewardedClaimButton.
    /// </summary>
    public Slider rewardedSlider = null!;
    public Button rewardedClaimButton = null!;
    public Label rewardedSliderText = null!;
    public Button closeButton = null!;
    public SceneObject chestRawImage = null!;
    public SceneObject chestRewardCard = null!;
    public Image chestRewardImage = null!;
    public Label chestRewardText = null!;

    /// <summary>The camera that films the chest model into <see cref="chestRawImage"/>, and the lamp over the chest.</summary>
    public SceneObject chestCamera = null!;
    public SceneObject chestLight = null!;
    public RectTransform chestInsideTransform = null!;
    public RectTransform chestOutsideTransform = null!;
    public RectTransform chestLeftTransform = null!;
    public Animator chestAnimator = null!;
    public SceneObject chestFade = null!;
    /// <summary>
    /// Becomes the stage of DailyRewardManager at a chest claim if the manager has none yet.
    /// </summary>
    public RewardedChestAnimation chestAnimation = null!;

    public Label TimerText => timerText;

    public SceneObject RewardsLayoutGroup => rewardsLayoutGroup;

    public Slider RewardedSlider => rewardedSlider;

    public Button RewardedClaimButton => rewardedClaimButton;

    public Label RewardedSliderText => rewardedSliderText;

    public Button CloseButton => closeButton;

    public SceneObject ChestRawImage => chestRawImage;

    public SceneObject ChestRewardCard => chestRewardCard;

    public Image ChestRewardImage => chestRewardImage;

    public Label ChestRewardText => chestRewardText;

    public SceneObject ChestCamera => chestCamera;

    public SceneObject ChestLight => chestLight;

    public RectTransform ChestInsideTransform => chestInsideTransform;

    public RectTransform ChestOutsideTransform => chestOutsideTransform;

    public RectTransform ChestLeftTransform => chestLeftTransform;

    public Animator ChestAnimator => chestAnimator;

    public SceneObject ChestFade => chestFade;
}
