namespace Valquor.Platform;

/// <summary>The simulated store's sheet, on which the player buys or cancels.</summary>
public sealed class PurchaseSheet : OverlayScreen
{
    public const string TemplatePath = "Platform/PurchaseSheet";

    private Action<bool>? _answered;

    /// <summary>Set by the template: shows the product and its terms of payment.</summary>
    public Action<StoreProduct, string>? ShowProduct { get; set; }

    public void Buy() => Finish(bought: true);

    public void Cancel() => Finish(bought: false);

    internal static bool Show(StoreProduct product, string terms, Action<bool> answered) => Overlay.Open<PurchaseSheet>(TemplatePath, sheet =>
    {
        sheet._answered = answered;
        sheet.ShowProduct?.Invoke(product, terms);
    }) is not null;

    protected override void OnBackKey() => Cancel();

    private void Finish(bool bought)
    {
        var answered = _answered;
        _answered = null;
        Close();
        answered?.Invoke(bought);
    }
}
