using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Content.Levels;

/// <summary>
/// Finds what would break a level or spoil it: a missing file, setting, prop or template, a stop without a group, a name that no
/// animation has, a group that the player cannot see from his stop, a camera that would stand in a wall. Each problem is written
/// "file: field: reason".
/// </summary>
public static partial class LevelCheck
{
    /// <summary>How far either side of straight ahead the enemies of a group may stand, so that the cover view shows them all.</summary>
    public const float HalfViewDegrees = 17;

    /// <summary>Where the cover camera stands, at most: behind the player and above him.</summary>
    private const float CameraBehind = 2.6f;
    private const float CameraHeight = 2.3f;

    /// <summary>Reads a level and checks it.</summary>
    public static List<string> Problems(string name, Func<string, string?>? readText = null)
    {
        try
        {
            return Problems(LevelFiles.Read(name, readText));
        }
        catch (LevelException exception)
        {
            return [exception.Message];
        }
    }

    public static List<string> Problems(LevelFile level)
    {
        var found = Fields(level).ToList();
        if (found.Count == 0)
        {
            found.AddRange(Views(level));
        }

        return [.. found.Select(problem => $"{level.Path}: {problem}")];
    }

    /// <summary>Where the cover camera stands at a stop: behind the player's shoulder on the side he aims from, above his head.</summary>
    public static Vector3 CameraOf(PlacedStop stop, Func<Vector2, Vector3> ground)
    {
        var floor = ground(stop.AimAt);
        var behind = stop.AimAt - stop.Forward * CameraBehind;
        return new Vector3(behind.X, floor.Y + CameraHeight, behind.Y);
    }

    /// <summary>From every stop the player sees each enemy of his group, ahead of him, and his camera stands in the open.</summary>
    private static IEnumerable<string> Views(LevelFile level)
    {
        var layout = new LevelLayout(level);
        var scenery = Scenery.Survey(layout.Plan);
        Vector3 Raised(Vector2 at, float height) => new(at.X, scenery.HeightAt(at.X, at.Y) + height, at.Y);

        foreach (var stop in layout.Stops)
        {
            var eye = Raised(stop.AimAt, LevelLayout.EyeHeight);
            var camera = CameraOf(stop, at => Raised(at, 0));
            if (!scenery.IsClear(camera, camera + Vector3.UnitY * 0.01f) || !scenery.IsClear(camera, eye))
            {
                yield return $"{stop.Field}.at: the camera behind the player would stand in or behind a wall";
            }

            var groupField = stop.Field.StartsWith("route", StringComparison.Ordinal)
                ? stop.Field.Replace("route", "groups")
                : stop.Field.Replace(".route", ".groups");
            for (var j = 0; j < stop.Group.Count; j++)
            {
                var at = LevelLayout.Point(stop.Group[j].At);
                var direction = at - stop.At;
                var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(direction), stop.Forward), -1, 1)));
                if (angle > HalfViewDegrees)
                {
                    yield return $"{groupField}[{j}].at: {angle:0} degrees off the way the player faces; the view would not show him";
                }
                else if (!scenery.IsClear(eye, Raised(at, LevelLayout.HeadHeight)))
                {
                    yield return $"{groupField}[{j}].at: something stands between him and the player at {stop.Field}";
                }
                else if (!scenery.IsClear(camera, Raised(at, LevelLayout.HeadHeight)))
                {
                    yield return $"{groupField}[{j}].at: the cover view from {stop.Field} does not show him";
                }
            }
        }
    }
}
