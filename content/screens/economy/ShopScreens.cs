using Valquor.Game;
using Valquor.Game.Controller;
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

    /// <summary>How far the bottom bar's open tab rises into the room.</summary>
    private const float RaisedTabRoom = 50;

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

        var stage = ShowroomPicture(room, 150, 420);
        var spawner = Showroom.Ensure();
        spawner.VuvazuShine = stage.Glow(Palette.Gold, 700).SceneObject;
        spawner.PistolShine = spawner.VuvazuShine;
        spawner.VuvazuShine.MoveToBack();
        spawner.VuvazuShine.SetActive(false);

        var skins = SkinRow(room, 575, out var skinPanel, out var skinsParent);
        (view.SkinPanel, view.SkinButtonsParent) = (skinPanel, skinsParent);
        BindSkinButtons(skinPanel, index => UIModule.Get<WeaponUpgradeViewModel>()?.SelectSkin(index));
        view.SkinEquipButton = skins.Button(T("EQUIP"), Tone.Go, null, 44).Size(280, 110).Named("SkinEquipButton");
        view.PurchaseSkinButton = skins.Button("", Tone.Reward, null, 44).Size(280, 110).Named("PurchaseSkinButton");
        view.PurchaseSkinText = view.PurchaseSkinButton.Label!;
        view.SkinLocked = skins.Icon("lock", 90).SceneObject;
        SkinActionsOnTheRight(view.SkinEquipButton.Rect, view.PurchaseSkinButton.Rect, view.SkinLocked.Transform as RectTransform);

        // Stats on the left, what can be done with the weapon on the right.
        var panel = room.Panel().Wide(30).Height(410).Top(710);
        view.LevelTxt = panel.Text("", 54).Tint(Palette.Gold).Aligned(Align.Left).OneLine().Size(360, 70).TopLeft(40, 26);
        view.WeaponSlider = panel.Bar(Tone.Reward, 0, 280, 22).TopLeft(250, 52).With(bar => bar.Interactable = false);
        var stats = panel.Column(12).Size(560, 290).BottomLeft(30, 34);
        (view.DamageText, view.DamageSlider, view.DamageUpgradeIncreaseText) = StatRow(stats);
        (view.CapacityText, view.CapacitySlider, view.CapacityUpgradeIncreaseText) = StatRow(stats);
        (view.ReloadText, view.ReloadSlider, view.ReloadUpgradeIncreaseText) = StatRow(stats);

        var actions = ActionPanel(panel, "weapon-part");
        (view.UpgradeButton, view.MoneyCostTxt, view.WeaponPartCostTxt, view.UpgradeButtonArrowIcon) = (actions.Upgrade, actions.Money, actions.Second, actions.Arrow);
        (view.FreeUpgradeButton, view.FreeUpgradeButtonCount) = (actions.Free, actions.FreeCount);
        (view.PurchasePanel, view.PurchaseButton, view.PriceText, view.RewardedButton) = (actions.PurchasePanel, actions.Purchase, actions.Price, actions.Rewarded);
        (view.EquipButton, view.GoToBundleButton, view.BundleButtonText) = (actions.Equip, actions.Bundle, actions.BundleText);
        (view.SubscribePanel, view.SubscribeButton, view.LockedButton, view.MaxUpgradePanel) = (actions.SubscribePanel, actions.Subscribe, actions.Locked, actions.Max);
        view.ResourcesButton = actions.Resources;
        view.HalfScreenWidthItems = [];

        // The two lists, one tab each.
        var tabs = room.Row(24).Size(1000, 106).Top(1128);
        view.VuvazuSelectButton = Tab(tabs, T("VUVAZUS"), "crosshair", out var vuvazuArrow);
        view.PistolSelectButton = Tab(tabs, T("PISTOLS"), "crosshair", out var pistolArrow);
        (view.VuvazuUpgradeArrowIcon, view.PistolUpgradeArrowIcon) = (vuvazuArrow, pistolArrow);
        view.VuvazuUpgradePanel = WeaponList(room, "Vuvazus");
        view.PistolUpgradePanel = WeaponList(room, "Pistols");
        view.WeaponUpgradeButtonPrefab = WeaponButtonTemplate;

        view.MissingResourcesPopup = MissingResources(content);
        view.GoldPackPopup = StoreScreens.GoldPackPopup(content);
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

        var skins = SkinRow(room, 660, out var skinPanel, out var skinsParent);
        (view.SkinPanel, view.SkinButtonsParent) = (skinPanel, skinsParent);
        BindSkinButtons(skinPanel, index => UIModule.Get<CharacterUpgradeViewModel>()?.SelectSkin(index));
        view.SkinEquipButton = skins.Button(T("EQUIP"), Tone.Go, null, 44).Size(280, 110).Named("SkinEquipButton");
        view.PurchaseSkinButton = skins.Button("", Tone.Reward, null, 44).Size(280, 110).Named("PurchaseSkinButton");
        view.PurchaseSkinText = view.PurchaseSkinButton.Label!;
        view.SkinLocked = skins.Icon("lock", 90).SceneObject;
        SkinActionsOnTheRight(view.SkinEquipButton.Rect, view.PurchaseSkinButton.Rect, view.SkinLocked.Transform as RectTransform);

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

        var actions = ActionPanel(panel, "fighter-badge");
        (view.UpgradeButton, view.MoneyCostText, view.FighterBadgeCostText, view.UpgradeArrow) = (actions.Upgrade, actions.Money, actions.Second, actions.Arrow);
        (view.FreeUpgradeButton, view.FreeUpgradeButtonCount) = (actions.Free, actions.FreeCount);
        (view.PurchasePanel, view.PurchaseButton, view.PriceText, view.RewardedButton) = (actions.PurchasePanel, actions.Purchase, actions.Price, actions.Rewarded);
        (view.EquipButton, view.GoToBundleButton, view.BundleText) = (actions.Equip, actions.Bundle, actions.BundleText);
        (view.SubscribePanel, view.SubscribeButton, view.LockedButton, view.MaxViewPanel) = (actions.SubscribePanel, actions.Subscribe, actions.Locked, actions.Max);
        view.ResourcesButton = actions.Resources;

        var list = room.ScrollRow(18, 20).Wide(20).Height(330).Bottom(0);
        view.CharactersPanel = list.Content;
        view.CharacterButton = CharacterButtonTemplate;

        (view.InfoPanel, view.EquipmentIcon, view.EquipmentNameText, view.EquipmentDescriptionText, view.EquipmentCountText) = MedKitPanel(
            content, out var buy, out var moneyCost, out var plasterCost, out var maxed, out var close, out var blocker);
        (view.EquipmentBuyButton, view.EquipmentMoneyCostText, view.EquipmentPlasterCostText) = (buy, moneyCost, plasterCost);
        (view.EquipmentMaxViewPanel, view.ClosePanelButton, view.BackgroundBlockerButton) = (maxed, close, blocker);
        view.MissingResourcesPopup = MissingResources(content);
        view.GoldPackPopup = StoreScreens.GoldPackPopup(content);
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

    /// <summary>The showroom's picture, with the stand's shadow under it, turned by a finger's drag.</summary>
    private static RectTransform ShowroomPicture(RectTransform room, float top, float height)
    {
        var stage = room.Group("Showroom").Wide(0).Height(height).Top(top);
        stage.Glow(Palette.Ink, 300).Size(640, 110).Bottom(10).Tint(Palette.Ink, 0.55f);
        stage.Group("Picture").Fill().Add<CameraImage>(image => image.Target = Showroom.Picture);
        stage.Group("Drag").Fill().Add<WeaponRotationInputController>();
        return stage;
    }

    private static StackLayout SkinRow(RectTransform room, float top, out SkinsPanel panel, out RectTransform parent)
    {
        var row = room.Group("Skins").Wide(40).Height(130).Top(top).Row(18, Align.Left).Fill();
        var buttons = row.Row(14, Align.Left).Size(440, 130).Named("SkinButtons");
        var skinsPanel = buttons.Add<SkinsPanel>();
        for (var i = 0; i < 3; i++)
        {
            var skin = buttons.Plate(Tone.Quiet).Size(130).Named("Skin" + (i + 1)).Clickable();
            var selected = skin.Rounded(Palette.Gold, Shapes.Radius, 8).Fill(-8).Named("Selected");
            skin.Picture(null).Fill(20).Named("Picture");
            skinsPanel.Buttons.Add(skin.SceneObject.Add<SkinButton>(button => button.Selected = selected.SceneObject));
            selected.SceneObject.MoveToBack();
        }

        (panel, parent) = (skinsPanel, buttons.Rect);
        return row;
    }

    /// <summary>The skin buttons' order is the skin's index: 0 the weapon's or character's own colours.</summary>
    private static void BindSkinButtons(SkinsPanel panel, Action<int> select)
    {
        for (var i = 0; i < panel.Buttons.Count; i++)
        {
            var index = i;
            panel.Buttons[i].SceneObject.Require<Button>().Clicked += () => select(index);
        }
    }

    private static void SkinActionsOnTheRight(RectTransform equip, RectTransform purchase, RectTransform? locked)
    {
        foreach (var action in new[] { equip, purchase, locked })
        {
            if (action != null)
                action.Floating().Right(0);
        }
    }

    private static (Label Text, ZarnikSlider Slider, Label Gain) StatRow(IUiElement stats)
    {
        var row = stats.Group("Stat").Height(86);
        var text = row.Text("", 38).Aligned(Align.Left).OneLine().Size(380, 44).TopLeft(10, 0);
        var gain = row.Text("", 34).Tint(Palette.Green).Aligned(Align.Right).OneLine().Size(160, 44).TopRight(10, 0);
        var bar = row.Bar(Tone.Navigate, 0, 540, 30).BottomLeft(10, 4).With(slider => slider.Interactable = false);
        var zarnik = bar.SceneObject.Add<ZarnikSlider>(slider => slider.Slider = bar);
        return (text, zarnik, gain);
    }

    private sealed record Actions(
        Button Upgrade, Label Money, Label Second, SceneObject Arrow, Button Free, Label FreeCount, SceneObject PurchasePanel, Button Purchase,
        Label Price, Button Rewarded, Button Equip, Button Bundle, Label BundleText, SceneObject SubscribePanel, Button Subscribe,
        SceneObject Locked, SceneObject Max, Button Resources);

    /// <summary>
    /// What can be done with the shown weapon or character, on the right of its panel: upgrade (with a free card under it), buy or
    /// unlock, equip, go to its bundle, subscribe, or nothing yet; and the currencies' explanations.
    /// </summary>
    private static Actions ActionPanel(IUiElement panel, string secondCurrency)
    {
        var actions = panel.Group("Actions").Size(400, 380).Right(24);
        var upgradePanel = actions.Group("UpgradePanel").Fill();
        var upgrade = UpgradeButton(upgradePanel, out var money, out var second, secondCurrency);
        upgrade.Rect.Top(20);
        var arrow = upgrade.Icon("arrow-up", 60).Floating().TopLeft(-14, -14).SceneObject;
        var free = upgradePanel.Button(T("FREE"), Tone.Premium, "free-upgrade-card", 42).Size(380, 110).Bottom(20).Named("FreeUpgradeButton");
        var freeCount = free.Badge("0", Tone.Danger).Label;

        var purchasePanel = actions.Group("PurchasePanel").Fill();
        var purchase = purchasePanel.PriceButton(T("BUY"), "money", "0").Size(380, 160).Top(20).Named("PurchaseButton");
        var rewarded = purchasePanel.VideoButton(T("UNLOCK"), 44).Size(380, 120).Bottom(20).Named("RewardedButton");
        var equip = actions.Button(T("EQUIP"), Tone.Go, null, 54).Size(380, 140).Named("EquipButton");
        var bundle = actions.Button(T("GO TO STORE"), Tone.Premium, null, 40).Size(380, 140).Named("GoToBundleButton");
        var subscribePanel = actions.Group("SubscribePanel").Fill();
        var subscribe = subscribePanel.Button(T("SUBSCRIBE"), Tone.Premium, "star", 44).Size(380, 140).Named("SubscribeButton");
        var locked = Locked(actions);
        var max = actions.Plate(Tone.Quiet).Size(380, 140).With(plate => plate.Text(T("MAX"), 64).OneLine().Fill(0, 0, 0, 10)).SceneObject;
        var resources = panel.IconButton("info", Tone.Navigate, 76).TopLeft(560, 20).Named("ResourcesButton");
        return new Actions(
            upgrade, money, second, arrow, free, freeCount, purchasePanel.SceneObject, purchase, purchase.Label!, rewarded, equip, bundle,
            bundle.Label!, subscribePanel.SceneObject, subscribe, locked, max, resources);
    }

    private static Button UpgradeButton(IUiElement panel, out Label money, out Label second, string secondIcon)
    {
        var button = panel.Plate(Tone.Go).Named("UpgradeButton").Size(380, 200).Clickable();
        button.Label = button.Text(T("UPGRADE"), 50).OneLine().Wide(20).Top(16);
        var costs = button.Column(0).Size(340, 110).Bottom(18);
        money = costs.Price("money", "0", 40).Label;
        second = costs.Price(secondIcon, "0", 40).Label;
        return button;
    }

    private static SceneObject Locked(IUiElement actions)
    {
        var locked = actions.Plate(Tone.Quiet).Size(380, 140).Named("LockedButton");
        locked.Icon("lock", 80).Left(30);
        locked.Text(T("LOCKED"), 48).OneLine().Fill(110, 0, 20, 10);
        return locked.SceneObject;
    }

    private static SelectionButton Tab(IUiElement tabs, string text, string icon, out SceneObject arrow)
    {
        var tab = tabs.Group(text).Size(480, 110);
        var selected = tab.Plate(Tone.Reward).Fill().Named("Selected");
        var unselected = tab.Plate(Tone.Quiet).Fill().Named("UnSelected");
        var button = tab.Clickable();
        tab.Text(text, 50).OneLine().Fill(20, 0, 20, 10);
        arrow = tab.Icon("arrow-up", 60).Floating().TopRight(-10, -10).SceneObject;
        return tab.SceneObject.Add<SelectionButton>(selection =>
            (selection.ButtonComponent, selection.Selected, selection.UnSelected) = (button, selected.SceneObject, unselected.SceneObject));
    }

    private static GridLayout WeaponList(RectTransform room, string name)
    {
        // The open tab of the bottom bar stands above the room, so the last row can scroll up clear of it.
        var scroll = room.ScrollGrid(4, 240, 180, 14, 16).Named(name).Wide(20).Height(384).Bottom(0);
        return scroll.Content.SceneObject.Require<GridLayout>().Padded(new Insets(16, 16, 16, 16 + RaisedTabRoom));
    }

    private static readonly Template<WeaponUpgradeButton> WeaponButtonTemplate = UiTemplate.Of("WeaponButton", root =>
    {
        root.Size(240, 180);
        var unselected = root.Plate(Tone.Navigate).Fill().Named("UnSelected");
        var selected = root.Plate(Tone.Reward).Fill().Named("Selected");
        var button = root.Clickable();
        var icon = root.Picture(null).Fill(14, 14, 14, 60).With(image => image.PreserveAspect = true);
        var caption = root.Text("", 32).OneLine().Wide(10).Height(44).Bottom(14);
        var equipped = root.Icon("check", 56).TopRight(6, 6);
        var ready = root.Disc(Tone.Go, 30).TopRight(18, 18);
        var locked = root.Icon("lock", 64).TopLeft(8, 8);
        return root.Add<WeaponUpgradeButton>(weapon =>
        {
            (weapon.ButtonComponent, weapon.Selected, weapon.UnSelected) = (button, selected.SceneObject, unselected.SceneObject);
            (weapon.Icon, weapon.Name, weapon.SelectedText) = (icon, caption, caption);
            (weapon.Equiped, weapon.Ready, weapon.Lock) = (equipped.SceneObject, ready.SceneObject, locked.SceneObject);
        });
    });

    private static readonly Template<CharacterButton> CharacterButtonTemplate = UiTemplate.Of("CharacterButton", root =>
    {
        root.Size(230, 290);
        var unselected = root.Plate(Tone.Navigate).Fill().Named("UnSelected");
        var selected = root.Plate(Tone.Reward).Fill().Named("Selected");
        var button = root.Clickable();
        var icon = root.Picture(null).Fill(14, 14, 14, 66).With(image => image.PreserveAspect = true);
        var caption = root.Text("", 32).OneLine().Wide(10).Height(44).Bottom(16);
        var equipped = root.Icon("check", 56).TopRight(6, 6);
        var ready = root.Disc(Tone.Go, 30).TopRight(18, 18);
        var locked = root.Icon("lock", 64).TopLeft(8, 8);
        return root.Add<CharacterButton>(character =>
        {
            (character.ButtonComponent, character.Selected, character.UnSelected) = (button, selected.SceneObject, unselected.SceneObject);
            (character.Icon, character.SelectedText) = (icon, caption);
            (character.Equiped, character.Ready, character.Lock) = (equipped.SceneObject, ready.SceneObject, locked.SceneObject);
        });
    });

    /// <summary>The med kits' panel: what one does, how many are held, and buying one more.</summary>
    private static (SceneObject Panel, Image Icon, Label Name, Label Description, Label Count) MedKitPanel(
        RectTransform content, out Button buy, out Label money, out Label plaster, out SceneObject maxed, out Button close, out Button blocker)
    {
        var root = content.Group("MedKitPanel");
        blocker = root.Dim().Named("BackgroundBlockerButton");
        var panel = root.Panel().Size(860, 900);
        close = panel.CloseButton().TopRight(-8, -8).Named("ClosePanelButton");
        var icon = panel.Icon("results/medkit", 220).Top(50);
        var name = panel.Title("").OneLine().Wide(40).Top(290);
        var description = panel.Caption("", 40).Wide(60).Height(160).Top(380);
        var count = panel.Text("", 44).OneLine().Wide(40).Top(550);
        buy = panel.Plate(Tone.Go).Named("EquipmentBuyButton").Size(520, 170).Bottom(60).Clickable();
        buy.Label = buy.Text(T("BUY"), 50).OneLine().Top(16);
        var prices = buy.Row(30).Size(460, 70).Bottom(22);
        money = prices.Price("money", "10", 40).Label;
        plaster = prices.Price("plaster", "0", 40).Label;
        maxed = panel.Tag(T("MAX"), Tone.Reward, 200).At(250, 190).SceneObject;
        root.SceneObject.SetActive(false);
        return (root.SceneObject, icon, name, description, count);
    }

    /// <summary>The popup that says what is missing for an upgrade, with gold and video ways out.</summary>
    private static MissingPopup MissingResources(RectTransform content)
    {
        var root = content.Group("MissingResourcesPopup");
        var dim = root.Dim().Named("BackgroundButton");
        var panel = root.Panel().Size(860, 820);
        panel.Ribbon(T("NOT ENOUGH"), Tone.Danger).Size(900, 160).Top(-70);
        var exit = panel.CloseButton().TopRight(-8, -108).Named("ExitButton");
        var missing = panel.Row(30).Size(760, 120).Top(140);
        var moneyHolder = missing.Group("Money").Size(330, 110);
        var money = moneyHolder.Counter("money", "0").Fill().Label;
        var resourceHolder = missing.Group("Resource").Size(330, 110);
        var resource = resourceHolder.Counter("weapon-part", "0").Fill();
        var row = panel.Row(30).Size(780, 190).Bottom(60);
        var upgrade = row.Button("0", Tone.Reward, null, 50).Size(360, 170).Named("UpgradeButton");
        var video = row.VideoButton(T("FREE"), 52).Size(360, 170).Named("UpgradeButtonWithAd");
        panel.Caption(T("Missing text"), 40).Wide(60).Height(120).Top(300);
        root.SceneObject.SetActive(false);
        return root.Add<MissingPopup>(popup =>
        {
            (popup.ResourceImage, popup.UpgradeButton, popup.UpgradeButtonWithAd) = (resource.Icon, upgrade, video);
            (popup.ExitButton, popup.BackgroundButton) = (exit, dim);
            (popup.MoneyNumber, popup.ResourceNumber, popup.GoldNumber) = (money, resource.Label, upgrade.Label!);
        });
    }
}
