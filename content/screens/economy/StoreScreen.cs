/*
 * Registers the templates of the store's boxes, buttons and icons, and builds the store tab that
 * uses them. RegisterBoxes ties each path to a builder; BuildStore and the box builders fetch
 * templates back by those same paths, so the paths must be registered before such a builder runs.
 * A builder lays out elements under the root it is given, then adds a component and hands it
 * references to the parts it needs. The bundle, elite, no-ads and subscription boxes share one
 * component, StoreBundleBox, and differ in layout. MembersGear draws the pass's gear from the
 * game's catalogues, for the box here and for the pass popup.
 */
using Valquor.Game;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The store tab and the templates of its boxes and buttons.</summary>
public static partial class StoreScreens
{
    public const string StoreBoxPath = "Store/StoreBox";
    public const string StoreButtonPath = "Store/StoreButton";
    public const string TicketButtonPath = "Store/TicketButton";
    public const string BundleBoxPath = "Store/BundleBox";
    public const string SubscriptionBoxPath = "Store/SubscriptionBox";
    public const string NoAdsBoxPath = "Store/NoAdsBox";
    public const string EliteBoxPath = "Store/EliteBox";
    public const string BundleIconPath = "Store/BundleIcon";
    public const string WeaponIconPath = "Store/WeaponIcon";

    private const float TopBar = 150;
    /// <summary>
    /// The bar made by BuildBottomBar is 200 high as well; change one without the other and the end
    /// of the list slips under the bar or stops short of it.
    /// </summary>
    private const float BottomBar = 200;
    /// <summary>
    /// Leaves 40 free at either side of a view 1125 wide.
    /// </summary>
    private const float BoxWidth = 1045;

    private static void RegisterBoxes()
    {
        Resources.Register(StoreBoxPath, UiTemplate.Of(nameof(StoreBox), BuildStoreBox));
        Resources.Register(StoreButtonPath, UiTemplate.Of(nameof(StoreButton), root => BuildStoreButton(root, Tone.Navigate)));
        // Same builder and component as the plain store button, in another tone, so a change to
        // BuildStoreButton reaches both.
        Resources.Register(TicketButtonPath, UiTemplate.Of(nameof(StoreButton), root => BuildStoreButton(root, Tone.Premium)));
        Resources.Register(BundleBoxPath, UiTemplate.Of(nameof(StoreBundleBox), root => BuildBundleBox(root, Tone.Reward, 800)));
        Resources.Register(EliteBoxPath, UiTemplate.Of(nameof(StoreBundleBox), BuildEliteBox));
        // BuildNoAdsBox returns its box without WithClicks, so it is added here; BuildBundleBox,
        // and through it the elite box, adds its own.
        Resources.Register(NoAdsBoxPath, UiTemplate.Of(nameof(StoreBundleBox), root => BuildNoAdsBox(root).WithClicks()));
        Resources.Register(SubscriptionBoxPath, UiTemplate.Of(nameof(StoreBundleBox), root => BuildSubscriptionBox(root).WithClicks()));
        Resources.Register(BundleIconPath, UiTemplate.Of(nameof(BundleIcon), root => BuildBundleIcon(root, 200, 190)));
        // A weapon's icon is more than twice as wide as the plain one, 420 to 200, at the same
        // height.
        Resources.Register(WeaponIconPath, UiTemplate.Of(nameof(BundleIcon), root => BuildBundleIcon(root, 420, 190)));
    }

    /// <summary>
    /// The return type is part of the wiring: Register names the template after it, and
    /// WireTabScreens finds the store tab by the string "StoreViewModel". Renaming the class
    /// without changing that string leaves the tab without a screen.
    /// </summary>
    private static StoreViewModel BuildStore(RectTransform root)
    {
        Canvas.AddTo(root, TabScreen);
        var view = root.Add<Store_View>();
        var content = root.Group("Content");
        content.Backdrop(Tone.Quiet);
        // Fill takes left, top, right and bottom insets, so the list scrolls between the two bars
        // while the backdrop still covers the whole content.
        var scroll = content.ScrollList(30, 40).Fill(0, TopBar, 0, BottomBar);
        view.Scroll = scroll;
        view.LayoutGroup = scroll.Content;
        view.contentRoot = content.SceneObject;
        view.openAnimation = new AtOnce(true);
        view.closeAnimation = new AtOnce(false);
        // The prefabs are looked up by path as the tab is built. A new kind of box needs a path, a
        // line in RegisterBoxes and a field set here.
        view.StoreBoxPrefab = Resources.Require<Template>(StoreBoxPath);
        view.SubscriptionBoxPrefab = Resources.Require<Template>(SubscriptionBoxPath);
        view.BundleBoxPrefab = Resources.Require<Template>(BundleBoxPath);
        view.NoAdsBoxPrefab = Resources.Require<Template>(NoAdsBoxPath);
        view.EliteOfferBoxPrefab = Resources.Require<Template>(EliteBoxPath);
        // The view model comes last, when the view it is given already has its references.
        return root.Add<StoreViewModel>(model => model.view = view);
    }

    /// <summary>A box of one kind of product: a title, an optional countdown, and a grid of three buttons a row.</summary>
    private static StoreBox BuildStoreBox(RectTransform root)
    {
        root.Size(BoxWidth, StoreBox.HeightFor(3));
        var panel = root.Panel().Fill();
        // A translucent backing inset by 14, so the panel's edge stays visible around it. StoreBox
        // gets it as Bg.
        var bg = panel.Rounded(Tone.Premium.Bottom with { A = 0.35f }, 30).Fill(14).Named("Bg");
        var title = panel.Ribbon("", Tone.Navigate, TextSize.Title).Size(880, 150).Top(-16);
        // Ends at 128 + 64 = 192, just above the grid, which starts at 210.
        var timer = panel.Rounded(Palette.Well, 30).Size(420, 64).Top(128).Named("Timer");
        timer.Icon("clock", 52).Left(16);
        var timerText = timer.Text("", 36).OneLine().Fill(76, 4, 20, 4).Tint(Palette.Gold);
        // Lies in the same strip as the timer, between ribbon and grid, so the two would overlap
        // if both were shown.
        var description = panel.Caption(T("Tickets skip a video: each one pays a video's reward at once."), 32).Wide(60).Top(138).Tint(Palette.Soft);
        // Three cells of 310 and two gaps of 20 take 970 of the 1005 left between the side insets.
        // A fourth column or wider buttons would not fit.
        var grid = panel.Grid(3, 310, 370, 20).Fill(20, 210, 20, 20).Named("Buttons");
        return root.Add<StoreBox>(box =>
        {
            (box.Name, box.ButtonsParent, box.Transform, box.TimerText) = (title.Label, grid.Rect, root, timerText);
            (box.Description, box.Bg) = (description.SceneObject, bg.SceneObject);
            // StoreBox gets both button templates, ordinary and ticket, to fill its grid from.
            box.ButtonTemplate = Resources.Require<Template>(StoreButtonPath);
            box.TicketButtonTemplate = Resources.Require<Template>(TicketButtonPath);
        });
    }

    /// <summary>One product: its picture, amount and currency, the saving, and the price to tap.</summary>
    private static StoreButton BuildStoreButton(RectTransform root, Tone tone)
    {
        // Must match the cell size of the grid in BuildStoreBox, 310 by 370.
        root.Size(310, 370);
        var face = root.Plate(tone).Fill().Named("Face");
        var button = face.Clickable();
        // Covers the whole face, so it is added before the picture and texts; added after them it
        // would lie over them.
        var daily = face.Plate(Tone.Reward).Fill().Named("DailyBg");
        var icon = face.Icon(null, 136).Top(18);
        var count = face.Text("", 52).OneLine().Wide(16).Top(150);
        var name = face.Text("", 30).OneLine().Wide(16).Top(216).Tint(Color.White, 0.9f);
        var foot = face.Rounded(Palette.Ink with { A = 0.55f }, 24).Size(270, 72).Bottom(18).Named("Foot");
        // The video icon and the price share the foot: the icon sits in the middle while the price
        // fills the width, so showing both would put one over the other.
        var add = foot.Icon("video", 62).Named("AddIcon");
        var price = foot.Text("", 42).OneLine().Fill(10, 4, 10, 4).Named("Price");
        // Negative insets push the mark 14 past the corner. It starts hidden, and StoreButton
        // holds the object to show it by.
        var check = face.Disc(Tone.Go, 96).Named("Check").Floating().TopRight(-14, -14).Hidden();
        check.Icon("check", 60);
        var save = face.Tag("", Tone.Danger, 190).Floating().TopLeft(-14, -18).Named("Save");
        // The "buy" and "get" badges are words: as wide as they can be beside the saving's tag.
        var buy = face.Icon(null, 90).Size(144, 54).Floating().TopRight(-10, -20).Named("BuyIcon");
        // This badge and the "get" badge have the same place and size. Each hides while it has no
        // picture, so setting just one of them keeps them from overlapping.
        buy.HiddenWhenEmpty = true;
        var get = face.Icon(null, 90).Size(144, 54).Floating().TopRight(-10, -20).Named("GetIcon");
        get.HiddenWhenEmpty = true;
        // The price is the button's text, as a player reads it.
        (button.Label, button.Icon) = (price, icon);
        return root.Add<StoreButton>(store =>
        {
            (store.Icon, store.Name, store.CheckIcon, store.PriceText, store.CountText) = (icon, name, check.SceneObject, price, count);
            (store.AddIcon, store.BuyIcon, store.GetIcon, store.DailyBg) = (add.SceneObject, buy, get, daily.SceneObject);
            (store.ButtonComponent, store.SaveText) = (button, save.Label);
        }).WithClicks();
    }

    /// <summary>A bundle: its name, the active character, the icons of its contents and the price.</summary>
    private static StoreBundleBox BuildBundleBox(RectTransform root, Tone tone, float height)
    {
        // The height is a parameter, but the insets below are fixed. At 800 the grid gets 800 -
        // 160 - 200 = 440, room for two rows of 200 and a gap of 16; a lower box would lose the
        // second row.
        root.Size(BoxWidth, height);
        var panel = root.Panel().Fill();
        panel.Rounded(tone.Bottom with { A = 0.22f }, 30).Fill(14);
        var title = panel.Ribbon("", tone, TextSize.Title).Size(880, 150).Top(-16);
        // Ends at 20 + 330 = 350, just short of the product grid, which starts at 360.
        var character = panel.Icon(null, 330).BottomLeft(20, 40).Named("Character");
        character.PreserveAspect = true;
        var products = panel.Grid(2, 320, 200, 16).Fill(360, 160, 24, 200).Named("Products");
        // Hidden until a saving is to be shown. The box gets the tag's label, not the tag itself.
        var save = panel.Tag("", Tone.Danger, 220).Floating().TopLeft(10, 110).Named("Save").Hidden();
        var buy = panel.Button("", Tone.Go, fontSize: 52).Size(520, 140).BottomRight(40, 36).Named("Buy");
        return root.Add<StoreBundleBox>(box =>
        {
            (box.ProductsParent, box.PriceText, box.Name, box.ButtonComponent) = (products.Rect, buy.Label!, title.Label, buy);
            (box.CharacterIcon, box.SavePercentageText) = (character, save.Label);
            (box.DefaultIcon, box.VuvazuIcon, box.PistolIcon) = (Icon(BundleIconPath), Icon(WeaponIconPath), Icon(WeaponIconPath));
        }).WithClicks();
    }

    private static StoreBundleBox BuildEliteBox(RectTransform root)
    {
        var box = BuildBundleBox(root, Tone.Premium, 800);
        // The shared builder leaves the title empty, so the elite box writes its own once the box
        // is made.
        box.Name.Text = T("ELITE SET");
        return box;
    }

    private static StoreBundleBox BuildNoAdsBox(RectTransform root)
    {
        root.Size(BoxWidth, 420);
        var panel = root.Panel().Fill();
        var title = panel.Ribbon("", Tone.Danger, TextSize.Title).Size(760, 150).Top(-16);
        panel.Icon("economy/no-ads", 220).Left(50, -20);
        var about = panel.Group("About").Fill(300, 130, 40, 170);
        var description = about.Paragraph(T("Play without banners and ad breaks, for good."), 40).Tint(Color.White);
        // StoreBundleBox is given a ProductsParent here too, but this box describes its product in
        // words, so the group is empty and hidden.
        var products = panel.Group("Products").Hidden();
        var buy = panel.Button("", Tone.Go, fontSize: 52).Size(460, 130).BottomRight(40, 30).Named("Buy");
        return root.Add<StoreBundleBox>(box =>
        {
            (box.ProductsParent, box.PriceText, box.Name, box.ButtonComponent) = (products, buy.Label!, title.Label, buy);
            box.Description = description.SceneObject;
            (box.DefaultIcon, box.VuvazuIcon, box.PistolIcon) = (Icon(BundleIconPath), Icon(WeaponIconPath), Icon(WeaponIconPath));
            // Joins StoreBundleBox on the same root, after that box's fields are set, so it can
            // find them filled.
            root.Add<StoreNoAdsBox>();
        });
    }

    private static StoreBundleBox BuildSubscriptionBox(RectTransform root)
    {
        root.Size(BoxWidth, 860);
        var panel = root.Panel().Fill();
        panel.Rounded(Tone.Premium.Bottom with { A = 0.3f }, 30).Fill(14);
        var title = panel.Ribbon(T("WEEKLY PASS"), Tone.Premium, TextSize.Title).Size(880, 150).Top(-16);
        // Three cards of 290 and their gaps make 910 of the 1045 width; the row ends at 140 + 230
        // = 370, above the perks at 400.
        MembersGear(panel, 290, 230).Top(140);
        // Leaves 860 - 400 - 190 = 270 for the perks. Three lines of 78 with two gaps of 12 need
        // 258, so a fourth perk needs a taller box.
        var perks = panel.Column(12, Align.Top).Fill(60, 400, 60, 190);
        foreach (var (icon, key) in _perks)
        {
            var line = perks.Group(key).Height(78);
            line.Icon(icon, 70).Left(0);
            line.Text(T(key), 40).Aligned(Align.Left).OneLine().Fill(96, 0, 0, 0);
        }

        var buy = panel.Button("", Tone.Go, fontSize: 48).Size(600, 130).Bottom(36).Named("Buy");
        var products = panel.Group("Products").Hidden();
        return root.Add<StoreBundleBox>(box =>
        {
            (box.ProductsParent, box.PriceText, box.Name, box.ButtonComponent) = (products, buy.Label!, title.Label, buy);
            (box.DefaultIcon, box.VuvazuIcon, box.PistolIcon) = (Icon(BundleIconPath), Icon(WeaponIconPath), Icon(WeaponIconPath));
        }).WithClicks();
    }

    /// <summary>
    /// The rifle, pistol and character that only members of the weekly pass carry, each in a card with its shop picture and name, as the
    /// pass's box and popup show them.
    /// </summary>
    private static StackLayout MembersGear(IUiElement parent, float cardWidth, float cardHeight)
    {
        // Sized for exactly three cards and the two gaps of 20 between them. The cards come from
        // the catalogues, so flagging a fourth item as IsSubscriptionItem means changing this
        // width too.
        var row = parent.Row(20).Size(cardWidth * 3 + 40, cardHeight).Named("MembersGear");
        var weapons = WeaponTables.Catalogue.AllWeapons.Where(weapon => weapon.IsSubscriptionItem).OrderBy(weapon => weapon.Type);
        // Weapons come first, ordered by type, then characters; both are reduced to an icon name
        // and a display name so that one loop draws them all.
        var gear = weapons.Select(weapon => (weapon.ItemIcon.ToString(), weapon.Name))
            .Concat(CharacterTables.Catalogue.AllCharacters.Where(character => character.IsSubscriptionItem).Select(character => (character.ItemIcon.ToString(), character.Name)));
        foreach (var (icon, name) in gear)
        {
            // A light card, so that the dark finishes of the members' guns stand out.
            var card = row.Rounded(Tone.Premium.Top with { A = 0.55f }, 26, outline: 5).Size(cardWidth, cardHeight).Named(name);
            // The picture stops 68 above the card's lower edge, which leaves that strip for the
            // name.
            var picture = card.Picture(Resources.Expect<Sprite>(StoreItems.IconFolder + icon)).Size(cardWidth - 30, cardHeight - 80).Top(12);
            picture.PreserveAspect = true;
            card.Text(name, 38).OneLine().Wide(10).Bottom(14);
        }

        return row;
    }

    /// <summary>What the weekly pass gives, as its box and its popup list it.</summary>
    private static readonly (string Icon, string Key)[] _perks =
    [
        ("economy/no-ads", "No ads while the pass runs"),
        ("plaster", "3 med kits at once"),
        ("gold", "A weekly gift of gold and money"),
    ];

    private static BundleIcon BuildBundleIcon(RectTransform root, float width, float height)
    {
        root.Size(width, height);
        var well = root.Well().Fill();
        // In a well 190 high the picture takes 120 from 8 down, leaving 62 below it for the
        // caption.
        var picture = well.Icon(null).Size(width - 24, height - 70).Top(8);
        picture.PreserveAspect = true;
        var caption = well.Text("", 36).OneLine().Wide(8).Bottom(8);
        return root.Add<BundleIcon>(icon => (icon.Image, icon.Text) = (picture, caption));
    }

    private static Template Icon(string path) => Resources.Require<Template>(path);

    /// <summary>A tab shows and hides at once, as tabs do; popups scale.</summary>
    private sealed class AtOnce(bool open) : IAnimation
    {
        /// <summary>
        /// Runs onComplete before returning, after the content is shown or hidden, so a caller must
        /// be ready for the callback during its own call to Play. A null callback is allowed.
        /// </summary>
        public void Play(SceneObject contentRoot, Action? onComplete)
        {
            contentRoot.SetActive(open);
            onComplete?.Invoke();
        }
    }
}
