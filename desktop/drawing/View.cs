namespace Valquor.Desktop;

/// <summary>A camera as it stands for one picture: its matrix, its axes, and what falls inside it.</summary>
internal readonly struct View
{
    // A camera's far plane only culls. Depth runs on to here, so that skylines can stand beyond it.
    private const float Horizon = 4000;

    private readonly Matrix4x4 _toCamera;
    private readonly Vector2 _spread;
    private readonly Vector2 _slant;

    public View(Camera camera, int width, int height)
    {
        Camera = camera;
        Width = width;
        Height = height;
        Eye = camera.Transform.Position;
        _toCamera = camera.ViewMatrix;
        _spread = camera.HalfSpread;
        _slant = Vector2.SquareRoot(_spread * _spread + Vector2.One);

        var (near, far) = (camera.NearPlane, MathF.Max(camera.FarPlane, Horizon));
        ViewProjection = _toCamera * new Matrix4x4(
            1 / _spread.X, 0, 0, 0,
            0, 1 / _spread.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public Camera Camera { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector3 Eye { get; }
    public Matrix4x4 ViewProjection { get; }
    public Vector3 Right => new(_toCamera.M11, _toCamera.M21, _toCamera.M31);
    public Vector3 Up => new(_toCamera.M12, _toCamera.M22, _toCamera.M32);
    public Vector3 Forward => new(_toCamera.M13, _toCamera.M23, _toCamera.M33);

    /// <summary>The pixels that one metre covers, one metre ahead.</summary>
    public float FocalLength => Height / (2 * _spread.Y);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public bool Contains(Vector3 center, float radius, bool pastFarPlane = false)
    {
        var local = Vector3.Transform(center, _toCamera);
        return local.Z > -radius
            && (pastFarPlane || local.Z - radius < Camera.FarPlane)
            && MathF.Abs(local.X) - local.Z * _spread.X < radius * _slant.X
            && MathF.Abs(local.Y) - local.Z * _spread.Y < radius * _slant.Y;
    }
}
