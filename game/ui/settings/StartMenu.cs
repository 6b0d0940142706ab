/*
 * Pairs the start menu's actions with the view model that connects them to its buttons.
 * Tap-to-play runs Close, which starts the player's walk and then closes the menu, while the shop
 * button only closes it. Bind and Unbind must name the same handlers, or clicks would stay
 * attached.
 */
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;

namespace Valquor.Game;

public sealed class StartMenuModel
{
    public readonly StartMenuViewModel viewModel;

    public StartMenuModel() => viewModel = UIModule.Get<StartMenuViewModel>()!;

    /// <summary>The first walk: the player sets off along the path.</summary>
    public void StartGame()
    {
        var player = PlayerController.Instance;
        player._animationController?.ChangeAnimStateString("Walk");
        // From here on, binding the settings popup shows its shop button, which stays hidden
        // during the first session.
        GameManager.Instance.firstSession = false;
        player.playerPath?.StartMove();
    }

    public void Close()
    {
        StartGame();
        viewModel.Close(null);
    }

    /// <summary>
    /// Leaves firstSession and the player's movement untouched, unlike Close.
    /// </summary>
    public void OpenShop() => viewModel.Close(null);
}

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
