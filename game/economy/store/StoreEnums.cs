namespace Valquor.Game
{
    /// <summary>The product boxes of the store screen.</summary>
    public enum StoreType
    {
        DailyDeals = 0,
        Ticket = 1,
        GoldBars = 2,
        Money = 3,
    }

    public enum BundleType
    {
        Bundle1 = 0,
        Bundle2 = 1,
    }
}

namespace Valquor.Game.ViewModels
{
    /// <summary>The offer popups; keys the store manager's offers and the offer view's boxes.</summary>
    public enum OfferType
    {
        StarterPack = 0,
        PremiumOffer = 1,
        DiamondOffer = 2,
        TicketOffer = 3,
    }
}
