namespace Valquor.Game;

/// <summary>What the shot will meet: the crosshair's target, and whether the shot is the kill that deserves the bullet camera.</summary>
public partial class Gun
{
#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>
    /// Whether the shot about to be fired kills what it will strike. The shot stops at the nearest receiver on its line, so only that
    /// one counts, and a zone still wearing armour takes the shot without harm.
    /// </summary>
    public bool forVuvazuIshuman()
    {
        bulletFollowTarget = null;
        var camera = MainCamera;
        if (camera is null)
            return false;
        _rayHits.Clear();
        Physics.RaycastAll(camera.Transform.Position, camera.Transform.Forward, _rayHits, 300, AsBullet.BulletMask);
        var first = _rayHits.FirstOrDefault(candidate => candidate.Collider.Exists() && candidate.Collider.SceneObject.Get<AsBulletHiter>() is not null);
        if (first.Collider is null)
            return false;
        var zone = first.Collider.SceneObject;
        var body = zone.Get<Hit_Body>();
        var head = zone.Get<Hit_Head>();
        if (body is null && head is null)
            return false;

        var kill = true;
        if (zone.GetInParents<DamageManager>() is { } damage)
        {
            var armoured = body is { bossHitState: true } && body.body.Length > 0 || head is { bossHitState: true } && head.helmets.Length > 0;
            if (damage.enemyAdvanced is { enemyType: EnemyType.Boss } boss)
            {
                kill = !armoured && boss.CheckBossWillDie();
            }
            else
            {
                var multiplier = body?.DamageMult ?? head!.DamageMult;
                kill = !armoured && damage.hp > 0 && damage.hp - multiplier * (Play.EquippedWeapon(Weapon)?.Damage ?? 0) <= 0;
            }

            if (kill)
            {
                var marker = new SceneObject("BulletFollowTarget");
                marker.Transform.Position = zone.Transform.Position;
                bulletFollowTarget = marker.Transform;
                marker.Destroy(7);
            }
        }

        EditorDebug.Log($"DamageChecked : {kill}");
        return kill;
    }
#pragma warning restore IDE1006

    /// <summary>Whether the crosshair is on a target; also sets the reticle's focus.</summary>
    public bool CrosshairTarget()
    {
        try
        {
            var camera = MainCamera;
            if (camera is null)
                return false;

            // A trigger that no shot strikes (a trap's sensing field, a bullet's wake) is not what the crosshair is on: the ray looks
            // through it to what it belongs to or stands before.
            _rayHits.Clear();
            Physics.RaycastAll(camera.Transform.Position, camera.Transform.Forward.Normalized, _rayHits, 1000, CrosshairMask);
            var hit = _rayHits.FirstOrDefault(candidate => candidate.Collider.Exists()
                && (!candidate.Collider.IsTrigger || candidate.Collider.SceneObject.Get<AsBulletHiter>() is not null));
            if (hit.Collider is null)
                return false;
            AimReticle.CrossFocusState? focus = hit.Collider.SceneObject.Tag switch
            {
                "Enemy" => AimReticle.CrossFocusState.Enemy,
                "ExplosionObject" => AimReticle.CrossFocusState.Explosion,
                "Trap" => AimReticle.CrossFocusState.Trap,
                "Ally" => AimReticle.CrossFocusState.Ally,
                "MoneyChest" => AimReticle.CrossFocusState.MoneyChest,
                _ => null,
            };
            if (focus is { } state)
            {
                AimReticle._AimReticle?.crossHairFocus = state;
                return true;
            }

            return hit.Collider.SceneObject.Tag == "EnemyRoot";
        }
        catch (Exception exception)
        {
            // A failure while reading the hit counts as no target, and is reported.
            Faults.Report(exception);
            return false;
        }
    }

    public bool IsHuman(AsBullet bullet)
    {
        try
        {
            var from = Weapon != 0 ? PistolshotPoint : VuvazushotPoint;
            if (from is null)
                return false;
            _rayHits.Clear();
            Physics.RaycastAll(from.Position, from.Forward, _rayHits, 300);
            var nearest = _rayHits.FirstOrDefault(candidate => candidate.Collider.Exists() && candidate.Collider.SceneObject.Get<AsBulletHiter>() is not null);
            var found = nearest.Collider is not null;
            StartRoutine(IsInfinityShot(found ? nearest : null, bullet));
            if (!found)
                return false;
            if (Weapon == (int)CoverWeapon.Rocket)
            {
                bullet.Colliders = [.. Physics.OverlapSphere(nearest.Point + new Vector3(0, nearest.Normal.Y, 0), 15)];
                var enemies = bullet.Colliders.Select(collider => collider.GetInParents<DamageManager>())
                    .Where(damage => damage?.Get<EnemyAdvancedContoller>() is not null).Distinct().Count();
                if (enemies != EnemyManager.Instance.enemyList.Count || EnemyManager.Instance.currentLevel_enemyCounter != 1)
                    return false;
            }
            else if (!_rayHits.Any(candidate => candidate.Collider?.SceneObject.Get<Hit_Body>() is not null || candidate.Collider?.SceneObject.Get<Hit_Head>() is not null))
            {
                return false;
            }

            var target = nearest.Collider!.SceneObject.Root;
            target.GetInChildren<PathFollower>()?.Speed = 0.3f;
            target.GetInChildren<CarController>()?.TopSpeed = 5;
            target.GetInChildren<AirVehicle>()?.TopSpeed = 0.1f;
            return true;
        }
        catch (Exception exception)
        {
            // A failure while reading the hit counts as no target, and is reported.
            Faults.Report(exception);
            return false;
        }
    }

    public IEnumerator<Wait> IsInfinityShot(RayHit? hit, AsBullet bullet)
    {
        if (hit is not null)
        {
            _isInfinity = false;
            yield break;
        }

        _isInfinity = true;
        yield return Wait.RealSeconds(0.25f);
        if (bullet.Exists())
        {
            Log.Info("GUN GUN GUN GUN");
            yield return Wait.Seconds(1.7f);
        }

        _isInfinity = false;
    }

    public void IsExplosionObject(RayHit hit) => explosionState = hit.Collider?.SceneObject.Tag == "ExplosionObject";
}
