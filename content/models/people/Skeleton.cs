namespace Valquor.Content;

/// <summary>The bones of every person, parents first. A bone's object has its name.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>The measures that models and clips share. At rest a person is 1.8 m tall and faces +z, arms hanging, no bone turned.</summary>
public static class Skeleton
{
    public const float ShoulderHeight = 1.44f;
    public const float AnkleHeight = 0.09f;
    public const float ToeLength = 0.185f;

    /// <summary>From the wrist to the middle of the fist.</summary>
    public const float Palm = 0.065f;

    /// <summary>From where the left palm holds a weapon to that wrist, in the weapon's space.</summary>
    public static readonly Vector3 SupportWrist = new(-0.04f, -0.04f, -0.035f);

    /// <summary>How a weapon lies in the right hand: along the fingers, sights on the thumb's side.</summary>
    public static readonly Quaternion GripRotation = Quaternion.Euler(90, 0, 0);

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    public static Bone? Parent(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,
        Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        _ => bone - 1,
    };

    /// <summary>Where a bone's joint is at rest.</summary>
    public static Vector3 Joint(Bone bone) => bone switch
    {
        Bone.Hips => new(0, 0.96f, 0),
        Bone.Spine => new(0, 1.06f, 0),
        Bone.Chest => new(0, 1.22f, 0),
        Bone.Neck => new(0, 1.49f, 0),
        Bone.Head => new(0, 1.57f, 0),
        Bone.RightUpperArm => new(0.215f, ShoulderHeight, 0),
        Bone.RightForearm => new(0.215f, 1.15f, 0),
        Bone.RightHand => new(0.215f, 0.88f, 0),
        Bone.RightThigh => new(0.1f, 0.92f, 0),
        Bone.RightShin => new(0.1f, 0.5f, 0),
        Bone.RightFoot => new(0.1f, AnkleHeight, 0),
        _ => Joint(bone + 3) * new Vector3(-1, 1, 1),
    };

    /// <summary>A bone's place in its parent.</summary>
    public static Vector3 Offset(Bone bone) => Joint(bone) - (Parent(bone) is { } parent ? Joint(parent) : Vector3.Zero);
}
