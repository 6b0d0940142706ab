/*
 * Supplies the electrical box's side of the blast that BlastObject runs through Explode. A first
 * hit records the achievement and the shot, then explodes; the overrides below give the blast its
 * centre, effect and victims.
 */
using Valquor.Game.Utilities;

namespace Valquor.Game.Miscellaneous;

/// <summary>An electrical box: the barrel's twin, whose sparks catch everyone, bosses too.</summary>
public class ElectricalBoxObject : BlastObject
{
    public SceneObject? FXPOS;
    public SceneObject? shootLockArrow;

    protected override float BlastWeight => 4;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        // A box that has already blown ignores later hits, so its achievement and shot count are
        // added once.
        if (Exploded)
            return;
        AchievementManager.Instance.AddAchievement(AchievementType.ElectricPanel);
        ArrowHit(hit, bullet, null);
        Explode(hit);
        CameraManager.Instance.Explode = true;
        bullet.isHited = true;
        Models.PlayerData.ArrowExplosionShotCount++;
        if (SceneObject.GetInChildren<Outline>() is { } outline)
            outline.Width = 0;
        if (shootLockArrow is { IsDestroyed: false })
            shootLockArrow.Destroy();
    }

    /// <summary>
    /// Also stores the centre in explosionPos; without an FXPOS the box's own position serves.
    /// </summary>
    protected override Vector3 BlastCentre() => explosionPos = FXPOS?.Transform.Position ?? Transform.Position;

    protected override void ShowEffect(Vector3 centre)
    {
        if (explosionEffects.Count == 0)
            return;
        explosionFX = explosionEffects[0].Spawn(centre, Quaternion.Identity, SceneObject);
        // The turn is set while the effect is still the box's child, so it is relative to the box;
        // only then does it move to the level.
        explosionFX.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        explosionFX.SetParent(LevelRoot);
    }

    protected override bool Catches(DamageManager receiver) => true;

    protected override bool Damages(DamageManager receiver) => true;

    /// <summary>
    /// The cast binds before the doubling, so a fraction is dropped first: a power of 7.9 gives 14.
    /// </summary>
    protected override void HurtReceiver(DamageManager receiver) =>
        receiver.ApplyDamage(2 * (int)explosionPower, Vector3.UnitZ, SceneObject, 0, true, true, false);
}
