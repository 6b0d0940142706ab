using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.UI;

/// <summary>One skin of the skin row; its mark shows which skin is shown.</summary>
public class SkinButton : Component
{
    public SceneObject Selected = null!;

    public void SetSelected(bool value) => Selected.SetActive(value);
}
