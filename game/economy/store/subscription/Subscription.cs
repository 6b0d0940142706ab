/*
 * Holds the widgets of the weekly pass screen and the model that fills them. The model shows one
 * of three pages by PlayerData.LastSeenSubsPage, with the next button on the first two and the
 * subscribe button on the last, and writes the store's price into the localised texts. It takes
 * its view from the registered SubscriptionViewModel, so that one must exist, with its view set,
 * before the model is made.
 */
using System.Globalization;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.VibrationModule;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using Valquor.Game.Managers;
using Valquor.Game.Models;

namespace Valquor.Game.Views
{
    /// <summary>Three pages about the weekly pass, its subscribe button, and the no-connection and terms popups.</summary>
    public sealed class SubscriptionView : AnimatedView
    {
        public SceneObject Page1 { get; set; } = null!;

        public SceneObject Page2 { get; set; } = null!;

        public SceneObject Page3 { get; set; } = null!;

        public Button NextButton { get; set; } = null!;

        public Button SubscribeButton { get; set; } = null!;

        public Label SubscribeTryText { get; set; } = null!;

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
}

namespace Valquor.Game.Models
{
    using Valquor.Game.Views;

    public sealed class SubscriptionModel
    {
        public readonly SubscriptionViewModel viewModel;
        public readonly SubscriptionView view;
        public int currentPage = 1;
        public bool isSubsPageCompleted;

        public SubscriptionModel()
        {
            // A view model not yet registered would make the next line throw.
            viewModel = UIModule.Get<SubscriptionViewModel>()!;
            view = viewModel.view;
        }

        public void Initialize() => SetSubsPage();

        public void SetSubsPage()
        {
            var page = PlayerData.LastSeenSubsPage;
            // Valid pages are 0 to 2; any other value leaves the screen as it was.
            if (page is < 0 or > 2)
            {
                return;
            }

            view.Page1.SetActive(page == 0);
            view.Page2.SetActive(page == 1);
            view.Page3.SetActive(page == 2);
            view.NextButton.SceneObject.SetActive(page < 2);
            view.SubscribeButton.SceneObject.SetActive(page == 2);
            // Reaching the last page marks the introduction as completed, even if the player
            // doesn't subscribe.
            if (page == 2)
            {
                view.SubscribePriceText.Text = WithPrice("Then (x currency) Weekly");
                PlayerData.IsSubsPageCompleted = true;
            }
        }

        /// <summary>
        /// SetSubsPage doesn't write this label, so a change of price or language reaches it only
        /// through this call.
        /// </summary>
        public void UpdateSubscriptionTermsText() => view.SubscriptionTermsText.Text = WithPrice("SubsTerms");

        /// <summary>
        /// With a price of $4.99, "Then (x currency) Weekly" becomes "Then $4.99 Weekly". Without a
        /// subscription product the placeholder is replaced by nothing.
        /// </summary>
        private static string WithPrice(string key) =>
            Texts.Get(key).Replace("(x currency)", StoreManager.Instance.SubscriptionProduct?.Metadata.localizedPriceString ?? "", StringComparison.Ordinal);
    }
}
