namespace Valquor.Engine;

/// <summary>
/// Eleven jointed bodies on the bones of a human figure. While they are kinematic they follow the animation and serve as its hit
/// zones; once they are not, however that comes about, the joints take hold and the figure falls.
/// </summary>
public sealed class Ragdoll : Component
{
    public const int PartCount = 11;

    /// <summary>Each part's share of the mass, evener than in life because joints between unlike masses stretch.</summary>
    private static readonly float[] _massShares = [0.17f, 0.19f, 0.08f, 0.06f, 0.06f, 0.05f, 0.05f, 0.1f, 0.1f, 0.07f, 0.07f];

    private readonly RagdollPart[] _parts = new RagdollPart[PartCount];

    public IReadOnlyList<RagdollPart> Parts => _parts;

    /// <summary>Whether it has fallen and lies still.</summary>
    public bool IsSettled => Array.TrueForAll(_parts, part => part.Body.IsSleeping);

    public RagdollPart this[BodyPart part] => _parts[(int)part];

    /// <summary>Gives a figure its ragdoll. It must stand at rest, upright and facing the root's forward, with straight limbs.</summary>
    public static Ragdoll Build(SceneObject root, IReadOnlyList<RagdollBone> bones, float mass = 60)
    {
        if (bones.Count != PartCount || bones.DistinctBy(bone => bone.Part).Count() != PartCount)
        {
            throw new ArgumentException("A ragdoll needs one bone for each body part.", nameof(bones));
        }

        return root.Add<Ragdoll>(ragdoll =>
        {
            foreach (var bone in bones.OrderBy(bone => bone.Part))
            {
                ragdoll._parts[(int)bone.Part] = RagdollPart.Build(ragdoll, bone, mass * _massShares[(int)bone.Part]);
            }
        });
    }

    /// <summary>Lets the figure fall. Stop whatever animates its bones first.</summary>
    public void Release()
    {
        foreach (var part in _parts)
        {
            part.Body.UsesGravity = true;
            part.Body.IsKinematic = false;
        }
    }

    /// <summary>Jolts a part, and less so those it hangs from, on top of the animation. A force of about 8 is a hard knock.</summary>
    public void PlayHitReaction(BodyPart part, Vector3 force)
    {
        // The pelvis carries the legs, so a blow to it folds the chest instead.
        var struck = this[part == BodyPart.Spine ? BodyPart.Chest : part];
        for (; struck.Parent is not null; struck = struck.Parent, force /= 2)
        {
            struck.Flinch.Strike(struck.Transform.Rotation * struck.Collider.Axis, force);
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var part in _parts)
        {
            if (part.Flinch.IsPlaying && part.Exists() && part.Body.IsKinematic)
            {
                part.Flinch.Apply(part.Transform, Time.DeltaTime);
            }
        }
    }
}
