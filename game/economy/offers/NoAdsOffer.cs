using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.Views
{
    /// <summary>The ad-free offer popup; nothing in the game opens it.</summary>
    public sealed class NoAdsOfferView : AnimatedView
    {
    }
}

namespace Valquor.Game.Managers
{
    public enum NoAdsOfferStatu
    {
        None = 0,
        IsBought = 3,
        IsCanceled = 6,
        IsExpired = 9,
    }

    /// <summary>One ad-free offer of the manager's list.</summary>
    public sealed class NoAdsOffer
    {
        public string Name = "";
        public string Description = "";
        public NoAdsOfferStatu NoAdsOfferStatu;
        public string ImagePath = "";
        public int Amount;
        public IapProduct? IapProduct;
        public float DelayTime;
        public int StartLevelAfterNoAdsBoard;
        public int ForDay;
        public int BonusCoins;
        public TimeSpan StartedTime;
        public TimeSpan EndTime;
    }

    /// <summary>The ad-free offers' settings; of them only the interstitial cooldown is read.</summary>
    public sealed class NoAdsOfferManager : Utilities.SingletonBehaviour<NoAdsOfferManager>
    {
        public List<NoAdsOffer>? NoAdsOfferList = [];
        public NoAdsOffer? ActiveNoads;
        public float OfferDelay;
        public NoAdsOfferStatu NoAdsOfferStatu;

        public bool IsInterstitialCooldownOver() => (NoAdsOfferList is not null || Ondrel.Instance.Ready) && Ondrel.Interstitial.Cooldown <= 0;
    }
}

namespace Valquor.Game.Models
{
    using Valquor.Game.Views;

    public sealed class NoAdsOfferModel
    {
        public readonly NoAdsOfferViewModel viewModel;
        public readonly NoAdsOfferView view;

        public NoAdsOfferModel()
        {
            viewModel = UIModule.Get<NoAdsOfferViewModel>()!;
            view = viewModel.view;
        }
    }
}
