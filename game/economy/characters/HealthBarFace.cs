namespace Valquor.Game.Managers.CharacterUpgradeManager;

/// <summary>Marks the picture beside the health bar as the active character's face, which the character manager keeps up to date.</summary>
public sealed class HealthBarFace : Component
{
    protected override void OnCreated()
    {
        var characters = CharacterUpgradeManager.Instance;
        characters.healthbarImage = Get<Image>();
        characters.ChangeHealthbarCharacterIcon();
    }
}
