namespace Valquor.Desktop;

/// <summary>Where a shadow map lies: around which point, for which sun and which scenery, and how the world is turned into it.</summary>
internal readonly record struct ShadowPlacement(Vector3 Center, Vector3 ToSun, int SceneryVersion, Matrix4x4 ToClip, bool IsPlaced)
{
    /// <summary>Half the width of the ground that a map covers, across the sun.</summary>
    public const float HalfWidth = 58;

    /// <summary>How far the point a map is placed around may move before it is placed again.</summary>
    public const float Slack = 24;

    private const float HalfDepth = 180;

    public static ShadowPlacement None => new(Vector3.Zero, Vector3.Zero, -1, Matrix4x4.Identity, false);

    public static ShadowPlacement Around(Vector3 center, Vector3 toSun, int sceneryVersion, int size)
    {
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        // Moved by whole texels, so that no shadow's edge jumps when the map does.
        var texel = 2 * HalfWidth / size;
        var origin = Vector3.Round(Vector3.Transform(center, turn) / texel) * texel;
        var toClip = turn * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(1 / HalfWidth, 1 / HalfWidth, 1 / HalfDepth);
        return new ShadowPlacement(center, toSun, sceneryVersion, toClip, true);
    }

    public bool IsFor(Vector3 toSun, int sceneryVersion) => IsPlaced && sceneryVersion == SceneryVersion && Vector3.Distance(toSun, ToSun) < 0.002f;

    public bool Fits(Vector3 wanted, Vector3 toSun, int sceneryVersion) => IsFor(toSun, sceneryVersion) && Vector3.Distance(wanted, Center) < Slack;

    public bool Covers(Vector3 center, float radius)
    {
        var place = Vector3.Abs(Vector3.Transform(center, ToClip));
        return MathF.Max(place.X, place.Y) < 1 + radius / HalfWidth;
    }
}
