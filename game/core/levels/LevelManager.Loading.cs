using System.Text.Json;
using KorvantaGames.OndrelModule;
using KorvantaGames.ZantheModule;
using Valquor.Game.Behaviours.Tutorial;
using Valquor.Game.Controller;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;
using Valquor.Platform;

namespace Valquor.Game.Managers;

public sealed partial class LevelManager
{
    private const int DefaultInterstitialCap = 30;
    /// <summary>Level 3 shows the panel that asks for the assassin.</summary>
    private const int AssassinLevelIndex = 2;

    /// <summary>Loads the level the player is at: the first load after start-up with <paramref name="init"/>.</summary>
    public void LoadLevel(bool init)
    {
        if (CurrentLevel is not null)
        {
            DisposeLevel();
        }

        SetIntersCapRemoteValues();
        var player = PlayerController.Instance;
        player.SpawnCharacterModel();
        player.MedKitUse = 0;
        CoverPathController.Instance.ClearPaths();
        var topBar = UIModule.Get<TopBarViewModel>();
        if (topBar is not null)
        {
            topBar.view.FpsOpenButton.SceneObject.SetActive(false);
            topBar.view.UseMedKitButton.SceneObject.SetActive(false);
            topBar.view.ChangeWeapon.SceneObject.SetActive(false);
        }

        topBar?.Model.CloseLowHealthAnimation();
        topBar?.Model.DamageEffect.Value = false;

        // Nobody faces the player until he reaches his first stop; the count of the last attempt must not stand over the new one.
        Hud.ShowEnemyCount(0);

        var hub = GameManager.Instance;
        var entry = ChooseEntry(init, hub._restart || hub._firstLoadLevel);
        topBar?.SetBossHealth(1f);
        topBar?.SetBossIcon(entry.bossType == LevelBossType.Boss);
        currentVuvazuScopeFov = entry.VuvazuScopeFov;
        var handle = Resources.InstantiateAsync(entry.asset);
        handle.Completed += done => SetUpLevel(done, entry);
        LootboxItemManager.Instance.ResetView();
    }

    /// <summary>Tears the running level down. Called again with no level, only the HUD and player steps run.</summary>
    public void DisposeLevel()
    {
        var topBar = UIModule.Get<TopBarViewModel>();
        topBar?.Model.CloseLowHealthAnimation();
        topBar?.Model.DamageEffect.Value = false;
        UIModule.Get<ReviveViewModel>()?.CanRevive = true;
        if (UIModule.Get<SelectionViewModel>() is not null)
        {
            Models.SelectionModel.KillTweens();
        }

        EnemyManager.Instance.EnemiesAreAlerted = false;
        var player = PlayerController.Instance;
        player.playerPath?.ResetToStart();
        player.EnemiesAreShown = false;
        player.isBossShowed = false;
        Managers.HitSfxManager.Instance.muted = true;
        if (CurrentLevel is not { } level)
        {
            return;
        }

        player.RecycleFxs();
        KilledByVuvazu = KilledByPistol = 0;
        level.Completed -= RelayCompletion;
        Utilities.ObjectPool.Instance.Reclaim(level.SceneObject);
        level.SceneObject.Destroy();

        // Nothing may hold on to the closed level, so that what it was built with goes back to the system.
        (player.playerWaypoint, player.SelectA_playerWaypoint, player.SelectB_playerWaypoint) = (null, null, null);
        if (player.playerPath is { } follower)
        {
            follower.SetPath(null);
            follower.Events = [];
        }
        CameraManager.Instance.CoverTargetGroup?.Clear();
        foreach (var camera in Scenes.FindAll<VirtualCamera>(includeInactive: true))
        {
            if (camera.Follow?.SceneObject.IsUnder(level.SceneObject) == true)
                camera.Follow = null;
            if (camera.LookAt?.SceneObject.IsUnder(level.SceneObject) == true)
                camera.LookAt = null;
            if (camera.Body is TrackedDolly { Path: { } track } dolly && track.SceneObject.IsUnder(level.SceneObject))
                dolly.Path = null;
        }

        Gun.gun?.ForgetHits();
        Managers.AudioManager.Instance.ForgetSourcesUnder(level.SceneObject);
        Memory.CompactAtEndOfFrame();
        _currentLevel = null;
        groupHandle?.Release();
        groupHandle = null;
        TutorialManager.Instance.tutorial?.Dispose();
        player.DestroyWaypointLanes(-1);
        BattlePassManager.Instance.CheckRewardsForMapViewButtonNotification();
        player._animationController?.ChangeAnimStateString("Stop");
    }

    /// <summary>Applies the remote per-country interstitial cap once the player has been marked for it.</summary>
    public void SetIntersCapRemoteValues()
    {
        if (Preferences.GetInt("IntersCapChanged", 0) != 1)
        {
            return;
        }

        var text = RemoteRead.Firebase("IntersCapGroups");
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning("IntersCapGroup Remote Value Error");
            return;
        }

        List<IntersCapGroup>? groups;
        try
        {
            groups = JsonSerializer.Deserialize<List<IntersCapGroup>>(text);
        }
        catch (JsonException error)
        {
            Log.Warning("IntersCapGroup JSON parse error: " + error.Message);
            return;
        }

        if (groups is not { Count: > 0 })
        {
            Log.Warning("IntersCapGroup Remote Value Error");
            return;
        }

        var country = Sdk.AdNetwork.CountryCode;
        var group = groups.Find(found => found?.countries?.Contains(country) == true) ?? groups.Find(static found => found?.groupName == "Default");
        if (group is null)
        {
            Log.Warning("No inters cap default group set. Hard coded default value set.");
        }

        Ondrel.Config.InterstitialShowCap = group?.capValue ?? DefaultInterstitialCap;
    }

    private void SetUpLevel(InstanceHandle handle, Managers.LevelList entry)
    {
        if (handle.Instance?.Get<LevelBehaviour>() is not { } level)
        {
            // Nothing can be played here: say so, and take the player back to the map rather than leave the screen dark.
            Log.Error($"The level \"{entry.name}\" could not be made from \"{entry.asset}\".");
            handle.Release();
            GameManager.Instance.inGamePlay = false;
            UIManager.Instance.FadeOut(() => UIManager.Instance.ShowMap(() => UIManager.Instance.FadeIn(null, () =>
            {
                UIManager.Instance.HideMap();
                LoadLevel(false);
            })), null);
            return;
        }

        TutorialManager.Instance.Initialize();
        GameManager.Instance._firstLoadLevel = false;
        groupHandle = handle;
        _currentLevel = level;
        if (!level.SceneObject.ActiveSelf)
        {
            level.SceneObject.SetActive(true);
        }

        level.LevelInitiate();
        var cameras = CameraManager.Instance;
        cameras.ResetCameraManager();
        cameras.SetGameState(CameraManager.GameState.PlayerTPS);
        Time.PhysicsStep = 0.02f;
        UIModule.Get<SelectionViewModel>()?.CloseImmediate();

        var player = PlayerController.Instance;
        player.Health = CharacterUpgradeManager.CharacterUpgradeManager.Instance.TakeCurrentCharacterData().Health;
        EnemyManager.Instance.IsEnemyDetectionTriggered = false;
        EnemyManager.Instance.TriggeredEnemyHashCode = 0;
        var level1Based = Models.PlayerData.LastPlayedLevel + 1;
        var topBar = UIModule.Get<TopBarViewModel>();
        if (topBar is not null)
        {
            var bar = topBar.view.PlayerHealthBarSlider;
            (bar.MinValue, bar.MaxValue, bar.Value) = (0, player.Health, player.Health);
            topBar.Model.GetCharacterHealthBarColor();
            topBar.view.CurrentLevelText.Text = level1Based.ToString(System.Globalization.CultureInfo.InvariantCulture);
            topBar.view.NextLevelText.Text = (level1Based + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

            // The label the player reads, too: a level reached without the map (the tester's jump, a skip) would show the old one.
            topBar.Model.Level.Value = level1Based;
        }

        if (level.SelectionA is not null && level.SelectionB is not null)
        {
            var group = cameras.CoverTargetGroup;
            group?.Clear();
            group?.Add(player.characterControl?.Transform, 1, 1);
            group?.Add(level.SelectionA.Transform, 2, 1);
            group?.Add(level.SelectionB.Transform, 2, 1);
        }

        topBar?.view.BulletIndicator.Text = "x" + WeaponUpgradeManager.Instance.TakeEquipedWeaponData((CoverWeapon)player.CurrentWeapon).Capacity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        level.Completed -= RelayCompletion;
        level.Completed += RelayCompletion;
        LevelLoaded?.Invoke();

        // Building the level leaves large arrays behind, which the collector would otherwise keep through the whole fight.
        Memory.CompactAtEndOfFrame();

        // The solver's first steps are slower than the rest; they are taken here, behind the fade, not in the frame of the first kill.
        Physics.World.PrepareSolver();

        player.VuvazuRifle?.SetActive(false);
        player.Pistol?.SetActive(false);
        player.fullbodyIKNonAnim(false);
        player.InitializePlayer();
        player.fullbodyIKNonAnim(true);
        player.SpawnWeapon();
        player.SwapWeapon();
        player.playerWaypoint?.ManageWaypoint();
        player.SelectA_playerWaypoint = level.PPathA;
        player.SelectB_playerWaypoint = level.PPathB;
        player.playerPath?.PauseAndNextAnimstring(0.2f, player.stopAnimString);
        var assassin = Models.PlayerData.LastPlayedLevel == AssassinLevelIndex;
        topBar?.view.EleminateAssasinPanel.SetActive(assassin);
        // The ribbon stands for the whole fight: the cover view keeps the men and their bars below it too.
        CameraManager.Instance.KeepCoverGroupBelow(assassin ? topBar?.view.EleminateAssasinPanel : null);
        UIManager.Instance.FadeOut(null, StartPlay, 1, 1);
    }

    private static void StartPlay()
    {
        GameManager.Instance.inGamePlay = true;
        if (Ondrel.Banner.IsLoaded && !Ondrel.Banner.IsShowing)
        {
            Ondrel.Banner.Show();
        }
        else if (!Ondrel.Banner.IsLoaded && !Ondrel.Banner.IsShowing)
        {
            Ondrel.Banner.Load();
        }

        Managers.HitSfxManager.Instance.muted = false;
    }

    /// <summary>One group of the remote interstitial caps.</summary>
    private sealed class IntersCapGroup
    {
#pragma warning disable IDE1006 // a published name, kept as it is
        public string? groupName { get; set; }
        public List<string>? countries { get; set; }
        public int capValue { get; set; }
#pragma warning restore IDE1006
    }
}
