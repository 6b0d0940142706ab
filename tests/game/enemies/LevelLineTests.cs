/*
 * Moves bodies through the level's lines in the physics world and checks which layers set them
 * off. Each test makes a bare level and sets it as the current one, because the lines report to
 * that level. Cross then drives a body along z through the line one physics step at a time, so the
 * trigger is raised by the engine and not by the test. What counts as a reaction differs by line:
 * a failed level, a blast or a started camera run.
 */
using Valquor.Content.Enemies;
using Valquor.Game.Controller;
using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

/// <summary>The lines of a level, crossed in the physics world by bodies of each layer: the line's own layers decide who counts.</summary>
public class LevelLineTests
{
    /// <summary>A body on a layer that walks or drives through the line, as the physics step sees it.</summary>
    private static SceneObject Crosser(int layer)
    {
        var mover = new SceneObject("Crosser") { Layer = layer };
        mover.Transform.Position = new Vector3(0, 1, 4);
        mover.Add<BoxCollider>(box => box.Size = new Vector3(0.6f, 1.8f, 0.6f));
        // Kinematic, so the body stays where Cross puts it instead of falling, and still meets
        // triggers.
        mover.Add<RigidBody>(body => body.IsKinematic = true);
        return mover;
    }

    private static void Cross(HeadlessHost host, SceneObject mover)
    {
        // From 4 to 16 in steps of 0.25 gives 49 places, with the line at 10 in the middle. Each
        // step is shorter than the crosser's depth of 0.6, so its successive places overlap and it
        // cannot jump over the line.
        for (var z = 4f; z <= 16; z += 0.25f)
        {
            mover.Transform.Position = mover.Transform.Position with { Z = z };
            host.Step();
        }
    }

    /// <summary>
    /// The end of the line lets in the player and vehicles, the mine only the player, the camera
    /// line only vehicles.
    /// </summary>
    [Theory]
    [InlineData("EndOfLine", 0, false)]
    [InlineData("EndOfLine", LevelLayers.Player, true)]
    [InlineData("EndOfLine", LevelLayers.Vehicle, true)]
    [InlineData("MineLine", 0, false)]
    [InlineData("MineLine", LevelLayers.Vehicle, false)]
    [InlineData("MineLine", LevelLayers.Player, true)]
    [InlineData("CarCameraLine", LevelLayers.Player, false)]
    [InlineData("CarCameraLine", LevelLayers.Vehicle, true)]
    public void ALineFailsTheLevelOrStartsItsRunOnlyForWhatItsLayersLetIn(string kind, int layer, bool counts)
    {
        var host = Launch();
        var (level, _) = Level(1);
        LevelManager.Instance.CurrentLevel = level;
        var results = Results(level);
        var line = LevelObjectTemplates.Place(kind, level.SceneObject, new Vector3(0, 0, 10));
        host.Step(2);
        Faults.Take();

        Cross(host, Crosser(layer));
        host.Run(3.5f);
        Faults.Take();

        // A bare scene has no sounds to play: the mine's bang faults, after its blast is shown and before its timer, which the
        // whole game's tests follow to the end.
        var reasons = results.Select(result => result.firebaseParams["Fail_Reason"]).ToList();
        // Each kind leaves a different trace. The mine is judged by its blast under the level and
        // not by a reason, as its timer does not start here.
        switch (kind)
        {
            case "EndOfLine":
                Assert.Equal(counts ? ["End_Of_Line"] : [], reasons);
                break;
            case "MineLine":
                Assert.Equal(counts, level.SceneObject.Children.Any(child => child.Name == Content.Effects.Blast.Name));
                break;
            default:
                // The camera line starts its run by setting triggered; it must not lose the level
                // in either case.
                Assert.Equal(counts, line.Require<CarCameraLine>().triggered);
                Assert.Empty(reasons);
                break;
        }
    }

    [Fact]
    public void APartShedByACarUnderFireIsNoVehicleToTheCameraLine()
    {
        var host = Launch();
        var (level, _) = Level(1);
        LevelManager.Instance.CurrentLevel = level;
        var line = LevelObjectTemplates.Place("CarCameraLine", level.SceneObject, new Vector3(0, 0, 10));
        var car = LevelObjectTemplates.Place("Car", level.SceneObject, new Vector3(0, 0, 30)).Require<Hit_Car>();
        host.Step(2);
        // Taken before the stage is shed, because a shed stage's list is emptied and there would
        // be no first part left to ask for.
        var part = car.bodyPart.carParts[0].rigidbody[0];
        Faults.Take();

        car.CarParts(0);
        // The shed part is loose and would fall; made kinematic again, it can be moved by Cross
        // like any other body.
        part.IsKinematic = true;
        part.Transform.Position = new Vector3(0, 1, 4);
        Cross(host, part.SceneObject);
        host.Run(1);

        Assert.False(line.Require<CarCameraLine>().triggered);
        Faults.Take();
    }

    [Fact]
    public void AGetawayHelicopterThatReachesTheEndOfTheLineFailsTheLevel()
    {
        var host = Launch();
        var (level, _) = Level(1);
        LevelManager.Instance.CurrentLevel = level;
        var results = Results(level);
        // Line and helicopter are both at height 8, and Cross changes only z, so the helicopter
        // meets the line in the air.
        LevelObjectTemplates.Place("EndOfLine", level.SceneObject, new Vector3(0, 8, 10));
        var helicopter = LevelObjectTemplates.Place("Helicopter", level.SceneObject, new Vector3(0, 8, 4));
        host.Step(2);
        // No end may exist before the crossing, so that the one found after it comes from the
        // line.
        Assert.Empty(results);

        Cross(host, helicopter);
        Faults.Take();
        Assert.Equal(["End_Of_Line"], results.Select(result => result.firebaseParams["Fail_Reason"]));
    }
}
