namespace Valquor.Game.Managers.CharacterUpgradeManager;

/// <summary>The authored characters, in shop order, with the one every player owns. The manager takes it when the scene gives none.</summary>
public class CharacterCatalogue
{
    public List<CharacterData> AllCharacters = [];
    public CharacterData DefaultCharacter = null!;
}
