/*
 * An empty model that fills the model type argument of RewardedOfferViewModel.
 */
using System.Globalization;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

public sealed class RewardedOfferModel
{
}
