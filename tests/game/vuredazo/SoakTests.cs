using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Vuredazo;

public class SoakTests
{
    /// <summary>
    /// Random presses, drags and releases anywhere (edges included), scope presses, reloads, weapon swaps, focus losses, pauses of
    /// the game (a popup stops time, and input goes on under it), slow motion and kills, at several frame rates. Whatever they leave behind, a player who waits a moment at the cover and then aims can fire again.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 30)]
    [InlineData(3, 60)]
    [InlineData(4, 144)]
    [InlineData(5, 240)]
    public void NoOrderOfInputsLeavesThePlayerUnableToShoot(int seed, int frameRate)
    {
        var world = PlayerWorld.Launch(seed, frameRate);
        var random = new Random(seed);
        var host = world.Host;
        var pressed = false;
        for (var step = 0; step < 160; step++)
        {
            switch (random.Next(10))
            {
                case 0 when !pressed:
                    host.Press(PlayerWorld.ScopeButton);
                    pressed = true;
                    break;
                case 1 when !pressed:
                    host.Press(new Vector2(random.Next(0, 1125), random.Next(0, 2000)));
                    pressed = true;
                    break;
                case 2:
                    host.Move(new Vector2(random.Next(-100, 1225), random.Next(0, 2000)));
                    break;
                case 3 when pressed:
                    host.Release();
                    pressed = false;
                    break;
                case 4:
                    world.Player.ReloadGun();
                    break;
                case 5:
                    Swap(world.Player);
                    break;
                case 6:
                    host.SetFocus(false);
                    host.Run((float)random.NextDouble());
                    host.SetFocus(true);
                    break;
                case 8:
                    Time.Scale = random.Next(2) == 0 ? 0 : 0.1f;
                    host.Run((float)random.NextDouble());
                    if (random.Next(2) == 0)
                        host.Move(new Vector2(random.Next(0, 1125), random.Next(0, 2000)));
                    host.Run((float)random.NextDouble() * 0.5f);
                    Time.Scale = 1;
                    break;
                case 7 when EnemyManager.Instance.enemyList.Count > 0:
                    var target = EnemyManager.Instance.enemyList[0].Get<DamageManager>()!;
                    target.ApplyDamage(25000, Vector3.Zero, target.SceneObject, 0, false, false, false);
                    world.AddTarget();
                    break;
            }

            host.Run((float)random.NextDouble() * 0.6f);
        }

        if (pressed)
            host.Release();
        host.Run(4);
        var before = world.Shots;
        world.AimAndFire(hold: 1.2f);
        Assert.True(world.Shots > before, $"No shot after the soak: state {world.State}, gate {world.Player.isGunControl}, {world.Player.shotState}.");
    }

    /// <summary>The top bar's weapon switch.</summary>
    private static void Swap(PlayerController player)
    {
        var pistol = player.CurrentWeapon != (int)CoverWeapon.Pistol;
        player.CurrentWeapon = (int)(pistol ? CoverWeapon.Pistol : CoverWeapon.Vuvazu);
        player.PlayAnimation(pistol ? "SwapToPistol" : "SwapToVuvazu");
    }
}
