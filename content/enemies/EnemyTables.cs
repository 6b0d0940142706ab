using Valquor.Game;

namespace Valquor.Content.Enemies;

/// <summary>
/// Health and shot damage of each row of enemies, by level: the resources "EnemySettings/" + the row's name. Riflemen and cowards
/// take the basic row, rocket men the advanced one, the armoured and the bosses the armoured one. Rifle shots do 100 and more as
/// the weapon is upgraded, so a basic soldier falls to one body shot at first and to two later; an armoured one always needs more.
/// A hit takes 1.2 times the row's damage and a boss's counts double, so the armoured row hits softest: the player meets its men in
/// the open, and its bosses at the end of a chapter, when the hero's health has grown with his upgrades.
/// </summary>
public static class EnemyTables
{
    public static EnemySettings Basic { get; } = Table(
        healths: [(0, 100), (5, 140), (10, 180), (20, 240), (35, 320), (50, 420)],
        damages: [(0, 3), (6, 4), (12, 5), (25, 5), (40, 6), (60, 7), (80, 8)]);

    public static EnemySettings Advanced { get; } = Table(
        healths: [(0, 140), (5, 190), (10, 240), (20, 320), (35, 420), (50, 540)],
        damages: [(0, 3), (6, 4), (12, 5), (25, 5), (40, 6), (60, 7), (80, 8)]);

    public static EnemySettings Armored { get; } = Table(
        healths: [(0, 220), (5, 280), (10, 360), (20, 460), (35, 600), (50, 760)],
        damages: [(0, 2), (6, 3), (12, 4), (25, 4), (40, 4), (60, 5), (80, 5)]);

    private static EnemySettings Table((int Level, int Value)[] healths, (int Level, int Value)[] damages) => new()
    {
        LevelHealths = healths.ToDictionary(entry => entry.Level, entry => entry.Value),
        VuredazoDamages = damages.ToDictionary(entry => entry.Level, entry => entry.Value),
    };

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(EnemyLevelManager.TableFolder + EnemyLevelType.Basic, () => Basic);
        Resources.Register(EnemyLevelManager.TableFolder + EnemyLevelType.Advanced, () => Advanced);
        Resources.Register(EnemyLevelManager.TableFolder + EnemyLevelType.Armored, () => Armored);
    }
}
