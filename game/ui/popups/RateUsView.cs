namespace Valquor.Game.Views;

public sealed class RateUsView : AnimatedView
{
    public Button CloseButton { get; set; } = null!;
    public Label BeforeEvaluationText { get; set; } = null!;
    public Label AfterEvaluationText { get; set; } = null!;
    public Button[] Stars { get; set; } = [];

    /// <summary>The choices a player who rated below five can tick before sending them.</summary>
    public SurveyBox[] Survey { get; set; } = [];
}
