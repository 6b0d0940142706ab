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

public sealed class RateUsView : AnimatedView
{
    public Button CloseButton { get; set; } = null!;
    public Label BeforeEvaluationText { get; set; } = null!;
    public Label AfterEvaluationText { get; set; } = null!;
    public Button[] Stars { get; set; } = [];
}

/// <summary>A message with one button.</summary>
public sealed class NotificationView : AnimatedView
{
    public Label NotificationHeaderText { get; set; } = null!;
    public Label NotificationMessageText { get; set; } = null!;
    public Label OkButtonText { get; set; } = null!;
    public Button OkButton { get; set; } = null!;
}

/// <summary>The three promotion slots: small and large on the victory popup, small on the map.</summary>
public sealed class CrossPromoView : AnimatedView
{
    public Image PromoSmallWinImage { get; set; } = null!;
    public Image PromoLargeWinImage { get; set; } = null!;
    public Image PromoSmallMapImage { get; set; } = null!;
    public Button PromoSmallWinButton { get; set; } = null!;
    public Button PromoLargeWinButton { get; set; } = null!;
    public Button PromoSmallMapButton { get; set; } = null!;
    public Button PromoLargeWinCloseButton { get; set; } = null!;
    public SceneObject ContentLargeWin { get; set; } = null!;
    public SceneObject ContentSmallWin { get; set; } = null!;
    public SceneObject ContenSmallMap { get; set; } = null!;
}
