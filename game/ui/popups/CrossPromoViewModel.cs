/*
 * Connects the promotion buttons to CrossPromoModel: Bind subscribes the click handlers, Unbind
 * removes them, and each click goes straight on to the model. InitializeCrossPromo prepares the
 * model separately from the binding.
 */
using Valquor.Game.Models;

namespace Valquor.Game.ViewModels;

/// <summary>Picks the promoted items of the three slots, which sit inside the victory popup and the map, and forwards their clicks.</summary>
public sealed class CrossPromoViewModel : ViewModel<CrossPromoView, CrossPromoModel>
{
    public List<CrossPromoItem?> promoSmallWinItems = [];
    public List<CrossPromoItem?> promoLargeWinItems = [];
    public List<CrossPromoItem?> promoSmallMapItems = [];

    public void InitializeCrossPromo()
    {
        // The model is initialized before its routine for the large panel's close button is
        // started, so the routine runs on a prepared model.
        Model.Initialize();
        StartRoutine(Model.LargeCrossPromoCloseButtonActive());
    }

    public void SmallWinButtonAction() => Model.SmallWinPromoClickAction();

    public void LargeWinButtonAction() => Model.LargeWinPromoClickAction();

    public void SmallMapButtonAction() => Model.SmallMapPromoClickAction();

    public override void Bind()
    {
        view.PromoSmallWinButton.Clicked += SmallWinButtonAction;
        view.PromoLargeWinButton.Clicked += LargeWinButtonAction;
        view.PromoSmallMapButton.Clicked += SmallMapButtonAction;
        view.PromoLargeWinCloseButton.Clicked += Model.CloseWinLargePanel;
    }

    /// <summary>
    /// Mirrors Bind handler by handler; one left subscribed would run twice per click after the
    /// next Bind.
    /// </summary>
    public override void Unbind()
    {
        view.PromoSmallWinButton.Clicked -= SmallWinButtonAction;
        view.PromoLargeWinButton.Clicked -= LargeWinButtonAction;
        view.PromoSmallMapButton.Clicked -= SmallMapButtonAction;
        view.PromoLargeWinCloseButton.Clicked -= Model.CloseWinLargePanel;
    }
}
