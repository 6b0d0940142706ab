/*
 * Bind routes the start menu's clicks to the model, where tap-to-play starts the walk and closes
 * the menu and the shop button only closes it. Unbind mirrors it handler by handler.
 */
namespace Valquor.Game.ViewModels;

/// <summary>Wires the start menu of the first session.</summary>
public sealed class StartMenuViewModel : ViewModel<StartMenuView, StartMenuModel>
{
    public override void Bind()
    {
        view.ShopButton.Clicked += Model.OpenShop;
        view.DailyRewardButton.Clicked += DoNothing;
        view.TapToPlayButton.Clicked += Model.Close;
    }

    public override void Unbind()
    {
        view.ShopButton.Clicked -= Model.OpenShop;
        view.DailyRewardButton.Clicked -= DoNothing;
        view.TapToPlayButton.Clicked -= Model.Close;
    }

    private static void DoNothing()
    {
    }
}
