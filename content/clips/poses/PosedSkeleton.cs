namespace Valquor.Content;

/// <summary>The bone rotations that bring the skeleton into a <see cref="BodyPose"/>.</summary>
internal sealed class PosedSkeleton
{
    private const float HeelLength = 0.07f;
    private const float KneeRadius = 0.045f;

    private readonly Quaternion[] _rotations = new Quaternion[Skeleton.Bones.Length];
    private readonly BodyPose _pose;

    public PosedSkeleton(BodyPose pose)
    {
        _pose = pose;
        var pelvis = Quaternion.Euler(pose.Pelvis);
        var chest = Quaternion.Euler(pose.Pelvis + pose.Torso);
        var head = Quaternion.Euler(pose.Gaze);
        this[Bone.Hips] = pelvis;
        this[Bone.Spine] = Quaternion.Slerp(pelvis, chest, 0.55f);
        this[Bone.Chest] = chest;
        this[Bone.Neck] = Quaternion.Slerp(chest, head, 0.4f);
        this[Bone.Head] = head;
        PlaceLeg(Bone.LeftThigh, pose.LeftFoot);
        PlaceLeg(Bone.RightThigh, pose.RightFoot);
        PlaceArms(pose.Arms);
    }

    public Vector3 Hips => _pose.Hips;

    /// <summary>The point between the shoulders, from which the arms' places are measured.</summary>
    public Vector3 Shoulders => (Position(Bone.LeftUpperArm) + Position(Bone.RightUpperArm)) / 2;

    public Vector3 RightShoulder => Position(Bone.RightUpperArm);

    /// <summary>How far from the shoulder a hand grips, with the elbow all but straight.</summary>
    public static float GripReach => 0.97f * (Skeleton.Offset(Bone.RightForearm).Length() + Skeleton.Offset(Bone.RightHand).Length() + Skeleton.Palm);

    /// <summary>A bone's rotation in the person's space.</summary>
    private Quaternion this[Bone bone]
    {
        get => _rotations[(int)bone];
        set => _rotations[(int)bone] = value;
    }

    public Quaternion LocalRotation(Bone bone) =>
        (Skeleton.Parent(bone) is { } parent ? Quaternion.Conjugate(this[parent]) : Quaternion.Euler(_pose.Tumble)) * this[bone];

    /// <summary>The rotation of a bone that hangs straight down at rest and hinges about x.</summary>
    private static Quaternion Along(Vector3 direction, Vector3 hinge) =>
        Quaternion.LookRotation(Vector3.Cross(direction, hinge), -direction);

    private Vector3 Position(Bone bone) =>
        Skeleton.Parent(bone) is { } parent ? Position(parent) + this[parent] * Skeleton.Offset(bone) : _pose.Hips;

    private void PlaceLeg(Bone thigh, Foot foot)
    {
        // A tilted foot rests on its toe or heel, which raises the ankle.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(foot.Pitch));
        float ankle = Skeleton.AnkleHeight * Math.Max(cos, 0) + Math.Max(sin * Skeleton.ToeLength, -sin * HeelLength);
        var rotation = Quaternion.Euler(foot.Pitch, foot.Yaw, 0);
        var knee = this[Bone.Hips] * new Vector3(0, 0.3f, 1) + Quaternion.Euler(foot.Pitch / 2, foot.Yaw, 0) * Vector3.UnitZ;
        var outwards = new Vector3(Skeleton.Offset(thigh).X, 0.02f, 0);

        // A knee that would go through the ground turns out to the side until it lies on it.
        for (int turn = 0; turn < 200; turn++)
        {
            Reach(thigh, foot.Position + new Vector3(0, ankle, 0), knee + outwards * turn, bendsForwards: true);
            if (Position(thigh + 1).Y >= KneeRadius)
            {
                break;
            }
        }

        this[thigh + 2] = rotation;
    }

    private void PlaceArms(Arms arms)
    {
        var chest = this[Bone.Chest];
        var frame = Quaternion.Slerp(chest, Quaternion.Identity, arms.Steady);
        var shoulders = (Position(Bone.LeftUpperArm) + Position(Bone.RightUpperArm)) / 2;
        var weapon = frame * Quaternion.Euler(arms.WeaponAngles);

        var wrist = shoulders + frame * arms.Right - weapon * new Vector3(0, 0, Skeleton.Palm * arms.Grip);
        Reach(Bone.RightUpperArm, wrist, chest * arms.Elbow, bendsForwards: false);
        this[Bone.RightHand] = Quaternion.Slerp(this[Bone.RightForearm], weapon * Quaternion.Conjugate(Skeleton.GripRotation), arms.Grip);

        // The left hand goes to where the weapon really is, which differs when the right could not reach.
        var grip = Position(Bone.RightHand) + weapon * new Vector3(0, 0, Skeleton.Palm);
        wrist = Vector3.Lerp(shoulders + frame * arms.Left, grip + weapon * (arms.SupportPoint + Skeleton.SupportWrist), arms.Support);
        Reach(Bone.LeftUpperArm, wrist, chest * (arms.Elbow with { X = -arms.Elbow.X }), bendsForwards: false);
        var forearm = this[Bone.LeftForearm];
        this[Bone.LeftHand] = Kinematics.Swing(forearm * Vector3.UnitY, weapon * Skeleton.SupportWrist, arms.Support, 60) * forearm;
    }

    private void Reach(Bone upper, Vector3 goal, Vector3 hint, bool bendsForwards)
    {
        var root = Position(upper);
        var joint = Kinematics.Joint(root, goal, Skeleton.Offset(upper + 1).Length(), Skeleton.Offset(upper + 2).Length(), hint);
        var hinge = Vector3.Normalize(Vector3.Cross(joint - root, goal - root)) * (bendsForwards ? 1 : -1);
        this[upper] = Along(joint - root, hinge);
        this[upper + 1] = Along(goal - joint, hinge);
    }
}
