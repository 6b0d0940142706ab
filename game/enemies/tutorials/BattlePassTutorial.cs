/*
 * Runs the battle pass lesson on MapTutorialBehaviour's flow, which goes ahead only if the remote
 * flag named here reads true, and whose click opens the pass panel.
 */
using KorvantaGames.ZantheModule;
using Valquor.Game.Behaviours.Tutorial;

namespace Valquor.Game;

public class BattlePassTutorial : MapTutorialBehaviour
{
    protected override string SaveKey => Managers.TutorialManager.SaveKeyOf(Managers.MapViewTutorialType.BattlePass);

    protected override string? ShownKey => "WillBattlePassTutorialShow";

    protected override RectTransform? FeatureButton() => RectOf(BattlePassManager.Instance.mapView?.battlepassButton);

    protected override void OpenFeature() => UIModule.Get<BattlePassViewModel>()?.Open(null);
}
