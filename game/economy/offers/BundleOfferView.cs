using Valquor.Game.ViewModels;

namespace Valquor.Game.Views;

/// <summary>One popup holding one bundle box for each kind of offer.</summary>
public sealed class BundleOfferView : AnimatedView
{
    /// <summary>Every close button of every offer box.</summary>
    public List<Button> CloseButtons { get; set; } = [];

    /// <summary>The dimmed background; closes like a close button.</summary>
    public Button Background { get; set; } = null!;

    public Dictionary<OfferType, StoreBundleBox> OfferPopups { get; set; } = [];

    public Button GoToStoreButtonTicket { get; set; } = null!;
}
