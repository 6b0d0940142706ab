/*
 * Holds the controls, templates and settings of the battle pass screen and has no behaviour of its
 * own. The model writes to them, the view model attaches the button handlers, and the reward rows
 * borrow the focus point. References marked as non-null must be assigned before the view model
 * binds, since they are used without checks.
 */
namespace Valquor.Game.Views;

/// <summary>The battle pass: the star progress on top, the tiers and the missions in two tabs, and the premium purchase popup.</summary>
public sealed class BattlePassView : AnimatedView
{
    /// <summary>
    /// The popup's background takes this height when ads are already removed and the pass is sold
    /// alone, and the taller one when both offers show.
    /// </summary>
    public float panelHeightFor1PurchaseOption = 750;
    public float panelHeightFor2PurchaseOptions = 1000;
    public RectTransform backgroundPanel = null!;
    public RectTransform topPanel = null!;
    public RectTransform topPanelContainer = null!;
    public Button rewardsButton = null!;
    public Button missionsButton = null!;
    public Button closeButton = null!;
    public Image topPanelSeperator = null!;
    public Label topPanelGradeText = null!;
    public Label topPanelCurrentGradeText = null!;
    public Label topPanelNextGradeText = null!;
    public Slider topPanelGradeSlider = null!;
    public Label topPanelGradeSliderStarCountText = null!;
    public Button activatePremiumButton = null!;
    public RectTransform rewardPanel = null!;
    public StackLayout rewardGridLayout = null!;
    public ScrollView rewardScroll = null!;
    /// <summary>
    /// The model sets this slider's maximum from the number of rows.
    /// </summary>
    public Slider rewardPanelProgressSlider = null!;
    public Template<BattlepassRewardBox> rewardBoxTemplate = null!;
    /// <summary>
    /// Its first child is the flash that a reward row scales up on a claim; without a child no
    /// animation runs.
    /// </summary>
    public Image focusPoint = null!;
    public RectTransform missionPanel = null!;
    public StackLayout missionGridLayout = null!;
    public ScrollView missionScroll = null!;
    public Template<BattlepassMissionBox> missionBoxTemplate = null!;
    public Color seperatorRewardsColor;
    public Color seperatorMissionsColor;

    /// <summary>The faces of the chosen tab and of the other one.</summary>
    public Sprite? selectedTabSprite;
    public Sprite? idleTabSprite;
    public SceneObject purchasePopup = null!;
    public SceneObject premiumPassAndNoAdsBox = null!;
    public Image characterImage = null!;
    public Button premiumPassButton = null!;
    public Button premiumPassAndNoAdsButton = null!;
    public Button cancelButton = null!;
    public Button cancelBackground = null!;
    public Label premiumPassCostText = null!;
    public Label premiumPassAndNoAdsCostText = null!;

    public float PanelHeightFor1PurchaseOption => panelHeightFor1PurchaseOption;

    public float PanelHeightFor2PurchaseOptions => panelHeightFor2PurchaseOptions;
}
