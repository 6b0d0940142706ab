/*
 * Exposes the widgets of the weekly pass screen and holds no logic of its own; SubscriptionModel
 * decides which page and button are shown and writes the price texts. The null! values only quiet
 * the compiler, so the properties must be filled before the model uses them.
 */
using System.Globalization;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.VibrationModule;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using Valquor.Game.Managers;
using Valquor.Game.Models;

namespace Valquor.Game.Views;

/// <summary>Three pages about the weekly pass, its subscribe button, and the no-connection and terms popups.</summary>
public sealed class SubscriptionView : AnimatedView
{
    /// <summary>
    /// Shown for page number 0; the saved number is one lower than the number in the property's
    /// name.
    /// </summary>
    public SceneObject Page1 { get; set; } = null!;

    public SceneObject Page2 { get; set; } = null!;

    public SceneObject Page3 { get; set; } = null!;

    public Button NextButton { get; set; } = null!;

    public Button SubscribeButton { get; set; } = null!;

    public Label SubscribeTryText { get; set; } = null!;

    /// <summary>
    /// Written only when the last page is shown.
    /// </summary>
    public Label SubscribePriceText { get; set; } = null!;

    public Button CloseButton { get; set; } = null!;

    public SceneObject InternetPopup { get; set; } = null!;

    public Button InternetPopupCloseButton { get; set; } = null!;

    public Button TermsAndConditionsButton { get; set; } = null!;

    public Button PrivacyPolicyButton { get; set; } = null!;

    public Button SubscriptionTermsButton { get; set; } = null!;

    public SceneObject SubscriptionTermsPopup { get; set; } = null!;

    public Label SubscriptionTermsText { get; set; } = null!;

    public Button SubscriptionTermsCloseButton { get; set; } = null!;
}
