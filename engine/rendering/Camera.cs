namespace Valquor.Engine;

/// <summary>A perspective view along its object's forward axis, shown in the window or drawn into a <see cref="RenderTarget"/>.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> _active = [];

    public static IReadOnlyList<Camera> Active => _active;

    /// <summary>The camera that the window shows: of those without a target, the highest in order, then the latest enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in _active)
            {
                if (camera.Target is null && (main is null || camera.Order >= main.Order))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearPlane { get; set; } = 0.1f;
    public float FarPlane { get; set; } = 1000;
    public int Order { get; set; }

    /// <summary>One bit for each layer that this camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>A camera with a target has a studio's even light of its own, without the scene's lights, shadows or fog.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>A plain colour in place of the sky. A target's picture is see-through without one.</summary>
    public Color? Background { get; set; }

    public float Aspect => PictureSize.X / PictureSize.Y;

    /// <summary>From the world to the camera's own space; scale in its parents is ignored.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the view's width and height, one metre in front of the camera.</summary>
    public Vector2 HalfSpread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.01f, 179)) / 2);

    private Vector2 PictureSize => Target is null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(Target.Width, Target.Height);

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>x and y run from 0 to 1 across the view from bottom left; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, ViewMatrix);
        var across = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / (HalfSpread * local.Z);
        return new Vector3((across + Vector2.One) / 2, local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in screen units.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PictureSize, 1);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSpread;
        return Transform.Position + Vector3.Transform(new Vector3(across, 1) * point.Z, Transform.Rotation);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PictureSize, 1));

    /// <summary>The ray through a point of the view, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var direction = Vector3.Transform(new Vector3((point * 2 - Vector2.One) * HalfSpread, 1), Transform.Rotation);
        return new Ray(Transform.Position + direction * NearPlane, Vector3.Normalize(direction));
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PictureSize);

    protected override void OnEnabled() => _active.Add(this);

    protected override void OnDisabled() => _active.Remove(this);
}
