using System.Text.Json;
using KorvantaGames.ZantheModule;

namespace Valquor.Game.Managers;

public sealed partial class GameManager
{
    /// <summary>Takes the level order from the remote lists "Levels" and "LoopLevels": their enabled entries, by order.</summary>
    public void LoadLevelsFromFireBase()
    {
        levelsjsonstring = RemoteRead.Firebase("Levels");
        looplevelsjsonstring = RemoteRead.Firebase("LoopLevels");
        _LevelLists = Parse<LevelLists>(levelsjsonstring);
        _LoopLevelLists = Parse<LoopLevelLists>(looplevelsjsonstring);
        var levels = LevelManager.Instance;
        if (_LevelLists?.LevelList is { } main)
        {
            levels.levelNameList = EnabledNames(main);
        }

        if (_LoopLevelLists?.LoopLevelList is { } loop)
        {
            levels.loopedLevelNameList = EnabledNames(loop);
        }
    }

    /// <summary>Remote offers are not read in this version.</summary>
    public void OffersFromFirebase()
    {
    }

    // A remote list may hold nulls; they are passed over like disabled entries.
    private static List<string> EnabledNames(List<Level?> levels) =>
        [.. levels.OfType<Level>().Where(static level => level.Enabled).OrderBy(static level => level.Order).Select(static level => level.Name ?? "")];

    private static T? Parse<T>(string text)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException error)
        {
            Log.Warning($"A remote level list cannot be read: {error.Message}");
            return null;
        }
    }
}
