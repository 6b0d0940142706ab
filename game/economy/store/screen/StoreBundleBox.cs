/*
 * Turns one component into several kinds of store box. An initialiser stores the product, writes
 * its price and gives the button a buy action; a click later sends that product to IApController
 * with a location name and the last played level. Bundles and offers also fill ProductsParent with
 * reward icons, each made from a template picked by the reward's type. The price is written again
 * at each enabling from the stored Product. The button listener and the static no-ads subscription
 * are remembered in fields, so that OnQuit takes off just what was added.
 */
using System.Globalization;
using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Models;

namespace Valquor.Game;

/// <summary>One bundle, offer, subscription, elite or ad-free box: its name, price, the icons of what it holds and its buy button.</summary>
public sealed class StoreBundleBox : Component
{
    private const string IconFolder = "Item Icons/";

    public RectTransform ProductsParent = null!;
    public Label PriceText = null!;
    public Label? OldPriceText;
    public Label Name = null!;
    public SceneObject? Description;
    public Button ButtonComponent = null!;
    public Image? CharacterIcon;
    public Label? SavePercentageText;
    public Template DefaultIcon = null!;
    public Template VuvazuIcon = null!;
    public Template PistolIcon = null!;

    /// <summary>Decorations shown only at one position of the store's column.</summary>
    public Dictionary<int, GameObjectList> Objects = [];

    /// <summary>
    /// Null until a no-ads icon is spawned and again after ClearProductIcons, so the purchase
    /// handler has to allow for null.
    /// </summary>
    private SceneObject? _noAdsIcon;
    /// <summary>
    /// The character whose picture is showing; SetCharacterIcon compares against it to avoid
    /// loading the same sprite again.
    /// </summary>
    private CharacterData? _activeCharacter;
    /// <summary>
    /// The delegate now on the button. It is kept because a lambda can only be unsubscribed through
    /// the same instance.
    /// </summary>
    private Action? _click;
    private bool _watchesNoAds;

    public IapProduct? Product { get; private set; }

    private static string Level => PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The index is matched against the keys of Objects, so it selects which decoration shows. The
    /// store passes 0, 1, 2 and so on for the bundles it shows and -1 for the no-ads box, which
    /// leaves decorations keyed 0 or higher hidden.
    /// </summary>
    public void InitializeAsBundle(StoreBundleData data, Action<bool>? onPurchase, bool isButtonSpawn, bool isFirstBundle, int index)
    {
        Product = data.Product;
        Name.Text = data.GetLocalizedName;
        ShowSaving(data.SavePercentage);
        ProductsParent.SceneObject.SetActive(!data.IsNoAds);
        foreach (var (position, list) in Objects)
        {
            list.Objects.ForEach(decoration => decoration.SetActive(position == index));
        }

        if (!data.IsNoAds)
        {
            SetCharacterIcon();
        }

        if (Product is not null)
        {
            SetPriceText(Product);
            // Icons are added to whatever ProductsParent already holds, with no clearing as in
            // InitializeAsOffer, so this path expects a freshly made box.
            if (isButtonSpawn)
            {
                SpawnProductIcons(Product);
            }
        }

        if (data.IsNoAds)
        {
            Description?.Parent?.SetActive(true);
        }

        OnClick(() => Buy("bundle", onPurchase));
    }

    public void InitializeAsOffer(StoreBundleData data, string location, Action<bool>? onPurchase, bool isButtonSpawn)
    {
        Product = data.Product;
        Name.Text = data.GetLocalizedName;
        ShowSaving(data.SavePercentage);
        if (Product is not null)
        {
            SetPriceText(Product);
        }

        if (OldPriceText is not null)
        {
            // Without a full-price version the label is emptied, so a price from an earlier
            // opening can't stay behind.
            OldPriceText.Text = data.NotDiscountedVersion is { } full ? "<s>" + full.Metadata.localizedPriceString + "</s>" : "";
        }

        // Each opening rebuilds the icons, so that they are never shown twice.
        ClearProductIcons();
        if (Product is not null)
        {
            SpawnProductIcons(Product);
        }

        OnClick(() => Buy(location, onPurchase));
    }

    public void InitializeSubscriptionBox(IapProduct subsProduct)
    {
        Product = subsProduct;
        SetPriceText(subsProduct);
        // The rewards are granted in the purchase callback, not at the click, so a failed purchase
        // gives nothing.
        OnClick(() => Buy("Subscription_Store", success =>
        {
            if (!success)
            {
                Log.Info("Subscription Purchase failed.");
                return;
            }

            SubscriptionRewards.Grant("Store");
        }));
    }

    public void InitializeEliteOfferBox(IapProduct eliteProduct)
    {
        Product = eliteProduct;
        SetPriceText(eliteProduct);
        OnClick(() => Buy("Elite_Bundle_Store", success =>
        {
            if (success)
            {
                // Success destroys the object held in the view model's eliteOfferBox and measures
                // the column again.
                UIModule.Get<StoreViewModel>()?.DestroyEliteOffer();
            }
            else
            {
                Log.Info("Elite Bundle Purchase failed.");
            }
        }));
    }

    /// <summary>One icon for each reward that the game keeps apart from the item database.</summary>
    public void SpawnProductIcons(IapProduct product)
    {
        foreach (var reward in product.Rewards)
        {
            // Rewards that are not a StoreItem get no icon, and neither does no-ads for a player
            // who has it. The ownership test runs only for a no-ads item, and it may also update
            // the saved flag.
            if (reward.item is not StoreItem item || (item.StoreItemType == StoreItemType.NoAds && IsNoAdsActive()))
            {
                continue;
            }

            var picture = Resources.Expect<Sprite>(IconFolder + item.ItemIcon);
            var caption = "";
            var template = DefaultIcon;
            switch (item)
            {
                case ResourceItem resource:
                    // A quantity below 1 counts as 1: a value of 500 with quantity 0 shows 500,
                    // and with quantity 3 shows 1,500 in a culture that groups with commas.
                    caption = Texts.Number(resource.RewardValue * Math.Max(reward.quantity, 1));
                    break;
                case WeaponData weapon:
                    caption = weapon.Name;
                    template = weapon.Type == CoverWeapon.Vuvazu ? VuvazuIcon : PistolIcon;
                    break;
                case WeaponSkin skin:
                    caption = skin.Weapon.Name;
                    // The skin's own icon replaces the picture already loaded from the item icon
                    // folder.
                    picture = Resources.Expect<Sprite>(skin.GetIcon());
                    break;
                case CharacterData:
                    break;
                default:
                    if (item.StoreItemType == StoreItemType.NoAds)
                    {
                        caption = Texts.Get("No Ads");
                        // Only a box that shows a no-ads icon needs to hear about the purchase, so
                        // the subscription is made here and not at initialisation.
                        WatchNoAds();
                    }

                    break;
            }

            var icon = template.Instantiate(ProductsParent.SceneObject).Require<BundleIcon>();
            icon.Show(picture, caption);
            if (item.StoreItemType == StoreItemType.NoAds)
            {
                _noAdsIcon = icon.SceneObject;
            }
        }
    }

    public void SetCharacterIcon()
    {
        // Nothing is loaded when the box has no character slot, when there is no current
        // character, or when that character is already shown.
        if (CharacterIcon is null || CharacterUpgradeManager.Instance.TakeCurrentCharacterData() is not { } active || active == _activeCharacter)
        {
            return;
        }

        _activeCharacter = active;
        CharacterIcon.Sprite = Resources.Expect<Sprite>("CharacterIcons/ShopCharacters/" + active.CharacterType);
    }

    public void SetPriceText(IapProduct product) => PriceText.Text = product.Metadata.localizedPriceString;

    public bool IsNoAdsActive()
    {
        if (Haskett.Instance.Ready)
        {
            // Once Haskett is ready its answer overwrites the saved flag; until then the last
            // saved value is returned.
            PlayerData.NoAdsPurchased = Haskett.HasItem("NoAdsItemId");
        }

        return PlayerData.NoAdsPurchased;
    }

    public void OnNoAdsBought(bool success)
    {
        if (success)
        {
            _noAdsIcon?.SetActive(false);
        }
    }

    /// <summary>The store's prices may arrive after the box was made, so each showing writes the price again.</summary>
    protected override void OnEnabled()
    {
        // The current character may have changed while the box was hidden.
        SetCharacterIcon();
        if (Product is not null)
        {
            SetPriceText(Product);
        }
    }

    protected override void OnQuit()
    {
        if (_click is not null)
        {
            ButtonComponent.Clicked -= _click;
        }

        if (_watchesNoAds)
        {
            // The event is static, so a subscription left on it would keep this box reachable
            // after its own end.
            StoreManager.NoAdsBought -= OnNoAdsBought;
        }
    }

    private void Buy(string location, Action<bool>? onFinished)
    {
        if (Product is not null)
        {
            IApController.Instance.BuyProductID(Product.Id, location, Level, onFinished);
        }
    }

    private void ShowSaving(int percentage)
    {
        // The label is optional, as not every box layout has a saving tag.
        if (SavePercentageText is null)
        {
            return;
        }

        // The saving sits on a tag of its own, which goes with it.
        (SavePercentageText.SceneObject.Parent ?? SavePercentageText.SceneObject).SetActive(percentage > 0);
        SavePercentageText.Text = Texts.Saving(percentage);
    }

    private void ClearProductIcons()
    {
        // The children are copied to a list first, because destroying one may change the
        // collection being walked.
        foreach (var child in ProductsParent.SceneObject.Children.ToList())
        {
            child.DestroyNow();
        }

        _noAdsIcon = null;
    }

    private void WatchNoAds()
    {
        // Icons can be spawned again at each opening of an offer, and without this guard each time
        // would add another subscription.
        if (!_watchesNoAds)
        {
            _watchesNoAds = true;
            StoreManager.NoAdsBought += OnNoAdsBought;
        }
    }

    /// <summary>Initialising again replaces the earlier listener instead of adding a second one.</summary>
    private void OnClick(Action click)
    {
        if (_click is not null)
        {
            ButtonComponent.Clicked -= _click;
        }

        _click = click;
        ButtonComponent.Clicked += click;
    }
}
