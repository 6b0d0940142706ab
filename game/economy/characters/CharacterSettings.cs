/*
 * Looks up a character's values by level: Health and Color throw for a level without an entry,
 * while MaxLevel gives the highest key, or 0 for an empty table.
 */
namespace Valquor.Game.Managers.CharacterUpgradeManager;

/// <summary>A character's table of upgrade levels, from 0 upwards.</summary>
public class CharacterSettings
{
    public Dictionary<int, CharacterUpgradeData> CharacterData = [];

    public int Health(int level) => CharacterData[level].health;

    public Color Color(int level) => CharacterData[level].color;

    public int MaxLevel() => CharacterData.Count == 0 ? 0 : CharacterData.Keys.Max();
}
