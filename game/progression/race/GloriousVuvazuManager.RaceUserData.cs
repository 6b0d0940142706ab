/*
 * Holds one racer's stored numbers and turns them into what the race screens show. Each computed
 * property branches on IsMainPlayer: the player's values are read live from the game's managers
 * and player data, an opponent's from the fields here. Weapon and Capacity serve the weapon
 * properties, so a missing weapon is handled in one place. Computed values carry JsonIgnore, which
 * keeps them out of the save.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game;

public sealed partial class GloriousVuvazuManager
{
    /// <summary>One racer; index 0 is the player, whose shown values come from the player's own data.</summary>
    public class RaceUserData
    {
        public string? Name;
        public int avatarIndex;
        public bool noAds;
        public bool IsMainPlayer;
        /// <summary>
        /// This and the two weapon indices are positions in the current character and weapon lists,
        /// so reordering those lists changes what a stored opponent carries.
        /// </summary>
        public int selectedCharacterIndex;
        public int selectedPistolIndex;
        public int selectedVuvazuIndex;
        public int raceStartLevel;
        public int currentLevel;
        /// <summary>
        /// Drawn from 1 to 10 without looking at the upgrade tables, so a reader must cope with a
        /// level the table lacks.
        /// </summary>
        public int characterUpgradeLevel;
        public int pistolUpgradeLevel;
        public int vuvazuUpgradeLevel;

        /// <summary>
        /// An opponent who started at 80 and stands at 83 has completed 3.
        /// </summary>
        [JsonIgnore]
        public int CompletedLevelsInRace => IsMainPlayer ? Instance.GetMainPlayerCompletedForUI() : currentLevel - raceStartLevel;

        [JsonIgnore]
        public int Level => IsMainPlayer ? Models.PlayerData.LastPlayedLevel + 1 : currentLevel;

        [JsonIgnore]
        public bool HasNoAds => IsMainPlayer ? Models.PlayerData.NoAdsPurchased : noAds;

        [JsonIgnore]
        public string Nickname => IsMainPlayer ? Models.PlayerData.PlayerName : Name ?? "";

        [JsonIgnore]
        public Sprite? Avatar => Resources.Load<Sprite>($"Avatar{(IsMainPlayer ? Models.PlayerData.Avatar : avatarIndex)}");

        /// <summary>An opponent's upgrade level is looked up at most at the table's highest level.</summary>
        [JsonIgnore]
        public int Health
        {
            get
            {
                if (IsMainPlayer)
                    return CharacterUpgradeManager.Instance.TakeCurrentCharacterData().TakeCurrentUpgradeData().health;
                // An unknown index or an empty table gives 0; the empty case must leave here
                // because Keys.Min below throws on an empty table.
                if (Characters.ElementAtOrDefault(selectedCharacterIndex) is not { } character || character.CharacterSettings.CharacterData.Count == 0)
                    return 0;
                var table = character.CharacterSettings.CharacterData;
                // Without an exact match the nearest lower level is used, or the lowest one if
                // none is lower. With keys 2, 4 and 6, level 9 reads 6, level 5 reads 4 and level
                // 1 reads 2.
                return table.TryGetValue(characterUpgradeLevel, out var data) ? data.health : table[table.Keys.Where(key => key <= characterUpgradeLevel).DefaultIfEmpty(table.Keys.Min()).Max()].health;
            }
        }

        [JsonIgnore]
        public string VuvazuName => Weapon(CoverWeapon.Vuvazu)?.Name ?? "";

        [JsonIgnore]
        public string PistolName => Weapon(CoverWeapon.Pistol)?.Name ?? "";

        /// <summary>
        /// The player's level is shown one higher than CurrentLevel, so 0 reads as 1, and so does a
        /// missing weapon. An opponent's level is shown as stored.
        /// </summary>
        [JsonIgnore]
        public int VuvazuLevel => IsMainPlayer ? (Weapon(CoverWeapon.Vuvazu)?.CurrentLevel ?? 0) + 1 : vuvazuUpgradeLevel;

        [JsonIgnore]
        public int PistolLevel => IsMainPlayer ? (Weapon(CoverWeapon.Pistol)?.CurrentLevel ?? 0) + 1 : pistolUpgradeLevel;

        [JsonIgnore]
        public int VuvazuCapacity => Capacity(CoverWeapon.Vuvazu, vuvazuUpgradeLevel);

        [JsonIgnore]
        public int PistolCapacity => Capacity(CoverWeapon.Pistol, pistolUpgradeLevel);

        [JsonIgnore]
        public Sprite? VuvazuSprite => Weapon(CoverWeapon.Vuvazu) is { } weapon ? Resources.Load<Sprite>(weapon.GetIconPath(0)) : null;

        [JsonIgnore]
        public Sprite? PistolSprite => Weapon(CoverWeapon.Pistol) is { } weapon ? Resources.Load<Sprite>(weapon.GetIconPath(0)) : null;

        [JsonIgnore]
        public Sprite? CharacterSprite => IsMainPlayer ? Instance.GetUserCharacterSprite() : Instance.GetFakePlayerCharacterSprite(selectedCharacterIndex);

        private WeaponData? Weapon(CoverWeapon type)
        {
            // The second lookup runs when the equipped weapons hold no entry, or a null one, for
            // this type.
            if (IsMainPlayer)
                return WeaponUpgradeManager.Instance.EquipedWeapons.GetValueOrDefault(type) ?? WeaponUpgradeManager.Instance.TakeEquipedWeaponData(type);
            // An index outside the list gives null, which callers turn into an empty name, a null
            // sprite or a capacity of 0.
            return Weapons(type).ElementAtOrDefault(type == CoverWeapon.Pistol ? selectedPistolIndex : selectedVuvazuIndex);
        }

        /// <summary>The clip at an upgrade level, looked up at most at the weapon's highest level.</summary>
        private int Capacity(CoverWeapon type, int level)
        {
            if (Weapon(type) is not { } weapon)
                return 0;
            // The level argument is ignored for the player, whose weapon reports its own capacity.
            if (IsMainPlayer)
                return weapon.Capacity;
            var settings = weapon.WeaponUpgradeSetting;
            if (settings.LevelDamages.Count == 0)
                return settings.BaseCapacity;
            // With a highest level of 6, a drawn level of 10 is looked up as 6.
            return settings.GetCapacityForLevel(Math.Min(level, settings.MaxLevel()));
        }
    }
}
