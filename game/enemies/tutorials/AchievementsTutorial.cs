/*
 * Plugs the achievement button into the map tutorial, whose feature step hides a child of that
 * button and opens the achievement view.
 */
using KorvantaGames.ZantheModule;
using Valquor.Game.Behaviours.Tutorial;

namespace Valquor.Game;

public class AchievementsTutorial : MapTutorialBehaviour
{
    protected override string SaveKey => Managers.TutorialManager.SaveKeyOf(Managers.MapViewTutorialType.Achievements);

    protected override string? ShownKey => "WillAchievementTutorialShow";

    protected override RectTransform? FeatureButton() => RectOf(Map?.achievementButton);

    protected override void OpenFeature() => OpenAchievementPanel();

    public void OpenAchievementPanel()
    {
        // Index 2 needs at least three children; with fewer, nothing is hidden and the view still
        // opens.
        if (Map?.achievementButton is { } button && button.SceneObject.Children.Count > 2)
            button.SceneObject.Children[2].SetActive(false);
        UIModule.Get<AchievementViewModel>()?.Open(null);
    }
}
