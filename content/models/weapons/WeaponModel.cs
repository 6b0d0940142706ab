namespace Valquor.Content;

/// <summary>
/// A finished weapon. Every weapon points along +z with the middle of its grip at the origin and is held at the same places, so that
/// any design fits any clip.
/// </summary>
public sealed record WeaponModel(Mesh Mesh, WeaponFinish Finish, Vector3 Muzzle)
{
    /// <summary>How far above the grip a long gun's bore lies.</summary>
    public const float Bore = 0.085f;

    /// <summary>Where the left palm holds a long gun.</summary>
    public static readonly Vector3 ForeGrip = new(0, 0.04f, 0.31f);

    /// <summary>Where the left palm cups a pistol.</summary>
    public static readonly Vector3 PistolCup = new(-0.02f, -0.025f, 0.005f);

    /// <summary>Draws the weapon on an object and gives that a child "Muzzle".</summary>
    public MeshRenderer AddTo(SceneObject holder)
    {
        holder.AddChild("Muzzle").Transform.LocalPosition = Muzzle;
        return holder.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Materials) = (Mesh, Finish.ToMaterials()));
    }
}
