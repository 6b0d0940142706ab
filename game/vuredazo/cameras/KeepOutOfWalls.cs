namespace Valquor.Game;

/// <summary>
/// Pulls the camera it extends in front of any wall between it and what it looks at, so that it never shows the inside of one.
/// Third-person follows do this by themselves; cameras on a dolly or an offset need this.
/// </summary>
public sealed class KeepOutOfWalls : CameraExtension
{
    /// <summary>Room kept between the lens and a surface.</summary>
    public float Radius = 0.25f;

    /// <summary>The layers that count as walls: the world's scenery, not people, bullets or corpses.</summary>
    public int Mask = Physics.DefaultMask;

    /// <summary>Where the line of sight starts; the camera's look-at target when none.</summary>
    public Transform? Pivot;

    public override void Apply(ref CameraState state, CameraFrame frame)
    {
        var pivot = Pivot.OrNull() ?? Get<VirtualCamera>()?.LookAt ?? Get<VirtualCamera>()?.Follow;
        if (pivot is null)
        {
            return;
        }

        var from = pivot.Position;
        var toCamera = state.Position - from;
        var distance = toCamera.Length();
        if (distance < 1e-3f)
        {
            return;
        }

        // Walls are colliders without a body; people, bullets, crates that fly and what the camera looks at are passed through.
        var subject = SubjectOf(pivot.SceneObject);
        var direction = toCamera / distance;
        var travelled = 0f;
        for (var tries = 0; tries < 4 && Physics.SphereCast(from, Radius, direction, out var hit, distance - travelled, Mask, false); tries++)
        {
            if (hit.Body is null && !hit.Collider.SceneObject.IsUnder(subject))
            {
                state.Position = from + direction * MathF.Max(hit.Distance, 0);
                return;
            }

            var step = hit.Distance + 0.05f;
            (from, travelled) = (from + direction * step, travelled + step);
        }
    }

    /// <summary>
    /// The thing the pivot belongs to: the nearest enemy, player or bullet above it, else the pivot itself. Its own colliders are not
    /// walls; the level that holds it and them is.
    /// </summary>
    private static SceneObject SubjectOf(SceneObject pivot)
    {
        for (var node = pivot; node is not null; node = node.Parent)
        {
            if (node.Get<DamageManager>() is not null || node.Get<Controller.PlayerController>() is not null || node.Get<AsBullet>() is not null)
            {
                return node;
            }
        }

        return pivot;
    }
}
