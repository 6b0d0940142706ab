/*
 * Reads the catalogue file and turns it into what the game plays from. Register runs in the
 * content load phase and puts a template for each level and the catalogue itself into Resources.
 * Entries converts the raw records and throws on an unknown enum name, while Problems walks the
 * same records and collects every fault as text. Nothing is cached: each call to Read parses the
 * file again.
 */
using System.Text.Json;
using Valquor.Game;
using Valquor.Game.Managers;

namespace Valquor.Content.Levels;

/// <summary>
/// The play order of the levels, from levels/catalogue.json. Each level's template is served at "Levels/NAME" and built from
/// levels/NAME.json when the game first asks for it.
/// </summary>
public static class LevelCatalogue
{
    public const string File = LevelFiles.Folder + "catalogue.json";
    public const string AddressFolder = "Levels/";

    /// <summary>
    /// Path, Boss and BossName stay strings, so Read accepts an unknown name, which Problems can
    /// then report. An entry that gives only order, name and level gets the defaults, such as Path
    /// "None" and Fov 30.
    /// </summary>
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

    /// <summary>What breaks the numbering: gaps, twin names, variants that no fork leads to. Each is "file: field: reason".</summary>
    public static List<string> Problems()
    {
        var entries = Read();
        var problems = new List<string>();
        void Add(int index, string field, string reason) => problems.Add($"{File}: [{index}].{field}: {reason}");

        // The two ways of a level share an order, so duplicates are dropped first. Orders 1, 2, 2,
        // 3 become 1, 2, 3, whose last equals their count; 1, 2, 4 end in 4 with a count of 3 and
        // are reported.
        var orders = entries.Select(entry => entry.Order).Distinct().Order().ToList();
        if (orders.Count == 0 || orders[0] != 1 || orders[^1] != orders.Count)
        {
            problems.Add($"{File}: order: the orders must run from 1 without gaps");
        }

        foreach (var (entry, index) in entries.Select((entry, index) => (entry, index)))
        {
            // FindIndex gives the first entry of that name, so only the later ones are reported.
            if (entries.FindIndex(other => other.Name == entry.Name) != index)
            {
                Add(index, "name", $"\"{entry.Name}\" is taken by an entry before it");
            }

            // The chain stops at the first fault, as each test relies on the one before. "BridgeA"
            // with path A passes the name test, "Bridge" with path A does not.
            if (!Enum.TryParse<SelectedType>(entry.Path, out var path))
            {
                Add(index, "path", "expected None, A or B");
            }
            else if (path == SelectedType.None ? entry.Name.EndsWith('A') || entry.Name.EndsWith('B') : !entry.Name.EndsWith(entry.Path))
            {
                Add(index, "name", "only the way of a level ends in A or B, and it ends in its own letter");
            }
            else if (path != SelectedType.None)
            {
                // Sorted, the paths must be exactly A and B; a third entry of the same order, even
                // with path None, breaks the match.
                var twins = entries.Where(other => other.Order == entry.Order).Select(other => other.Path).Order();
                // An entry of order 1 has none before it, so a way there is reported. The earlier
                // level's file is read only once the twins are right.
                var before = entries.Find(other => other.Order == entry.Order - 1);
                if (!twins.SequenceEqual(["A", "B"]))
                {
                    Add(index, "order", "the two ways of a level share its order, one A and one B");
                }
                else if (before is null || LevelFiles.Read(before.Level).Fork is null)
                {
                    Add(index, "order", "a way of a level follows a level that ends at a fork");
                }
            }

            if (!Enum.TryParse<LevelBossType>(entry.Boss, out _))
            {
                Add(index, "boss", "expected NoBoss, MiniBoss or Boss");
            }

            if (!Enum.TryParse<BossType>(entry.BossName, out _))
            {
                Add(index, "bossName", $"there is no boss theme \"{entry.BossName}\"");
            }

            if (!ContentFiles.Exists(LevelFiles.PathOf(entry.Level)))
            {
                Add(index, "level", $"there is no file {LevelFiles.PathOf(entry.Level)}");
            }
        }

        return problems;
    }

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        // Two entries may name the same level, which is registered once. A catalogue that cannot
        // be parsed throws here, before anything is registered.
        foreach (var level in Read().Select(entry => entry.Level).Distinct())
        {
            Resources.Register(AddressFolder + level, LevelBuilder.TemplateOf(level));
        }

        // Handed over as a function, so the enum names are not parsed during this hook.
        Resources.Register(AddressFolder + "Catalogue", () => Entries());
    }
}
