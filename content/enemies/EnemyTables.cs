using Valquor.Game;

namespace Valquor.Content.Enemies;

/// <summary>
/// Health and shot damage of each row of enemies, by level: the resources "EnemySettings/" + the row's name. Riflemen and cowards
/// take the basic row, rocket men the advanced one, the armoured and the bosses the armoured one. Rifle shots do 100 and more as
/// the weapon is upgraded, so a basic soldier falls to one body shot at first and to two later; an armoured one always needs more.
/// A hit takes 1.2 times the row's damage and a boss's counts double, so the armoured row hits softest: the player meets its men in
/// the open, and its bosses at the end of a chapter, when the hero's health has grown with his upgrades. From the fourth chapter on
/// the damage grows faster than a hero who is upgraded as the money allows, so that a level there takes half his health or more
/// and the hardest of them are lost now and then.
/// </summary>
public static class EnemyTables
{
    public static EnemySettings Basic { get; } = Table(
        healths: [(0, 100), (5, 140), (10, 180), (20, 240), (35, 320), (50, 420)],
        damages: [(0, 3), (6, 4), (10, 6), (15, 7), (20, 12), (30, 25), (40, 33), (50, 38), (60, 50), (70, 52), (80, 66)]);

    public static EnemySettings Advanced { get; } = Table(
        healths: [(0, 140), (5, 190), (10, 240), (20, 320), (35, 420), (50, 540)],
        damages: [(0, 3), (6, 4), (10, 6), (15, 7), (20, 12), (30, 25), (40, 33), (50, 38), (60, 50), (70, 52), (80, 66)]);

    public static EnemySettings Armored { get; } = Table(
        healths: [(0, 220), (5, 280), (10, 360), (20, 460), (35, 600), (50, 760)],
        damages: [(0, 2), (6, 3), (10, 4), (15, 5), (20, 7), (30, 11), (40, 16), (50, 17), (60, 23), (70, 24), (80, 29)]);

    /// <summary>A chapter is ten levels, and its boss holds the last of them.</summary>
    private const int ChapterLength = 10;

    /// <summary>
    /// The boss's level fields three groups and the boss himself, half as many men again as the chapter's other levels: they are
    /// lighter and hit softer there, so that the chapter's last fight is long and hard but no harder than its hardest level.
    /// </summary>
    private const float BossLevelHealth = 0.6f;

    private const float BossLevelDamage = 0.5f;

    /// <summary>The last level's index that the tables cover; the loop after the campaign keeps the last row.</summary>
    private const int LastBossLevel = 99;

    private static EnemySettings Table((int Level, int Value)[] healths, (int Level, int Value)[] damages) => new()
    {
        LevelHealths = WithBossLevels(healths, BossLevelHealth),
        VuredazoDamages = WithBossLevels(damages, BossLevelDamage),
    };

    /// <summary>The rows by level index, with each boss's level scaled by a factor and the row before it back on the level after.</summary>
    private static Dictionary<int, int> WithBossLevels((int Level, int Value)[] rows, float factor)
    {
        var table = rows.ToDictionary(entry => entry.Level, entry => entry.Value);
        int At(int level) => rows.Where(entry => entry.Level <= level).MaxBy(entry => entry.Level).Value;
        for (var boss = ChapterLength - 1; boss <= LastBossLevel; boss += ChapterLength)
        {
            table.TryAdd(boss + 1, At(boss + 1));
            table[boss] = Math.Max(1, (int)MathF.Round(At(boss) * factor));
        }

        return table;
    }

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(EnemyLevelManager.TableFolder + EnemyLevelType.Basic, () => Basic);
        Resources.Register(EnemyLevelManager.TableFolder + EnemyLevelType.Advanced, () => Advanced);
        Resources.Register(EnemyLevelManager.TableFolder + EnemyLevelType.Armored, () => Armored);
    }
}
