/*
 * Holds the controls of the missions popup and no logic of its own: MissionViewModel writes the
 * labels, shows or hides the buttons and listens to their clicks. Each mission has the same set of
 * controls, so a change to one set usually needs the same change in the other two.
 */
namespace Valquor.Game.Views;

/// <summary>The missions popup: for kills, levels won and explosions, the count and goal, the reward, and the two claim buttons.</summary>
public sealed class MissionView : AnimatedView
{
    public int rewardDead;
    public int rewardHead;
    public int rewardExplosion;
    public Button closeButton = null!;
    public SceneObject fx_Explosion = null!;
    public SceneObject fx_Dead = null!;
    public SceneObject fx_head = null!;
    public Button headShotButton = null!;
    public Button explosionButton = null!;
    public Button deadButton = null!;
    public Button adHeadShotButton = null!;
    public Button adExplosionButton = null!;
    public Button adDeadButton = null!;
    /// <summary>
    /// These holders are shown and hidden together with their video buttons, and pulse in scale
    /// while the buttons bob.
    /// </summary>
    public SceneObject adHeadShotObj = null!;
    public SceneObject adExplosionObj = null!;
    public SceneObject adDeadObj = null!;
    public Label headShotCurrentValue = null!;
    public Label headShotMaxValue = null!;
    public Label explosionCurrentValue = null!;
    public Label explosionMaxValue = null!;
    public Label deadCurrentValue = null!;
    public Label deadMaxValue = null!;
    public Label rewardDeadValue = null!;
    public Label rewardHeadValue = null!;
    public Label rewardExplosionValue = null!;
    /// <summary>
    /// A table already set here is kept; otherwise MissionInitialize takes the localization
    /// manager's.
    /// </summary>
    public StringTable? m_StringTable;

    public Button CloseButton => closeButton;

    public SceneObject Fx_dead => fx_Dead;

    public Button AdxplosionButton => adExplosionButton;

    public SceneObject AdxplosionObj => adExplosionObj;

    public StringTable? MStringTable => m_StringTable;
}
