using KorvantaGames.HaskettModule.Models;

namespace Valquor.Game.Models;

/// <summary>How a store item is paid for; an <see cref="adItem"/> shows no price.</summary>
public enum Type
{
    gameItem = 0,
    purchaseItem = 1,
    adItem = 2,
}
