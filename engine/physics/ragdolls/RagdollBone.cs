namespace Valquor.Engine;

/// <summary>The parts of a ragdoll. A limb is named after the joint it hangs from; the spine is the pelvis.</summary>
public enum BodyPart
{
    Spine,
    Chest,
    Head,
    LeftShoulder,
    RightShoulder,
    LeftElbow,
    RightElbow,
    LeftHip,
    RightHip,
    LeftKnee,
    RightKnee,
}

/// <summary>A bone's share of a ragdoll: a capsule from the bone's origin to <paramref name="Tip"/>, in the bone's own space.</summary>
public readonly record struct RagdollBone(BodyPart Part, Transform Bone, Vector3 Tip, float Radius);
