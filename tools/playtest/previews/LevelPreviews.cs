/*
 * Draws a level's scenery with its enemies, objects and player standing still, and looks at it
 * from one stop. PreviewLevel.Open reads the level and the stop from the argument, and its Ground
 * sets things at the height of the terrain. The argument's third word then chooses between the
 * cover, scope and overhead views.
 */
using Valquor.Content;
using Valquor.Content.Levels;

namespace Valquor.Playtest;

/// <summary>
/// A level's place as the player sees it from one stop, before any game code runs: "level_2,route[1],cover", "...,scope" or "...,above".
/// The player and the enemies are drawn where the file puts them.
/// </summary>
internal static class LevelPreviews
{
    [Preview("level")]
    private static void Level(PreviewStage stage)
    {
        var level = PreviewLevel.Open(stage);
        var (layout, stop) = (level.Layout, level.Stop);
        stage.Camera.FarPlane = level.Scenery.Atmosphere.FarPlane;

        // Enemies of the other stops are drawn too, each facing the stop its own group belongs to,
        // not the one being viewed.
        foreach (var other in layout.Stops)
        {
            foreach (var enemy in other.Group)
            {
                var at = LevelLayout.Point(enemy.At);
                Figure(enemy.Kind, level.Ground(at), Footprint.YawOf(other.At - at));
            }
        }

        foreach (var thing in layout.Level.Objects)
        {
            // The object's kind is its template's name, and Lift is added to the ground's height
            // at that point.
            Resources.Require<Template>(LevelBuilder.ObjectFolder + thing.Kind)
                .Instantiate(level.Ground(LevelLayout.Point(thing.At)) + Vector3.UnitY * thing.Lift, Quaternion.Euler(0, thing.Yaw, 0));
        }

        Figure("player", level.Ground(stop.At), stop.Yaw);
        // The eye is over AimAt, while the player's figure stands at At.
        var eye = level.Ground(stop.AimAt) + Vector3.UnitY * LevelLayout.EyeHeight;
        // The mean of the group's positions, raised by 1: enemies at x = 2 and 6 give 4. The count
        // is tested first because Aggregate without a seed throws on an empty list; an empty group
        // gives a point 20 ahead of the eye.
        var target = stop.Group.Count > 0
            ? stop.Group.Select(enemy => level.Ground(LevelLayout.Point(enemy.At))).Aggregate((a, b) => a + b) / stop.Group.Count + Vector3.UnitY
            : eye + new Vector3(stop.Forward.X, 0, stop.Forward.Y) * 20;
        // The stop's direction is flat, so its Y becomes the world's Z.
        var forward = new Vector3(stop.Forward.X, 0, stop.Forward.Y);
        switch (level.Word(2, "cover"))
        {
            case "scope":
                // Looks at the first enemy, 1.4 above his feet, rather than at the group's middle,
                // since an angle this narrow could fall between two men.
                stage.Look(eye, stop.Group.Count > 0 ? level.Ground(LevelLayout.Point(stop.Group[0].At)) + Vector3.UnitY * 1.4f : target, 12);
                break;
            case "above":
                stage.Look(level.Ground(stop.At) - forward * 30 + Vector3.UnitY * 45, target, 55);
                break;
            default:
                stage.Look(LevelCheck.CameraOf(stop, level.Ground), target, 50);
                break;
        }
    }

    /// <summary>
    /// A kind not listed is drawn as a rifleman. The coward's weapon is null, so he is never armed.
    /// </summary>
    private static void Figure(string kind, Vector3 at, float yaw)
    {
        var (outfit, graph, weapon) = kind switch
        {
            "player" => (Outfits.Player, PlayerAnimator.Graph, Armoury.Rifle),
            "RocketEnemy" => (Outfits.Rocketeer, SoldierAnimator.Launcher, Armoury.Launcher),
            "CowardEnemy" => (Outfits.Coward, SoldierAnimator.Unarmed, null),
            "ArmoredEnemy" => (Outfits.Armoured, SoldierAnimator.Rifle, Armoury.MachineGun),
            "Boss" => (Outfits.Boss, SoldierAnimator.Rifle, Armoury.MachineGun),
            _ => (Outfits.Rifleman, SoldierAnimator.Rifle, (WeaponModel?)Armoury.EnemyRifle),
        };
        var person = new Humanoid(new SceneObject(kind), outfit, graph);
        person.Root.Transform.SetPose(at, Quaternion.Euler(0, yaw, 0));
        if (weapon is not null)
        {
            person.Arm(weapon);
        }
    }
}
