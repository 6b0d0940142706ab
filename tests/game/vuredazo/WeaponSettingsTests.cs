/*
 * Checks how a weapon's stored upgrade level selects a table row and how that row combines with
 * the base values, against a three-level rifle and a fresh preference profile that is emptied when
 * the test ends.
 */
namespace Valquor.Game.Tests.Vuredazo;

public class WeaponSettingsTests
{
    private static WeaponSettings Rifle() => new()
    {
        SaveKey = "TestRifle",
        BaseDamage = 40,
        BaseCapacity = 3,
        BaseReaload = 1,
        LevelDamages =
        {
            [0] = new WeaponUpgradeData(),
            [1] = new WeaponUpgradeData { Damage = 10, Capacity = 1, ReloadTime = -0.1f },
            [2] = new WeaponUpgradeData { Damage = 25, Capacity = 2, ReloadTime = -0.2f },
        },
    };

    [Fact]
    public void TheStoredLevelPicksTheRowAndTheTopLevelHasNoNext()
    {
        using var world = new TemporaryPreferences();
        var rifle = Rifle();
        rifle.Load();
        Assert.Equal((0, 40, 3), (rifle.Level, rifle.GetDamage(), rifle.GetCapacity()));
        // The next level's data comes back as totals, not as the bare row: 40 + 10 = 50.
        Assert.Equal(50, rifle.GetNextData()!.Damage);

        rifle.SetLevel(2);
        Assert.Equal(2, Preferences.GetInt("Upgraded_Weapon_TestRifle"));
        // Row 2 is added to the base values: damage 40 + 25, capacity 3 + 2, and reload 1 - 0.2,
        // where a negative entry shortens the time.
        Assert.Equal((65, 5, 0.8f), (rifle.GetDamage(), rifle.GetCapacity(), rifle.GetReload()));
        Assert.True(rifle.IsMax());
        Assert.Null(rifle.GetNextData());
        Assert.Equal((40, 65), (rifle.MinValues().Damage, rifle.MaxValues().Damage));
        Assert.Equal(4, rifle.GetCapacityForLevel(1));
    }

    private sealed class TemporaryPreferences : IDisposable
    {
        public TemporaryPreferences() => Preferences.Open(TestWorld.NewProfile());

        public void Dispose() => Preferences.DeleteAll();
    }
}
