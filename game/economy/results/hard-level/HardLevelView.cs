using Valquor.Game.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Views;

/// <summary>The warning before a hard level: upgrade first, or play anyway.</summary>
public sealed class HardLevelView : AnimatedView
{
    public Button BackgroundButton { get; set; } = null!;
    public Button UpgradeButton { get; set; } = null!;
    public Button AnywayButton { get; set; } = null!;
}
