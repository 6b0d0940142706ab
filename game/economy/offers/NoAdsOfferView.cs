using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.Views;

/// <summary>The ad-free offer popup; nothing in the game opens it.</summary>
public sealed class NoAdsOfferView : AnimatedView
{
}
