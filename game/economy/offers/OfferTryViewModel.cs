namespace Valquor.Game.ViewModels;

/// <summary>Lends the trial weapons for the next levels for one rewarded video; answered at most once.</summary>
public sealed class OfferTryViewModel : ViewModel<OfferTryView, OfferTryModel>
{
    public override void Bind()
    {
        view.TryButton.Clicked += Try;
        view.CloseButton.Clicked += Decline;
        view.RejectButton.Clicked += Decline;
    }

    public override void Unbind()
    {
        view.TryButton.Clicked -= Try;
        view.CloseButton.Clicked -= Decline;
        view.RejectButton.Clicked -= Decline;
    }

    /// <summary>The offer answers once: a second tap as it closes would lend the guns again and start the level twice.</summary>
    private void Try()
    {
        if (!view.CanClose)
        {
            return;
        }

        PlayerData.TryOfferShown = true;
        GameManager.Instance.ShowRewardedVideo(() =>
        {
            PlayerData.TryOfferAccepted = true;
            UIModule.Get<WeaponUpgradeViewModel>()?.TryOfferWeapons();
            BottomMenuController.Instance.PlayGame();
            Close(null);
        }, null, "OfferTryViaRewarded", false);
    }

    private void Decline()
    {
        if (!view.CanClose)
        {
            return;
        }

        PlayerData.TryOfferShown = true;
        BottomMenuController.Instance.PlayGame();
        Close(null);
    }
}
