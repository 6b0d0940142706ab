/*
 * Builds small scenes by hand, or places a single car, and calls the piece under test directly.
 * Frames are stepped before the call where a controller must first take in its surroundings, such
 * as the pose to go back to or the cars to park. The tank and car part tests also empty the
 * collected faults beforehand, so that what is found afterwards comes only from the action tested.
 */
using Valquor.Game.Controller;
using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

/// <summary>The small level pieces that level events drive: bodies put back, parked cars and a tank that falls.</summary>
public class VehicleAndPropTests
{
    private static readonly Vector3 _stood = new(3, 0, 12);
    /// <summary>
    /// Turned by 90 degrees, so a body that kept the identity rotation cannot be taken for one that
    /// was put back.
    /// </summary>
    private static readonly Quaternion _facing = Quaternion.Euler(0, 90, 0);

    private static (PoliceController Police, RigidBody Body) Body(string tag)
    {
        var thing = new SceneObject("Police body") { Tag = tag };
        // The tag and the pose are set before the controller is added, since the controller's
        // behaviour depends on both.
        thing.Transform.SetPose(_stood, _facing);
        var body = thing.Add<RigidBody>(rb => rb.IsKinematic = false);
        return (thing.Add<PoliceController>(), body);
    }

    [Theory]
    [InlineData("Untagged", true)]
    [InlineData("Enemy", false)]
    public void APutBackBodyReturnsToWhereItStoodUnlessItIsAnEnemyWhichStaysWhereItIs(string tag, bool goesBack)
    {
        var host = Launch();
        var (police, body) = Body(tag);
        // The controller takes the standing pose in this frame. Moving the body before it would
        // leave the wrong place to return to.
        host.Step();
        var moved = new Vector3(-7, 2, 30);
        police.Transform.SetPose(moved, Quaternion.Identity);

        police.Reset();

        Assert.True(body.IsKinematic);
        Assert.Equal(goesBack ? _stood : moved, police.Transform.Position);
        // An enemy never had his pose taken, so he keeps his own rather than the origin's.
        var rotation = police.Transform.Rotation;
        Assert.Equal(goesBack ? _facing : Quaternion.Identity, rotation);
        // A rotation that was never stored would be all zeros with a length of 0, which is no
        // valid rotation. The length must be 1 for both tags.
        Assert.Equal(1, rotation.Length(), 3);
    }

    [Fact]
    public void DrivingCarsAreParkedAgainAndACarWithoutABodyIsPassedOver()
    {
        var host = Launch();
        var cars = new SceneObject("Cars").Add<EnemyCarController>();
        var driven = new SceneObject("Sedan");
        var body = driven.Add<RigidBody>(rb => rb.IsKinematic = false);
        var wreck = new SceneObject("Wreck");
        cars.enemyCar = [driven, wreck];
        // The first frame already parks the cars: the sedan's body was added free and is kinematic
        // afterwards. The wreck has no body and must not break the loop.
        host.Step();
        Assert.True(body.IsKinematic);

        cars.OpenDriving(true);
        Assert.False(body.IsKinematic);
        cars.CloseDriving();
        Assert.True(body.IsKinematic);
        Assert.Null(wreck.Get<RigidBody>());
    }

    [Fact]
    public void ATankWithNoHealthLeftDiesOnceEvenWithNoPlayerProjectileInFlight()
    {
        var host = Launch();
        var level = new SceneObject("Level");
        var tank = new SceneObject("Tank").Add<TankController>();
        host.Step();
        // Takes away a projectile instance left over from elsewhere, so that the tank has to die
        // with none to refer to.
        if (AsBullet.Instance is { } flying)
            Singletons.Forget(flying);
        Faults.Take();

        tank.hp = 0;
        // Runs on past the frame of death, so that a fault raised by handling the dead tank again
        // would be caught too.
        host.Step(3);
        Assert.True(tank.m_isDead);
        Assert.Empty(Faults.Take());
        level.Destroy();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarPartRowWithoutSpeedsLetsItsPartsDropWhereTheyHang(bool noList)
    {
        var host = Launch();
        var car = Content.Enemies.LevelObjectTemplates.Place("Car", new SceneObject("Level"), new Vector3(0, 0, 15)).Require<Hit_Car>();
        host.Step(2);
        // The part is held on to here because CarParts empties the row's list, as checked below.
        var part = car.bodyPart.carParts[1].rigidbody[0];
        car.bodyPart.carParts[1].force = noList ? null! : [];
        Faults.Take();

        car.CarParts(1);

        Assert.False(part.IsKinematic);
        // No frame has run since the call, so gravity has not acted yet. The velocity is exactly
        // what CarParts left: zero when there is no speed to give.
        Assert.Equal(Vector3.Zero, part.Velocity);
        Assert.Empty(car.bodyPart.carParts[1].rigidbody);
        Assert.Empty(Faults.Take());
    }
}
