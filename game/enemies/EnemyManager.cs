using KorvantaGames.VibrationModule;
using Valquor.Game.Behaviours.Tutorial;
using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// The running level's enemy groups: which one is open, who of it is alive, which bosses wait for a later group, and whether the
/// enemies have been alerted. Clearing a group moves the player on, opens the next group or wins the level.
/// </summary>
public class EnemyManager : Utilities.SingletonBehaviour<EnemyManager>
{
    public List<SceneObject> enemyList = [];

    /// <summary>The very list of the level's enemy root, not a copy.</summary>
    public List<SceneObject> enemySpawnPos = [];

    public List<EnemyAdvancedContoller> _bossesWaitingList = [];
    public int currentLevel_enemyCounter;
    public int spawnOpenCounter;
    public bool IsEnemyDetectionTriggered;
    public int TriggeredEnemyHashCode;
    public bool EnemiesAreAlerted;

    /// <summary>The frame in which a group was last opened.</summary>
    internal int OpenedAtFrame { get; private set; } = -1;

    /// <summary>The group whose soldiers have all been made ahead, hidden, of its opening.</summary>
    internal SceneObject? PreparedGroup { get; set; }

    protected override void OnFrame() => SpawnedEnemy.PrepareNextGroup(this);

    /// <summary>Opens the group at <see cref="spawnOpenCounter"/>.</summary>
    public void EnemyCreate()
    {
        OpenedAtFrame = Time.FrameCount;
        var groups = enemySpawnPos;
        if (spawnOpenCounter < groups.Count)
        {
            groups[spawnOpenCounter].SetActive(true);
            CoverPathController.Instance.UpdatePaths(spawnOpenCounter);
        }
        for (var i = 0; i < groups.Count; i++)
        {
            if (i < spawnOpenCounter && SpawnerOf(groups[i]) is { IsBoss: true })
                continue;
            groups[i].SetActive(false);
        }
        if (spawnOpenCounter >= groups.Count)
            return;
        var open = groups[spawnOpenCounter];
        open.SetActive(true);
        if (SpawnerOf(open) is { allyAdd: true, allyHuman.anim: { } ally })
            ally.Play("AllyTerrified");
        foreach (var boss in _bossesWaitingList.ToList())
        {
            if (boss.IsDestroyed || boss.SceneObject.IsDestroyed || boss._currentCover != spawnOpenCounter)
                continue;
            enemyList.Add(boss.SceneObject);
            _bossesWaitingList.Remove(boss);
        }
    }

    /// <summary>
    /// Adds an enemy that a spawner has made, if it is still alive and its group is still the open one. A spawner that the level
    /// places outside every group (a patrol among the level's things) adds its enemy to whichever fight is open.
    /// </summary>
    internal void List(SceneObject enemy, SceneObject? group)
    {
        if (enemy.IsDestroyed || enemy.Get<DamageManager>() is { m_isDead: true } || enemyList.Contains(enemy))
            return;
        if (group is not null && (group.IsDestroyed || !group.ActiveSelf || enemySpawnPos.IndexOf(group) != spawnOpenCounter))
            return;
        enemyList.Add(enemy);
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public void closeAll()
    {
        foreach (var group in enemySpawnPos)
        {
            if (!group.IsDestroyed)
                group.SetActive(false);
        }
    }
#pragma warning restore IDE1006

    public void EnemiesRunCover(bool dontWait = false) => EnemiesRunCover(enemyList, dontWait);

    /// <summary>Alerts every enemy of <paramref name="EnemyList"/> and sends each to its cover, or has it fire where it stands.</summary>
    public void EnemiesRunCover(List<SceneObject> EnemyList, bool dontWait = false)
    {
        EnemiesAreAlerted = true;
        EditorDebug.LogWarning("ENEMIES RUNNING COVER");
        foreach (var enemy in EnemyList.ToList())
        {
            if (enemy.IsDestroyed || enemy.Get<EnemyAdvancedContoller>() is not { IsDestroyed: false } soldier)
                continue;
            if (soldier.enemyType == EnemyType.Boss && soldier.IsEscaping)
                continue;
            soldier.isAlerted = true;
            var spawner = soldier.enemySpawner;
            if (spawner?.coverPath is not { } coverPath)
            {
                DoEnemyEvent(enemy, dontWait);
                continue;
            }
            if (enemy.Get<EnemyDetectors.EnemyDetector>() is { } detector)
                detector.DestroyCanvas();
            var follower = enemy.Get<PathFollower>();
            if (follower is null || follower.Path == coverPath)
                continue;
            soldier._enemyState = EnemyStates.Covering;
            soldier.animator?.SetFloat("CoverState", (int)spawner.TakeCover);
            soldier.SwitchRig(false);
            var crouch = spawner.CoverMovement == EnemySpawner.CoverMovementType.Crouch;
            var move = crouch ? "CrouchWalk" : "RifleSprint";
            var speed = crouch ? 2f : 5f;
            follower.IsReversed = false;
            follower.StartsByItself = false;
            follower.MovesToStart = true;
            follower.LoopMode = LoopMode.None;
            follower.Path = coverPath;
            void Move()
            {
                soldier.animController?.AnyStateAnimControl(move, move, false);
                follower.Speed = speed;
            }
            Move();
            follower.Events = [new WaypointEvent(Move), new WaypointEvent(() => soldier.TakeCoverShoot(follower))];
            follower.Resume();
            follower.StartMove();
        }
    }

    /// <summary>Takes a copy of the alive list at once and sends it to cover after <paramref name="delay"/>.</summary>
    public IEnumerator<Wait> DelayedEnemiesRunCover(bool dontWait = false, float delay = 0.5f)
    {
        var copy = enemyList.ToList();
        yield return Wait.Seconds(delay);
        EnemiesRunCover(copy, dontWait);
    }

    /// <summary>Makes one enemy fire back from where it stands.</summary>
    public void DoEnemyEvent(SceneObject? enemy, bool dontWait = false)
    {
        if (enemy is null || enemy.IsDestroyed)
            return;
        var soldier = enemy.Get<EnemyAdvancedContoller>();
        if (soldier is not null)
            soldier.isAlerted = true;
        if (enemy.Get<DamageManager>() is not { } health)
            return;
        var atOnce = (soldier?.enemyType == EnemyType.Boss || dontWait) && soldier?.isTriggerAlert == true;
        health.EnemysEvent(atOnce ? 0 : Rng.Range(5, 20) / 10f);
    }

    /// <summary>The open group has been cleared: counts it, moves the player on, opens the next group or wins the level.</summary>
    public void EnemyDead(float time = 1f, float delay = 0.8f)
    {
        Models.PlayerData.ArrowDeadCount++;
        VibrationManager.VibrateHigh(UIVibrationPreset.Success);
        if (ArcherTutorialBehaviour.ArcherTutorial is { IsDestroyed: false } archer)
        {
            Models.PlayerData.DidArcherTutorial = true;
            archer.Dispose();
        }
        var groups = enemySpawnPos;
        if (groups.Count > 0)
        {
            try
            {
                if (OpenGroup() is { } open && SpawnerOf(open) is { allyAdd: true, allyHuman.anim: { } ally })
                    ally.Play(ally.CurrentState().IsTag("Terrified") ? "TerrifiedRelease" : "AllyRelease");
            }
            catch (Exception error)
            {
                Fail(error);
            }
        }
        var level = LevelManager.Instance.CurrentLevel;
        var heldHostage = level is { SaveHostageLevel: true, hostageSaved: false };
        if (enemyList.Count == 0)
        {
            try
            {
                if (OpenGroup() is { } open && SpawnerOf(open) is not { IsBoss: true })
                    open.SetActive(false);
                if (!heldHostage)
                {
                    if (spawnOpenCounter + 1 < groups.Count)
                        spawnOpenCounter++;
                    if (currentLevel_enemyCounter - 1 >= 0)
                        currentLevel_enemyCounter--;
                    StartRoutine(PlayerController.Instance.OpenTps(time, delay));
                }
            }
            catch (Exception error)
            {
                Fail(error);
            }
            if (heldHostage)
            {
                var player = PlayerController.Instance;
                player._animationController?.ChangeAnimStateString(player.stopAnimString);
                // Guards felled by the bomb that killed the hostage leave the view on the blast until the level is lost: the cover view,
                // with nobody left in it, would only look down at the player.
                if (!BombCounter.HostageKilled)
                    CameraManager.Instance.OpenCam(CameraManager.GameState.PlayerCover, 1, false);
            }
            if (UIModule.Get<TopBarViewModel>() is { } topBar)
            {
                topBar.Model.CloseLowHealthAnimation();
                topBar.Model.DamageEffect.Value = false;
            }
        }
        if (currentLevel_enemyCounter > 0 || heldHostage)
        {
            PlayerController.Instance.lookTarget = null;
            CoverPathController.Instance.UpdatePaths(spawnOpenCounter);
            if (!heldHostage)
                EnemyCreate();
            return;
        }
        closeAll();
        Reset();
        level?.LevelSuccess();
    }

    public void Reset()
    {
        enemyList.Clear();
        enemySpawnPos.Clear();
        _bossesWaitingList.Clear();
        PreparedGroup = null;
        currentLevel_enemyCounter = 0;
        spawnOpenCounter = 0;
        EnemiesAreAlerted = false;
    }

    public void ResetSelection()
    {
        enemyList.Clear();
        PreparedGroup = null;
        currentLevel_enemyCounter = 0;
        spawnOpenCounter = 0;
        EnemiesAreAlerted = false;
    }

    /// <summary>A fault while clearing a group is logged, where a device build shows it too, and the rest goes on.</summary>
    private static void Fail(Exception error)
    {
        var text = string.Format("enemyspawn pos error : {0}", error);
        EditorDebug.LogError(text);
        Log.Error(text);
    }

    private SceneObject? OpenGroup() =>
        spawnOpenCounter >= 0 && spawnOpenCounter < enemySpawnPos.Count && !enemySpawnPos[spawnOpenCounter].IsDestroyed
            ? enemySpawnPos[spawnOpenCounter]
            : null;

    private static EnemySpawner? SpawnerOf(SceneObject group) => group.IsDestroyed ? null : group.Get<EnemySpawner>();

    /// <summary>The group object on or above a spawner: the first one of the level's lists.</summary>
    internal SceneObject? GroupOf(SceneObject spawner)
    {
        for (var node = spawner; node is not null; node = node.Parent)
        {
            if (enemySpawnPos.Contains(node))
                return node;
        }
        return null;
    }
}
