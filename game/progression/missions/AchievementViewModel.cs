/*
 * Draws the achievement rows when the screen is bound, after attaching the model, which needs the
 * view to build them.
 */
namespace Valquor.Game.ViewModels;

public sealed class AchievementViewModel : ViewModel<Views.AchievementView, AchievementModel>
{
    public override void Bind()
    {
        Model.Attach(this);
        view.closeButton.Clicked += CloseScreen;
        Model.InitializeAchievementBoxes();
        Model.SetResponsive();
    }

    public override void Unbind() => view.closeButton.Clicked -= CloseScreen;

    private void CloseScreen() => Close(null);
}
