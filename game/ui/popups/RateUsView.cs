/*
 * Holds the rating popup's controls; a star's index plus one is its rating.
 */
namespace Valquor.Game.Views;

public sealed class RateUsView : AnimatedView
{
    public Button CloseButton { get; set; } = null!;
    public Label BeforeEvaluationText { get; set; } = null!;
    public Label AfterEvaluationText { get; set; } = null!;
    public Button[] Stars { get; set; } = [];
}
