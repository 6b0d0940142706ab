namespace Valquor.Content;

/// <summary>
/// A dressed person built below an object, with the parts that a template wires into the game. The object itself gets the animator, the
/// solvers and the ragdoll, so components that answer clip events belong on it too.
/// <code>
/// var soldier = new Humanoid(root, Outfits.Rifleman, SoldierAnimator.Rifle);
/// var muzzle = soldier.Arm(Armoury.EnemyRifle);
/// var ragdoll = soldier.AddRagdoll();
/// </code>
/// </summary>
public sealed class Humanoid
{
    /// <summary>The tag of states in which the weapon is up, and may be turned onto a target.</summary>
    public const string AimingTag = "Aim";

    /// <summary>The tag of states in which the hands reload or swap, and must be left to it.</summary>
    public const string HandsBusyTag = "HandsBusy";

    private static readonly Dictionary<Outfit, Mesh> _meshes = [];
    private static readonly OutfitPalette _undyed = new(0, 0, 0, 0);

    private readonly Outfit _outfit;
    private readonly Transform[] _bones = new Transform[Skeleton.Bones.Length];

    public Humanoid(SceneObject root, Outfit outfit, AnimatorGraph graph)
    {
        (Root, _outfit) = (root, outfit);
        var body = root.AddChild("Body");
        body.Transform.LocalScale = new(outfit.Stature);
        foreach (var bone in Skeleton.Bones)
        {
            var parent = Skeleton.Parent(bone) is { } above ? this[above].SceneObject : body;
            _bones[(int)bone] = parent.AddChild(bone.ToString(), Skeleton.Offset(bone)).Transform;
        }

        var mesh = MeshOf(outfit);
        Renderer = body.Add<SkinnedRenderer>(renderer =>
        {
            (renderer.Mesh, renderer.Materials) = (mesh, outfit.Palette.ToMaterials());
            renderer.Bind(_bones);
        });

        var hand = this[Bone.RightHand].SceneObject.AddChild("Grip", new(0, -Skeleton.Palm, 0));
        hand.Transform.LocalRotation = Skeleton.GripRotation;
        RifleSocket = hand.AddChild("RifleSocket");
        PistolSocket = hand.AddChild("PistolSocket");
        RifleSupport = hand.AddChild("RifleSupport", WeaponModel.ForeGrip + Skeleton.SupportWrist).Transform;
        PistolSupport = hand.AddChild("PistolSupport", WeaponModel.PistolCup + Skeleton.SupportWrist).Transform;
        Helmets = outfit.IsArmoured ? [Wear("Helmet", Armour.Helmet, Bone.Head, new(0, 0.125f, 0))] : [];
        Plates = outfit.IsArmoured ? [WearPlate("FrontPlate", 1), WearPlate("BackPlate", -1)] : [];

        Animator = root.Add<Animator>(animator => (animator.Graph, animator.RewindsWhenHidden) = (graph, false));
        Aim = root.Add<AimSolver>(solver =>
            (solver.Bones, solver.Pointer, solver.When) = ([this[Bone.Spine], this[Bone.Chest]], hand.Transform, IsAiming));
        LookAt = root.Add<LookAtSolver>(solver => (solver.Bones, solver.Pointer) = ([this[Bone.Neck], this[Bone.Head]], this[Bone.Head]));
        SupportHand = root.Add<LimbSolver>(solver => (solver.Tip, solver.When) = (this[Bone.LeftHand], IsAiming));
    }

    public SceneObject Root { get; }

    /// <summary>Its material slots are those of <see cref="OutfitPalette"/>.</summary>
    public SkinnedRenderer Renderer { get; }

    public Animator Animator { get; }

    /// <summary>Bends the spine to point the weapon at its target, while aiming.</summary>
    public AimSolver Aim { get; }

    public LookAtSolver LookAt { get; }

    /// <summary>Holds the left hand on its target, while aiming.</summary>
    public LimbSolver SupportHand { get; }

    /// <summary>A weapon model put at a socket's origin lies in the right hand.</summary>
    public SceneObject RifleSocket { get; }

    public SceneObject PistolSocket { get; }

    /// <summary>Targets for <see cref="SupportHand"/>.</summary>
    public Transform RifleSupport { get; }

    public Transform PistolSupport { get; }

    /// <summary>Armour that can be shot off; empty unless the outfit is armoured.</summary>
    public SceneObject[] Helmets { get; }

    public SceneObject[] Plates { get; }

    public Transform this[Bone bone] => _bones[(int)bone];

    /// <summary>The figure of an outfit, sewn the first time it is asked for and shared by everyone who wears it.</summary>
    /// <summary>
    /// The sewn figure of an outfit, made once. Its colours are only the tints of its material slots, so every skin of a cut, and
    /// soldiers who differ only in colour, share one mesh.
    /// </summary>
    public static Mesh MeshOf(Outfit outfit)
    {
        var cut = outfit with { Palette = _undyed };
        if (!_meshes.TryGetValue(cut, out var mesh))
        {
            _meshes[cut] = mesh = new Tailor(cut).Sew();
        }

        return mesh;
    }

    /// <summary>Puts a long gun in both hands and returns its muzzle.</summary>
    public Transform Arm(WeaponModel weapon)
    {
        var model = RifleSocket.AddChild("Weapon");
        weapon.AddTo(model);
        SupportHand.Target = RifleSupport;
        return model.Children[0].Transform;
    }

    /// <summary>Adds the ragdoll, whose colliders follow the animation and are the hit zones. Call it before the first pose.</summary>
    public Ragdoll AddRagdoll()
    {
        float girth = _outfit.Build;
        return Ragdoll.Build(Root,
        [
            new(BodyPart.Spine, this[Bone.Hips], new(0, -0.06f, 0), 0.16f * girth),
            new(BodyPart.Chest, this[Bone.Spine], new(0, 0.4f, 0), 0.18f * girth),
            new(BodyPart.Head, this[Bone.Head], new(0, 0.28f, 0.01f), 0.135f),
            .. Limb(BodyPart.LeftShoulder, BodyPart.LeftElbow, Bone.LeftUpperArm, 0.068f * girth),
            .. Limb(BodyPart.RightShoulder, BodyPart.RightElbow, Bone.RightUpperArm, 0.068f * girth),
            .. Limb(BodyPart.LeftHip, BodyPart.LeftKnee, Bone.LeftThigh, 0.095f * girth),
            .. Limb(BodyPart.RightHip, BodyPart.RightKnee, Bone.RightThigh, 0.095f * girth),
        ]);
    }

    private static bool IsAiming(Animator animator) => animator.IsInTag(AimingTag) && !animator.IsInTag(HandsBusyTag);

    // The lower part reaches on past the wrist or ankle, since hands and feet have no bodies of their own.
    private RagdollBone[] Limb(BodyPart upper, BodyPart lower, Bone top, float radius) =>
    [
        new(upper, this[top], Skeleton.Offset(top + 1), radius),
        new(lower, this[top + 1], Skeleton.Offset(top + 2) - new Vector3(0, 0.05f, 0), radius * 0.85f),
    ];

    private SceneObject WearPlate(string name, int side)
    {
        var plate = Wear(name, Armour.Plate, Bone.Chest, new(0, 0.08f, side * 0.175f * _outfit.Build));
        plate.Transform.LocalRotation = Quaternion.Euler(0, side > 0 ? 0 : 180, 0);
        return plate;
    }

    private SceneObject Wear(string name, Mesh mesh, Bone bone, Vector3 position)
    {
        var piece = this[bone].SceneObject.AddChild(name, position);
        piece.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (mesh, new Material { Metallic = 0.3f }));
        return piece;
    }
}
