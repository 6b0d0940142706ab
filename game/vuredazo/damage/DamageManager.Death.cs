using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// The death sequence, run once in the physics step after the killing hit: the dead body or the ragdoll, the loot, the alive list and
/// the kill camera.
/// </summary>
public partial class DamageManager
{
    /// <summary>The loot of a death.</summary>
    public virtual void AfterDead(int suffix)
    {
        Play.CountDeath();
        if (Rng.Range(0, 2) == 1)
            Grant(Resources_Enum.WeaponPart, 5 * Rng.Range(1, 5) * (1 + enemyLevelType));
        Rng.Seed(Rng.Range(0, int.MaxValue));
        if (Rng.Range(0, 2) == 1)
            Grant(Resources_Enum.FighterBadge, 5 * Rng.Range(1, 5));
        Rng.Seed(Rng.Range(0, int.MaxValue));
        if (Rng.Range(0, 6) == 1)
            Grant(Resources_Enum.Plaster, 2 * Rng.Range(1, 6));
    }

    private void Dead(int suffix)
    {
        if (deadbody.Length > 0 && !_deathRan)
            SwapInDeadBody();
        if (m_isDead || IsPlayer)
            return;
        HandleEnemyDeath();
        AfterDead(deadsuffix);

        if (_pathFollower is { } follower)
        {
            follower.Events.Clear();
            follower.StopAllRoutines();
            follower.Stop();
        }

        _enemySpawner?.StopAllRoutines();
        Time.PhysicsStep = 0.02f;

        if (healthBar is not null)
        {
            healthBar.Value = 0;
            healthBar.SceneObject.SetActive(false);
        }

        // A shootable prop has health too, but no part in the enemy group: its death neither clears a group nor moves a camera.
        if (!_isSoldier)
            return;
        var enemies = EnemyManager.Instance;
        var listed = enemies.enemyList.Remove(SceneObject);

        Hud.ShowEnemyCount(enemies.enemyList.Count);
        IndicatorManager.Instance.listReset = true;

        // A man is listed 0.2 s after he is made. One who dies before that (a blast, a car) leaves an empty list behind him while
        // the rest of his group are still to be listed, or before the group's spawners have made them; only when no one is left to
        // fight has his death cleared the group.
        var cleared = enemies.enemyList.Count == 0 && (listed || !AnyoneLeftToFight(enemies));
        if (!cleared)
        {
            if (Play.Player is { } player)
                player.lookTarget = Play.Cameras?.CoverTargetGroup?.Transform;
            return;
        }

        HandleFinalEnemyDeath();
        if (enemies.enemyList.Count == 0)
            enemies.EnemyDead(1, 0.8f);
    }

    /// <summary>
    /// Whether the running level still holds a fighter who is not listed: a living man made in the last 0.2 s, or a spawner of an
    /// open group that has still to make his. Bosses waiting for a later group are not in this fight.
    /// </summary>
    private static bool AnyoneLeftToFight(EnemyManager enemies)
    {
        if (EnemyController.enemy is not { IsDestroyed: false } root)
            return false;
        return root.GetAllInChildren<EnemySpawner>().Any(spawner => spawner.IsActiveAndEnabled && StillToFight(spawner.EnemyPrefab, spawner.enemyObj))
            || root.GetAllInChildren<BossEnemySpawner>().Any(spawner => spawner.IsActiveAndEnabled && StillToFight(spawner.EnemyPrefab, spawner.enemyObj));

        bool StillToFight(Template? prefab, SceneObject? made)
        {
            if (prefab is null)
                return false;
            if (made is null)
                return true;
            if (made.IsDestroyed || !made.IsActive || made.Get<DamageManager>() is not { m_isDead: false })
                return false;
            return made.Get<EnemyAdvancedContoller>() is not { } soldier || !enemies._bossesWaitingList.Contains(soldier);
        }
    }

    private void HandleEnemyDeath()
    {
        FightPreparation.NoteDeath();
        EnemyKilled?.Invoke();
        if (Play.LevelRoot is { } root)
            SceneObject.SetParent(root);
        _outline?.Width = 0;
        if (m_ragdollBodies.Length == 0)
            m_ragdollBodies = [.. GetAllInChildren<RigidBody>(includeInactive: true)];
        m_isDead = true;
        if (enemyAdvanced is { } soldier)
        {
            if (soldier.animator is { } animator)
                animator.Enabled = false;
            soldier.StopAllRoutines();
        }

        ReleaseRagdoll();
        if (enemyAdvanced is { } shooter)
            DamageShootAction -= shooter.OnShoot;
        if (AsBullet.Instance.Exists())
            AsBullet.Instance.hitcount--;
        enemyAdvanced?.DestroyComponentNow();
    }

    private void ReleaseRagdoll()
    {
        if (enemyAdvanced is { } soldier)
        {
            foreach (var solver in SceneObject.GetAll<PoseSolver>())
                solver.DestroyComponentNow();
            soldier.animController?.DestroyComponentNow();
        }

        Get<CharacterBody>()?.DestroyComponentNow();
        Get<Animator>()?.DestroyComponentNow();
        if (GetInChildren<EnemyDetectors.EnemyDetector>() is { } detector)
        {
            // The detector may sit on the enemy itself: only the meter and the component go, never the body.
            detector.DetectorFillImage?.SceneObject.Parent?.SetActive(false);
            detector.DestroyComponentNow();
        }

        var enemies = EnemyManager.Instance;
        if (enemies.TriggeredEnemyHashCode == SceneObject.Id)
            (enemies.TriggeredEnemyHashCode, enemies.IsEnemyDetectionTriggered) = (0, false);

        var struck = hitobject?.Get<RigidBody>();
        foreach (var body in m_ragdollBodies)
        {
            (body.UsesGravity, body.Interpolates, body.IsKinematic) = (true, true, false);
            if (body.SceneObject.Tag != "DeathEnemy")
            {
                if (!IsExplosionDamage || istrap)
                {
                    if (body == struck)
                        body.AddForceAt(hitvelocity / 3, hitpoint, Push.Impulse);
                }
                else if (hitobject is not null)
                {
                    body.AddExplosionForce(50, hitobject.Transform.Position, 20, 1, Push.Impulse);
                }

                body.SceneObject.Layer = Physics.IgnoreRaysLayer;
            }
        }

        if (!istrap && !isExplosionObject && hitobject?.Get<Collider>() is { } collider)
            collider.IsTrigger = true;
        foreach (var body in m_ragdollBodies)
            body.SceneObject.Tag = "DeathEnemy";
        HitSoundFxManager.Instance.RequestClip(fallSound, Transform.Position, 0.5f, 0.35f);
    }

    private void HandleFinalEnemyDeath()
    {
        // A trap, or a barrel or box whose blast asks for its own camera, keeps the view: a kill camera on top of it would show that
        // camera for a frame, then look at the thrown drum.
        if (IsExplosionDamage && (istrap || hitobject?.Get<Miscellaneous.BlastObject>() is not null))
            return;
        var target = istrap ? Transform : OutermostReceiver(hitobject)?.Transform ?? Transform;
        var cameras = Play.Cameras;
        var dieCamera = Play.CameraOf(CameraManager.GameState.EnemyDie);
        var bigCamera = Play.CameraOf(CameraManager.GameState.BigEnemyDie);
        dieCamera?.LookAt = target;
        bigCamera?.LookAt = target;

        if (hitobject is not null && Play.Player is { } player)
        {
            var from = hitobject.Transform.Position;
            var towards = (player.Transform.Position - from).Normalized;
            var follow = new SceneObject("EnemyDieCamFollowObject");
            follow.Transform.Position = from + towards * 2;
            follow.Transform.LookAt(from);
            dieCamera?.Follow = follow.Transform;
            follow.Destroy(3);
        }

        var r = Rng.Range(0, 13);
        var state = Play.State == CameraManager.GameState.BulletFollow1 || r % 4 == 0
            ? CameraManager.GameState.EnemyDie
            : CameraManager.GameState.BigEnemyDie;
        cameras?.SetGameState(state, null, null, 0, false);
    }

    private static AsBulletHiter? OutermostReceiver(SceneObject? start)
    {
        AsBulletHiter? found = null;
        for (var node = start; node is not null; node = node.Parent)
            found = node.Get<AsBulletHiter>() ?? found;
        return found;
    }

    private void SwapInDeadBody()
    {
        var template = deadbody[Rng.Range(0, deadbody.Length)];
        FightPreparation.NoteDeath();
        var body = TakePreparedBody(template) ?? template.Instantiate(Transform.Position, Transform.Rotation, EnemyController.enemy?.SceneObject);
        CopyBones(SceneObject, body);
        body.Destroy(DeadBodyLifeTime);

        // A blast throws the body; a bullet or a trap only knocks it over, which the struck bone's push in the bone copy does. Thrown
        // from ten metres below, a shot man would rise several storeys.
        var blast = IsExplosionDamage && !istrap;
        foreach (var part in body.GetAllInChildren<RigidBody>())
        {
            try
            {
                part.IsKinematic = false;
                if (blast)
                    part.AddExplosionForce(part.Mass * 550, hitobject?.Transform.Position ?? Transform.Position, 15, 10);
            }
            catch (Exception exception)
            {
                // A part that cannot be thrown stays where it is; the others still fly.
                Log.Warning($"A dead body's part was not thrown: {exception.Message}");
            }
        }

        _deathRan = true;
        Utilities.ObjectPool.Instance.Reclaim(SceneObject);
        SceneObject.SetActive(false);
        SceneObject.Destroy(0.1f);
    }

    /// <summary>
    /// Makes the dead body of the next soldier waiting for one, hidden under the level's enemy root, so that a kill, and a blast's
    /// many, only shows bodies that are already built: at the pace of <see cref="FightPreparation"/>, and only once a soldier has been
    /// out for a few frames, away from the frame that made him.
    /// </summary>
    private static void PrepareNextDeadBody()
    {
        if (!FightPreparation.IsFree)
            return;
        while (_waitingForBody is [var soldier, ..])
        {
            // One started on an earlier run of the clock (a world torn down around him) is no one to prepare for.
            var gone = soldier.IsDestroyed || soldier._deathRan || soldier.m_isDead || soldier._startedAt > Time.FrameCount;
            if (!gone && Time.FrameCount - soldier._startedAt < FramesBeforeBody)
                return;
            _waitingForBody.RemoveAt(0);
            if (gone || soldier._preparedBody is not null)
                continue;
            FightPreparation.Take();
            soldier._preparedBody = soldier.deadbody[0].Instantiate(EnemyController.enemy?.SceneObject, body => body.SetActive(false));
            return;
        }
    }

    /// <summary>The body made ahead for this soldier, put where he stands and shown, if it is of the kind chosen.</summary>
    private SceneObject? TakePreparedBody(Template template)
    {
        if (_preparedBody is not { } body)
            return null;
        _preparedBody = null;
        if (body.IsDestroyed || body.Source != template || body.Parent != EnemyController.enemy?.SceneObject)
        {
            body.Destroy();
            return null;
        }

        body.Transform.SetPose(Transform.Position, Transform.Rotation);
        Physics.OrderAsNew(body);
        body.SetActive(true);
        return body;
    }

    private void CopyBones(SceneObject from, SceneObject to)
    {
        var posed = enemyAdvanced?.currentAnim == "EnemyLookAround";
        foreach (var child in from.Children.ToArray())
        {
            if (to.Child(child.Name) is not { } match)
                continue;
            if (posed)
                match.Transform.SetPose(child.Transform.Position, child.Transform.Rotation);
            if (child.Child("FX") is { } fx)
                fx.SetParent(match);
            if (hitobject is not null && match.Name == hitobject.Name)
            {
                AsVuvazuKit.ActionCam?.ObjectLookAt = match;
                match.Get<RigidBody>()?.AddForce(hitvelocity / 3, Push.Impulse);
            }

            CopyBones(child, match);
        }
    }

    private static void Grant(Resources_Enum resource, int amount)
    {
        ResourcesManager.Instance.EarnResourcesOnLevel(resource, amount);
        GameEventsManager.ResourceGet.Raise((resource, amount));
        Play.Thrower?.ThrowLoot(resource, amount, 150, 1.2f);
    }
}
