using System.Text.Json.Serialization;

namespace Valquor.Content.Levels;

/// <summary>A place on the player's way. Names are those of the cover's animations and aim poses.</summary>
public sealed class Stop
{
    /// <summary>The points walked through on the way here, without stopping.</summary>
    public List<float[]> Via { get; set; } = [];

    public float[] At { get; set; } = [];

    /// <summary>The prop that shelters the player here, set between him and his group; "none" for open ground.</summary>
    public string? Cover { get; set; }

    /// <summary>Which side of the cover he leans out of: "left", "right" or "over" (a low cover).</summary>
    public string? Lean { get; set; }

    public string? Arrive { get; set; }
    public string? Leave { get; set; }
    public string? Aim { get; set; }
    public float? Speed { get; set; }

    /// <summary>The scope's field of view at this stop, when it differs from the level's.</summary>
    public float? Fov { get; set; }

    /// <summary>What he faces, when it is not the first enemy of the group.</summary>
    public float[]? Look { get; set; }

    public Stop Or(Stop defaults) => new()
    {
        Via = Via,
        At = At,
        Cover = Cover ?? defaults.Cover,
        Lean = Lean ?? defaults.Lean,
        Arrive = Arrive ?? defaults.Arrive,
        Leave = Leave ?? defaults.Leave,
        Aim = Aim ?? defaults.Aim,
        Speed = Speed ?? defaults.Speed,
        Fov = Fov ?? defaults.Fov,
        Look = Look ?? defaults.Look,
    };
}
