/*
 * Passes the events of one shot on to the action camera. AsBullet calls Shoot when it is created,
 * a detection method when a ray finds a receiver, TargetHited when one is struck, and
 * OnBulletDestroy after a strike that ends the flight. The look-ahead sets BaseDistance just
 * before FirstDetected, and later events reuse it. With no camera these handlers do nothing.
 */
namespace Valquor.Game;

/// <summary>How the action camera takes one shot. Subclasses change what it frames at each moment of the flight.</summary>
public class AsActionPreset : Component
{
    public AsActionCamera? ActionCam;
    public float BaseDistance;

    public virtual void Shoot(SceneObject bullet)
    {
        if (ActionCam is null)
            return;
        ActionCam.BaseDistance = BaseDistance;
        ActionCam.CurrentBullet = bullet;
    }

    public virtual void FirstDetected(AsBullet bullet, AsBulletHiter target, Vector3 point) => Detect(bullet, target);

    public virtual void TargetDetected(AsBullet bullet, AsBulletHiter target, Vector3 point) => Detect(bullet, target);

    public virtual void TargetHited(AsBullet bullet, AsBulletHiter target, Vector3 point)
    {
        if (ActionCam is null)
            return;
        ActionCam.PositionHit = point;
        ActionCam.HitTarget = true;
        ActionCam.BaseDistance = BaseDistance;
    }

    /// <summary>
    /// A strike reported through TargetHited has set HitTarget, so the camera keeps its target;
    /// otherwise the target is cleared and the time scale is sent back to 1.
    /// </summary>
    public virtual void OnBulletDestroy()
    {
        if (ActionCam is null)
            return;
        ActionCam.BaseDistance = BaseDistance;
        if (!ActionCam.HitTarget)
        {
            ActionCam.ClearTarget();
            ActionCam.timeSetByASK = true;
            ActionCam.timeScaleTarget = 1;
        }
    }

    protected override void OnStart() => ActionCam ??= Scenes.Find<AsActionCamera>();

    private void Detect(AsBullet bullet, AsBulletHiter target)
    {
        if (ActionCam is null)
            return;
        ActionCam.Detected = true;
        ActionCam.BaseDistance = BaseDistance;
        ActionCam.ObjectLookAtRoot = target.RootObject;
        ActionCam.TargetShouldHit = target.SceneObject;
        ActionCam.PositionFirstDetect = bullet.Transform.Position;
    }
}
