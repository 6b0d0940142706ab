namespace Valquor.Content.Levels;

/// <summary>A stop of the player, with the way he faces and the cover set in front of him.</summary>
public sealed record PlacedStop(string Field, Stop Stop, List<EnemySpec> Group, Vector2 At, Vector2 Forward)
{
    public Vector2 Right => new(Forward.Y, -Forward.X);

    public float Yaw => Footprint.YawOf(Forward);

    /// <summary>Where he stands to aim: over a low cover, or beside a high one on the side he leans to.</summary>
    public Vector2 AimAt => Stop.Lean switch
    {
        "left" => At - Right * 0.7f,
        "right" => At + Right * 0.7f,
        _ => At,
    };

    public PlacedProp? CoverProp => Stop.Cover is null or "none"
        ? null
        : new PlacedProp(Stop.Cover, CoverCentre.X, CoverCentre.Y, Yaw);

    private Vector2 CoverCentre => At + Forward * LevelLayout.CoverAhead + Stop.Lean switch
    {
        "left" => Right * 0.6f,
        "right" => -Right * 0.6f,
        _ => Vector2.Zero,
    };
}
