namespace Valquor.Engine;

/// <summary>The convex hull of a set of points, such as the vertices of a small mesh.</summary>
public sealed class HullCollider : Collider
{
    private Vector3[] _corners = [Vector3.Zero];
    private Vector3 _reach;

    /// <summary>In the object's own space. Setting them moves <see cref="Collider.Center"/> to their middle.</summary>
    public IEnumerable<Vector3> Points
    {
        get => _corners.Select(corner => corner + Center);
        set
        {
            var points = value.Distinct().ToArray();
            ArgumentOutOfRangeException.ThrowIfZero(points.Length, nameof(Points));
            var middle = points.Aggregate(Vector3.Add) / points.Length;
            _corners = Array.ConvertAll(points, point => point - middle);
            _reach = _corners.Select(Vector3.Abs).Aggregate(Vector3.Max);
            Center = middle;
        }
    }

    private protected override ConvexShape Describe(Vector3 scale, out Quaternion rotation)
    {
        rotation = Quaternion.Identity;
        return ConvexShape.Hull(_corners, _reach, scale);
    }
}
