namespace Valquor.Game.Models;

using Valquor.Game.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

public sealed class OfferTryModel
{
}
