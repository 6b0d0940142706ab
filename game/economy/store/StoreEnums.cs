namespace Valquor.Game;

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
