namespace Valquor.Game;

/// <summary>
/// The action camera's state, as its presets write it. It frames the projectile it is given and the target the projectile is
/// about to hit; a scene has it only when it is authored there.
/// </summary>
public class AsActionCamera : Component
{
    public AsActionPreset[] ActionPresets = [];
    public int PresetIndex;
    public bool RandomIndex;

    public bool Detected;
    public bool HitTarget;
    public bool timeSetByASK;
    public float BaseDistance;
    public float timeScaleTarget = 1;
    public SceneObject? ObjectLookAtRoot;
    public SceneObject? TargetShouldHit;
    public SceneObject? CurrentBullet;
    public SceneObject? ObjectLookAt;
    public Vector3 PositionFirstDetect;
    public Vector3 PositionHit;

    private Vector3 _startPosition;
    private Quaternion _startRotation;

    /// <summary>The preset of one shot, or none when there are none.</summary>
    public AsActionPreset? GetPresets()
    {
        if (ActionPresets.Length == 0)
            return null;
        var random = Rng.Range(0, ActionPresets.Length);
        if (RandomIndex)
            return ActionPresets[random];
        if (PresetIndex >= 0 && PresetIndex < ActionPresets.Length)
            return ActionPresets[PresetIndex];
        PresetIndex = 0;
        return ActionPresets[random];
    }

    /// <summary>Forgets the target and goes back to where the camera started.</summary>
    public void ClearTarget()
    {
        (Detected, HitTarget) = (false, false);
        (ObjectLookAtRoot, TargetShouldHit, ObjectLookAt, CurrentBullet) = (null, null, null, null);
        Transform.SetPose(_startPosition, _startRotation);
    }

    protected override void OnCreated()
    {
        AsVuvazuKit.ActionCam = this;
        (_startPosition, _startRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnLateFrame()
    {
        var subject = TargetShouldHit.Exists() && Detected ? TargetShouldHit : CurrentBullet.Exists() ? CurrentBullet : null;
        if (subject is null)
            return;
        var behind = CurrentBullet.Exists() ? CurrentBullet.Transform.Position - CurrentBullet.Transform.Forward * MathF.Max(BaseDistance, 2) : _startPosition;
        Transform.Position = Vector3.Lerp(Transform.Position, behind + Vector3.UnitY * 0.5f, Maths.Clamp01(Time.UnscaledDeltaTime * 8));
        Transform.LookAt(subject.Transform.Position);
    }
}
