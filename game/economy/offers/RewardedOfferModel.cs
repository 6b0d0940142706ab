using System.Globalization;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.Models;

using Valquor.Game.Views;

public sealed class RewardedOfferModel
{
}
