/*
 * Shows one bow hint at a time, chosen from whether the player is aiming, whether the crosshair is
 * on a target and whether the search hint has come due. onStart shows the hold hint; OnAim then
 * runs each frame and either teaches the release or falls back to OnHold, which shows the
 * look-around hint and starts a timer for the find hint. The timers share enemyFind and tutState
 * with these methods, so hiding everything through Initialize also cancels them. Once
 * DidArcherTutorial is set, OnHold and onStart show nothing more.
 */
namespace Valquor.Game.Behaviours.Tutorial;

/// <summary>The bow hints of the first levels: hold, look around, find the enemy, release. The camera director drives them.</summary>
public class ArcherTutorialBehaviour : TutorialBaseBehaviour
{
    public enum TutorialState
    {
        Aim = 0,
        Hold = 1,
        Search = 2,
        Release = 3,
        FreeLook = 4,
        defaultState = 5,
    }

    private static readonly Color _green = new(0, 1, 0, 1);

    /// <summary>The tutorial made last, while it exists.</summary>
    public static ArcherTutorialBehaviour? ArcherTutorial => Singletons.Current<ArcherTutorialBehaviour>();

    public SceneObject? holdAnimation;
    public SceneObject? lookAroundAnimation;
    public SceneObject? EnemyFindAnimation;
    public SceneObject? releaseAnimation;
    /// <summary>
    /// True only after Initialize has hidden the hints; the methods that bring hints up clear it
    /// again.
    /// </summary>
    public bool allClosed;
#pragma warning disable IDE1006 // a published name, kept as it is
    private TutorialState tutState = TutorialState.defaultState;
    /// <summary>
    /// Set when a find timer runs out and not cleared afterwards, so later holds skip the
    /// three-second look-around stage.
    /// </summary>
    private bool enemyFind;
#pragma warning restore IDE1006
    private readonly List<Routine> _findTimers = [];

    /// <summary>The colour of the reticle's top-right mark, as the camera director left it this frame.</summary>
    public Func<Color>? ReticleColor;

#pragma warning disable IDE1006 // a published name, kept as it is
    public static ArcherTutorialBehaviour? _ArcherTutorial
    {
        get => ArcherTutorial;
        // Assigning null forgets the current tutorial, if there is one; it does not destroy it.
        set
        {
            if (value is not null)
                Singletons.Replace(value);
            else if (ArcherTutorial is { } held)
                Singletons.Forget(held);
        }
    }
#pragma warning restore IDE1006

    public TutorialState State => tutState;

    protected override void OnCreated() => Singletons.Replace(this);

    protected override void OnDestroyed()
    {
        Singletons.Forget(this);
    }

    /// <summary>Called every frame while the scope is up, with whether the crosshair is on a target.</summary>
    public void OnAim(bool type)
    {
        allClosed = false;
        Show(EnemyFindAnimation, false);
        Show(holdAnimation, false);
        // Off target, the hold logic takes over. With the tutorial done this branch only hides
        // hints, since OnHold then returns early.
        if (!type || Models.PlayerData.DidArcherTutorial)
        {
            Show(releaseAnimation, false);
            OnHold();
            return;
        }
        tutState = TutorialState.Release;
        Show(lookAroundAnimation, false);
        // The director colours the reticle green on an enemy; only then is releasing worth teaching.
        if (ReticleColor?.Invoke() == _green)
            Show(releaseAnimation, true);
        else
            Initialize();
    }

    public void OnHold()
    {
        allClosed = false;
        if (Models.PlayerData.DidArcherTutorial)
            return;
        Show(EnemyFindAnimation, false);
        Show(releaseAnimation, false);
        Show(holdAnimation, false);
        if (enemyFind)
        {
            Show(lookAroundAnimation, false);
            // Even a zero delay goes through the timer, whose callback decides whether the find
            // hint may show.
            StartFindTimer(0);
            return;
        }
        tutState = TutorialState.Hold;
        Show(releaseAnimation, false);
        Show(lookAroundAnimation, true);
        StartFindTimer(3);
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public void onStart()
    {
        if (Models.PlayerData.DidArcherTutorial)
            return;
        tutState = TutorialState.Aim;
        Show(lookAroundAnimation, false);
        Show(releaseAnimation, false);
        Show(EnemyFindAnimation, false);
        CancelFindTimers();
        Show(holdAnimation, true);
        allClosed = false;
    }
#pragma warning restore IDE1006

    public void StateController(TutorialState state)
    {
        // Search is the only state acted on, and it restarts the hints from the hold hint, leaving
        // tutState at Aim.
        if (state == TutorialState.Search)
            onStart();
    }

    public override void Initialize()
    {
        Show(holdAnimation, false);
        Show(lookAroundAnimation, false);
        Show(EnemyFindAnimation, false);
        Show(releaseAnimation, false);
        // Without this a pending timer could bring the find hint back after everything was hidden.
        // tutState and enemyFind keep their values.
        CancelFindTimers();
        allClosed = true;
    }

    public override void Dispose()
    {
        CancelFindTimers();
        if (!SceneObject.IsDestroyed)
            SceneObject.Destroy();
    }

    public override void StartTutorial()
    {
    }

    private void StartFindTimer(float seconds)
    {
        allClosed = false;
        // OnHold can run every frame and each call adds a timer without stopping the earlier ones,
        // so finished ones are dropped here. The earliest decides: holds at 0 s and 1 s bring the
        // find hint at 3 s, not 4.
        _findTimers.RemoveAll(timer => !timer.IsRunning);
        _findTimers.Add(StartTimer(seconds, () =>
        {
            enemyFind = true;
            tutState = TutorialState.Search;
            // The find hint gives way to a hold or release hint on screen, though the state still
            // becomes Search.
            var busy = IsShowing(holdAnimation) || IsShowing(releaseAnimation);
            Show(EnemyFindAnimation, !busy);
        }));
    }

    private void CancelFindTimers()
    {
        foreach (var timer in _findTimers)
            timer.Stop();
        _findTimers.Clear();
    }

    private static bool IsShowing(SceneObject? hint) => hint is { IsDestroyed: false, ActiveSelf: true };

    private static void Show(SceneObject? hint, bool on)
    {
        // Called every frame, so a hint already in the wanted state is left alone; a missing or
        // destroyed one is skipped.
        if (hint is { IsDestroyed: false } && hint.ActiveSelf != on)
            hint.SetActive(on);
    }
}
