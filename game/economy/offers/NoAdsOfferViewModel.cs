using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.Views;

namespace Valquor.Game;

public sealed class NoAdsOfferViewModel : ViewModel<NoAdsOfferView, NoAdsOfferModel>
{
    public override void Bind()
    {
    }

    public override void Unbind()
    {
    }
}
