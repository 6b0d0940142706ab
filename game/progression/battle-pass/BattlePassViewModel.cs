/*
 * Connects the battle pass buttons to the model, which does the drawing. Bind attaches the view
 * and draws it before adding handlers, and Unbind takes the handlers off again, so that reopening
 * does not double them. Both tab buttons lead to the same model method with a different selection.
 */
using KorvantaGames.HaskettModule;

namespace Valquor.Game.ViewModels;

public enum BattlePassButtonSelection
{
    Reward = 0,
    Mission = 1,
}

public sealed class BattlePassViewModel : ViewModel<Views.BattlePassView, BattlePassModel>
{
    public override void Bind()
    {
        Model.Attach(this);
        Model.Initialize(true);
        view.rewardsButton.Clicked += OnRewardsButtonClick;
        view.missionsButton.Clicked += OnMissionsButtonClick;
        view.closeButton.Clicked += OnCloseButtonClick;
        // This handler is a lambda and cannot be removed with -=, so the whole list is cleared
        // here and in Unbind.
        view.activatePremiumButton.ClearListeners();
        var premium = Haskett.HasItem(BattlePassManager.PremiumItem);
        view.activatePremiumButton.SceneObject.SetActive(!premium);
        if (!premium)
        {
            view.activatePremiumButton.Clicked += () =>
            {
                InitializePurchasePopup();
                BattlePassManager.Instance.PlayClickSound();
            };
        }
    }

    public override void Unbind()
    {
        view.rewardsButton.Clicked -= OnRewardsButtonClick;
        view.missionsButton.Clicked -= OnMissionsButtonClick;
        view.closeButton.Clicked -= OnCloseButtonClick;
        view.activatePremiumButton.ClearListeners();
        view.purchasePopup.SetActive(false);
        // Rewards may have been claimed while the screen was open, so the map button's
        // notification is checked again.
        BattlePassManager.Instance.CheckRewardsForMapViewButtonNotification();
    }

    public void OnRewardsButtonClick() => Model.SelectPanelAndInitializeSelected(BattlePassButtonSelection.Reward, false, true);

    public void OnMissionsButtonClick() => Model.SelectPanelAndInitializeSelected(BattlePassButtonSelection.Mission, false, true);

    public void OnCloseButtonClick() => Close(null);

    public void InitializePurchasePopup() => Model.InitializePurchasePopup();
}
