using System.Text.Json.Serialization;

namespace Valquor.Content.Levels;

/// <summary>
/// One level as its file describes it, after what it extends has been laid under it. Places are [x, z] on the ground, in metres;
/// heights come from the scenery, so a man placed on a roof stands on it.
/// </summary>
public sealed class LevelFile
{
    /// <summary>The file this one was read from, for messages.</summary>
    [JsonIgnore]
    public string Path { get; set; } = "";

    /// <summary>What makes this level itself, in a sentence: "barrels behind a patrol".</summary>
    public string Idea { get; set; } = "";

    public string Setting { get; set; } = "";

    public LightSpec Light { get; set; } = new();

    /// <summary>The open ground and the props on it, as <see cref="SceneryPlan"/> reads it; the setting and night come from above.</summary>
    public SceneryBlock Scenery { get; set; } = new();

    /// <summary>Where the player stands when the level opens.</summary>
    public float[] Start { get; set; } = [];

    /// <summary>The player's way from the start: one stop for each group, in order.</summary>
    public List<Stop> Route { get; set; } = [];

    /// <summary>The enemies that the stops of <see cref="Route"/> face, one list a stop.</summary>
    public List<List<EnemySpec>> Groups { get; set; } = [];

    /// <summary>A choice of two ways at the end of <see cref="Route"/>; each has its own stops and groups.</summary>
    public Fork? Fork { get; set; }

    /// <summary>Things that react to a shot or to the player: barrels, mines, cars, fail lines.</summary>
    public List<ObjectSpec> Objects { get; set; } = [];

    /// <summary>What every stop takes unless it says otherwise.</summary>
    public Stop StopDefaults { get; set; } = new();

    /// <summary>A level in which the player runs on past the last group.</summary>
    public bool Escape { get; set; }

    /// <summary>On an escape level, the points that the player runs through once the last group has fallen.</summary>
    public List<float[]> Exit { get; set; } = [];

    /// <summary>A level won only by freeing the hostage who is held by one of its groups.</summary>
    public bool Hostage { get; set; }

    /// <summary>The way ahead, as the player's stops, and the groups each faces: the main road, then each branch of a fork.</summary>
    public IEnumerable<(string Field, List<Stop> Route, List<List<EnemySpec>> Groups)> Stretches()
    {
        yield return ("route", Route, Groups);
        if (Fork is { } fork)
        {
            yield return ("fork.a", fork.A.Route, fork.A.Groups);
            yield return ("fork.b", fork.B.Route, fork.B.Groups);
        }
    }
}

public sealed class LightSpec
{
    /// <summary>Tutorial, Day, Night or NightVision.</summary>
    public string Mode { get; set; } = "Day";

    /// <summary>The sun's direction as Euler angles; by default the setting's.</summary>
    public float[]? Sun { get; set; }

    public string? SunColor { get; set; }
    public float? SunIntensity { get; set; }

    /// <summary>How strong the ambient light is, which each level states.</summary>
    public float? Ambient { get; set; }

    public float? FogStart { get; set; }
    public float? FogEnd { get; set; }
    public float? FarPlane { get; set; }
}

/// <summary>The level's own part of a <see cref="SceneryPlan"/>.</summary>
public sealed class SceneryBlock
{
    public int Seed { get; set; } = 1;
    public List<float[]> Lanes { get; set; } = [];
    public List<float[]> Areas { get; set; } = [];
    public List<PlacedProp> Props { get; set; } = [];
    public List<float[]> SightLines { get; set; } = [];
}

public sealed class EnemySpec
{
    /// <summary>RifleEnemy, RocketEnemy, CowardEnemy, ArmoredEnemy or Boss: the template at "Enemies/KIND".</summary>
    public string Kind { get; set; } = "";

    public float[] At { get; set; } = [];

    /// <summary>A patrol: the points he walks between, pausing at each.</summary>
    public List<float[]> Walk { get; set; } = [];

    public float Pause { get; set; } = 2;

    /// <summary>Where he runs when the alarm goes up; without it he fires from where he stands.</summary>
    public float[]? Cover { get; set; }

    /// <summary>His pose in that cover: HighRight, HighLeft, LowRight or LowLeft.</summary>
    public string Pose { get; set; } = "LowRight";

    public bool Crouch { get; set; }

    /// <summary>This one is the group's ally, no enemy: he cowers until the group falls. His kind is not read.</summary>
    public bool Ally { get; set; }

    /// <summary>A boss's next covers: after each few hits he breaks off, runs to the next, and fights the next group from there.</summary>
    public List<float[]> Moves { get; set; } = [];
}

public sealed class Fork
{
    /// <summary>The points walked through after the last stop of the route, on the way to the choice.</summary>
    public List<float[]> Via { get; set; } = [];

    /// <summary>Where the player stands to choose.</summary>
    public float[] At { get; set; } = [];

    public Branch A { get; set; } = new();
    public Branch B { get; set; } = new();
}

public sealed class Branch
{
    public string Header { get; set; } = "";
    public string Content { get; set; } = "";

    /// <summary>The picture on the choice screen: Arrow, Pistol, Vuvazu, Enemy, Quiet, Risk or Time.</summary>
    public string Picture { get; set; } = "Enemy";

    /// <summary>The path holds the hostage.</summary>
    public bool Hostage { get; set; }

    /// <summary>Where the camera points to show this way at the choice; by default its first stop.</summary>
    public float[]? Marker { get; set; }

    public List<Stop> Route { get; set; } = [];
    public List<List<EnemySpec>> Groups { get; set; } = [];
}

public sealed class ObjectSpec
{
    /// <summary>The template at "LevelObjects/KIND".</summary>
    public string Kind { get; set; } = "";

    public float[] At { get; set; } = [];
    public float Yaw { get; set; }

    /// <summary>Raises it above the floor under it, for a thing that hangs or stands on a shelf.</summary>
    public float Lift { get; set; }

    /// <summary>
    /// For a thing that moves along a path (a helicopter): the points it goes back and forth between, at the height it starts at.
    /// With <see cref="After"/> it goes along them once. A point may give a third number, the metres above where the thing starts.
    /// </summary>
    public List<float[]> Path { get; set; } = [];

    /// <summary>
    /// For a vehicle with a path: the stop (0 for the first) whose group it belongs to. It waits where it stands until that group
    /// has fallen and the player sets off, then drives off along its path, once, as a getaway that he chases.
    /// </summary>
    public int? After { get; set; }

    /// <summary>How fast it goes along <see cref="Path"/>, in metres a second.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>
    /// For a getaway: the point of its <see cref="Path"/> (0 for the first) where it pulls up by its escort. It pulls away again, slowly,
    /// once the player has taken cover at the next stop, and he has until it reaches the end of its path to stop it.
    /// </summary>
    public int? PullUpAt { get; set; }

    /// <summary>For a car: the health it starts with, when it is not the car's own; each hit takes 10, and below 0 it blows up.</summary>
    public int? Health { get; set; }

    /// <summary>For a hostage's bomb: the ticks on its clock, which starts with the level; by default its own.</summary>
    public int? Count { get; set; }
}
