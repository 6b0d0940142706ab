namespace Valquor.Game.Views;

/// <summary>The short settings popup of the level map: sound, vibration and restoring purchases.</summary>
public sealed class MapSettingsView : AnimatedView
{
    public ModernToggleElement AudioToggle { get; set; } = null!;
    public ModernToggleElement VibrationToggle { get; set; } = null!;
    public Button CloseButton { get; set; } = null!;
    public Button RestorePurchaseButton { get; set; } = null!;
}
