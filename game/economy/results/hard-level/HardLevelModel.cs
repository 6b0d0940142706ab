using Valquor.Game.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>Holds the two ways on from the hard-level warning, given by the bottom menu bar that opens it.</summary>
public sealed class HardLevelModel
{
    public Action? hardLevelPopupAction;
    public Action? playAnywayAction;

    private static HardLevelViewModel ViewModel => UIModule.Get<HardLevelViewModel>()!;

    public void OpenPanel(Action? hardLevelPopupAction, Action? playAnywayAction)
    {
        this.hardLevelPopupAction = hardLevelPopupAction;
        this.playAnywayAction = playAnywayAction;
        ViewModel.Open(null);
    }

    /// <summary>The two buttons answer once: a second tap while the warning closes would start the level twice.</summary>
    public void GoToUpgrade()
    {
        if (!ViewModel.view.CanClose)
            return;
        hardLevelPopupAction?.Invoke();
        ViewModel.Close(null);
        RestoreBottomBar();
    }

    public void PlayAnyway()
    {
        if (!ViewModel.view.CanClose)
            return;
        RestoreBottomBar();
        ViewModel.Close(null);
        playAnywayAction?.Invoke();
    }

    private static void RestoreBottomBar()
    {
        if (BottomMenuController.Instance.Transform is RectTransform bar)
            bar.AnchoredPosition = Vector2.Zero;
    }
}
