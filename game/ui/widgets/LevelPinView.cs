/*
 * Adds a text and optional marks to the two-sprite picture it inherits, skipping the parts that
 * are null. Disabling the pin hides its marks, so a pin that is shown again needs SetLootBoxLevel
 * and SetDifficultLevel called anew.
 */
namespace Valquor.Game.Views;

/// <summary>A level pin with its loot-box and difficulty marks.</summary>
public sealed class LevelPinView : OnOffIndicator
{
    public Label? levelTextView;
    public SceneObject? lootBoxIndicator;
    public OnOffIndicator? lootBoxIcon;
    public SceneObject? difficultyIndicator;

    public RectTransform RectTransform => (RectTransform)Transform;

    public string PinText
    {
        get => levelTextView?.Text ?? "";
        set
        {
            if (levelTextView != null)
                levelTextView.Text = value;
        }
    }

    public void SetLootBoxLevel(bool isLootBoxLevel, bool collected)
    {
        lootBoxIndicator?.SetActive(isLootBoxLevel);
        lootBoxIcon?.State = collected;
    }

    public void SetDifficultLevel() => difficultyIndicator?.SetActive(true);

    /// <summary>
    /// The text and the state of lootBoxIcon survive this; only the two mark objects are switched
    /// off.
    /// </summary>
    protected override void OnDisabled()
    {
        lootBoxIndicator?.SetActive(false);
        difficultyIndicator?.SetActive(false);
    }
}
