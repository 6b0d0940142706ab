using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>Runs the path-choice popup. It does not stop game time; it stays until a path is chosen.</summary>
public sealed class SelectionViewModel : ViewModel<SelectionView, SelectionModel>
{
    /// <summary>True while the popup is bound; the first level's tutorial shows its hint then.</summary>
    public bool isActive;

    public override void Bind()
    {
        view.SelectionAButton.Clicked += Model.SelectAPath;
        view.SelectionBButton.Clicked += Model.SelectBPath;
        view.CircleAImage.FillAmount = 1f;
        view.CircleBImage.FillAmount = 1f;
        view.SelectionAButton.SceneObject.SetActive(true);
        view.SelectionBButton.SceneObject.SetActive(true);
        Model.fillAreas();
        isActive = true;
    }

    public override void Unbind()
    {
        view.SelectionAButton.Clicked -= Model.SelectAPath;
        view.SelectionBButton.Clicked -= Model.SelectBPath;
        SelectionModel.KillTweens();
        isActive = false;
    }
}
