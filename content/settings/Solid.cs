namespace Valquor.Content;

/// <summary>What a solid thing is made of, which decides how a hit on it looks and sounds.</summary>
public enum Surface
{
    Ground,
    Wall,
    Building,
    Rock,
    Wood,
    Metal,
    Glass,
    Car,
}

/// <summary>Whether people can stand on a solid.</summary>
public enum Footing
{
    None,
    Level,

    /// <summary>It rises from its bottom at the front to its top at the back.</summary>
    Slope,
}

/// <summary>An upright box that stops bullets and bodies.</summary>
public readonly record struct Solid(Footprint Footprint, float Bottom, float Top, Surface Surface, Footing Footing = Footing.None)
{
    private const float StepHeight = 0.25f;

    public Vector3 Centre => new(Footprint.Centre.X, (Bottom + Top) / 2, Footprint.Centre.Y);
    public Vector3 Size => new(Footprint.Width, Top - Bottom, Footprint.Depth);

    public float TopAt(Vector2 point) =>
        Footing == Footing.Slope ? float.Lerp(Bottom, Top, Footprint.ToLocal(point).Y / Footprint.Depth + 0.5f) : Top;

    public bool Crosses(Vector3 from, Vector3 to)
    {
        var (enter, leave) = Footprint.Clip(new(from.X, from.Z), new(to.X, to.Z));
        var (first, last) = (float.Lerp(from.Y, to.Y, enter), float.Lerp(from.Y, to.Y, leave));
        return enter < leave && MathF.Min(first, last) < Top && MathF.Max(first, last) > Bottom;
    }

    /// <summary>Itself, or for a slope the steps that stand in for it.</summary>
    internal IEnumerable<Solid> AsBoxes()
    {
        if (Footing != Footing.Slope)
        {
            yield return this;
            yield break;
        }

        var steps = (int)MathF.Ceiling((Top - Bottom) / StepHeight);
        var tread = Footprint.Depth / steps;
        for (var i = 0; i < steps; i++)
        {
            var centre = Footprint.ToWorld(new(0, (i + 0.5f) * tread - Footprint.Depth / 2));
            yield return new(new(centre, Footprint.Yaw, Footprint.Width, tread), Bottom, TopAt(centre), Surface, Footing.Level);
        }
    }
}
