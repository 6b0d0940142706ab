namespace Valquor.Engine;

/// <summary>Draws one mesh whose vertices each follow one bone, so that a whole jointed model is a single draw.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    private Matrix4x4[] _toBone = [];
    private Transform[] _bones = [];
    private (Vector3 Center, float Radius)[] _reach = [];
    private Mesh? _measured;

    /// <summary>Set alone, these take each vertex to be given in its own bone's space. See also <see cref="Bind"/>.</summary>
    public Transform[] Bones
    {
        get => _bones;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxBones);
            _bones = value;
            _toBone = [.. value.Select(_ => Matrix4x4.Identity)];
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var reach = Reach();
            for (var bone = 0; bone < reach.Length; bone++)
            {
                if (reach[bone].Radius > 0)
                {
                    var matrix = MatrixOf(bone);
                    var center = Vector3.Transform(reach[bone].Center, matrix);
                    var radius = new Vector3(reach[bone].Radius * MathF.Max(matrix.X.Length(), matrix.Y.Length()));
                    (min, max) = (Vector3.Min(min, center - radius), Vector3.Max(max, center + radius));
                }
            }

            return min.X > max.X ? base.Bounds : new Bounds(min, max);
        }
    }

    /// <summary>Sets the bones for a mesh that was modelled in this object's space around the pose that the bones are in now.</summary>
    public void Bind(Transform[] bones)
    {
        Bones = bones;
        for (var i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].WorldMatrix, out var fromWorld);
            _toBone[i] = Transform.WorldMatrix * fromWorld;
        }
    }

    public override Matrix4x4 MatrixOf(int bone) => bone < _bones.Length ? _toBone[bone] * _bones[bone].WorldMatrix : Transform.WorldMatrix;

    /// <summary>A sphere around each bone's vertices, in the mesh's space.</summary>
    private (Vector3 Center, float Radius)[] Reach()
    {
        if (Mesh is null || _measured == Mesh)
        {
            return _reach;
        }

        Span<Vector3> min = stackalloc Vector3[MaxBones];
        Span<Vector3> max = stackalloc Vector3[MaxBones];
        min.Fill(new Vector3(float.MaxValue));
        max.Fill(new Vector3(float.MinValue));
        foreach (ref readonly var vertex in Mesh.Vertices)
        {
            min[vertex.Bone] = Vector3.Min(min[vertex.Bone], vertex.Position);
            max[vertex.Bone] = Vector3.Max(max[vertex.Bone], vertex.Position);
        }

        _measured = Mesh;
        _reach = new (Vector3, float)[MaxBones];
        for (var i = 0; i < MaxBones; i++)
        {
            _reach[i] = min[i].X > max[i].X ? default : ((min[i] + max[i]) / 2, Vector3.Distance(min[i], max[i]) / 2);
        }

        return _reach;
    }
}
