namespace Valquor.Game.UI.BottomMenuBar;

/// <summary>One tab of the bottom bar. Child 0 is its icon; child 1 of the icon is the template of the rising "LOCKED" label.</summary>
public sealed class BottomButton : Component
{
    /// <summary>The level from which the tab opens; -1 for none.</summary>
    public int UnlockLevel = -1;

    public Label? OnLockedText;
    public Label? OnUnlockedText;
    public Button ButtonComponent = null!;

    /// <summary>The badge.</summary>
    public SceneObject? Notification;

    protected override void OnEnabled()
    {
        if (UnlockLevel == -1)
            return;
        var locked = Models.PlayerData.LastPlayedLevel < UnlockLevel;
        if (OnLockedText != null)
        {
            OnLockedText.Text = "LVL. " + UnlockLevel;
            OnLockedText.SceneObject.SetActive(locked);
        }

        OnUnlockedText?.SceneObject.SetActive(!locked);
    }
}
