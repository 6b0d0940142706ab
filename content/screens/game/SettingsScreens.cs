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
        var list = popup.Body.Column(18).Fill(0, 20, 0, 330);
        view.AudioToggle = SwitchRow(list, "ui/sound", T("SOUND"));
        view.VibrationToggle = SwitchRow(list, "ui/vibration", T("VIBRATION"));
        view.UnlimitedFPSToggle = SwitchRow(list, "ui/speed", T("SMOOTH FRAMES"));

        // The popup has no music switch; the view's one is kept out of sight, unbound.
        view.MusicToggle = SwitchRow(popup.Body.Group("Unused"), "ui/music", T("MUSIC"));
        view.MusicToggle.SceneObject.Parent!.Parent!.SetActive(false);

        var aim = list.Well().Height(170);
        aim.Icon("crosshair", 70).TopLeft(26, 16);
        aim.Text(T("AIM SENSITIVITY")).Aligned(Align.Left).OneLine().Fill(120, 14, 160, 100);
        view.SensitivityValue = aim.Text("1.0", 50).Tint(Palette.Gold).Aligned(Align.Right).OneLine().Size(140, 70).TopRight(30, 12);
        view.SensitivitySlider = aim.Slider(0.5f, 760).Bottom(30);

        var actions = popup.Body.Row(24).Height(140).Bottom(170);
        view.RestartButton = actions.Button(T("RESTART"), Tone.Reward, "ui/restart", 44).Size(380, 130).Named("RestartButton");
        view.MainMenuButton = actions.Button(T("MAIN MENU"), Tone.Navigate, "ui/home", 44).Size(380, 130).Named("MainMenuButton");
        var lower = popup.Body.Row(24).Height(130).Bottom(10);
        view.AdSettingsButton = lower.Button(T("PRIVACY"), Tone.Quiet, "info", 40).Size(300, 120).Named("AdSettingsButton");
        view.RestorePurchaseButton = lower.Button(T("RESTORE"), Tone.Quiet, null, 40).Size(300, 120).Named("RestorePurchaseButton");
        view.ShopButton = lower.Button(T("SHOP"), Tone.Quiet, "ui/cart", 40).Size(260, 120).Named("ShopButton");
        view.ShopButton.SceneObject.SetActive(false);
        view.BottomCloseButton = lower.Button(T("OK"), Tone.Go, null, 48).Size(260, 120).Named("BottomCloseButton");
        view.TopCloseButton = popup.Close.Named("TopCloseButton");
        view.BackgroundCloseButton = popup.Dim.Named("BackgroundCloseButton");
        return root.Add<SettingsViewModel>(model => model.view = view);
    }

    private static MapSettingsViewModel BuildMapSettings(RectTransform root)
    {
        var view = root.Add<MapSettingsView>();
        var popup = GamePopup(root, view, T("SETTINGS"), 900, 760, Layer.Popup);
        var list = popup.Body.Column(18).Fill(0, 20, 0, 170);
        view.AudioToggle = SwitchRow(list, "ui/sound", T("SOUND"));
        view.VibrationToggle = SwitchRow(list, "ui/vibration", T("VIBRATION"));
        view.RestorePurchaseButton = popup.Body.Button(T("RESTORE"), Tone.Quiet, null, 40).Size(420, 120).Bottom(10).Named("RestorePurchaseButton");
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
        Canvas.AddTo(root, Layer.Popup);
        var content = root.Group("Content");
        view.contentRoot = content.SceneObject;
        view.backgroundBlocker = null;
        content.Title("VALQUOR").Top(260).Size(900, 120);
        content.Text(T("CLEAR EVERY COVER. AIM FOR THE HEAD."), 44).Height(130).Top(370).Wide(80);
        view.TapToPlayButton = content.Hotspot().Named("TapToPlayButton");
        var hint = view.TapToPlayButton.Box(800, 300, "TapToPlay").Bottom(520);
        hint.Icon("ui/aim", 150).Top();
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
