/*
 * Drives the weekly pass screen from the saved page number: SetSubsPage shows that page with its
 * matching button, and WithPrice puts the store's price into the localised texts. The view comes
 * from the registered SubscriptionViewModel, which must therefore exist before this model is made.
 */
using System.Globalization;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.VibrationModule;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using Valquor.Game.Managers;
using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

public sealed class SubscriptionModel
{
    public readonly SubscriptionViewModel viewModel;
    public readonly SubscriptionView view;
    public int currentPage = 1;
    public bool isSubsPageCompleted;

    public SubscriptionModel()
    {
        viewModel = UIModule.Get<SubscriptionViewModel>()!;
        view = viewModel.view;
    }

    public void Initialize() => SetSubsPage();

    public void SetSubsPage()
    {
        var page = PlayerData.LastSeenSubsPage;
        // A page number outside 0 to 2 changes nothing on the screen.
        if (page is < 0 or > 2)
        {
            return;
        }

        view.Page1.SetActive(page == 0);
        view.Page2.SetActive(page == 1);
        view.Page3.SetActive(page == 2);
        view.NextButton.SceneObject.SetActive(page < 2);
        view.SubscribeButton.SceneObject.SetActive(page == 2);
        // The price is looked up each time the last page is shown, so one that arrived late still
        // appears.
        if (page == 2)
        {
            view.SubscribePriceText.Text = WithPrice("Then (x currency) Weekly");
            PlayerData.IsSubsPageCompleted = true;
        }
    }

    public void UpdateSubscriptionTermsText() => view.SubscriptionTermsText.Text = WithPrice("SubsTerms");

    /// <summary>
    /// A missing subscription product removes the placeholder and leaves no price in its place.
    /// </summary>
    private static string WithPrice(string key) =>
        Texts.Get(key).Replace("(x currency)", StoreManager.Instance.SubscriptionProduct?.Metadata.localizedPriceString ?? "", StringComparison.Ordinal);
}
