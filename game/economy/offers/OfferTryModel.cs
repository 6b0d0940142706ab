/*
 * An empty model that fills the model type argument of OfferTryViewModel.
 */
using Valquor.Game.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

public sealed class OfferTryModel
{
}
