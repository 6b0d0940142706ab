using Valquor.Game;

namespace Valquor.Content;

public static partial class GameScreens
{
    /// <summary>A popup of the game's own: a canvas in its layer, the framed panel, and the view's blockers and content.</summary>
    internal static PopupFrame GamePopup<TView>(RectTransform root, TView view, string title, float width, float height, int layer, Tone? tone = null)
        where TView : AnimatedView
    {
        Canvas.AddTo(root, layer);
        var popup = root.Popup(title, width, height, tone);
        view.backgroundBlocker = popup.Dim.SceneObject;
        view.contentRoot = popup.Content.SceneObject;
        view.screenBlocker = popup.Blocker.SceneObject;
        return popup;
    }

    private static SettingsViewModel BuildSettings(RectTransform root)
    {
        var view = root.Add<SettingsView>();
        var popup = GamePopup(root, view, T("SETTINGS"), 940, 1380, Layer.PausingPopup);

        // The in-level form has Restart and Main menu and the map form has not: the panel fits whichever rows are shown.
        var list = popup.FittedBody(18);
        view.AudioToggle = SwitchRow(list, "ui/sound", T("SOUND"));
        view.VibrationToggle = SwitchRow(list, "ui/vibration", T("VIBRATION"));
        view.UnlimitedFPSToggle = SwitchRow(list, "ui/speed", T("SMOOTH FRAMES"));

        var aim = list.Well().Height(170);
        aim.Icon("crosshair", 70).TopLeft(26, 16);
        aim.Text(T("AIM SENSITIVITY")).Aligned(Align.Left).OneLine().Fill(120, 14, 160, 100);
        view.SensitivityValue = aim.Text("1.0", 50).Tint(Palette.Gold).Aligned(Align.Right).OneLine().Size(140, 70).TopRight(30, 12);
        view.SensitivitySlider = aim.Slider(0.5f, 760).Bottom(30);

        var actions = list.Row(24).Height(150).Add<Collapsing>(row => row.Height = 150);
        view.RestartButton = actions.Button(T("RESTART"), Tone.Reward, "ui/restart", 44).Size(380, 130).Named("RestartButton");
        view.MainMenuButton = actions.Button(T("MAIN MENU"), Tone.Navigate, "ui/home", 44).Size(380, 130).Named("MainMenuButton");
        var lower = list.Row(24).Height(130);
        view.AdSettingsButton = lower.Button(T("PRIVACY"), Tone.Quiet, "info", 40).Size(300, 120).Named("AdSettingsButton");
        view.RestorePurchaseButton = lower.Button(T("RESTORE"), Tone.Quiet, null, 40).Size(300, 120).Named("RestorePurchaseButton");
        view.ShopButton = lower.Button(T("SHOP"), Tone.Quiet, "ui/cart", 40).Size(260, 120).Named("ShopButton");
        view.ShopButton.SceneObject.SetActive(false);
        view.BottomCloseButton = lower.Button(T("OK"), Tone.Go, null, 48).Size(260, 120).Named("BottomCloseButton");

        // The popup has no music switch; the view's one is kept out of sight, unbound.
        view.MusicToggle = SwitchRow(popup.Panel.Group("Unused").Floating(), "ui/music", T("MUSIC"));
        view.MusicToggle.SceneObject.Parent!.Parent!.SetActive(false);
        view.TopCloseButton = popup.Close.Named("TopCloseButton");
        view.BackgroundCloseButton = popup.Dim.Named("BackgroundCloseButton");
        return root.Add<SettingsViewModel>(model => model.view = view);
    }

    private static MapSettingsViewModel BuildMapSettings(RectTransform root)
    {
        var view = root.Add<MapSettingsView>();
        var popup = GamePopup(root, view, T("SETTINGS"), 900, 760, Layer.Popup);
        var list = popup.FittedBody(18);
        view.AudioToggle = SwitchRow(list, "ui/sound", T("SOUND"));
        view.VibrationToggle = SwitchRow(list, "ui/vibration", T("VIBRATION"));
        var restore = list.Group("Restore").Height(130);
        view.RestorePurchaseButton = restore.Button(T("RESTORE"), Tone.Quiet, null, 40).Size(420, 120).Named("RestorePurchaseButton");
        view.RestorePurchaseButton.SceneObject.SetActive(false);
        view.CloseButton = popup.Close.Named("CloseButton");
        return root.Add<MapSettingsViewModel>(model => model.view = view);
    }

    /// <summary>A sunken row with a picture, a name and a sliding switch.</summary>
    private static ModernToggleElement SwitchRow(IUiElement list, string icon, string name)
    {
        var row = list.Well().Height(130);
        row.Icon(icon, 84).Left(26);
        row.Text(name).Aligned(Align.Left).OneLine().Fill(130, 0, 250, 0);
        var track = row.Rounded(Palette.Well, 48, Shapes.Outline).Named(name).Size(200, 92).Right(26).Blocking();
        var on = track.Picture(Shapes.Capsule(Tone.Go, 80)).Named("On").Fill(Shapes.Outline);
        var off = track.Picture(Shapes.Capsule(Tone.Quiet, 80)).Named("Off").Fill(Shapes.Outline);
        var onIcon = on.Text("ON", 34).OneLine().Wide(16, 96);
        var offIcon = off.Caption("OFF", 34).OneLine().Wide(96, 16);
        var travel = track.Group("Travel").Fill(46, 0);
        var closed = travel.Box(1, 1, "Closed").Left(-0.5f);
        var opened = travel.Box(1, 1, "Opened").Right(-0.5f);
        var knob = travel.Box(88, 88, "Knob").Left(-44);
        var onKnob = knob.Disc(Tone.Silver, 88);
        var offKnob = knob.Disc(Tone.Quiet, 88);
        var click = track.Hotspot().Named(name);
        return track.Add<ModernToggleElement>(toggle =>
        {
            (toggle.knob, toggle.closed, toggle.opened) = (knob, closed, opened);
            (toggle.onIcon, toggle.offIcon) = (on.SceneObject, off.SceneObject);
            (toggle.onKnob, toggle.offKnob) = (onKnob.SceneObject, offKnob.SceneObject);
            toggle.clickArea = click;
            _ = (onIcon, offIcon);
        });
    }

    private static StartMenuViewModel BuildStartMenu(RectTransform root)
    {
        var view = root.Add<StartMenuView>();
        // Under the level's own bar, whose gear opens the settings while the menu waits for its tap anywhere else.
        Canvas.AddTo(root, Layer.Hud - 1);
        var content = root.Group("Content");
        view.contentRoot = content.SceneObject;
        view.backgroundBlocker = null;

        // The name and the promise stand on a dark plate, so they read over the brightest street.
        var head = content.Rounded(Palette.Ink with { A = 0.78f }, 48).Named("Head").Size(980, 300).Top(300);
        head.Title("VALQUOR").Tint(Palette.Gold).OneLine().Size(900, 130).Top(24);
        head.Text(T("CLEAR EVERY COVER. AIM FOR THE HEAD."), 44).Height(120).Wide(50).Bottom(28);
        view.TapToPlayButton = content.Hotspot().Named("TapToPlayButton");
        var hint = view.TapToPlayButton.Box(800, 300, "TapToPlay").Bottom(520);

        // The scope's mark on the scope button's own gold, so that it reads over a dark street as well as a bright one.
        hint.Disc(Tone.Reward, 170).Top().Icon("ui/aim", 120);
        hint.Text(T("TAP TO PLAY"), 64).OneLine().Bottom();
        hint.Add<Game.ZarnikGame.LoopScale>(pulse => (pulse.Scale, pulse.Duration) = (new Vector3(1.08f), 0.6f));
        view.DailyRewardButton = content.IconButton("ui/calendar", Tone.Reward, 130, T("DAILY")).Named("DailyRewardButton").BottomLeft(40, 300);
        view.DailyRewardButton.SceneObject.SetActive(false);

        // The shop would only close the menu and leave the player standing, so it is not offered.
        view.ShopButton = content.IconButton("ui/cart", Tone.Navigate, 130, T("SHOP")).Named("ShopButton").BottomRight(40, 300);
        view.ShopButton.SceneObject.SetActive(false);
        return root.Add<StartMenuViewModel>(model => model.view = view);
    }
}
