/*
 * Supplies the daily rewards lesson's save key, start condition, target button and click action to
 * MapTutorialBehaviour.
 */
using KorvantaGames.ZantheModule;
using Valquor.Game.Behaviours.Tutorial;

namespace Valquor.Game;

public class DailyRewardsTutorial : MapTutorialBehaviour
{
    protected override string SaveKey => Managers.TutorialManager.SaveKeyOf(Managers.MapViewTutorialType.DailyRewards);

    /// <summary>
    /// A missing map or config compares as null with "A", so the lesson does not start.
    /// </summary>
    protected override bool MayStart() =>
        Map?.AdmostRemoteConfig?.IsDailyRewardedActive == "A" && Preferences.GetInt("Daily_Reward_Opened", 0) == 0;

    protected override RectTransform? FeatureButton() => RectOf(Map?.dailyRewardedsButton);

    protected override void OpenFeature() => UIModule.Get<ViewModels.DailyRewardViewModel>()?.Open(null);
}
