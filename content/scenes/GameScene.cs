using Valquor.Game;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;

namespace Valquor.Content;

/// <summary>
/// The game scene: the sun, every manager with its authored data, the player, the cameras and the screens, and last the game
/// manager, whose creation sets the run up and starts the first level.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";
    private const float InterfaceVolume = 0.8f;
    private const float MusicVolume = 0.3f;

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var sunObject = scene.Add("Sun");
        // Light rays and sun-coloured particles of the levels find the sun by this tag.
        sunObject.Tag = "Sun";
        var sun = sunObject.Add<Light>(light => (light.Kind, light.CastsShadows) = (LightKind.Sun, true));

        // The economy comes first: the screens subscribe to what it reports when it loads.
        var managers = scene.Add("Managers");
        managers.AddChild("ResourcesManager").Add<ResourcesManager>();
        managers.AddChild("InventoryManager").Add<InventoryManager>();
        managers.AddChild("ItemManager").Add<ItemManager>();
        managers.AddChild("EquipmentManager").Add<EquipmentManager>();
        managers.AddChild("WeaponUpgradeManager").Add<Game.Managers.WeaponDamageManager.WeaponUpgradeManager>();
        managers.AddChild("CharacterUpgradeManager").Add<Game.Managers.CharacterUpgradeManager.CharacterUpgradeManager>();
        managers.AddChild("LootBoxManager").Add<LootBoxManager>();
        managers.AddChild("BattlePassManager").Add<BattlePassManager>(ProgressionTables.FillBattlePass);
        managers.AddChild("AchievementManager").Add<AchievementManager>(ProgressionTables.FillAchievements);
        managers.AddChild("LeaderboardManager").Add<LeaderboardManager>();
        managers.AddChild("LootboxItemManager").Add<LootboxItemManager>();
        managers.AddChild("VuvazusLuckManager").Add<VuvazusLuckManager>();
        managers.AddChild("DailyRewardManager").Add<DailyRewardManager>(ProgressionTables.FillDailyRewards);
        managers.AddChild("StoreManager").Add<StoreManager>();
        managers.AddChild("IApController").Add<IApController>();
        managers.AddChild("NoAdsOfferManager").Add<NoAdsOfferManager>();
        managers.AddChild("EnemyManager").Add<EnemyManager>();
        managers.AddChild("EnemyLevelManager").Add<EnemyLevelManager>();
        managers.AddChild("LevelDifficultyManager").Add<LevelDifficultyManager>();
        managers.AddChild("TutorialManager").Add<TutorialManager>();
        managers.AddChild("newSlowMotionManager").Add<newSlowMotionManager>();
        managers.AddChild("AudioManager").Add<AudioManager>(audio =>
        {
            AudioTables.Fill(audio);
            audio._uiAudioSource = audio.SceneObject.AddChild("Interface").Add<SoundSource>(source => source.Volume = InterfaceVolume);
            audio._gameSoundAudioSource = audio.SceneObject.AddChild("Music").Add<SoundSource>(source =>
                (source.Volume, source.Loop) = (MusicVolume, true));
            audio._alertAuidoSource = audio.SceneObject.AddChild("Alert").Add<SoundSource>();
        });
        managers.AddChild("HitObjectManager").Add<HitObjectManager>(AudioTables.Fill);
        managers.AddChild("HitSfxManager").Add<HitSfxManager>(AudioTables.Fill);
        managers.AddChild("ObjectPool").Add<ObjectPool>();
        managers.AddChild("WaitUtils").Add<WaitUtils>();
        managers.AddChild("RamBasedResolutionScaler").Add<RamBasedResolutionScaler>();
        managers.AddChild("RateUsReviewController").Add<RateUsReviewController>();
        managers.AddChild("facebokInit").Add<facebokInit>();
        managers.AddChild("LevelManager").Add<LevelManager>(levels =>
        {
            levels.levelList = Resources.Require<List<LevelList>>("Levels/Catalogue");
            levels.environmentLight = sun;
            levels.DaySkyBox = [.. Skies.Day];
            levels.NightSkyBox = [.. Skies.Night];
            levels.NightVisionSkyBox = Skies.NightVision;
        });

        // The screens go before the player and the game manager, whose set-up reaches for them.
        Resources.Require<Template>(GameScreens.RootPath).Instantiate(scene.Add("Screens"));
        var player = Player.PlayerTemplate.Template.Instantiate(scene.Add("Player"));
        // The body waits, switched off, until the first level starts loading; the controller above it stays reachable.
        var model = player.characterFBX!;
        model.SetActive(false);
        var cameras = Cameras.CameraRig.Build(scene.Add("CameraRig"));
        Cameras.CameraRig.FollowPlayer(cameras, player);

        var debug = DebugControls(scene);
        scene.Add("GameManager").Add<GameManager>(hub =>
        {
            (hub.firstSession, hub.debugMode, hub.MainPlayer) = (true, false, model);
            (hub.levelGoToInput, hub.saveLevelButton, hub.levelNumber) = debug;
        });
    }

    /// <summary>The testers' level jump: a number, a button and the level it went to.</summary>
    private static (TextInput, Button, Label) DebugControls(Scene scene)
    {
        var root = RectTransform.Create("DebugLevelJump");
        Canvas.AddTo(root, sortOrder: 50);
        var row = root.Row(16).Size(700, 110).TopLeft(40, 330);
        var input = row.TextField("Level").Size(260, 100);
        var go = row.Button("GO", Tone.Navigate, fontSize: TextSize.Label).Size(180, 100).OnClick(static () => GameManager.Instance.DebugSetLevel());
        var shown = row.Text("", TextSize.Label).Snug();
        input.SceneObject.SetActive(false);
        go.SceneObject.SetActive(false);
        return (input, go, shown);
    }
}
