/*
 * Holds the controls that SettingsViewModel fills and subscribes to; SettingsModel.OpenPopup hides
 * the restart and main-menu buttons when the popup is opened from the map. The references start as
 * null, so they must be assigned before Bind runs.
 */
namespace Valquor.Game.Views;

/// <summary>The settings popup: sound, vibration and frame-rate switches, aim sensitivity, and in a level restart and main menu.</summary>
public sealed class SettingsView : AnimatedView
{
    public ModernToggleElement AudioToggle { get; set; } = null!;
    public ModernToggleElement MusicToggle { get; set; } = null!;
    public ModernToggleElement VibrationToggle { get; set; } = null!;
    public ModernToggleElement UnlimitedFPSToggle { get; set; } = null!;
    public Button TopCloseButton { get; set; } = null!;
    public Button BottomCloseButton { get; set; } = null!;
    public Button BackgroundCloseButton { get; set; } = null!;
    public Button RestorePurchaseButton { get; set; } = null!;
    public Button AdSettingsButton { get; set; } = null!;
    public Button RestartButton { get; set; } = null!;
    public Button ShopButton { get; set; } = null!;
    public Button MainMenuButton { get; set; } = null!;
    /// <summary>
    /// Bind limits it to 0.1 to 2, and each change snaps it to one decimal.
    /// </summary>
    public Slider SensitivitySlider { get; set; } = null!;
    public Label SensitivityValue { get; set; } = null!;
}
