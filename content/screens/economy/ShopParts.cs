/*
 * Builds the pieces the weapon and character shops share, each method adding its controls under
 * the parent it is given. Parts whose fields live on ShopItemView are stored there directly, while
 * the rest go back through return values and out parameters, since each shop keeps them in fields
 * of its own. BuildWeaponShop and BuildCharacterShop call these methods from top to bottom of the
 * room and call Popups after it, so that the popups lie over the rest. The two static templates
 * describe the list buttons and are handed to the views as prefabs. Texts such as "0" or "" are
 * starting values, and several panels share one place, so the labels and the visible panel have to
 * be set after building.
 */
using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Game.UI;
using Valquor.Game.Views;
using Valquor.Game.ZarnikGame;

namespace Valquor.Content;

/// <summary>The parts the weapon and character shops are built of: the showroom, the skins, the actions, the lists and the popups.</summary>
public static partial class ResultScreens
{
    /// <summary>The showroom's picture, with the stand's shadow under it, turned by a finger's drag.</summary>
    private static RectTransform ShowroomPicture(RectTransform room, float top, float height)
    {
        var stage = room.Group("Showroom").Wide(0).Height(height).Top(top);
        stage.Glow(Palette.Ink, 300).Size(640, 110).Bottom(10).Tint(Palette.Ink, 0.55f);
        // The image shows the render target that the showroom's own camera films into, so both
        // shops look at the same picture and nothing of the item itself is built here.
        stage.Group("Picture").Fill().Add<CameraImage>(image => image.Target = Showroom.Picture);
        // An unseen surface, so that the finger's press lands on the drag area and not on the backdrop behind it.
        stage.Blocker().Named("Drag").Add<WeaponRotationInputController>();
        // The stage is returned because the weapon shop still adds a golden shine to it and moves
        // that shine behind the picture.
        return stage;
    }

    /// <summary>The skin buttons, and beside them equipping or buying the chosen skin, or the lock of a character or weapon not had.</summary>
    private static void SkinRow(RectTransform room, float top, ShopItemView view, Action<int> select)
    {
        var row = room.Group("Skins").Wide(40).Height(130).Top(top).Row(18, Align.Left).Fill();
        // Three buttons of 130 with two gaps of 14 take 418 of the 440, so a fourth button would
        // not fit without changing these sizes.
        var buttons = row.Row(14, Align.Left).Size(440, 130).Named("SkinButtons");
        var skinsPanel = buttons.Add<SkinsPanel>();
        for (var i = 0; i < 3; i++)
        {
            var skin = buttons.Plate(Tone.Quiet).Size(130).Named("Skin" + (i + 1)).Clickable();
            // The negative fill lets the gold frame stand out 8 on each side of the 130 button,
            // 146 in all, which stays within the gap of 14 to its neighbour.
            var selected = skin.Rounded(Palette.Gold, Shapes.Radius, 8).Fill(-8).Named("Selected");
            skin.Picture(null).Fill(20).Named("Picture");
            skinsPanel.Buttons.Add(skin.SceneObject.Add<SkinButton>(button => button.Selected = selected.SceneObject));
            selected.SceneObject.MoveToBack();
        }

        (view.SkinPanel, view.SkinButtonsParent) = (skinsPanel, buttons.Rect);
        // Binding comes after the loop because it walks the panel's button list; called earlier,
        // it would find the list empty and connect nothing.
        BindSkinButtons(skinsPanel, select);
        view.SkinEquipButton = row.Button(T("EQUIP"), Tone.Go, null, 44).Size(280, 110).Named("SkinEquipButton");
        // The caption starts empty and its label is given to the view on its own, so the price can
        // be written without searching the button.
        view.PurchaseSkinButton = row.Button("", Tone.Reward, null, 44).Size(280, 110).Named("PurchaseSkinButton");
        view.PurchaseSkinText = view.PurchaseSkinButton.Label!;
        view.SkinLocked = row.Icon("lock", 90).SceneObject;
        // All three float at the row's right end and cover the same spot, so one at most should be
        // visible at a time. The cast gives null if the lock's transform is not a RectTransform,
        // and the null check then leaves it unplaced.
        foreach (var action in new[] { view.SkinEquipButton.Rect, view.PurchaseSkinButton.Rect, view.SkinLocked.Transform as RectTransform })
            action?.Floating().Right(0);
    }

    /// <summary>The skin buttons' order is the skin's index: 0 the weapon's or character's own colours.</summary>
    private static void BindSkinButtons(SkinsPanel panel, Action<int> select)
    {
        // Each call adds handlers without removing earlier ones, so binding the same panel twice
        // would run the selection twice for one press.
        for (var i = 0; i < panel.Buttons.Count; i++)
        {
            // A for loop has one variable for all its turns, and the handlers run long after it
            // ends. Without this copy each button would pass the final value, 3 for three buttons,
            // instead of 0, 1 or 2.
            var index = i;
            panel.Buttons[i].SceneObject.Require<Button>().Clicked += () => select(index);
        }
    }

    /// <summary>
    /// One line of the weapon's stats: the text, the bar under it and the gain an upgrade would
    /// bring. The caller takes the tuple apart into the view's fields, so the order of its three
    /// items matters.
    /// </summary>
    private static (Label Text, ZarnikSlider Slider, Label Gain) StatRow(IUiElement stats)
    {
        var row = stats.Group("Stat").Height(86);
        // In the 560 wide stats column the text ends at 10 + 380 = 390, and the gain, 160 wide and
        // 10 from the right, starts at 390. The two meet without overlapping, so widening one
        // means narrowing the other.
        var text = row.Text("", 38).Aligned(Align.Left).OneLine().Size(380, 44).TopLeft(10, 0);
        var gain = row.Text("", 34).Tint(Palette.Green).Aligned(Align.Right).OneLine().Size(160, 44).TopRight(10, 0);
        // The bar displays a value and must not answer to a finger, so its interaction is switched
        // off.
        var bar = row.Bar(Tone.Navigate, 0, 540, 30).BottomLeft(10, 4).With(slider => slider.Interactable = false);
        var zarnik = bar.SceneObject.Add<ZarnikSlider>(slider => slider.Slider = bar);
        return (text, zarnik, gain);
    }

    /// <summary>The parts of the action panel that each shop keeps under names of its own.</summary>
    private sealed record Actions(Label Money, Label Second, SceneObject Arrow, Label BundleText, SceneObject Max);

    /// <summary>
    /// What can be done with the shown weapon or character, on the right of its panel: upgrade (with a free card under it), buy or
    /// unlock, equip, go to its bundle, subscribe, or nothing yet; and the currencies' explanations.
    /// </summary>
    private static Actions ActionPanel(IUiElement panel, string secondCurrency, ShopItemView view)
    {
        // The groups and buttons below are laid over each other in this one area, and which of
        // them shows is decided through the view's fields.
        var actions = panel.Group("Actions").Size(400, 380).Right(24);
        var upgradePanel = actions.Group("UpgradePanel").Fill();
        var upgrade = UpgradeButton(upgradePanel, out var money, out var second, secondCurrency);
        upgrade.Rect.Top(20);
        var arrow = upgrade.Icon("arrow-up", 60).Floating().TopLeft(-14, -14).SceneObject;
        arrow.Add<UpgradePopupArrowIconAnimation>();
        // The upgrade button ends at 20 + 200 = 220 and this one starts at 380 - 20 - 110 = 250,
        // which leaves 30 between them.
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
        // This button belongs to the whole panel and not to the actions group, so it stays in
        // place whichever action is showing.
        var resources = panel.IconButton("info", Tone.Navigate, 76).TopLeft(560, 20).Named("ResourcesButton");
        (view.UpgradeButton, view.FreeUpgradeButton, view.FreeUpgradeButtonCount) = (upgrade, free, freeCount);
        (view.PurchasePanel, view.PurchaseButton, view.PriceText, view.RewardedButton) = (purchasePanel.SceneObject, purchase, purchase.Label!, rewarded);
        (view.EquipButton, view.GoToBundleButton, view.SubscribePanel, view.SubscribeButton) = (equip, bundle, subscribePanel.SceneObject, subscribe);
        (view.LockedButton, view.ResourcesButton) = (locked, resources);
        // These five go back to the caller: Second, for instance, becomes WeaponPartCostTxt in the
        // weapon shop and FighterBadgeCostText in the character shop.
        return new Actions(money, second, arrow, bundle.Label!, max);
    }

    /// <summary>
    /// The upgrade button with its two prices, the first in money and the second in the currency
    /// whose icon is passed in. The price labels come back as out parameters so that the costs can
    /// be rewritten later.
    /// </summary>
    private static Button UpgradeButton(IUiElement panel, out Label money, out Label second, string secondIcon)
    {
        var button = panel.Plate(Tone.Go).Named("UpgradeButton").Size(380, 200).Clickable();
        // The button is made from a bare plate, so its caption is created and assigned by hand.
        button.Label = button.Text(T("UPGRADE"), 50).OneLine().Wide(20).Top(16);
        var costs = button.Column(0).Size(340, 110).Bottom(18);
        money = costs.Price("money", "0", 40).Label;
        second = costs.Price(secondIcon, "0", 40).Label;
        return button;
    }

    /// <summary>
    /// The plate is not made clickable, so it only tells the state. Its text starts at 110, just
    /// where the icon ends: 30 + 80.
    /// </summary>
    private static SceneObject Locked(IUiElement actions)
    {
        var locked = actions.Plate(Tone.Quiet).Size(380, 140).Named("LockedButton");
        locked.Icon("lock", 80).Left(30);
        locked.Text(T("LOCKED"), 48).OneLine().Fill(110, 0, 20, 10);
        return locked.SceneObject;
    }

    /// <summary>
    /// A tab holds two full-size plates, one for each state, and SelectionButton receives both to
    /// switch between them. The arrow comes back separately because the shop's view keeps it in a
    /// field of its own.
    /// </summary>
    private static SelectionButton Tab(IUiElement tabs, string text, string icon, out SceneObject arrow)
    {
        var tab = tabs.Group(text).Size(480, 110);
        var selected = tab.Plate(Tone.Reward).Fill().Named("Selected");
        var unselected = tab.Plate(Tone.Quiet).Fill().Named("UnSelected");
        // The click area is the group itself and not one of the plates, so the tab can be pressed
        // whichever plate is showing.
        var button = tab.Clickable();
        tab.Text(text, 50).OneLine().Fill(20, 0, 20, 10);
        arrow = tab.Icon("arrow-up", 60).Floating().TopRight(-10, -10).SceneObject;
        arrow.Add<UpgradePopupArrowIconAnimation>();
        return tab.SceneObject.Add<SelectionButton>(selection =>
            (selection.ButtonComponent, selection.Selected, selection.UnSelected) = (button, selected.SceneObject, unselected.SceneObject));
    }

    /// <summary>
    /// Both weapon lists are built with this same place and size, 406 high, so they cover each
    /// other and the tabs must leave one showing.
    /// </summary>
    private static GridLayout WeaponList(RectTransform room, string name)
    {
        // Two rows high, over the open tab of the bottom bar, which stands above the room.
        var scroll = room.ScrollGrid(4, 240, 180, 14, 16).Named(name).Wide(20).Height(16 + 180 + 14 + 180 + 16).Bottom(RaisedTabRoom);
        // The grid sits on the scroll's content, and it is returned as the place where the weapon
        // buttons belong.
        return scroll.Content.SceneObject.Require<GridLayout>();
    }

    /// <summary>
    /// The caption is also stored as the weapon button's Name, a field the shared builder cannot
    /// reach, so it is passed in as a callback.
    /// </summary>
    private static readonly Template<WeaponUpgradeButton> _weaponButtonTemplate = UiTemplate.Of("WeaponButton", root =>
        ItemButton<WeaponUpgradeButton>(root, 240, 180, 60, 14, (weapon, caption) => weapon.Name = caption));

    /// <summary>
    /// A character's caption needs no field beyond SelectedText, hence the empty callback.
    /// </summary>
    private static readonly Template<CharacterButton> _characterButtonTemplate = UiTemplate.Of("CharacterButton", root =>
        ItemButton<CharacterButton>(root, 230, 290, 66, 16, (_, _) => { }));

    /// <summary>A button of a shop's list: the item's picture and name, and whether it is equipped, ready to equip or locked.</summary>
    private static TButton ItemButton<TButton>(RectTransform root, float width, float height, float pictureBottom, float captionBottom, Action<TButton, Label> name)
        where TButton : ShopItemButton, new()
    {
        root.Size(width, height);
        // Both backgrounds are created first, so the picture, caption and marks added later are
        // drawn over them.
        var unselected = root.Plate(Tone.Navigate).Fill().Named("UnSelected");
        var selected = root.Plate(Tone.Reward).Fill().Named("Selected");
        var button = root.Clickable();
        var icon = root.Picture(null).Fill(14, 14, 14, pictureBottom).With(image => image.PreserveAspect = true);
        // The caption must end below the picture: for weapons 14 + 44 = 58 under 60, for
        // characters 16 + 44 = 60 under 66.
        var caption = root.Text("", 32).OneLine().Wide(10).Height(44).Bottom(captionBottom);
        // The check and the ready disc share the top right corner, as an item is shown as either
        // equipped or ready; the lock has the left corner to itself.
        var equipped = root.Icon("check", 56).TopRight(6, 6);
        var ready = root.Disc(Tone.Go, 30).TopRight(18, 18);
        var locked = root.Icon("lock", 64).TopLeft(8, 8);
        return root.Add<TButton>(item =>
        {
            (item.ButtonComponent, item.Selected, item.UnSelected) = (button, selected.SceneObject, unselected.SceneObject);
            (item.Icon, item.SelectedText) = (icon, caption);
            (item.Equiped, item.Ready, item.Lock) = (equipped.SceneObject, ready.SceneObject, locked.SceneObject);
            name(item, caption);
        }).WithClicks();
    }

    /// <summary>The med kits' panel: what one does, how many are held, and buying one more.</summary>
    private static (SceneObject Panel, Image Icon, Label Name, Label Description, Label Count) MedKitPanel(
        RectTransform content, out Button buy, out Label money, out Label plaster, out SceneObject maxed, out Button close, out Button blocker)
    {
        var root = content.Group("MedKitPanel");
        // The dim layer is created before the panel, so it lies under it and catches presses
        // beside it.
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
        // The panel starts hidden. The root is returned rather than the inner panel, so that
        // showing or hiding it takes the dim layer along.
        root.SceneObject.SetActive(false);
        return (root.SceneObject, icon, name, description, count);
    }

    /// <summary>
    /// Both shops call this last and with the content rather than the room, so that the popups come
    /// after everything else and cover it.
    /// </summary>
    private static void Popups(RectTransform content, ShopItemView view)
    {
        view.MissingResourcesPopup = MissingResources(content);
        view.GoldPackPopup = StoreScreens.GoldPackPopup(content);
    }

    /// <summary>The popup that says what is missing for an upgrade, with gold and video ways out.</summary>
    private static MissingPopup MissingResources(RectTransform content)
    {
        var root = content.Group("MissingResourcesPopup");
        var dim = root.Dim().Named("BackgroundButton");
        var panel = root.Panel().Size(860, 820);
        panel.Ribbon(T("NOT ENOUGH"), Tone.Danger).Size(900, 160).Top(-70);
        var exit = panel.CloseButton().TopRight(-8, -108).Named("ExitButton");
        // The two counters are placed by hand, so that the popup can centre the one that shows alone.
        var missing = panel.Group("Missing").Size(760, 120).Top(140);
        // The counters are 330 wide with centres at -195 and 195, so they span -360 to -30 and 30
        // to 360, leaving 60 between them.
        var money = missing.Counter("money", "0").Named("Money").Size(330, 110).At(-195, 0).Label;
        // The whole counter is kept here, not just its label, because the popup also needs its
        // icon to show which resource is short.
        var resource = missing.Counter("weapon-part", "0").Named("Resource").Size(330, 110).At(195, 0);
        var row = panel.Row(30).Size(780, 190).Bottom(60);
        // The button's caption is the gold price itself: its label is given to the popup as
        // GoldNumber.
        var upgrade = row.Button("0", Tone.Reward, null, 50).Size(360, 170).Named("UpgradeButton");
        var video = row.VideoButton(T("FREE"), 52).Size(360, 170).Named("UpgradeButtonWithAd");
        panel.Caption(T("Missing text"), 40).Wide(60).Height(120).Top(300);
        // Hidden until it is needed; the dim layer and the panel are both under this root, so they
        // come and go together.
        root.SceneObject.SetActive(false);
        return root.Add<MissingPopup>(popup =>
        {
            (popup.ResourceImage, popup.UpgradeButton, popup.UpgradeButtonWithAd) = (resource.Icon, upgrade, video);
            (popup.ExitButton, popup.BackgroundButton) = (exit, dim);
            (popup.MoneyNumber, popup.ResourceNumber, popup.GoldNumber) = (money, resource.Label, upgrade.Label!);
        });
    }
}
