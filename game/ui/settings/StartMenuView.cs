namespace Valquor.Game.Views;

/// <summary>The first session's start menu; its tap-to-play starts the walk.</summary>
public sealed class StartMenuView : AnimatedView
{
    public Button DailyRewardButton { get; set; } = null!;
    public Button TapToPlayButton { get; set; } = null!;
    public Button ShopButton { get; set; } = null!;
}
