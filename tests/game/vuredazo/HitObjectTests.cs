using Valquor.Content.Player;
using static Valquor.Game.Tests.Vuredazo.ShootingWorld;

namespace Valquor.Game.Tests.Vuredazo;

public class HitObjectTests
{
    [Fact]
    public void AChestPays250OnceAndOpens()
    {
        var host = Launch();
        var chest = HitObjects.Of("MoneyChest").Instantiate(new Vector3(0, 0, 20), Quaternion.Identity);
        List<(Resources_Enum, int)> paid = [];
        GameEventsManager.ResourceGet.Subscribe(paid.Add);
        host.Step(2);
        Fire(new Vector3(0, 0.4f, 20), 10);
        host.Run(0.5f);
        Fire(new Vector3(0, 0.4f, 20), 10);
        host.Run(1.5f);
        Assert.Equal([(Resources_Enum.Money, 250)], paid);
        Assert.NotEqual(Quaternion.Identity, chest.Child("Lid")!.Transform.LocalRotation);
    }

    [Fact]
    public void AHeavyWeightShotDownCrushesWhoStandsBelowIt()
    {
        var host = Launch();
        HitObjects.Of("HeavyWeight").Instantiate(new Vector3(0, 0, 25), Quaternion.Identity);
        var below = Target(25, health: 100);
        below.Transform.Position = new Vector3(0.8f, 0.1f, 25.6f);
        var aside = Target(25, health: 100, x: 8);
        host.Step(2);
        Fire(new Vector3(0, 4.5f, 25), 10);
        host.Run(3);
        Assert.True(below.hp <= 0);
        Assert.Equal(100, aside.hp);
    }
}
