namespace Valquor.Game.Managers;

public sealed partial class UIManager
{
    private static void InitializeTopBar()
    {
        var topBar = UIModule.Get<TopBarViewModel>();
        if (topBar == null)
            return;
        topBar.Model.Level.Value = Models.PlayerData.LastPlayedLevel + 1;
        topBar.Model.LevelIndicatorVisible.Value = true;
        topBar.Open(null);

        // The currencies may have loaded before the bar existed; without this its counters would stay at 0 until a change.
        topBar.Model.UpdateTopBar();
    }
}
