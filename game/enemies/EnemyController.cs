namespace Valquor.Game.Controller;

/// <summary>The enemy root of a level: its lists of spawn groups, before a path choice and on each of the two paths.</summary>
public class EnemyController : Component
{
#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The enemy root of the level in play, while it exists.</summary>
    public static EnemyController? enemy => Singletons.Current<EnemyController>();
#pragma warning restore IDE1006

    public List<SceneObject> enemyPosList = [];
    public List<SceneObject> enemyPosListA = [];
    public List<SceneObject> enemyPosListB = [];
    public int selectedPathId;
    public List<SceneObject> ChildList = [];
    public int totalEnemyCount;
    public int deadEnemyCount;

    protected override void OnCreated()
    {
        // The groups after a path choice wait, closed, until that path is chosen; only the list in play opens its groups.
        foreach (var group in enemyPosListA.Concat(enemyPosListB))
        {
            if (!group.IsDestroyed && !enemyPosList.Contains(group))
                group.SetActive(false);
        }
        var manager = EnemyManager.Instance;
        manager.StopAllRoutines();
        manager.Reset();
        Singletons.Replace(this);

        // Every group waits closed until its turn, so that its soldiers are made, and listed, when it opens.
        foreach (var group in enemyPosList.Concat(enemyPosListA).Concat(enemyPosListB).Where(group => group.Exists()))
            group.SetActive(false);
        SelectEnemySpawnList();
        EnemyManager.Instance.EnemyCreate();
        GetSpawnerChildren();
    }

    protected override void OnDestroyed()
    {
        if (enemy != this)
            return;
        Singletons.Forget(this);
        // A level torn down mid-fight takes its waits, its enemies and their meter's claim with it, so that none reaches into the next one.
        if (EnemyManager.Instance is { IsDestroyed: false } manager)
        {
            manager.StopAllRoutines();
            manager.Reset();
            (manager.IsEnemyDetectionTriggered, manager.TriggeredEnemyHashCode) = (false, 0);
        }
    }

    public void SelectEnemySpawnList()
    {
        var list = selectedPathId switch
        {
            2 => enemyPosListB,
            1 => enemyPosListA,
            _ => enemyPosList,
        };
        var manager = EnemyManager.Instance;
        manager.enemySpawnPos = list;
        manager.currentLevel_enemyCounter = list.Count;
        var markers = CoverPathController.Instance;
        markers.ClearPaths();
        if (GetInParents<LevelBehaviour>() is not { } level)
            return;
        if (level.PPathA is null || selectedPathId > 0)
            markers.CreatePaths(list.Count);
    }

    /// <summary>Switches to path A (1) or B (2) and starts over on its groups.</summary>
    public void UpdateSelectedPath(int newPathId)
    {
        selectedPathId = newPathId;
        var manager = EnemyManager.Instance;
        manager.closeAll();
        manager.ResetSelection();
        SelectEnemySpawnList();
        manager.EnemyCreate();
        GetSpawnerChildren();
    }

    public void GetSpawnerChildren()
    {
        ChildList.Clear();
        deadEnemyCount = 0;
        var owner = selectedPathId switch
        {
            1 => EnemySpawnerEnums.SelectionA,
            2 => EnemySpawnerEnums.SelectionB,
            _ => EnemySpawnerEnums.BeforeSelection,
        };
        foreach (var group in enemyPosList)
        {
            if (group.IsDestroyed)
                continue;
            foreach (var spawner in group.GetAllInChildren<EnemySpawner>(includeInactive: true))
            {
                if (spawner.EnemyPrefab is not null && spawner.spawnerOwner == owner)
                    ChildList.Add(spawner.SceneObject);
            }
        }
        totalEnemyCount = ChildList.Count;
    }

    public void EnemySpawnerCountUpdate(int enemyCount)
    {
        totalEnemyCount -= enemyCount;
        deadEnemyCount += enemyCount;
    }
}
