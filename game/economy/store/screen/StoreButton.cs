/*
 * Shows either a purchasable product or a daily deal on the same labels and images, and gives the
 * button the matching action: a purchase through IApController or a rewarded claim through
 * StoreManager. The two initialisers fill different fields, and OnEnabled reads these to decide
 * whether the price label may be rewritten. For a deal, SetActiveButton derives the claimed or
 * open look from StoreManager's answer, so it can be run again whenever that answer may have
 * changed.
 */
using System.Globalization;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game;

/// <summary>One product of a store box, or one daily deal.</summary>
public sealed class StoreButton : Component
{
    private const string IconFolder = "Item Icons/";

    public Image Icon = null!;
    public Label Name = null!;
    public SceneObject CheckIcon = null!;
    public Label PriceText = null!;
    public Label CountText = null!;
    public SceneObject AddIcon = null!;
    public Image BuyIcon = null!;
    public Image GetIcon = null!;
    public SceneObject DailyBg = null!;
    public Button ButtonComponent = null!;
    public Label SaveText = null!;

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>
    /// Set only for a daily deal and null for a product; the store screen uses Item to find the
    /// buttons whose claimed state needs a refresh.
    /// </summary>
    private ResourceItem? resourceItem;
#pragma warning restore IDE1006
    private IapProduct? _product;
    /// <summary>
    /// Kept so that the same delegate instance can be taken off the button later.
    /// </summary>
    private Action? _click;

    public ResourceItem? Item => resourceItem;

    /// <summary>The saving sits on a tag of its own, which goes with it.</summary>
    private SceneObject SaveTag => SaveText.SceneObject.Parent ?? SaveText.SceneObject;

    /// <summary>Shows a product; <paramref name="onClickAction"/> runs after it was bought.</summary>
    public void InitializeAsProduct(IapProduct product, Action? onClickAction)
    {
        _product = product;
        // The first reward alone decides the look. If it is missing or not a ResourceItem, the
        // labels and images stay as they were, but the click is still wired below.
        if (product.Rewards.FirstOrDefault()?.item is ResourceItem item)
        {
            Icon.Sprite = Resources.Expect<Sprite>(IconFolder + item.ItemIcon);
            Name.Text = item.ResourceType == Resources_Enum.FreeUpgradeCard ? "" : Texts.Title(Texts.CurrencyKey(item.ResourceType));
            PriceText.SceneObject.SetActive(item.ItemType != Models.Type.adItem);
            SetPriceText(product);
            CountText.Text = Texts.Number(item.RewardValue);
            // The two icons follow different tests: an adItem of Money shows both the add icon and
            // the buy image, while an adItem of Ticket shows neither.
            AddIcon.SetActive(item.ItemType == Models.Type.adItem && item.ResourceType != Resources_Enum.Ticket);
            GetIcon.SceneObject.SetActive(false);
            DailyBg.SetActive(false);
            BuyIcon.SceneObject.SetActive(item.ResourceType != Resources_Enum.Ticket);
            CheckIcon.SetActive(false);
            BuyIcon.Sprite = Managers.LocalizationImageManager.Instance.BuySpriteLocalized();
            SaveTag.SetActive(item.SavePercentage > 0);
            SaveText.Text = Texts.Saving(item.SavePercentage);
        }

        // The caller's action runs from the purchase callback and only on success, so a failed
        // purchase changes nothing here.
        OnClick(() => IApController.Instance.BuyProductID(
            product.Id, "store button", Models.PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture), success =>
            {
                if (success)
                {
                    onClickAction?.Invoke();
                }
            }));
    }

    /// <summary>Shows a daily deal, taken by watching a video.</summary>
    public void InitializeAsDailyDeal(ResourceItem item)
    {
        resourceItem = item;
        Icon.Sprite = ResourcesManager.Instance.GetSprite(item.ResourceType);
        Name.Text = item.ResourceType == Resources_Enum.FreeUpgradeCard ? "" : Texts.Title(Texts.CurrencyKey(item.ResourceType));
        PriceText.SceneObject.SetActive(false);
        CountText.Text = Texts.Number(item.RewardValue);
        AddIcon.SetActive(true);
        GetIcon.SceneObject.SetActive(true);
        GetIcon.Sprite = Managers.LocalizationImageManager.Instance.GetSpriteLocalized();
        DailyBg.SetActive(true);
        BuyIcon.SceneObject.SetActive(false);
        SaveTag.SetActive(false);
        SetActiveButton(item);
        // The callback asks for the claimed state again instead of assuming it, and so switches
        // the button to its taken look.
        OnClick(() => StoreManager.Instance.TryPurchaseItemWithRewarded(item, () => SetActiveButton(item)));
    }

    /// <summary>A taken deal is a disabled button with a check mark and "Claimed".</summary>
    public void SetActiveButton(ResourceItem item)
    {
        // The state is read from StoreManager and not stored here, which makes repeated calls
        // harmless.
        var claimed = StoreManager.Instance.IsItemClaimed(item);
        ButtonComponent.Interactable = !claimed;
        AddIcon.SetActive(!claimed);
        GetIcon.SceneObject.SetActive(!claimed);
        CheckIcon.SetActive(claimed);
        // The price label is hidden for an open deal and doubles as the "Claimed" text for a taken
        // one.
        PriceText.SceneObject.SetActive(claimed);
        if (claimed)
        {
            PriceText.Text = Texts.Get("Claimed");
        }
    }

    public void SetPriceText(IapProduct product) => PriceText.Text = product.Metadata.localizedPriceString;

    /// <summary>The store's prices may arrive after the button was made, so each showing writes the price again.</summary>
    protected override void OnEnabled()
    {
        // A deal is left out because its price label may hold "Claimed", which a price would
        // overwrite.
        if (_product is not null && resourceItem is null)
        {
            SetPriceText(_product);
        }
    }

    protected override void OnQuit()
    {
        if (_click is not null)
        {
            ButtonComponent.Clicked -= _click;
        }
    }

    /// <summary>Initialising again replaces the earlier listener instead of adding a second one.</summary>
    private void OnClick(Action click)
    {
        // The old delegate has to come off before _click is overwritten, as the reference to it is
        // lost after that.
        if (_click is not null)
        {
            ButtonComponent.Clicked -= _click;
        }

        _click = click;
        ButtonComponent.Clicked += click;
    }
}
