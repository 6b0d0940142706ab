using Valquor.Game.Behaviours;

namespace Valquor.Game.Views;

/// <summary>The loot box that opens after a level: it fills up, opens, and shows the reward inside with the ways to take it.</summary>
public sealed class LootBoxView : AnimatedView
{
    public Label TopTextView = null!;
    public Label CostText = null!;
    public SceneObject AdButtonsContainer = null!;
    public Button ClaimWithAdButton = null!;
    public Button SimpleClaimButton = null!;
    public Label SimpleClaimButtonText = null!;
    public SceneObject DefaultButtonsContainer = null!;
    public Button ContinueButton = null!;
    public Image Thumbnail = null!;
    public RectTransform ThumbnailStart = null!;
    public RectTransform ThumbnailEnd = null!;
    public SceneObject ShineEffect = null!;
    public LootBoxBehaviour lootBox = null!;
    public RectTransform LootBoxImage = null!;
    public RectTransform LootBoxClosed = null!;
    public RectTransform LootBoxOpened = null!;
    public StringTable? m_StringTable;

    /// <summary>The box's fill; its shader parameter "_RenderBelow" is how much of it shows from the bottom.</summary>
    public Image uiFillMask = null!;

    public Label percentageText = null!;
}
