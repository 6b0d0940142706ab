using System.Globalization;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Managers;

// The tester's jump to any level.
public sealed partial class GameManager
{
    /// <summary>The debug jump: plays level n next. Level 1 or lower also wipes every saved value. Text that is no number changes nothing.</summary>
    public void DebugSetLevel()
    {
        if (!int.TryParse(levelGoToInput?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            return;
        }

        Models.PlayerData.LastPlayedLevel = Math.Max(n - 1, 0);
        if (n <= 1)
        {
            Preferences.DeleteAll();
        }

        UIModule.Get<SettingsViewModel>()?.Model.Restart();
        levelNumber?.Text = n.ToString(CultureInfo.InvariantCulture);
        LootboxItemViewModel.previousProgress = 0;
    }
}
