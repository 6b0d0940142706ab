using Valquor.Game;
using Valquor.Game.Views;
using Valquor.Platform;

namespace Valquor.Content;

/// <summary>
/// The game's screens under one root, which holds the UI manager. Each screen is a template registered under
/// <see cref="ScreenFolder"/> whose root carries the screen's view model; the root makes all of them, in <see cref="_order"/> first,
/// so that a model may ask for the view models made before it.
/// </summary>
public static partial class GameScreens
{
    public const string RootPath = "Screens/Game";
    public const string ScreenFolder = "Screens/Game/";

    /// <summary>The drawing order of each layer; higher ones are drawn over lower ones and take the pointer first.</summary>
    public static class Layer
    {
        public const int Hud = 100;
        public const int Map = 1000;
        public const int TabScreen = 2000;
        public const int TopBar = 3000;
        public const int BottomBar = 3100;
        public const int Popup = 4000;
        public const int PausingPopup = 5000;
        /// <summary>Words that rise out of a tapped button, over whatever they pass.</summary>
        public const int Feedback = 6000;
        /// <summary>Below the system's own prompts and sheets, which must stay answerable while a level loads.</summary>
        public const int Cover = Overlay.SortOrder - 1000;
    }

    /// <summary>The screens that open first in a run, in the order in which their models are made.</summary>
    private static readonly string[] _order = ["TopBarViewModel"];

    /// <summary>Registers a screen's template; its builder makes the screen's canvas and returns its view model.</summary>
    public static void Register<T>(Func<RectTransform, T> build)
        where T : ViewModel => Resources.Register(ScreenFolder + typeof(T).Name, UiTemplate.Of(typeof(T).Name, build));

    /// <summary>The text of a key in the selected language.</summary>
    public static string T(string key) => GameTexts.Table[key];

    [LoadHook(LoadPhase.Content)]
    private static void RegisterAll()
    {
        GameTexts.SelectLanguage();
        Resources.Register(RootPath, UiTemplate.Of("Screens", BuildRoot));
        Register(BuildSettings);
        Register(BuildMapSettings);
        Register(BuildStartMenu);
        Register(BuildResources);
        Register(BuildRateUs);
        Register(BuildNotification);
        Register(BuildCrossPromo);
    }

    private static UIManager BuildRoot(RectTransform root)
    {
        Canvas.AddTo(root, Layer.Hud);
        var manager = root.Add<UIManager>();
        var module = root.Add<UIModule>();
        root.Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
        root.Add<TipManager>(tips => tips.TipLocalizationKeys = [.. Enumerable.Range(1, 6).Select(i => $"TIP_{i}")]);

        // The top bar's view model sits on the manager's own object, where the HUD pieces of the level look for it.
        var topBar = BuildTopBar(root, manager);
        module.viewModels.Add(topBar);
        manager.mapView = BuildMap(root, manager, topBar.view);

        var screens = Resources.Paths(ScreenFolder).OrderBy(path => Array.IndexOf(_order, path[ScreenFolder.Length..]) is var at && at < 0 ? int.MaxValue : at);
        foreach (var path in screens)
        {
            // Each screen covers the whole view, whatever size its builder left its root at.
            var screen = Resources.Expect<Template>(path)?.Instantiate(root.SceneObject, made => ((RectTransform)made.Transform).Stretch());
            if (screen?.Get<ViewModel>() is { } viewModel)
                module.viewModels.Add(viewModel);
        }

        WireTabScreens(module);
        PlaceCrossPromo(module, manager.mapView);

        // The tap-to-play hint lives in the start menu, so that closing the menu hides it.
        var startMenu = module.viewModels.OfType<StartMenuViewModel>().FirstOrDefault();
        manager.TapToPlay = startMenu?.view.contentRoot.Descendant("TapToPlay") ?? root.Group("TapToPlay").Hidden().SceneObject;
        BuildThrower(root);
        BuildShines(root);
        BuildCover(root, manager, topBar.view);
        foreach (var view in _mine.Select(name => module.viewModels.Find(model => model.GetType().Name == name)?.SceneObject).Append(topBar.SceneObject).Append(manager.mapView.SceneObject).Append(topBar.view.BottomMenuBar))
            GiveClicks(view);
        return manager;
    }

    /// <summary>The screens built here, whose buttons get their clicks here.</summary>
    private static readonly string[] _mine =
        ["SettingsViewModel", "MapSettingsViewModel", "StartMenuViewModel", "ResourcesViewModel", "RateUsViewModel", "NotificationViewModel"];

    /// <summary>A row or box that lists make while the game runs, with the same clicks as the screens built at start.</summary>
    internal static T WithClicks<T>(this T row) where T : Component
    {
        GiveClicks(row.SceneObject);
        return row;
    }

    /// <summary>
    /// Every button a haptic tap and a click of its kind: closing, tabs, locked or greyed out, collecting, a video, a purchase, or
    /// the plain one. The fight controls play their own.
    /// </summary>
    private static void GiveClicks(SceneObject? screen)
    {
        foreach (var button in screen?.GetAllInChildren<Button>(includeInactive: true) ?? [])
        {
            if (button.Get<ButtonAudio>() != null || button is ButtonAdvanced || button.SceneObject.Name is "Dim" or "Hotspot")
                continue;
            var name = button.SceneObject.Name;
            button.SceneObject.Add<ButtonAudio>(audio =>
            {
                audio.buttonType = name.Contains("Close", StringComparison.Ordinal) ? Game.Managers.AudioManager.ButtonType.CloseButton
                    : button.SceneObject.Parent?.Name.StartsWith("Tab", StringComparison.Ordinal) == true ? Game.Managers.AudioManager.ButtonType.CategoryChangeButton
                    : name.Contains("Locked", StringComparison.Ordinal) || name.StartsWith("Disabled", StringComparison.Ordinal) ? Game.Managers.AudioManager.ButtonType.LockButton
                    : name.Contains("Collect", StringComparison.OrdinalIgnoreCase) ? Game.Managers.AudioManager.ButtonType.CollectButton
                    : name.Contains("X2", StringComparison.Ordinal) ? Game.Managers.AudioManager.ButtonType.RewardVideoButton
                    : name is "Buy" or "UpgradeButton" ? Game.Managers.AudioManager.ButtonType.PurchaseButton
                    : name is "Plus" or "Player" or "SettingsButton" or "TopbarSettingButton" ? Game.Managers.AudioManager.ButtonType.OpenButton
                    : Game.Managers.AudioManager.ButtonType.DefaultButton;
            });
        }
    }

    /// <summary>The cover that hides a level while it loads, with a tip; it takes every tap while it shows.</summary>
    private static void BuildCover(RectTransform root, UIManager manager, TopBarView topBar)
    {
        var cover = root.Group("Cover");
        Canvas.AddTo(cover, Layer.Cover);
        cover.Backdrop(Tone.Quiet);

        // A picture of the fight on the scope button's gold, picked at random once a run: ink on the dark cover would barely show.
        var words = cover.Group("Words");
        manager.coverWords = words.SceneObject;
        words.Disc(Tone.Reward, 300).At(0, 160).Icon("ui/aim", 210).SceneObject.Add<Game.Controls.SlideLoadingControl>(slides =>
            slides.slideImgs = [.. new[] { "ui/aim", "ui/head-shot", "ui/blast", "ui/tank", "ui/heli" }.Select(Icons.Get).OfType<Sprite>()]);
        words.Title("VALQUOR").Tint(Palette.Gold).At(0, -60);
        topBar.TipText = words.Caption("", 40).Wide(120).Height(200).Bottom(260);
        topBar.TipText.RichText = false;
        topBar.TipText.Wrap = true;
        manager.fade = cover.Add<FadeGroup>(fade => fade.Alpha = 0);
        cover.SceneObject.SetActive(false);
    }
}
