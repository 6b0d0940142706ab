/*
 * Sets the player's health by hand and checks what may change it: a medkit, the slow recovery in
 * cover, and debug keys, which must not. The recovery test depends on the camera state, so it
 * confirms the cover view before it lowers the health.
 */
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Vuredazo;

public class HealthTests
{
    /// <summary>
    /// The cases sit on both sides of the limit: 80 heals to 100 and spends the kit, 81 keeps
    /// health and kit, and 30 without a kit stays 30 with the count still 0.
    /// </summary>
    [Theory]
    [InlineData(81, 1, 81, 1)]
    [InlineData(80, 1, 100, 0)]
    [InlineData(30, 0, 30, 0)]
    public void AMedkitHealsFullyOnlyAtOrBelowFourFifths(int health, int medkits, int healed, int left)
    {
        var world = PlayerWorld.Launch();
        var equipment = EquipmentManager.Instance;
        equipment.EquipmentsList[Equipments_Enum.MedKit] = new Equipment.EquipmentData { CurrentCount = medkits, Max = 3 };
        world.Player.Health = health;
        world.Player.UseMedKit();
        Assert.Equal((healed, left), (world.Player.Health, equipment.GetCount(Equipments_Enum.MedKit)));
    }

    [Fact]
    public void LowHealthComesBackSlowlyInTheCoverViewOnly()
    {
        var world = PlayerWorld.Launch();
        world.Player.Health = 100;
        world.Host.Run(2);
        Assert.Equal(CameraManager.GameState.PlayerCover, world.State);
        world.Player.Health = 40;
        world.Host.Run(0.9f);
        Assert.Equal(40, world.Player.Health);
        // Nothing returns in the first 0.9 s; after 3 s in all, 2 to 4 points have.
        world.Host.Run(2.1f);
        Assert.InRange(world.Player.Health, 42, 44);

        // In the scope it stops.
        world.Host.Press(PlayerWorld.ScopeButton);
        world.Host.Run(1);
        // Read a second after the press, so health regained before the scope opened is not
        // counted.
        var inScope = world.Player.Health;
        world.Host.Run(2);
        Assert.Equal(inScope, world.Player.Health);
        world.Host.Release();
    }

    [Fact]
    public void DebugKeysDoNothingOffATesterDevice()
    {
        var world = PlayerWorld.Launch();
        world.Player.Health = 100;
        world.Host.Run(2);
        world.Host.PressKey(Key.K);
        world.Host.PressKey(Key.D);
        world.Host.Run(0.5f);
        Assert.Equal(100, world.Player.Health);
        Assert.All(EnemyManager.Instance.enemyList, enemy => Assert.Equal(100, enemy.Require<DamageManager>().hp));
    }
}
