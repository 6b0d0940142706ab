namespace Valquor.Engine;

/// <summary>
/// A band of heights of the view that a <see cref="LookAtAim"/> keeps the members of its group in, as a picture keeps its subjects
/// clear of what is drawn over its top and its bottom. Each member counts from its point up to <see cref="Reach"/> above it. The
/// aim tilts as little as it must; where the band cannot hold them all it widens the view, within <see cref="WidestView"/>, and
/// beyond that keeps their tops in it.
/// </summary>
public sealed class GroupWindow
{
    /// <summary>The lowest height of the view, from 0 at its bottom to 1 at its top, that a member may reach down to.</summary>
    public float Bottom { get; set; }

    /// <summary>The highest height of the view that a member may reach up to.</summary>
    public float Top { get; set; } = 1;

    /// <summary>How far, in metres, a member stands up from its point: a person's head and what floats over it.</summary>
    public float Reach { get; set; }

    /// <summary>The widest field of view, in degrees, that it may open to.</summary>
    public float WidestView { get; set; }

    /// <summary>
    /// Members this near, in metres, to what the camera follows are not kept in the band: a camera over a shoulder shows the one it
    /// looks past only in part.
    /// </summary>
    public float Beside { get; set; }

    /// <summary>The narrowest field of view, from <paramref name="fieldOfView"/> up to the widest, at which the band holds them all.</summary>
    internal float FieldOfViewFor(TargetGroup group, Vector3 eye, Vector3? followed, Func<float, Quaternion> aim, float fieldOfView, float aspect)
    {
        for (var widened = fieldOfView; widened < WidestView; widened = MathF.Min(widened + 1, WidestView))
        {
            if (Tilts(group, eye, followed, aim(widened), widened, aspect) is not { Fits: false })
            {
                return widened;
            }
        }

        return MathF.Max(fieldOfView, WidestView);
    }

    /// <summary>The view turned up or down as little as keeps the members in the band, or their tops where it cannot hold them.</summary>
    internal Quaternion Tilt(TargetGroup group, Vector3 eye, Vector3? followed, Quaternion view, float fieldOfView, float aspect) =>
        Tilts(group, eye, followed, view, fieldOfView, aspect) is var (fits, least, most)
            ? view * Quaternion.CreateFromAxisAngle(Vector3.UnitX, fits ? Math.Clamp(0, least, most) : most)
            : view;

    /// <summary>
    /// How far the view may turn, as the change in every point's angle above its axis, for the members to stay in the band: at least
    /// <c>Least</c> and at most <c>Most</c>, which <c>Fits</c> says can both hold. None when no member is ahead.
    /// </summary>
    /// <remarks>
    /// A member off to a side of the view is held the more loosely the farther he is off it, and not at all as he draws level with
    /// the lens: he is not in the picture, and one beside the lens stands nearly straight below and above it, which would swing the
    /// view up to the sky for him.
    /// </remarks>
    private (bool Fits, float Least, float Most)? Tilts(TargetGroup group, Vector3 eye, Vector3? followed, Quaternion view, float fieldOfView, float aspect)
    {
        var tan = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var (lowest, highest) = (MathF.Atan(tan * (2 * Bottom - 1)), MathF.Atan(tan * (2 * Top - 1)));
        var side = MathF.Atan(tan * aspect);
        float Slack(Vector3 point)
        {
            var aside = MathF.Atan2(MathF.Abs(point.X), point.Z);
            return MathF.Max(0, aside - side) / MathF.Max((MathF.PI / 2) - aside, 1e-4f);
        }

        var (least, most, any) = (float.NegativeInfinity, float.PositiveInfinity, false);
        var toView = Quaternion.Conjugate(view);
        foreach (var member in group.Members)
        {
            if (!member.Counts || (followed is { } near && Vector3.Distance(member.Target.Position, near) < Beside))
            {
                continue;
            }

            var (foot, head) = (toView * (member.Target.Position - eye), toView * (member.Target.Position + Vector3.UnitY * Reach - eye));
            if (foot.Z <= 0 || head.Z <= 0)
            {
                continue;
            }

            any = true;
            least = MathF.Max(least, lowest - MathF.Atan2(foot.Y, foot.Z) - Slack(foot));
            most = MathF.Min(most, highest - MathF.Atan2(head.Y, head.Z) + Slack(head));
        }

        return any ? (least <= most, least, most) : null;
    }
}
