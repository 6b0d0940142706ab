/*
 * Builds the HUD shown during a level and the bar of currencies and profile, and stores their
 * elements in one TopBarView. BuildTopBar lays out the HUD, hands it to the UIManager as
 * InGamePanel, then calls the helpers for the purchase sheet, the shot feedback and the top bar.
 * The model is added last, once the view's fields are filled. Shot feedback goes to a
 * DistanceGUIManager on the HUD instead of the view, with its messages taken from the _infoParts
 * table.
 */
using Valquor.Game;
using Valquor.Game.Managers;

namespace Valquor.Content;

public static partial class GameScreens
{
    /// <summary>The in-level HUD and, in its own layer over the map, the bar of currencies and the profile.</summary>
    private static TopBarViewModel BuildTopBar(RectTransform root, UIManager manager)
    {
        var view = root.Add<TopBarView>();
        var content = root.Group("TopBar");
        view.contentRoot = content.SceneObject;
        var hud = content.Group("InGamePanel");
        // The HUD and the top bar are siblings under the same content, so the manager can switch
        // the HUD without touching the bar.
        manager.InGamePanel = hud;

        // The negative inset pushes the glow 300 past every edge, and its zero alpha keeps it
        // unseen until something raises the tint.
        view.DamageEffect = hud.Picture(Shapes.Glow).Named("DamageEffect").Fill(-300).Tint(Palette.Red, 0).SceneObject;
        view.LowHealthDarker = hud.Solid(Color.Rgb(0x3A0000, 0)).Named("LowHealthDarker").Hidden();
        view.HeartBeat = hud.Add<SoundSource>(sound => (sound.Clip, sound.Loop) = (Sfx.Heartbeat, true));
        view.RightTouchLine = hud.Solid(Palette.Gold with { A = 0.6f }).Named("RightTouchLine").Width(10).Fill(0, 0, 0, 0).Width(10).Right(75).Hidden().SceneObject;
        view.LeftTouchLine = hud.Solid(Palette.Gold with { A = 0.6f }).Named("LeftTouchLine").Width(10).Left(75).Hidden().SceneObject;

        // Health, top left.
        var health = hud.Box(420, 130, "Health").TopLeft(30, 40);
        // Made before the green bar and at the same place and size, so it lies behind and shows
        // only where it is filled further than the green one.
        view.PlayerHealthBarWhite = health.Rounded(Color.White, 26).Named("Trail").Size(300, 46).Left(100).Filled(FillMode.LeftToRight);
        view.PlayerHealthBarSlider = health.Bar(Tone.Go, 1, 300, 46).Named("HealthBar").Left(100);
        // The disc covers 0 to 130 while the bars start at 100, so it hides their first 30 units;
        // being made later, it lies on top.
        var face = health.Disc(Tone.Navigate, 130).Left();
        view.CharacterLifeBarFaceBackground = face;
        face.Icon("ui/soldier", 96).Add<Game.Managers.CharacterUpgradeManager.HealthBarFace>();
        var enemies = hud.Rounded(Palette.Well, 38, 5).Named("Enemies").Size(170, 76).TopLeft(40, 190);
        enemies.Icon("skull", 58).Left(18);
        view.EnemyCountText = enemies.Text("0").OneLine().Fill(80, 0, 20, 0);

        // Level and boss, top middle.
        view.LevelIndicator = hud.Title("LEVEL 1").OneLine().Size(440, 84).Top(40);
        // These two labels are never seen as built: LevelIndicator carries the visible level, and
        // they only give the view's fields something to hold.
        view.CurrentLevelText = hud.Caption("").Hidden();
        view.NextLevelText = hud.Caption("").Hidden();
        var boss = hud.Box(420, 110, "BossIconPanel").Top(150);
        view.BossIconPanel = boss.SceneObject;
        boss.Rounded(Palette.Well, 28, 5).Named("BossTrack").Size(312, 52).Right(4);
        // Leaves an even rim of 6 inside the track: (312 - 300) / 2 across, (52 - 40) / 2 down,
        // and 10 - 4 on the right.
        view.BossHealth = boss.Rounded(Palette.Red, 22).Named("BossHealth").Size(300, 40).Right(10).Filled(FillMode.LeftToRight);
        view.BossIcon = boss.Disc(Tone.Danger, 104).Left().Icon("ui/boss", 84);
        boss.SceneObject.SetActive(false);

        view.SettingsButton = hud.IconButton("gear", Tone.Navigate, 120).Named("SettingsButton").TopRight(30, 40);
        view.ReloadingPanel = hud.Tag(T("RELOADING"), Tone.Quiet, 360).Face.Named("ReloadingPanel").Bottom(420).Hidden().SceneObject;
        view.EleminateAssasinPanel = hud.Ribbon(T("ELIMINATE THE TARGET"), Tone.Danger, 54).Face.Size(900, 130).Top(300).Hidden().SceneObject;

        // Controls, along the bottom.
        // The three fight controls give their own tap and sound, always on; the scope's is the scope sound.
        view.FpsOpenButton = hud.RoundButton<ButtonAdvanced>("ui/aim", Tone.Reward, 300).With(scope => scope.visionButton = true)
            .Named("FpsOpenButton").Bottom(110);
        view.FpsOpenButton.Add<ContinuousButtonBehavior>();
        var medkit = hud.IconButton<ButtonAdvanced>("ui/medkit", Tone.Navigate, 170).Named("UseMedKitButton").BottomLeft(110, 130);
        view.UseMedKitButton = medkit;
        // Added switched off, so the button rests at its normal size until the component is
        // enabled.
        medkit.Add<Game.ZarnikGame.LoopScale>(pulse => (pulse.Scale, pulse.Duration, pulse.UsingTween) = (new Vector3(1.12f), 0.4f, true)).Enabled = false;
        var count = medkit.Badge("1", Tone.Go);
        view.MedKitCount = count.Label;
        // A second badge on the same button, with a video icon in place of the count. It starts
        // hidden, so the count is what shows first.
        view.MedkitGetWithAddObject = medkit.Badge("", Tone.Reward).Face.With(badge => badge.Icon("video", 40)).SceneObject;
        view.MedkitGetWithAddObject.SetActive(false);
        var swap = hud.IconButton<ButtonAdvanced>("ui/pistol", Tone.Navigate, 170).Named("ChangeWeapon").BottomRight(110, 130);
        view.ChangeWeapon = swap;
        // The two weapon pictures share one button: this is the button's own icon, and the rifle
        // is a second icon over it that starts hidden. Show one at a time.
        view.PistolChangeImage = swap.Icon!.SceneObject;
        view.VuvazuChangeImage = swap.Icon("ui/rifle", 130).Hidden().SceneObject;
        // Stands right above the weapon button, which is as wide and ends at 130 + 170 = 300 from
        // the bottom, 10 below this box.
        var bullets = hud.Box(170, 70, "BuletView").BottomRight(110, 310);
        view.BuletView = bullets.SceneObject;
        bullets.Rounded(Palette.Well with { A = 0.8f }, 30).Named("Clip");
        view.BulletIndicator = bullets.Text("x5", 50).OneLine();

        // Built under the root, not the content, so hiding the content leaves the waiting sheet
        // able to show.
        view.IapLoadingPanel = BuildPurchaseWaiting(root);
        BuildShotFeedback(hud);
        BuildTopPanel(root, content, view);

        // The darkening beats with the heart: one swell a second.
        return root.Add<TopBarViewModel>(model => (model.view, model.Frequency) = (view, 1f));
    }

    /// <summary>
    /// Makes the bar in a canvas of its own under the content. The view gets two handles: Panel,
    /// the full-size holder, and TopBarGameObject, the strip inside it.
    /// </summary>
    private static void BuildTopPanel(RectTransform root, RectTransform content, TopBarView view)
    {
        var layer = content.Group("TopPanel");
        Canvas.AddTo(layer, Layer.TopBar);
        // The panel spans the view, and the bar hangs from its top edge, which the view model lowers below a notch.
        var safeArea = layer.Group("Panel");
        var panel = safeArea.Strip(150).Named("Bar").Top();
        view.Panel = safeArea.SceneObject;
        view.TopBarGameObject = panel.SceneObject;
        var avatar = panel.IconButton("ui/soldier", Tone.Navigate, 120).Named("Player").Left(20);
        view.Player = avatar;
        view.PlayerAvatar = avatar.Icon!;
        view.PlayerName = panel.Caption("PLAYER", 30).Hidden();
        // The number under the avatar is the player's experience, and says so.
        var xp = avatar.Tag("0", Tone.Quiet, 140);
        xp.Face.Bottom(-34);
        xp.Face.Text(T("XP"), 30).OneLine().Tint(Palette.Gold).Aligned(Align.Left).Fill(18, 0, 0, 4);
        // Leaves 140 - 58 - 12 = 70 for the number, to the right of the "XP" word that starts at
        // 18.
        xp.Label.Fill(58, 0, 12, 4);
        view.PlayerXp = xp.Label;
        // The battle pass's completion banner: a star, the message, and the stars won; it rests off the right edge. It slides in
        // above the controls, where it hides none of the HUD's counters, bars or shot feedback.
        var news = layer.Plate(Tone.Premium).Named("BattlepassNews").Size(1000, 130).Bottom(520, 1125);
        news.Rect.Icon("star", 90).Left(24);
        news.Rect.Text("", 38).Aligned(Align.Left).Fill(130, 10, 200, 10);
        news.Rect.Well(30).Size(160, 100).Right(24).Rect.Text("", 48).OneLine().Tint(Palette.Gold);
        // Only the rectangle is handed over. The message and the star count have no field of their
        // own, so code that fills them must go through its children; keep their order in mind when
        // adding any.
        view.BattlepassNews = news.Rect;

        // Keeps 20 clear on both sides: the avatar ends at 20 + 120 = 140 on the left, the gear at
        // 20 + 110 = 130 on the right.
        var row = panel.Row(22).Fill(160, 0, 150, 0);
        (view.MoneyObject, view.MmoneyIndicator, view.MoneyButton) = Currency(row, "money", "0");
        (view.GoldObject, view.GoldIndicator, view.GoldButton) = Currency(row, "gold", "0");
        (view.TicketObject, view.TicketCountIndicator, view.TicketButton) = Currency(row, "ticket", "0");
        // Makes the money counter itself a button. It is added after the plus and would lie over
        // it, so it stops 74 from the right, past the plus's 4 + 64 = 68.
        view.MoneyIndicatorShopButton = view.MoneyObject.Group("Shop").Hotspot().Named("MoneyIndicatorShopButton").Fill(0, 0, 74, 0);
        view.TopbarSettingButton = panel.IconButton("gear", Tone.Navigate, 110).Named("TopbarSettingButton").Right(20);
        view.ProfileEditPanel = BuildProfileEditor(root);
        // Hides the holder, not the layer, so showing the bar again takes only view.Panel.
        safeArea.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Returns the counter's box, amount label and plus button in the order the callers unpack
    /// them. The amount gets 250 - 78 - 72 = 100 units; longer numbers have to fit in that.
    /// </summary>
    private static (RectTransform Box, Label Amount, Button Plus) Currency(IUiElement row, string icon, string amount)
    {
        var counter = row.Counter(icon, amount).Size(250, 76);
        counter.Label.Fill(78, 0, 72, 0);
        var plus = counter.RoundButton("plus", Tone.Go, 64).Named("Plus").Right(4);
        return (counter.Rect, counter.Label, plus);
    }

    /// <summary>The sheet over everything while the store answers a purchase.</summary>
    private static SceneObject BuildPurchaseWaiting(RectTransform root)
    {
        var layer = root.Group("IapLoadingPanel");
        // Above the notification popup at Layer.Cover - 20, and still below the cover.
        Canvas.AddTo(layer, Layer.Cover - 10);
        layer.Dim();
        var panel = layer.Panel().Size(720, 300);
        panel.Icon("clock", 120).Top(40);
        panel.Text(T("CONNECTING TO THE STORE")).OneLine().Wide(40).Bottom(50);
        // Returned inactive; whoever starts a purchase shows it through the view's
        // IapLoadingPanel.
        layer.SceneObject.SetActive(false);
        return layer.SceneObject;
    }

    /// <summary>
    /// Fills a DistanceGUIManager on the HUD with three panels: the shot's distance and icon, a
    /// message about a destroyed target, and a row of target icons.
    /// </summary>
    private static void BuildShotFeedback(RectTransform hud)
    {
        var feedback = hud.Add<DistanceGUIManager>();
        // Starts at 260, exactly where the boss panel ends (150 + 110).
        var distance = hud.Box(700, 220, "DistancePanel").Top(260);
        feedback.DistancePanel = distance.SceneObject;
        feedback.showImage = distance.Icon("skull", 120).Top();
        feedback.distanceText = distance.Text("", 54).Tint(Palette.Gold).OneLine().Bottom();
        (feedback.HeadShotIcon, feedback.ArmorIcon, feedback.ExplosionIcon, feedback.OneShotTwoKillIcon) =
            (Icons.Get("skull"), Icons.Get("ui/armor"), Icons.Get("ui/blast"), Icons.Get("ui/double-kill"));

        var info = hud.Rounded(Palette.Panel, 40, 6).Named("InfoPanel").Size(640, 130).Top(420);
        feedback.infoPanel = info.SceneObject;
        feedback.background = info;
        feedback.infoImage = info.Icon(null, 100).Left(20);
        feedback.infoText = info.Text("").OneLine().Fill(140, 0, 30, 0);
        info.SceneObject.SetActive(false);
        // Assigned by key, so a kind listed twice keeps its last entry. The tone gives the message
        // only its Bottom colour.
        foreach (var (kind, icon, text, tone) in _infoParts)
            feedback.infoPart[kind] = new DistanceGUIManager.Informations(Icons.Get(icon), T(text), tone.Bottom);

        // Takes the same spot as the info panel, 420 from the top, so the two overlap if both are
        // shown; both start hidden.
        var targets = hud.Box(600, 140, "TargetPanel").Top(420);
        feedback.targetPanel = targets.SceneObject;
        var holder = targets.Row(16).Named("Targets");
        feedback.targetsObj = holder.SceneObject;
        // A template, not an element: copies go into the Targets row. Four of them take 4 * 120 +
        // 3 * 16 = 528 of the 600 available.
        feedback.targetImage = UiTemplate.Plain("Target", target => target.Size(120).Icon(null, 120));
        targets.SceneObject.SetActive(false);
        feedback.targets[DistanceGUIManager.targetState.Enemy] = new(Icons.Get("skull"));
        feedback.targets[DistanceGUIManager.targetState.Car] = new(Icons.Get("ui/car"));
        feedback.targets[DistanceGUIManager.targetState.Tank] = new(Icons.Get("ui/tank"));
        feedback.targets[DistanceGUIManager.targetState.Building] = new(Icons.Get("ui/building"));
    }

    /// <summary>
    /// One message per kind of destroyed target. Text is the key given to T, so a change here needs
    /// the same change in the translations. A new kind needs a row here to get an entry in
    /// infoPart.
    /// </summary>
    private static readonly (DistanceGUIManager.missionInfoState Kind, string Icon, string Text, Tone Tone)[] _infoParts =
    [
        (DistanceGUIManager.missionInfoState.Building, "ui/building", "BUILDING DESTROYED", Tone.Danger),
        (DistanceGUIManager.missionInfoState.Tank, "ui/tank", "TANK DESTROYED", Tone.Danger),
        (DistanceGUIManager.missionInfoState.Car, "ui/car", "CAR DESTROYED", Tone.Danger),
        (DistanceGUIManager.missionInfoState.Heli, "ui/heli", "HELICOPTER DOWN", Tone.Danger),
        (DistanceGUIManager.missionInfoState.Air, "ui/plane", "AIRCRAFT DOWN", Tone.Danger),
        (DistanceGUIManager.missionInfoState.Ship, "ui/ship", "SHIP SUNK", Tone.Navigate),
        (DistanceGUIManager.missionInfoState.Train, "ui/train", "TRAIN STOPPED", Tone.Reward),
    ];
}
