namespace Valquor.Engine;

public sealed partial class ParticleEmitter
{
    // Effects have chance of their own, so that adding a spark never changes how a seeded game plays.
    private static readonly Random _random = new(1);

    public ParticleShape Shape { get; set; }
    public Blending Blending { get; set; } = Blending.Transparent;

    /// <summary>Dims with the scene's light, as smoke does and flame does not.</summary>
    public bool Lit { get; set; }
    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>Width at birth, in metres.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; set; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle multiplies the start colour by one of these.</summary>
    public Color[] Palette { get; set; } = [];
    public Gradient? ColorOverLife { get; set; }

    /// <summary>The share of its life after which a particle begins to fade away.</summary>
    public float FadeFrom { get; set; } = 0.5f;

    /// <summary>The size at death as a multiple of the size at birth. Most of the change comes early.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>How far from the forward axis particles leave, in degrees: 0 is a jet, 180 every way.</summary>
    public float ConeAngle { get; set; } = 25;

    /// <summary>Particles are born within this distance of the object.</summary>
    public float Radius { get; set; }

    /// <summary>When set, particles are born on this mesh as it is posed.</summary>
    public MeshRenderer? EmitFrom { get; set; }

    /// <summary>Downward acceleration in metres a second squared; negative rises.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>Particles in the air move with the object, as a muzzle flash does with its gun.</summary>
    public bool FollowsObject { get; set; }

    private float Scale => Transform.WorldMatrix.X.Length();

    public void Emit(int count)
    {
        count = Math.Min(count, MaxParticles - _count);
        if (count <= 0)
        {
            return;
        }

        if (_count + count > _particles.Length)
        {
            Array.Resize(ref _particles, (int)BitOperations.RoundUpToPowerOf2((uint)(_count + count)));
        }

        IsPlaying = true;
        var scale = Scale;
        for (var i = 0; i < count; i++)
        {
            _particles[_count++] = new Particle
            {
                Position = Birthplace(scale) - (FollowsObject ? Transform.Position : Vector3.Zero),
                Velocity = Vector3.Transform(Direction(ConeAngle), Transform.Rotation) * Speed.Pick(_random) * scale,
                Color = Palette.Length == 0 ? StartColor : StartColor * Palette[_random.Next(Palette.Length)],
                Size = Size.Pick(_random) * scale,
                Angle = _random.NextSingle() * MathF.Tau,
                Spin = float.DegreesToRadians(Spin.Pick(_random)) * (_random.Next(2) * 2 - 1),
                Lifetime = MathF.Max(Lifetime.Pick(_random), 0.001f),
            };
        }
    }

    /// <summary>Where a particle is in the world, and how large and what colour its age has made it.</summary>
    public (Vector3 Position, float Size, Color Color) Appearance(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Evaluate(life);
        var fade = life <= FadeFrom ? 1 : (1 - life) / (1 - FadeFrom);
        return (
            FollowsObject ? particle.Position + Transform.Position : particle.Position,
            particle.Size * float.Lerp(Growth, 1, (1 - life) * (1 - life)),
            new Color(color.R, color.G, color.B, color.A * fade));
    }

    private void Move(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        var fall = Gravity * Scale * seconds;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity *= kept;
            particle.Velocity.Y -= fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = _particles[--_count];
            }
        }
    }

    private Vector3 Birthplace(float scale)
    {
        if (EmitFrom.Exists() && EmitFrom.Mesh is { TriangleCount: > 0 } mesh)
        {
            var vertex = mesh.Vertices[_random.Next(mesh.Vertices.Length)];
            return Vector3.Transform(vertex.Position, EmitFrom.MatrixOf(vertex.Bone));
        }

        return Transform.Position + Direction(180) * (Radius * scale * MathF.Cbrt(_random.NextSingle()));
    }

    private static Vector3 Direction(float coneAngle)
    {
        var along = float.Lerp(MathF.Cos(float.DegreesToRadians(coneAngle)), 1, _random.NextSingle());
        var (sin, cos) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
    }
}
