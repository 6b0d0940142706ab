/*
 * Counts destroyable targets by kind and shows a HUD row for each kind met. CreateOrUpdate turns a
 * hit type into a kind, then raises the total on that kind's row or, the first time, creates the
 * row and binds it to the matching entry of targets. Destroyed ones are reported to the same row,
 * which RowOf finds by its kind. The win money is read through the rows' models, so it has to be
 * calculated before ResetTargets removes the rows and zeroes the counts.
 */
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The kinds of target that the targets list counts.</summary>
public enum TargetUIs
{
    /// <summary>
    /// Stands for no kind: hit types whose name matches nothing here end up as this, and
    /// CreateOrUpdate ignores them.
    /// </summary>
    Empty,
    Enemy,
    Heli,
    Tank,
    Ship,
    Building,
    Truck,
    Car,
    Air,
    Train,
}

/// <summary>One kind of target: its icon and how many of it the level has and the player has destroyed.</summary>
public sealed class Target
{
    public Sprite? icon;
    /// <summary>
    /// A total of zero earns nothing; the win money tests for it before dividing.
    /// </summary>
    public int totalCount;
    /// <summary>
    /// Divided as whole numbers for the win money: 2 of 3 earns 66, 3 of 3 earns 100.
    /// </summary>
    public int detroyedCount;
}

/// <summary>A list on the HUD of what there is to destroy, one row per kind, and the share of it destroyed.</summary>
public sealed class TargetUIManager : Utilities.SingletonBehaviour<TargetUIManager>
{
    public Template? TargetTemplate;
    public SceneObject? Root;
    public Component? damageManager;
    public CameraManager.StateCameraPair? fpscam;
    public CameraManager.StateCameraPair? covercam;
    public Dictionary<TargetUIs, Target> targets = [];
    public List<SceneObject> targetItemElements = [];
    public List<Component> destroyedHitVehicle = [];

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>
    /// The enemy flag wins over the hit type; otherwise the two enums are matched by exact name.
    /// Ground has no namesake and gives Empty, and renaming a value in just one enum silently stops
    /// its kind from being counted.
    /// </summary>
    public TargetUIs hitObjectTypetoTargetUIsType(HitObjectType hitType, bool IsEnemy) =>
        IsEnemy ? TargetUIs.Enemy : Enum.TryParse<TargetUIs>(hitType.ToString(), ignoreCase: false, out var kind) ? kind : TargetUIs.Empty;
#pragma warning restore IDE1006

    public Target? GetTargetFromHitObjectType(HitObjectType hitType, bool IsEnemy) =>
        targets.GetValueOrDefault(hitObjectTypetoTargetUIsType(hitType, IsEnemy));

    public void CreateOrUpdate(HitObjectType hitObjectType, bool IsEnemy)
    {
        var kind = hitObjectTypetoTargetUIsType(hitObjectType, IsEnemy);
        // UpdateTemplate does the counting as part of this test: true means a row existed and its
        // total was raised, so only a kind without a row goes on.
        if (kind == TargetUIs.Empty || UpdateTemplate(kind))
        {
            return;
        }

        // A kind with no entry in targets gets no row, so it isn't listed or counted.
        if (targets.GetValueOrDefault(kind) is { } target)
        {
            CreateTarget(target, kind);
        }
    }

    public bool UpdateTemplate(TargetUIs targetType)
    {
        if (RowOf(targetType) is not { } row)
        {
            return false;
        }

        row.IncreaseTotalCount();
        return true;
    }

    public void CreateTarget(Target target, TargetUIs targetType)
    {
        if (TargetTemplate is null)
        {
            return;
        }

        var row = TargetTemplate.Instantiate(Root);
        targetItemElements.Add(row);
        row.GetInChildren<TargetItemElement>(includeInactive: true)?.Set(target, targetType);
    }

    /// <summary>
    /// Does nothing when the kind has no row, so the row must have been created first.
    /// </summary>
    public void DestroyTargetCountIncrease(TargetUIs targetType) => RowOf(targetType)?.IncreaseDestroyedCount();

    public void UpdateTarget(TargetUIs targetType) { }

    public void ResetTargets()
    {
        foreach (var row in targetItemElements)
        {
            row.OrNull()?.DestroyNow();
        }

        targetItemElements.Clear();
        // The entries stay, because new rows are bound to them again; only their counts start
        // over.
        foreach (var target in targets.Values)
        {
            (target.totalCount, target.detroyedCount) = (0, 0);
        }

        destroyedHitVehicle.Clear();
    }

    public void ShowTargets() => Root.OrNull()?.SetActive(true);

    public void HideTargets() => Root.OrNull()?.SetActive(false);

    /// <summary>Whole hundreds for every kind wiped out, and a share of a hundred for the rest.</summary>
    public int CalculateEarnedMoneyForWin() =>
        targetItemElements.Select(row => row.OrNull()?.GetInChildren<TargetItemElement>(includeInactive: true)?.Model)
            .OfType<Target>()
            .Sum(target => target.totalCount == 0 ? 0 : target.detroyedCount * 100 / target.totalCount);

    protected override void OnCreated()
    {
        base.OnCreated();
        targetItemElements = [];
        destroyedHitVehicle = [];
        fpscam = CameraManager.Instance.OrNull()?.PairOf(CameraManager.GameState.PlayerFPS);
        covercam = CameraManager.Instance.OrNull()?.PairOf(CameraManager.GameState.PlayerCover);
    }

    /// <summary>
    /// Inactive children are searched too, so counting goes on while HideTargets has the list
    /// switched off. Destroyed rows are passed over, and a kind without a row gives null.
    /// </summary>
    private TargetItemElement? RowOf(TargetUIs targetType) =>
        targetItemElements.Select(row => row.OrNull()?.GetInChildren<TargetItemElement>(includeInactive: true))
            .FirstOrDefault(element => element?.TargetType == targetType);
}
