/*
 * Joins one shared prefix to a suffix per product, giving the exact strings that product ids are
 * compared with.
 */
namespace Valquor.Game;

/// <summary>The store identifiers of the fixed products. The store itself reads its products from the catalogue.</summary>
public static class ProductIdHolder
{
    public const string Prefix = "com.vuvazu.valquor.vuredazo.";

    /// <summary>
    /// StoreManager matches this on delivery and on expiry; if it differed from the catalogue's id,
    /// the grant note and the expiry check would be skipped silently.
    /// </summary>
    public const string SubscriptionWeekly = Prefix + "subs.weekly";
    public const string EliteSet = Prefix + "eliteset";
    public const string EliteOffer = Prefix + "eliteoffer";
    public const string Bundle2Offer = Prefix + "bundle2offer";

    public static string NoAds => Prefix + "noads";

    /// <summary>
    /// The number is only identifier text; what a purchase grants comes from the product's rewards.
    /// </summary>
    public static string CurrencyPack1 => Prefix + "5000coins";

    public static string CurrencyPack2 => Prefix + "10000coins";

    public static string CurrencyPack3 => Prefix + "50000coins";

    public static string CurrencyPack4 => Prefix + "100000coins";

    public static string GoldPack1 => Prefix + "200golds";

    public static string GoldPack2 => Prefix + "750golds";

    public static string GoldPack3 => Prefix + "1500golds";

    public static string Bundle1 => Prefix + "bundle1";

    public static string Bundle2 => Prefix + "bundle2";
}
