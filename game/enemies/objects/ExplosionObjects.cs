/*
 * Decides when a shot barrel blows and what its blast does to those around it. OnHit explodes a
 * lone barrel at once, while a grouped one strikes itself off the shared expList and explodes only
 * if that empties the list. The blast itself runs in BlastObject, which the overrides below supply
 * with centre, effect and victims. BombCounter calls Explode directly, so its barrel does not wait
 * for the group.
 */
using Valquor.Game.Utilities;
using Valquor.Game.Managers;

namespace Valquor.Game.Miscellaneous;

/// <summary>An explosive barrel. Barrels of a group blow up only when the last of them is shot.</summary>
public class ExplosionObjects : BlastObject
{
    public ExplosionMulti? explosionMulti;

    protected override float BlastWeight => 3;

    protected override void OnCreated()
    {
        explosionMulti = Scenes.Find<ExplosionMulti>();
        if (LevelRoot is { } level)
        {
            // Tagged barrels nested deeper in the level are lifted to sit directly under its root.
            foreach (var loose in level.SelfAndDescendants().Where(found => found.Tag == "ExplosionObject" && found.Parent != level))
                loose.SetParent(level);
        }
        base.OnCreated();
    }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (Exploded)
            return;
        // A missing or destroyed group leaves the barrel to explode alone.
        if (explosionMulti is { IsDestroyed: false } group)
        {
            AddAudio(hit.Point, 0);
            // Must come before the count check. With three barrels listed, the first two hits
            // leave 2 and 1, and the third leaves 0 and blows the barrel just hit.
            group.expList.Remove(SceneObject);
            base.OnHit(hit, bullet);
            if (group.expList.Count == 0)
                Explode(hit);
        }
        else
        {
            ArrowHit(hit, bullet, null);
            Explode(hit);
        }
        CameraManager.Instance.Explode = true;
        AchievementManager.Instance.AddAchievement(AchievementType.ExplodeBarrel);
        bullet.isHited = true;
        Models.PlayerData.ArrowExplosionShotCount++;
        if (SceneObject.GetInChildren<Outline>() is { } outline)
            outline.Width = 0;
        if (explosionMulti is not null)
        {
            try
            {
                explosionMulti.OnFollowCameraControl();
            }
            catch (Exception)
            {
                Log.Warning("FIX THIS LATER");
            }
        }
    }

    /// <summary>Caught in another barrel's blast: it is thrown, bangs, and goes with the other thrown bodies.</summary>
    public void ExplodeSelfOnly()
    {
        if (Get<SoundSource>() is { } source && AudioManager.Instance.explosionAudios.Count > 0)
        {
            source.Clip = AudioManager.Instance.explosionAudios[0];
            AudioManager.Instance.Play(source);
        }
        // The bang above plays on every call; the group's sound is stopped only on the first.
        if (bomb)
            return;
        if (explosionMulti?.Get<SoundSource>() is { } groupSound)
            groupSound.Stop();
        bomb = true;
    }

    protected override Vector3 BlastCentre()
    {
        // A near-zero position, shorter than 0.00001, counts as unset. Once filled in, the centre
        // stays put even if the barrel is moved.
        if (explosionPos.LengthSquared() < 1e-10f)
            explosionPos = Transform.Position;
        return explosionPos;
    }

    protected override void ShowEffect(Vector3 centre)
    {
        if (explosionEffects.Count == 0)
            return;
        explosionFX = explosionEffects[0].Spawn(Transform.Position, Quaternion.Identity, SceneObject);
        // Zeroed while still the barrel's child, so the effect sits on the barrel whatever centre
        // was passed in.
        explosionFX.Transform.LocalPosition = Vector3.Zero;
        // Free of the barrel, which goes in 6 s, but still the level's, so that a retry does not inherit a burning blast.
        explosionFX.SetParent(LevelRoot);
    }

    /// <summary>
    /// Narrower than Damages: a receiver without enemyAdvanced is not caught, yet may still be
    /// damaged.
    /// </summary>
    protected override bool Catches(DamageManager receiver) => receiver.enemyAdvanced is not null && !IsBoss(receiver);

    protected override bool Damages(DamageManager receiver) => !IsBoss(receiver);

    protected override bool Frames(DamageManager receiver) => !IsBoss(receiver);

    protected override void HurtReceiver(DamageManager receiver)
    {
        receiver.ApplyDamage(2 * (int)explosionPower, Vector3.UnitZ, SceneObject, 0, false, true, true);
        // Reported once for each receiver hurt, not once per blast.
        BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Explosion);
    }

    protected override void AfterBlast() => LevelObjects.ShakeCamera(1);
}
