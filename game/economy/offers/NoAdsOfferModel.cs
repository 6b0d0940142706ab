/*
 * Ties the model to its view model and view, both fetched once at construction.
 */
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

public sealed class NoAdsOfferModel
{
    public readonly NoAdsOfferViewModel viewModel;
    public readonly NoAdsOfferView view;

    public NoAdsOfferModel()
    {
        // The view model must be obtainable here, as the next line dereferences it.
        viewModel = UIModule.Get<NoAdsOfferViewModel>()!;
        view = viewModel.view;
    }
}
