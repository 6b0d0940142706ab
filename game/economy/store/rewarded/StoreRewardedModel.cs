/*
 * Holds no data; the popup's state lives in its view model.
 */
using System.Globalization;

namespace Valquor.Game.Models;

public sealed class StoreRewardedModel
{
}
