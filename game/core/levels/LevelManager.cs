using Valquor.Game.Controller;

namespace Valquor.Game.Managers;

/// <summary>
/// Owns the level catalogue and the running level: it chooses the entry for the player's level, loads its template, sets the player,
/// cameras and HUD up around it, relays its end to the game manager, and tears it down again.
/// </summary>
public sealed partial class LevelManager : Utilities.SingletonBehaviour<LevelManager>
{
    private LevelBehaviour? _currentLevel;

    /// <summary>Raised once a load, when the level has been set up.</summary>
    public static event Action? LevelLoaded;

    /// <summary>The first end of the running level.</summary>
    public static event Action<LevelFinishedArgs>? LevelCompleted;

    /// <summary>The running level's root, or null once its object is gone.</summary>
    public LevelBehaviour? CurrentLevel
    {
        get => _currentLevel is { IsDestroyed: false } ? _currentLevel : null;
        set => _currentLevel = value;
    }

    public InstanceHandle? groupHandle;
    public Light? environmentLight;
    public List<Sky> DaySkyBox = [];
    public List<Sky> NightSkyBox = [];
    public Sky? NightVisionSkyBox;
    public bool alertSound;
    public SceneObject? VisionInfo;
    public float currentVuvazuScopeFov = 30;
    public int KilledByVuvazu;
    public int KilledByPistol;

    protected override void OnCreated() => DamageManager.EnemyKilled += CountKill;

    protected override void OnDestroyed()
    {
        DamageManager.EnemyKilled -= CountKill;
        base.OnDestroyed();
    }

    private void CountKill()
    {
        switch ((CoverWeapon)PlayerController.Instance.CurrentWeapon)
        {
            case CoverWeapon.Vuvazu:
                KilledByVuvazu++;
                break;
            case CoverWeapon.Pistol:
                KilledByPistol++;
                break;
        }
    }

    private void RelayCompletion(LevelFinishedArgs args)
    {
        if (_currentLevel is not null)
        {
            _currentLevel.Completed -= RelayCompletion;
        }

        LevelCompleted?.Invoke(args);
    }

    /// <summary>Subscribes the completion relay to the running level again.</summary>
    public void ResumeLevel()
    {
        if (CurrentLevel is { } level)
        {
            level.Completed -= RelayCompletion;
            level.Completed += RelayCompletion;
        }
    }
}
