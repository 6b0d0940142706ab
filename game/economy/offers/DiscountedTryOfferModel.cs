/*
 * An empty model that fills the model type argument of DiscountedTryOfferViewModel.
 */
using System.Globalization;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

public sealed class DiscountedTryOfferModel
{
}
