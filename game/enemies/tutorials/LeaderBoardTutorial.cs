/*
 * Points the shared map lesson at a bottom menu tab, matches the cover button to its size and
 * opens that tab on the click.
 */
using KorvantaGames.ZantheModule;
using Valquor.Game.Behaviours.Tutorial;

namespace Valquor.Game;

public class LeaderBoardTutorial : MapTutorialBehaviour
{
    private const int LeaderboardTab = 4;

    protected override string SaveKey => Managers.TutorialManager.SaveKeyOf(Managers.MapViewTutorialType.Leaderboard);

    protected override RectTransform? FeatureButton()
    {
        var buttons = BottomMenuController.Instance.Buttons;
        // With five buttons index 4 exists; with four or fewer, null makes StartTutorial return
        // before it shows anything.
        return buttons.Count > LeaderboardTab ? RectOf(buttons[LeaderboardTab]) : null;
    }

    protected override void Fit(RectTransform feature)
    {
        if (TutorialButton?.Rect is { } own)
            own.SizeDelta = feature.Size;
    }

    protected override void OpenFeature() => OpenAchievementPanel();

    public void OpenAchievementPanel() => BottomMenuController.Instance.OnButtonClick(LeaderboardTab);
}
