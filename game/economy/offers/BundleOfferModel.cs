/*
 * Resolves the offer popup's view model and view once; construction throws if UIModule returns no
 * view model.
 */
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

public sealed class BundleOfferModel
{
    public readonly BundleOfferViewModel viewModel;
    public readonly BundleOfferView view;

    public BundleOfferModel()
    {
        viewModel = UIModule.Get<BundleOfferViewModel>()!;
        view = viewModel.view;
    }
}
