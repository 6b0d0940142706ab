/*
 * Starts the first walk or dismisses the start menu, using the view model fetched from UIModule on
 * construction. Close does both in turn; OpenShop only closes the menu.
 */
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;

namespace Valquor.Game.Models;

public sealed class StartMenuModel
{
    public readonly StartMenuViewModel viewModel;

    public StartMenuModel() => viewModel = UIModule.Get<StartMenuViewModel>()!;

    /// <summary>The first walk: the player sets off along the path.</summary>
    public void StartGame()
    {
        var player = PlayerController.Instance;
        player._animationController?.ChangeAnimStateString("Walk");
        GameManager.Instance.firstSession = false;
        // Without a path the player does not set off, yet firstSession is already cleared.
        player.playerPath?.StartMove();
    }

    public void Close()
    {
        StartGame();
        viewModel.Close(null);
    }

    public void OpenShop() => viewModel.Close(null);
}
