/*
 * Keeps the list of racers, with the player at index 0 and the opponents after it. Loading takes
 * the stored list if it parses and passes IsUsable; otherwise GeneratePlayerData draws a new one,
 * which is saved at once so that the same opponents return next time. The sprite methods at the
 * end find the character pictures that RaceUserData shows.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game;

public sealed partial class GloriousVuvazuManager
{
    public void ResetFakePlayerData()
    {
        // The stored list must be deleted before the load below, or the old opponents would simply
        // be read back.
        foreach (var key in new[] { FakePlayerDataSaveKey, LastFakeTickTimeKey, PendingLoseKey, FrozenMainCompletedKey, PlayerLevelAtRaceStartKey, BumpedFakeIndicesKey, LastBumpUtcKey })
            Preferences.Delete(key);
        // Emptied here because a failed draw leaves the list untouched; HasOpponents then turns
        // false instead of counting the old racers.
        raceUserDatas.Clear();
        LoadFakePlayerData();
    }

    /// <summary>Reads the racers; a list that cannot be read, is short or points past today's tables is made anew.</summary>
    public void LoadFakePlayerData()
    {
        if (Preferences.Has(FakePlayerDataSaveKey))
        {
            try
            {
                var read = JsonSerializer.Deserialize<List<RaceUserData>>(Preferences.GetString(FakePlayerDataSaveKey), SaveSettings);
                if (read != null && IsUsable(read))
                {
                    // This puts a new list object in place, while a fresh draw refills the
                    // existing one.
                    raceUserDatas = read;
                    return;
                }
            }
            catch (JsonException)
            {
                // Execution goes on to the draw below, whose save overwrites the unreadable text.
                Log.Warning("The stored race opponents could not be read; new ones are drawn.");
            }
        }

        if (GeneratePlayerData())
            SavePlayerData();
    }

    private bool IsUsable(List<RaceUserData> list)
    {
        // The count is tested first, so that list[0] exists when it is read.
        if (list.Count != fakePlayerCount + 1 || !list[0].IsMainPlayer)
            return false;
        // An empty table skips its upper bound check, so stored opponents are not thrown away
        // while that table has no entries.
        var characters = Characters.Count;
        var (pistols, vuvazus) = (Weapons(CoverWeapon.Pistol).Count, Weapons(CoverWeapon.Vuvazu).Count);
        return list.Skip(1).All(user => !user.IsMainPlayer && !string.IsNullOrEmpty(user.Name)
            && user.selectedCharacterIndex >= 0 && (characters == 0 || user.selectedCharacterIndex < characters)
            && user.selectedPistolIndex >= 0 && (pistols == 0 || user.selectedPistolIndex < pistols)
            && user.selectedVuvazuIndex >= 0 && (vuvazus == 0 || user.selectedVuvazuIndex < vuvazus)
            && user.avatarIndex is >= 0 and < 8);
    }

    public void SavePlayerData() => Preferences.SetString(FakePlayerDataSaveKey, JsonSerializer.Serialize(raceUserDatas, SaveSettings));

    /// <summary>Draws four opponents with distinct names; without a usable names list none are drawn and no race can start.</summary>
    public bool GeneratePlayerData()
    {
        var names = Resources.Load<NamesList>(NamesPath);
        // Enough distinct names across both lists guarantee that the drawing loop below ends. This
        // check comes before the list is cleared, so a failure keeps the racers already there.
        if (names == null || names.names.Count == 0 || names.usernames.Count == 0
            || names.names.Concat(names.usernames).Distinct().Count() < fakePlayerCount)
        {
            Log.Error($"The race needs the names file \"{NamesPath}\" in the game's resources, with both lists filled and {fakePlayerCount} distinct names.");
            return false;
        }

        raceUserDatas.Clear();
        var level = Models.PlayerData.LastPlayedLevel;
        // One above the last played level, matching how Level is computed for the player. The
        // other fields keep their defaults, as the player's shown values come from elsewhere.
        raceUserDatas.Add(new RaceUserData { IsMainPlayer = true, raceStartLevel = level + 1 });
        var given = new HashSet<string>();
        for (var i = 0; i < fakePlayerCount; i++)
        {
            string name;
            do
            {
                // The list is picked first, so each has an even chance whatever its length. A name
                // found in both can still be given only once, since the set spans the two.
                var list = Rng.Range(0, 2) == 1 ? names.usernames : names.names;
                name = list[Rng.Range(0, list.Count)];
            }
            while (!given.Add(name));

            // The upper bound is exclusive: with a last played level of 20, opponents start
            // between 60 and 170.
            var start = Rng.Range(60, level + 151);
            // Start and current level are equal, so an opponent begins with 0 completed levels.
            // Math.Max keeps the range valid for an empty table, giving index 0.
            raceUserDatas.Add(new RaceUserData
            {
                Name = name,
                avatarIndex = Rng.Range(0, 8),
                noAds = Rng.Range(0, 3) == 0,
                selectedCharacterIndex = Rng.Range(0, Math.Max(Characters.Count, 1)),
                selectedPistolIndex = Rng.Range(0, Math.Max(Weapons(CoverWeapon.Pistol).Count, 1)),
                selectedVuvazuIndex = Rng.Range(0, Math.Max(Weapons(CoverWeapon.Vuvazu).Count, 1)),
                raceStartLevel = start,
                currentLevel = start,
                characterUpgradeLevel = Rng.Range(1, 11),
                pistolUpgradeLevel = Rng.Range(1, 11),
                vuvazuUpgradeLevel = Rng.Range(1, 11),
            });
        }

        return true;
    }

    /// <summary>Whether a race can be started: four opponents are ready.</summary>
    public bool HasOpponents => raceUserDatas.Count == fakePlayerCount + 1;

    /// <summary>
    /// Hands out the live list, not a copy: changes made by a caller reach the next save, and a
    /// later load may replace the object.
    /// </summary>
    public List<RaceUserData> GetRaceUserDatas() => raceUserDatas;

    public Sprite? GetUserCharacterSprite()
    {
        var characters = Characters;
        var active = CharacterUpgradeManager.Instance.ActiveCharacter;
        // No active character, or one missing from the list, falls back to index 0.
        var index = active == null ? 0 : Math.Max(characters.IndexOf(active), 0);
        return realPlayerCharacterIndexSprite.GetValueOrDefault(index) ?? CharacterPicture(index);
    }

    /// <summary>
    /// The index is not corrected here; one outside both the sprite table and the character list
    /// gives null.
    /// </summary>
    public Sprite? GetFakePlayerCharacterSprite(int characterIndex) =>
        fakePlayerCharacterIndexSprite.GetValueOrDefault(characterIndex) ?? CharacterPicture(characterIndex);

    private static Sprite? CharacterPicture(int index) =>
        Characters.ElementAtOrDefault(index) is { } character ? Resources.Load<Sprite>("CharacterIcons/Button/" + character.ItemIcon) : null;

    internal static List<CharacterData> Characters => CharacterUpgradeManager.Instance.AllCharacters;
}
