using System.Text.Json;
using Valquor.Game;

namespace Valquor.Content.Levels;

/// <summary>
/// The play order of the levels, from levels/catalogue.json. Each level's template is served at "Levels/NAME" and built from
/// levels/NAME.json when the game first asks for it.
/// </summary>
public static class LevelCatalogue
{
    public const string File = LevelFiles.Folder + "catalogue.json";
    public const string AddressFolder = "Levels/";

    public sealed record Entry(
        int Order,
        string Name,
        string Level,
        string Path = "None",
        string Boss = "NoBoss",
        int Background = 0,
        float Fov = 30,
        bool Tutorial = false,
        string Description = "",
        string BossName = "None");

    /// <summary>The entries as the file lists them.</summary>
    public static List<Entry> Read() =>
        JsonSerializer.Deserialize<List<Entry>>(ContentFiles.ReadText(File), LevelFiles.Options)
        ?? throw new LevelException(File, "$", "the catalogue is empty");

    /// <summary>The catalogue that the level manager plays from.</summary>
    public static List<LevelList> Entries() => [.. Read().Select(entry => new LevelList
    {
        order = entry.Order,
        name = entry.Name,
        selectedType = Enum.Parse<SelectedType>(entry.Path),
        asset = AddressFolder + entry.Level,
        bossType = Enum.Parse<LevelBossType>(entry.Boss),
        mapBackgroundIndex = entry.Background,
        VuvazuScopeFov = entry.Fov,
        isTutorial = entry.Tutorial,
        Description = entry.Description,
        BossName = Enum.Parse<BossType>(entry.BossName),
    })];

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        foreach (var level in Read().Select(entry => entry.Level).Distinct())
        {
            Resources.Register(AddressFolder + level, LevelBuilder.TemplateOf(level));
        }

        Resources.Register(AddressFolder + "Catalogue", () => Entries());
    }
}
