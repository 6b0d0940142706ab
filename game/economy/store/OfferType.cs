namespace Valquor.Game.ViewModels;

/// <summary>The offer popups; keys the store manager's offers and the offer view's boxes.</summary>
public enum OfferType
{
    StarterPack = 0,
    PremiumOffer = 1,
    DiamondOffer = 2,
    TicketOffer = 3,
}
