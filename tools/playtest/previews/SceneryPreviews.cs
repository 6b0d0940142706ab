/*
 * Builds scenery from a plan and lights it, either a fixed street or plaza or a line of named
 * props. Both previews split the argument at commas, make a SceneryPlan and pass it to Show, which
 * reads the argument again for the setting and the night words. They aim the camera after that,
 * while Show sets its far plane from the atmosphere.
 */
using System.Text.Json;
using Valquor.Content;

namespace Valquor.Playtest;

/// <summary>The argument is a setting's name, optionally followed by words such as "night" or "night-vision": "Desert,night,plaza".</summary>
internal static class SceneryPreviews
{
    private const string Street = """
        { "lanes": [[10, 0,-10, 0,46]],
          "props": [["lowCover", 0.4, 1], ["lowCover", 2, 19], ["lowCover", -2.5, 26], ["crates", 3.4, 27], ["vehicle", 0.5, 34, 12],
                    ["highCover", -3.6, 16], ["platform", -2.8, 41], ["tower", 3, 42]] }
        """;

    private const string Plaza = """
        { "seed": 7, "lanes": [[8, 0,-10, 0,20], [8, 0,40, 18,62, 18,90], [7, -30,30, 30,30]], "areas": [[0, 30, 26, 30]],
          "props": [["lowCover", 0.4, 1], ["gate", 0, 14], ["block", -8, 40], ["wall", 5, 36], ["platform", 1, 42], ["stairs", 1, 38],
                    ["vehicle", -3, 27, -20], ["tree", 8, 24], ["lamp", -5, 20], ["tower", 9, 42]] }
        """;

    /// <summary>The view from the first cover; "plaza" opens the street out, and "above" shows the whole layout.</summary>
    [Preview("scenery")]
    private static void Place(PreviewStage stage)
    {
        var words = stage.Arg.Split(',');
        // The Web options match names regardless of case, so "lanes" and "props" in the text find
        // the plan's capitalised properties.
        Show(stage, JsonSerializer.Deserialize<SceneryPlan>(words.Contains("plaza") ? Plaza : Street, JsonSerializerOptions.Web)!);
        var above = words.Contains("above");
        stage.Look(above ? new(-25, 70, -30) : new(0.6f, 2.2f, -2.6f), above ? new(0, 0, 35) : new(0.3f, 1.2f, 30), 55);
    }

    /// <summary>The props named after the setting, one behind another: "Winter,block,tower".</summary>
    [Preview("props")]
    private static void Props(PreviewStage stage)
    {
        var words = stage.Arg.Split(',');
        var sizes = Scenery.PropsOf(words[0]).ToDictionary();
        var plan = new SceneryPlan { Areas = [[0, 0, 60, 200]] };
        var length = 0f;
        // Names that the setting does not have are passed over.
        foreach (var name in words.Skip(1).Where(sizes.ContainsKey))
        {
            // Props are placed by their middle, and a gap of the prop's height plus 1 follows, so
            // a tall one hides less of the next. After a prop 2 deep and 3 high, centred at 1, the
            // next begins at 6.
            plan.Props.Add(new PlacedProp(name, 0, length + sizes[name].Z / 2, -20));
            length += sizes[name].Z + sizes[name].Y + 1;
        }

        Show(stage, plan);
        var middle = new Vector3(0, 0, length / 2);
        // The camera backs off and rises as the line grows; the 6 keeps a distance when it is
        // empty.
        stage.Look(middle + new Vector3(0, 0.7f, -1) * (length + 6), middle, 30);
    }

    private static void Show(PreviewStage stage, SceneryPlan plan)
    {
        var words = stage.Arg.Split(',');
        // An empty first word keeps the plan's own setting, as in ",night". Setting and Night must
        // be in place before Build reads the plan.
        plan.Setting = words[0] == "" ? plan.Setting : words[0];
        plan.Night = words.Contains("night");
        var atmosphere = Scenery.Build(plan, new SceneObject("Level")).Atmosphere;
        atmosphere.Apply(stage.Sun);
        stage.Camera.FarPlane = atmosphere.FarPlane;
        if (words.Contains("night-vision"))
        {
            stage.Camera.SceneObject.Add<NightVisionEffect>();
        }
    }
}
