using Valquor.Content;

namespace Valquor.Game.Tests.Vuredazo;

public class GunActionTests
{
    /// <summary>
    /// A rifle that is not semi-automatic fires its chambered round, works its bolt from the clip and fires again while the clip has a
    /// round; with the chamber and the clip empty it reloads from its pack, and with the pack empty it stays empty.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGunFiresItsRoundsThroughBoltAndReloadUntilThePackIsEmpty(bool animator)
    {
        var host = ShootingWorld.Launch();
        FaultTests.Weapons(damage: 10, capacity: 100);
        var holder = new SceneObject("Gun");
        Gun gun;
        if (animator)
        {
            holder.Add<Animator>(made => made.Graph = GunAnimator.Create());
            gun = holder.Add<GunMecanim>();
        }
        else
        {
            gun = holder.Add<Gun>(plain => plain.AnimationObject = holder.Add<ClipPlayer>(clips => clips.SetClips(
                new AnimationClip("Idle", 1, loops: true), new AnimationClip("Bolt", 0.4f), new AnimationClip("Reload", 1), new AnimationClip("Shoot", 0.2f))));
        }

        (gun.ClipSize, gun.InfinityAmmo, gun.SemiAuto) = (2, false, false);
        host.Step(2);
        (gun.Clip, gun.AmmoPack, gun.AmmoIn) = (2, 3, 1);

        var (shots, reloads) = (0, 0);
        void Run(float seconds, bool shoot)
        {
            for (var frame = 0; frame < seconds * 48; frame++)
            {
                var before = gun.timefire;
                if (shoot)
                    gun.Shoot();
                shots += gun.timefire != before ? 1 : 0;
                var reloading = gun.gunState == 4;
                host.Step();
                reloads += gun.gunState == 4 && !reloading ? 1 : 0;
            }
        }

        Run(5, shoot: true);
        Assert.Equal((2, 0, 0, 1), (shots, reloads, gun.Clip, gun.AmmoIn));

        // The chamber emptied with the clip empty: a reload of two, of which the bolt takes one.
        gun.AmmoIn = 0;
        Run(3, shoot: false);
        Assert.Equal((1, 1, 1, 1), (reloads, gun.Clip, gun.AmmoPack, gun.AmmoIn));
        Run(5, shoot: true);
        Assert.Equal((3, 0, 1), (shots, gun.Clip, gun.AmmoIn));

        // The last round of the pack, and then nothing more.
        gun.AmmoIn = 0;
        Run(3, shoot: false);
        Assert.Equal((2, 0, 0, 1), (reloads, gun.Clip, gun.AmmoPack, gun.AmmoIn));
        gun.AmmoIn = 0;
        Run(3, shoot: true);
        Assert.Equal((3, 2, 0, 0), (shots, reloads, gun.Clip, gun.AmmoIn));
    }
}
