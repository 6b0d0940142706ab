namespace Valquor.Game.Views;

/// <summary>The achievements screen: a scrolling list of rows made from the row template.</summary>
public sealed class AchievementView : AnimatedView
{
    public RectTransform layoutGroup = null!;
    public Template<AchievementBox> achievementBoxPrefab = null!;
    public Button closeButton = null!;
    public ScrollView? scrollRect;

    public RectTransform LayoutGroup => layoutGroup;

    public Template<AchievementBox> AchievementBoxPrefab => achievementBoxPrefab;

    public Button CloseButton => closeButton;
}
