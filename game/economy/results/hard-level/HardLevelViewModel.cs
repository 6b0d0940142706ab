/*
 * Connects the warning's two buttons to HardLevelModel, which runs the chosen action and closes
 * the popup; Unbind removes the same handlers so that a reopened popup does not answer twice.
 */
using Valquor.Game.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

public sealed class HardLevelViewModel : ViewModel<HardLevelView, HardLevelModel>
{
    public override void Bind()
    {
        view.UpgradeButton.Clicked += Model.GoToUpgrade;
        view.AnywayButton.Clicked += Model.PlayAnyway;
    }

    public override void Unbind()
    {
        view.UpgradeButton.Clicked -= Model.GoToUpgrade;
        view.AnywayButton.Clicked -= Model.PlayAnyway;
    }
}
