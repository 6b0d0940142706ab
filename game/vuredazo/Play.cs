using Valquor.Game.Controller;
using Valquor.Game.ViewModels;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>
/// The shooting code's view of the rest of the game: the player, the camera director, the running level, the HUD and the
/// equipped gear. Each is asked for afresh, and each may be absent, as in a test scene or between levels.
/// </summary>
internal static class Play
{
    private static CameraManager? _cameras;

    public static PlayerController? Player => PlayerController.Current.OrNull();

    /// <summary>Asked for many times a physics step, so the one found last is kept while it stands in the scene.</summary>
    public static CameraManager? Cameras =>
        _cameras is { IsDestroyed: false, SceneObject.IsActive: true } known ? known : _cameras = Scenes.Find<CameraManager>();

    /// <summary>The level flow hub, when the scene has one; asking must not make one, since making one starts a level.</summary>
    public static GameManager? Hub => Scenes.Find<GameManager>();

    public static CameraManager.GameState State => Cameras?.currentGameState ?? CameraManager.GameState.Main;

    public static LevelBehaviour? Level => LevelManager.Instance.CurrentLevel.OrNull();

    public static SceneObject? LevelRoot => Level?.SceneObject;

    public static bool LevelIsRunning => Level is not null;

    /// <summary>Whether the running level has already been won or lost.</summary>
    public static bool LevelEnded { get; private set; }

    /// <summary>Debug keys are read only on a tester device.</summary>
    public static bool DebugKeysAllowed => KorvantaGames.OndrelModule.Ondrel.IsTesterDevice;

    public static Transform? CrossHair => Cameras?.CrossHairLookAt;

    public static ZarnikGame.TextThrow.UiThrower? Thrower => Scenes.Find<ZarnikGame.TextThrow.UiThrower>();

    public static bool ReviveOpen => UIModule.Get<ReviveViewModel>() is { isOpen: true };

    public static bool ScopeButtonShown => Hud.IsScopeButtonShown;

    public static VirtualCamera? CameraOf(CameraManager.GameState state) =>
        Cameras?.stateCameras.FirstOrDefault(row => row.gameState == state)?.camera;

    public static SceneObject? ScopeOverlay() =>
        Cameras?.stateCameras.FirstOrDefault(row => row.gameState == CameraManager.GameState.PlayerFPS)?.scopeObject;

    /// <summary>The scope rig's inner transform, which the drag turns.</summary>
    public static Transform? ScopeMain() => FPSController.fpsController.OrNull()?.FPSmain?.Transform;

    /// <summary>The weapon equipped in a slot, or none in a scene without the weapon manager.</summary>
    public static Managers.WeaponDamageManager.WeaponData? EquippedWeapon(int slot) =>
        Scenes.Find<Managers.WeaponDamageManager.WeaponUpgradeManager>()?.TakeEquipedWeaponData((CoverWeapon)Math.Clamp(slot, 0, 2));

    public static Managers.WeaponDamageManager.WeaponData? SelectedWeapon() =>
        Scenes.Find<Managers.WeaponDamageManager.WeaponUpgradeManager>()?.TakeSelectedWeaponData();

    public static Managers.CharacterUpgradeManager.CharacterData? CurrentCharacter() =>
        Scenes.Find<Managers.CharacterUpgradeManager.CharacterUpgradeManager>()?.TakeCurrentCharacterData();

    /// <summary>The alive enemies of the current group, as the enemy manager lists them.</summary>
    public static IEnumerable<SceneObject> AliveEnemies() => EnemyManager.Instance.enemyList.Where(enemy => enemy.Exists());

    public static bool IsBoss(SceneObject enemy) => enemy.Get<EnemyAdvancedContoller>() is { enemyType: EnemyType.Boss };

    public static bool IsArmoured(EnemyAdvancedContoller? soldier) => soldier is { enemyType: EnemyType.ArmoredEnemy };

    /// <summary>The zone's own enemy: the nearest damage component above it, not whatever sits at the root of the level.</summary>
    public static DamageManager? OwnDamage(SceneObject zone) => zone.GetInParents<DamageManager>();

    public static SoundSource? SourceInParents(SceneObject start) => start.Parent?.GetInParents<SoundSource>();

    public static void Sound(HitObjectType type, Vector3 point, float volume, float delay) =>
        HitSoundFxManager.Instance.RequestSound(type, null, point, volume, delay);

    public static void SetDefeatText(string text)
    {
        if (UIModule.Get<DefeatViewModel>()?.view.OrNull()?.DefeatInformation is { } label)
            label.Text = text;
    }

    /// <summary>Whether a continue was bought with a video; the flag is spent by reading it.</summary>
    public static bool AdContinueBought()
    {
        if (UIModule.Get<DefeatViewModel>()?.Model is not { AdSuccess: true } model)
            return false;
        model.AdSuccess = false;
        return true;
    }

    public static bool CanRevive() => UIModule.Get<ReviveViewModel>() is { CanRevive: true };

    public static void OpenRevive(Action revive, Action defeat)
    {
        if (UIModule.Get<ReviveViewModel>() is not { } screen)
        {
            defeat();
            return;
        }

        screen.CanRevive = false;
        screen.Model.OpenPanel(revive, defeat);
    }

    public static void CountHeadShot()
    {
        if (UIModule.Get<VictoryViewModel>() is { } victory)
            victory.HeadShotCount++;
    }

    public static void CountDeath()
    {
        if (UIModule.Get<VictoryViewModel>() is { } victory)
            victory.TotalDeadCount++;
    }

    [LoadHook(LoadPhase.Earliest)]
    private static void FollowLevels()
    {
        LevelManager.LevelLoaded += () => LevelEnded = false;
        LevelManager.LevelCompleted += _ => LevelEnded = true;
    }

    public static void SetEnemyDieOffset(Vector3 offset)
    {
        if (CameraOf(CameraManager.GameState.EnemyDie)?.Body is OffsetFollow follow)
            follow.Offset = offset;
    }

    /// <summary>A hit camera that starts at the player's shoulder, lets go, and watches what was hit.</summary>
    public static void AimCutCamera(CameraManager.GameState state, Transform subject)
    {
        if (CameraOf(state) is not { } camera)
            return;
        camera.Follow = Player?.FollowTps?.Transform;
        camera.LookAt = subject;
        Tween.After(0.3f, () => camera.Follow = null).Unscaled();
    }
}
