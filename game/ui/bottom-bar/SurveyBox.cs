namespace Valquor.Game.UI.BottomMenuBar;

/// <summary>A box that a player ticks and unticks with each click while it is shown.</summary>
public sealed class SurveyBox : Component
{
    public Button selectionButton = null!;
    public SceneObject selectedImage = null!;

    protected override void OnEnabled() => selectionButton.Clicked += Toggle;

    protected override void OnDisabled() => selectionButton.Clicked -= Toggle;

    private void Toggle() => selectedImage.SetActive(!selectedImage.ActiveSelf);
}
