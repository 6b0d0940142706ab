/*
 * Joins the ad-free view and model in a view model that wires no buttons or labels.
 */
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.ViewModels;

public sealed class NoAdsOfferViewModel : ViewModel<NoAdsOfferView, NoAdsOfferModel>
{
    public override void Bind()
    {
    }

    public override void Unbind()
    {
    }
}
