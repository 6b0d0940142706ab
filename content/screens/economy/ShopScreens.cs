using Valquor.Game;
using Valquor.Game.UI;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;
using Valquor.Game.ZarnikGame;

namespace Valquor.Content;

/// <summary>
/// The weapon and character shops, tabs of the bottom bar: the showroom's picture on top, the skins under it, the stats and the
/// actions in a panel, and the catalogue below. The top bar and the bottom bar stay over them.
/// </summary>
public static partial class ResultScreens
{
    private const int TabScreenLayer = 2000;

    /// <summary>The room the top bar and the bottom bar leave between them.</summary>
    private const float TopBarRoom = 170;
    private const float BottomBarRoom = 210;

    /// <summary>How far the bottom bar's open tab rises into the room, its outline included.</summary>
    private const float RaisedTabRoom = 40;

    private static void RegisterShops()
    {
        Register(BuildWeaponShop);
        Register(BuildCharacterShop);
    }

    private static WeaponUpgradeViewModel BuildWeaponShop(RectTransform root)
    {
        var view = root.Add<WeaponUpgradeView>();
        var content = ShopScreen(root, view);
        var room = content.Group("Room").Fill(0, TopBarRoom, 0, BottomBarRoom);

        // The name and the stars over the weapon.
        view.SelectedWeaponName = room.Title("").OneLine().Wide(40).Top(0);
        var stars = room.Row(10).Size(300, 70).Top(86);
        for (var i = 0; i < 3; i++)
        {
            var star = stars.Group("Star").Size(64);
            view.WeaponBlackStars.Add(star.Icon("star-empty", 64).SceneObject);
            view.WeaponGreenStars.Add(star.Icon("star", 64).SceneObject);
        }

        var stage = ShowroomPicture(room, 150, 358);
        var spawner = Showroom.Ensure();
        spawner.VuvazuShine = stage.Glow(Palette.Gold, 700).SceneObject;
        spawner.PistolShine = spawner.VuvazuShine;
        spawner.VuvazuShine.MoveToBack();
        spawner.VuvazuShine.SetActive(false);

        SkinRow(room, 513, view, index => UIModule.Get<WeaponUpgradeViewModel>()?.SelectSkin(index));

        // Stats on the left, what can be done with the weapon on the right.
        var panel = room.Panel().Wide(30).Height(410).Top(648);
        view.LevelTxt = panel.Text("", 54).Tint(Palette.Gold).Aligned(Align.Left).OneLine().Size(360, 70).TopLeft(40, 26);
        view.WeaponSlider = panel.Bar(Tone.Reward, 0, 280, 22).TopLeft(250, 52).With(bar => bar.Interactable = false);
        var stats = panel.Column(12).Size(560, 290).BottomLeft(30, 34);
        (view.DamageText, view.DamageSlider, view.DamageUpgradeIncreaseText) = StatRow(stats);
        (view.CapacityText, view.CapacitySlider, view.CapacityUpgradeIncreaseText) = StatRow(stats);
        (view.ReloadText, view.ReloadSlider, view.ReloadUpgradeIncreaseText) = StatRow(stats);

        var actions = ActionPanel(panel, "weapon-part", view);
        (view.MoneyCostTxt, view.WeaponPartCostTxt, view.UpgradeButtonArrowIcon) = (actions.Money, actions.Second, actions.Arrow);
        (view.BundleButtonText, view.MaxUpgradePanel) = (actions.BundleText, actions.Max);
        view.HalfScreenWidthItems = [];

        // The two lists, one tab each, high enough that two rows of a list show whole above the bottom bar's open tab.
        var tabs = room.Row(24).Size(1000, 106).Top(1066);
        view.VuvazuSelectButton = Tab(tabs, T("VUVAZUS"), "crosshair", out var vuvazuArrow);
        view.PistolSelectButton = Tab(tabs, T("PISTOLS"), "crosshair", out var pistolArrow);
        (view.VuvazuUpgradeArrowIcon, view.PistolUpgradeArrowIcon) = (vuvazuArrow, pistolArrow);
        view.VuvazuUpgradePanel = WeaponList(room, "Vuvazus");
        view.PistolUpgradePanel = WeaponList(room, "Pistols");
        view.WeaponUpgradeButtonPrefab = _weaponButtonTemplate;

        Popups(content, view);
        return root.Add<WeaponUpgradeViewModel>(model => (model.view, model.offerTryWeaponList) = (view, WeaponTables.TryOfferWeapons)).NameControls();
    }

    private static CharacterUpgradeViewModel BuildCharacterShop(RectTransform root)
    {
        var view = root.Add<CharacterUpgradeView>();
        var content = ShopScreen(root, view);
        var room = content.Group("Room").Fill(0, TopBarRoom, 0, BottomBarRoom);
        view.Name = room.Title("").OneLine().Wide(40).Top(0);
        ShowroomPicture(room, 90, 560);
        Showroom.Ensure();

        SkinRow(room, 660, view, index => UIModule.Get<CharacterUpgradeViewModel>()?.SelectSkin(index));

        var panel = room.Panel().Wide(30).Height(420).Top(790);
        view.UpgradeButtonLevelText = panel.Text("", 54).Tint(Palette.Gold).Aligned(Align.Left).OneLine().Size(360, 70).TopLeft(40, 26);
        var health = panel.Column(10).Size(560, 150).TopLeft(30, 110);
        view.HealthSliderText = health.Text("", 44).Aligned(Align.Left).OneLine().Height(60);
        var bar = health.Bar(Tone.Go, 0, 540, 50).With(slider => slider.Interactable = false);
        view.HealthBarSlider = bar.SceneObject.Add<ZarnikSlider>(slider => slider.Slider = bar);
        view.HealthUpgradeIncreaseText = bar.Rect.Text("", 34).Tint(Palette.Green).OneLine().Aligned(Align.Right).Size(160, 44).Right(-170);

        // The med kits: a button with the count, which opens their panel.
        view.EquipmentMedKitButton = panel.IconButton("results/medkit", Tone.Quiet, 130).BottomLeft(40, 34).Named("EquipmentMedKitButton");
        panel.Caption(T("Med kit"), 38).Aligned(Align.Left).OneLine().Size(260, 60).BottomLeft(200, 70);
        view.MedKitCountText = view.EquipmentMedKitButton.Tag("1", Tone.Navigate, 84).Floating().BottomRight(-30, -16).Label;
        view.MedKitNotification = view.EquipmentMedKitButton.Badge("!").Face.SceneObject;

        var actions = ActionPanel(panel, "fighter-badge", view);
        (view.MoneyCostText, view.FighterBadgeCostText, view.UpgradeArrow) = (actions.Money, actions.Second, actions.Arrow);
        (view.BundleText, view.MaxViewPanel) = (actions.BundleText, actions.Max);

        var list = room.ScrollRow(18, 20).Wide(20).Height(330).Bottom(RaisedTabRoom);
        view.CharactersPanel = list.Content;
        view.CharacterButton = _characterButtonTemplate;

        (view.InfoPanel, view.EquipmentIcon, view.EquipmentNameText, view.EquipmentDescriptionText, view.EquipmentCountText) = MedKitPanel(
            content, out var buy, out var moneyCost, out var plasterCost, out var maxed, out var close, out var blocker);
        (view.EquipmentBuyButton, view.EquipmentMoneyCostText, view.EquipmentPlasterCostText) = (buy, moneyCost, plasterCost);
        (view.EquipmentMaxViewPanel, view.ClosePanelButton, view.BackgroundBlockerButton) = (maxed, close, blocker);
        Popups(content, view);
        return root.Add<CharacterUpgradeViewModel>(model => model.view = view).NameControls();
    }

    /// <summary>A tab screen: an opaque backdrop, so the world behind is not drawn, and the view's content over it.</summary>
    private static RectTransform ShopScreen<TView>(RectTransform root, TView view)
        where TView : AnimatedView
    {
        Canvas.AddTo(root, TabScreenLayer);
        var content = root.Group("Content");
        content.Backdrop(Tone.Navigate);
        view.contentRoot = content.SceneObject;
        view.screenBlocker = content.Blocker().Hidden().SceneObject;
        view.openAnimation = new AtOnce();
        view.closeAnimation = new AtOnce { Hides = true };
        return content;
    }

    /// <summary>A tab appears and goes at once, as the bottom bar switches it.</summary>
    private sealed class AtOnce : IAnimation
    {
        public bool Hides { get; init; }

        public void Play(SceneObject target, Action? onComplete)
        {
            target.SetActive(!Hides);
            onComplete?.Invoke();
        }
    }
}
