/*
 * Boots a headless game for the economy tests and gives them short ways to reach weapons,
 * characters, balances and screens. Launch registers a loading scene and a game scene, starts the
 * app definition with those two, and returns the host once the game scene is active and Pellmar
 * reports ready. The remaining helpers go through manager singletons, so a test calls Launch
 * before using them. Balances change through the resource event, so a subscriber added before
 * SetBalance sees that change too.
 */
using KorvantaGames.GameUtilities.Managers;
using KorvantaGames.PellmarModule;
using Valquor.Content;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Platform;

namespace Valquor.Game.Tests.Economy;

/// <summary>
/// The real start-up on the stand-ins and the shipped content, into a game scene with the economy's managers and, last as in the game,
/// the game manager.
/// </summary>
internal static class ResultsWorld
{
    public static HeadlessHost Launch(string? profile = null, Action? beforeLaunch = null)
    {
        const string loading = "Results loading";
        const string game = "Results game";
        Scenes.Register(loading, _ =>
        {
            // Consent is stored before the initializer is added, so start-up finds an answer
            // already in the preferences.
            Preferences.SetInt("userConsent", 1);
            new SceneObject("Sequencer").Add<GameInitializeManager>();
        });
        Scenes.Register(game, _ =>
        {
            var managers = new SceneObject("Managers");
            managers.AddChild("AudioManager").Add<Managers.AudioManager>(audio =>
            {
                audio._uiAudioSource = audio.SceneObject.AddChild("Interface").Add<SoundSource>();
                audio._gameSoundAudioSource = audio.SceneObject.AddChild("Music").Add<SoundSource>();
                audio._alertAuidoSource = audio.SceneObject.AddChild("Alert").Add<SoundSource>();
            });
            managers.AddChild("UI").Add<UIManager>(ui => ui.fade = RectTransform.Create("Fade", ui.SceneObject).SceneObject.Add<FadeGroup>());
            managers.Add<LevelManager>(levels => levels.levelList = Resources.Require<List<Managers.LevelList>>("Levels/Catalogue"));
            managers.Add<ResourcesManager>();
            managers.Add<StoreManager>();
            managers.Add<IApController>();
            new SceneObject("GameManager").Add<GameManager>();
        });
        PlatformSettings.Set("notifications.promptAnswer", true);
        // Runs after the scenes are registered and before the host starts, so a test can seed
        // preferences that start-up then reads.
        beforeLaunch?.Invoke();
        var host = TestWorld.Launch(ValquorApp.Definition with { Scenes = [loading, game] }, profile);
        // The active scene alone is not enough: the wait also needs Pellmar to be ready, and the
        // launch fails here instead of inside a later test.
        Assert.True(host.RunUntil(() => Scenes.Active.Name == game && Pellmar.Instance.Ready), "The game scene never became ready.");
        host.Step(2);
        return host;
    }

    public static WeaponUpgradeManager Weapons => WeaponUpgradeManager.Instance;

    public static CharacterUpgradeManager Characters => CharacterUpgradeManager.Instance;

    public static int Balance(Resources_Enum currency) => ResourcesManager.Instance.ResourcesList[currency];

    /// <summary>Sets a balance through the resource event, as every grant and spend in the game goes.</summary>
    public static void SetBalance(Resources_Enum currency, int amount) =>
        GameEventsManager.ResourceGet.Raise((currency, amount - Balance(currency)));

    /// <summary>Makes the named screens from their templates and starts the screen registry on them.</summary>
    public static void OpenScreens(params string[] viewModels)
    {
        foreach (var name in viewModels)
            UIModule.Instance.viewModels.Add(Resources.Require<Template>("Screens/Game/" + name).Instantiate().Require<ViewModel>());
        // Called after the loop, so the registry starts with all the named screens already in its
        // list.
        UIModule.Instance.InitializeModule();
    }

    /// <summary>
    /// Single throws when the name is missing or used twice, so a renamed weapon fails at the
    /// lookup.
    /// </summary>
    public static WeaponData Weapon(string name) => Weapons.AllWeapons.Single(weapon => weapon.Name == name);

    public static CharacterData Character(string name) => Characters.AllCharacters.Single(character => character.Name == name);
}
