namespace Valquor.Game.Views;

/// <summary>The player's seven currencies, one row each, with an explanation of what each is for.</summary>
public sealed class ResourcesView : AnimatedView
{
    public Button CloseButton { get; set; } = null!;
    public Button BackgroundButton { get; set; } = null!;

    /// <summary>One row a currency, in the currencies' order; each row's first child shows the amount.</summary>
    public Transform Layout { get; set; } = null!;

    public SceneObject ResourceExplainObject { get; set; } = null!;
    public SceneObject ResourceExplainObjectroot { get; set; } = null!;
    public Button ResourceExplainCloseButton { get; set; } = null!;
    public Image ResourceExplainImage { get; set; } = null!;
    public Label ResourceExplainText { get; set; } = null!;
    public Label TitleText { get; set; } = null!;
}
