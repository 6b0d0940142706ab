namespace Valquor.Content;

/// <summary>Bakes poses into clips for the skeleton.</summary>
public static class BodyClip
{
    private const int MovingRate = 30;
    private const int SlowRate = 10;

    private static readonly Bone[] _upperBody = Skeleton.Bones[(int)Bone.Spine..(int)Bone.LeftThigh];
    private static readonly Bone[] _armsAndHead = Skeleton.Bones[(int)Bone.Neck..(int)Bone.LeftThigh];

    /// <summary>Plays once through poses timed in seconds, and holds the last.</summary>
    public static AnimationClip Once(string name, params (float At, BodyPose Pose)[] keys) => Once(name, keys[^1].At, Timeline(keys));

    /// <summary>Plays once a pose that is a function of the phase.</summary>
    public static AnimationClip Once(string name, float seconds, Func<float, BodyPose> pose) =>
        Bake(new(name, seconds, loops: false, MovingRate), pose, Skeleton.Bones);

    /// <summary>Loops through poses timed in seconds, the last of which should be the first again.</summary>
    public static AnimationClip Loop(string name, params (float At, BodyPose Pose)[] keys) => Cycle(name, keys[^1].At, Timeline(keys));

    /// <summary>As <see cref="Loop"/>, leaving the hips and legs to the layer below.</summary>
    public static AnimationClip LoopUpperBody(string name, params (float At, BodyPose Pose)[] keys) =>
        Bake(new(name, keys[^1].At, loops: true, SlowRate), Timeline(keys), _upperBody);

    /// <summary>Loops a pose that is a function of the phase.</summary>
    public static AnimationClip Cycle(string name, float seconds, Func<float, BodyPose> pose) =>
        Bake(new(name, seconds, loops: true, seconds > 2.5f ? SlowRate : MovingRate), pose, Skeleton.Bones);

    /// <summary>Holds a pose, breathing.</summary>
    public static AnimationClip Hold(string name, BodyPose pose) => Cycle(name, 3.2f, phase =>
    {
        var (sin, cos) = float.SinCosPi(2 * phase);
        return pose.Sway(0.004f * cos, 0.004f * sin, 0).Bend(-1.3f * sin, 0.8f * cos).Look(0.8f * cos);
    });

    /// <summary>Plays once, for the arms and head alone, to be layered over any stance.</summary>
    public static AnimationClip Gesture(string name, params (float At, BodyPose Pose)[] keys) =>
        Bake(new(name, keys[^1].At, loops: false, MovingRate), Timeline(keys), _armsAndHead);

    /// <summary>A sharp jolt that dies away, for an additive layer.</summary>
    public static AnimationClip Jolt(string name, float seconds, params (Bone Bone, Vector3 Angles)[] turns)
    {
        var clip = new AnimationClip(name, seconds);
        var strength = Keyframes.Of((0, 0), (0.16f, 1), (0.7f, -0.1f), (1, 0));
        foreach (var (bone, angles) in turns)
        {
            clip.Turn(bone.ToString(), phase => Quaternion.Euler(angles * strength(phase)));
        }

        return clip;
    }

    /// <summary>The poses timed in seconds, as a function of the phase.</summary>
    private static Func<float, BodyPose> Timeline((float At, BodyPose Pose)[] keys)
    {
        var at = Keyframes.Of(BodyPose.Lerp, keys);
        return phase => at(phase * keys[^1].At);
    }

    private static AnimationClip Bake(AnimationClip clip, Func<float, BodyPose> pose, Bone[] bones)
    {
        int last = clip.SampleCount - 1;
        var frames = Enumerable.Range(0, last + 1).Select(frame => new PosedSkeleton(pose((float)frame / last))).ToArray();
        PosedSkeleton At(float phase) => frames[(int)MathF.Round(phase * last)];
        foreach (var bone in bones)
        {
            clip.Turn(bone.ToString(), phase => At(phase).LocalRotation(bone));
        }

        return bones[0] == Bone.Hips ? clip.Move(nameof(Bone.Hips), phase => At(phase).Hips) : clip;
    }
}
