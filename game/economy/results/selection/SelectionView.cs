/*
 * Holds the controls of the fork popup and no logic of its own. SelectionViewModel attaches the
 * clicks of the two path buttons and fills the circles, while SelectionModel writes the headings,
 * contents and pictures. Those controls have to be assigned before the popup is bound, because
 * they are used there without a null check.
 */
namespace Valquor.Game.Views;

/// <summary>The choice between path A and path B at a fork, each with its picture, heading and advice.</summary>
public sealed class SelectionView : AnimatedView
{
    public Button SelectionAButton { get; set; } = null!;
    public Button SelectionBButton { get; set; } = null!;
    public Button TapToPlayButton { get; set; } = null!;
    public Image DangerAImage { get; set; } = null!;
    public Image DangerBImage { get; set; } = null!;
    public Image EnemyAImage { get; set; } = null!;
    public Image EnemyBImage { get; set; } = null!;
    /// <summary>
    /// Both circles are set to a full 1 at each bind.
    /// </summary>
    public Image CircleAImage { get; set; } = null!;
    public Image CircleBImage { get; set; } = null!;
    public Image ArrowAImage { get; set; } = null!;
    public Image ArrowBImage { get; set; } = null!;
    public Label DangerAText { get; set; } = null!;
    public Label DangerBText { get; set; } = null!;
    public Label EnemyAText { get; set; } = null!;
    public Label EnemyBText { get; set; } = null!;
    /// <summary>
    /// The headings and the contents below come from the level's left and right settings, left for
    /// A and right for B.
    /// </summary>
    public Label SelectionAText { get; set; } = null!;
    public Label SelectionBText { get; set; } = null!;
    public Label SelectionAContent { get; set; } = null!;
    public Label SelectionBContent { get; set; } = null!;
    public Image SelectionAImage { get; set; } = null!;
    public Image SelectionBImage { get; set; } = null!;
}
