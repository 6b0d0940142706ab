namespace Valquor.Game.Views;

/// <summary>The store tab: a scrolling column of boxes made from five templates.</summary>
public sealed class Store_View : AnimatedView
{
    /// <summary>The parent of the store's rows.</summary>
    public RectTransform LayoutGroup { get; set; } = null!;

    /// <summary>The scrolling area that holds <see cref="LayoutGroup"/>.</summary>
    public ScrollView Scroll { get; set; } = null!;

    public Template StoreBoxPrefab { get; set; } = null!;

    public Template SubscriptionBoxPrefab { get; set; } = null!;

    public Template BundleBoxPrefab { get; set; } = null!;

    public Template NoAdsBoxPrefab { get; set; } = null!;

    public Template EliteOfferBoxPrefab { get; set; } = null!;

    public Label? DailyDealsTimer { get; set; }
}
