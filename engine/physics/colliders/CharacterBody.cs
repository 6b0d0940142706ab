namespace Valquor.Engine;

/// <summary>An upright capsule that is moved by hand and slides along what is in its way.</summary>
public sealed class CharacterBody : CapsuleCollider
{
    private const int MostStrides = 64;
    private const int MostPushes = 4;

    /// <summary>The steepest ground it stands on, in degrees. Anything steeper is a wall.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Whether the last move ended against the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves by a world offset as far as solid colliders allow. Gravity is the caller's business.</summary>
    public void Move(Vector3 offset)
    {
        IsGrounded = false;
        if (!IsInWorld)
        {
            return;
        }

        World.Index.Refresh();
        var start = Placed.Position;
        var position = start;

        // Strides well short of the radius cannot carry it through a wall.
        var strides = Math.Clamp((int)MathF.Ceiling(offset.Length() / (Placed.Shape.Radius / 2)), 1, MostStrides);
        for (var stride = 0; stride < strides; stride++)
        {
            position += offset / strides;
            for (var push = 0; push < MostPushes && PushOut(ref position); push++)
            {
            }
        }

        Transform.Position += position - start;
    }

    private bool PushOut(ref Vector3 position)
    {
        var pushed = false;
        var flattestWall = MathF.Cos(float.DegreesToRadians(SlopeLimit));
        foreach (var other in World.Index.NearInOrder(Placed.At(position).Box))
        {
            if (!other.IsSolid || !Meets(other) || other.SceneObject.IsUnder(SceneObject)
                || !other.Placed.Penetrates(Placed.At(position), out var normal, out var depth))
            {
                continue;
            }

            if (normal.Y >= flattestWall)
            {
                // Straight up, so that standing on a slope does not slide it down.
                position.Y += depth / normal.Y;
                IsGrounded = true;
            }
            else
            {
                position += normal * depth;
            }

            pushed |= depth > 1e-4f;
        }

        return pushed;
    }
}
