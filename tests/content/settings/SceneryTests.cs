/*
 * Checks for every setting that the scenery made from a plan keeps open ground free, stands at the
 * planned heights and gives sound geometry. The plan helper turns a fragment of JSON into a plan,
 * which tests may still alter. Survey answers questions about a plan without a scene, while Build
 * also places objects under a level, so the tests that build launch the world first.
 */
using System.Text.Json;

namespace Valquor.Content.Tests;

public class SceneryTests
{
    /// <summary>
    /// A fragment without outer braces, to which tests append further fields. Each lane is one
    /// number followed by pairs of x and z.
    /// </summary>
    private const string Town = """
        "lanes": [[8, 0,-10, 0,40, 20,70, 20,115], [7, -30,30, 30,30]], "areas": [[0, 30, 26, 24]]
        """;

    [Fact]
    public void Every_setting_leaves_the_open_ground_and_the_sight_lines_clear_and_is_the_same_place_by_night()
    {
        foreach (var setting in Scenery.SettingNames)
        {
            var plan = Plan($"{Town}, \"props\": [[\"block\", -14, 62]], \"sightLines\": [[0, 20, -14, 59]]", setting);
            var scenery = Scenery.Survey(plan);
            for (var z = -9; z < 115; z++)
            {
                for (var x = -29; x < 30; x++)
                {
                    // All four corners of a 0.6 square must be open before a spot is tested, which
                    // leaves out spots on the very edge, where scenery may stand close by.
                    var inside = scenery.IsOpen(x - 0.3f, z - 0.3f) && scenery.IsOpen(x + 0.3f, z + 0.3f)
                        && scenery.IsOpen(x - 0.3f, z + 0.3f) && scenery.IsOpen(x + 0.3f, z - 0.3f);
                    Assert.True(!inside || scenery.IsClear(new(x, 0.1f, z), new(x, 3, z)), $"{setting} has something at {x}, {z}");
                }
            }

            // Looks from 1.5 above the start of the plan's sight line up to 7.5 at its end, near
            // the block at (-14, 62).
            Assert.True(scenery.IsClear(new(0, 1.5f, 20), new(-14, 7.5f, 59)), $"{setting} hides the roof");
            Assert.True(scenery.TriangleCount is > 20_000 and < 200_000, $"{setting} has {scenery.TriangleCount} triangles");
            plan.Night = true;
            // Night may change the look but not the solids, so cover and paths stay the same at
            // both times of day.
            Assert.Equal(scenery.Solids, Scenery.Survey(plan).Solids);
        }
    }

    [Fact]
    public void People_stand_on_colliders_at_the_heights_that_the_plan_gives_in_every_setting()
    {
        var host = TestWorld.Launch();
        (float X, float Z, float Height)[] spots = [(0, 0, 0), (-8, 30, 4), (-6, 32, 5.5f), (6, 24, 2.5f), (6, 36, 5), (0, 31.5f, 1.75f)];
        foreach (var setting in Scenery.SettingNames)
        {
            var level = new SceneObject("Level");
            var surfaces = new Dictionary<SceneObject, Surface>();
            // Dictionary.Add throws on a key it already has, so each object may be reported with a
            // surface just once.
            var scenery = Scenery.Build(Plan(Town + """
                , "props": [["block", -8, 30, 0, 8, 4, 8], ["platform", -6, 32, 0, 2, 1.5, 2], ["platform", 6, 24, 30, 0, 2.5],
                            ["tower", 6, 36], ["stairs", 0, 30]]
                """, setting), level, surfaces.Add);
            host.Step(2);
            // Heights add up where props are stacked: at (-6, 32) a platform of 1.5 stands on a
            // block of 4, which gives 5.5. The ray starts 1 above the expected height, and the
            // collider it meets may be 0.15 off, against 0.01 for HeightAt.
            foreach (var (x, z, height) in spots)
            {
                Assert.Equal(height, scenery.HeightAt(x, z), 0.01f);
                Assert.True(Physics.Raycast(new Vector3(x, height + 1, z), -Vector3.UnitY, out var hit), setting);
                Assert.Equal(height, hit.Point.Y, 0.15f);
                Assert.Contains(hit.Collider.SceneObject, surfaces);
            }

            // The tower is 5 high here, but with a ceiling of 2 its top is passed over and the
            // ground beneath is found.
            Assert.Equal(0, scenery.HeightAt(6, 36, ceiling: 2));
            // The next setting is built in the same place, and colliders left from this one would
            // get in the way of its rays.
            level.Destroy();
        }
    }

    [Fact]
    public void Every_prop_can_be_placed_at_its_own_size_and_at_odd_ones()
    {
        var plan = Plan(Town);
        foreach (var (index, (name, size)) in Scenery.PropsOf("Desert").Index())
        {
            plan.Props.Add(new(name, 200 + index * 30, 0));
            // The second copy is turned by 45 degrees and shrunk to 0.4 of the prop's own size.
            // Steps of 30 along x and 40 along z keep the copies apart.
            plan.Props.Add(new(name, 200 + index * 30, 40, 45, size.X * 0.4f, size.Y * 0.4f, size.Z * 0.4f));
        }

        TestWorld.Launch();
        var level = new SceneObject("Level");
        var scenery = Scenery.Build(plan, level);
        Assert.All(scenery.Solids, solid => Assert.True(solid.Size is { X: > 0, Y: > 0, Z: > 0 }, $"{solid.Size} at {solid.Centre}"));
        // Children without a renderer yield null, which OfType drops. A broken vertex shows up as
        // bounds that are not finite.
        Assert.All(level.Children[0].Children.Select(child => child.Get<MeshRenderer>()).OfType<MeshRenderer>(),
            renderer => Assert.True(float.IsFinite(renderer.Bounds.Size.Length())));
    }

    [Fact]
    public void A_broken_plan_is_refused_with_the_field_at_fault()
    {
        (SceneryPlan Plan, string Field)[] cases =
        [
            (Plan(Town, "Moon"), "setting"),
            (Plan("\"lanes\": []"), "lanes"),
            (Plan("\"lanes\": [[8, 0,0, 0,9], [8, 0,0, 0,0]]"), "lanes[1]"),
            (Plan("\"areas\": [[0, 0, 10]]"), "areas[0]"),
            (Plan(Town + ", \"props\": [[\"wall\", 0, 0], [\"piano\", 0, 0]]"), "props[1]"),
        ];
        foreach (var (plan, field) in cases)
        {
            // Single demands exactly one problem, so one fault must not set off others. The second
            // lane, for example, starts and ends at (0, 0) and is reported as lanes[1] alone.
            Assert.StartsWith(field + ":", Assert.Single(plan.Problems()));
            Assert.Throws<ArgumentException>(() => Scenery.Survey(plan));
        }

        // Values in the wrong order fail while the JSON is being read, before there is a plan that
        // could list problems.
        Assert.Throws<JsonException>(() => Plan("\"props\": [[0, 0, \"wall\"]]"));
    }

    /// <summary>
    /// With two dollar signs a hole needs double braces, so the single ones are the JSON object's
    /// own.
    /// </summary>
    private static SceneryPlan Plan(string fields, string setting = "Desert") =>
        JsonSerializer.Deserialize<SceneryPlan>($$"""{ "setting": "{{setting}}", {{fields}} }""", JsonSerializerOptions.Web)!;
}
