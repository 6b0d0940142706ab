using System.Globalization;
using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game;

public sealed class StoreRewardedModel
{
}
