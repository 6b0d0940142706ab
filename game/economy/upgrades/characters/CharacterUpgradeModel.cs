/*
 * Keeps the selected character and turns button presses into purchases, upgrades and redraws.
 * Selection goes through Select, which spawns the character, then Initialize, which fills in the
 * figures and picks currentUpgradeMethod from the balances. UpgradeCharacter branches on that
 * method, and every way of paying ends in Upgrade, which hands the amounts to the manager. Most
 * actions return quietly while nothing is selected, and redraw the panels after a change so that
 * the next press works with current balances.
 */
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.UI;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The character shop's state and actions: which character is shown, and buying, equipping, upgrading and re-skinning it.</summary>
public sealed partial class CharacterUpgradeModel
{
    public CharacterUpgradeViewModel _viewModel;
    public CharacterUpgradeView _view;
    /// <summary>
    /// Decides what the next UpgradeCharacter call does. Initialize sets it from the balances; the
    /// popup's callbacks and the free-card button overwrite it just before they call
    /// UpgradeCharacter.
    /// </summary>
    public CharacterUpgradeMethod currentUpgradeMethod;
    /// <summary>
    /// The selection itself: SelectedData reads the character from this button, so it is null until
    /// Select has found one.
    /// </summary>
    public CharacterButton? _lastSelectedButton;
    public List<CharacterButton> _buttons = [];
    /// <summary>
    /// The skin being previewed, which may differ from the one the character wears.
    /// </summary>
    public int _selectedSkinIndex;
    public Sequence? _sequence;

    /// <summary>
    /// Needs the view model to be registered with UIModule and to have its view by now, since both
    /// are kept from here on.
    /// </summary>
    public CharacterUpgradeModel()
    {
        _viewModel = UIModule.Get<CharacterUpgradeViewModel>()!;
        _view = _viewModel.view;
    }

    private static CharacterUpgradeManager Manager => CharacterUpgradeManager.Instance;

    public CharacterData? SelectedData() => _lastSelectedButton?.GetData();

    public void Select(CharacterData data, bool isInit)
    {
        // Choosing the same character again skips the respawn and only refreshes the panels.
        // isInit forces it, because Unbind has despawned the character although the selection
        // remains.
        if (isInit || _lastSelectedButton == null || _lastSelectedButton.GetData() != data)
        {
            UpgradeItemSpawner.Instance.SpawnCharacter(data);
            // Must come before the calls below, which find the character through this button; if
            // no button matches, the selection becomes null.
            _lastSelectedButton = _buttons.FirstOrDefault(button => button.GetData() == data);
            InitializeSkinButtons();
            _view.Name.Text = data.Name;
        }

        SetButtonsStates();
        Initialize();
        SelectSkin(data.EquippedSkinIndex);
        _view.SkinPanel.SelectSkin(data.EquippedSkinIndex);
    }

    /// <summary>
    /// Called again after anything that changes level or balance, as it sets the texts, the bar and
    /// the payment method together.
    /// </summary>
    public void Initialize()
    {
        if (SelectedData() is not { } data)
            return;
        SetUpgradePanelsState();
        var max = Manager.GetMaxData(data);
        var next = Manager.GetNextData(data);
        _view.HealthSliderText.Text = Text("Health") + ": " + data.Health;
        // The bar takes a fraction: 150 health with a maximum of 200 gives 0.75, and the cast
        // keeps whole-number division from making that 0. Without maximum data the bar is full.
        _view.HealthBarSlider.SetValue(max == null ? 1 : data.Health / (float)max.health);
        // No next level means the character's own level is shown and costs and payment method stay
        // as they were; the upgrade button is hidden for a maxed character anyway.
        if (next == null)
        {
            _view.UpgradeButtonLevelText.Text = Text("LVL. {x}").Replace("{x}", data._level.ToString());
            _view.HealthUpgradeIncreaseText.Text = "";
            return;
        }

        _view.UpgradeButtonLevelText.Text = Text("LVL. {x}").Replace("{x}", next.level.ToString());
        // Shows the gain, not the total: from 100 to 120 health reads "+ 20".
        _view.HealthUpgradeIncreaseText.Text = "+ " + (next.health - data.Health);
        _view.MoneyCostText.Text = next.MoneyCost.ToString();
        _view.MoneyCostText.Color = Balance(Resources_Enum.Money) >= next.MoneyCost ? Color.White : ShopItemPanels.Red;
        _view.FighterBadgeCostText.Text = next.FighterBadgeCost.ToString();
        _view.FighterBadgeCostText.Color = Balance(Resources_Enum.FighterBadge) >= next.FighterBadgeCost ? Color.White : ShopItemPanels.Red;
        // Both currencies must suffice; being short of one is enough to send the press to the
        // popup.
        if (Balance(Resources_Enum.Money) >= next.MoneyCost && Balance(Resources_Enum.FighterBadge) >= next.FighterBadgeCost)
        {
            currentUpgradeMethod = CharacterUpgradeMethod.Inventory;
            _view.UpgradeButton.Interactable = true;
        }
        else
        {
            currentUpgradeMethod = CharacterUpgradeMethod.OpenGoldPopup;
            // The press only opens the popup and spends nothing, so a gold balance of 0 still
            // leaves the button usable.
            _view.UpgradeButton.Interactable = Balance(Resources_Enum.Gold) >= 0;
        }
    }

    public void SetUpgradePanelsState()
    {
        if (SelectedData() is not { } data)
            return;
        var top = data.IsMax();
        var equipped = Manager.IsEquipped(data);
        // The arrow is stricter than the button: it also asks the manager whether the upgrade is
        // possible now.
        _view.UpgradeArrow.SetActive(data.IsReachedLevel() && Manager.CanUpgrade(data) && equipped);
        ShopItemPanels.ShowActions(_view, data, equipped, top, _view.MaxViewPanel, _view.BundleText);
    }

    public void SetButtonsStates()
    {
        foreach (var button in _buttons)
        {
            if (button.GetData() is { } data)
                InitButton(data, button);
        }
    }

    public void InitButton(CharacterData data, CharacterButton button)
    {
        button.InitializeVisuals(data);
        // Compares with the current selection, so the selection must be updated before the buttons
        // are redrawn.
        button.SetButtonState(data == SelectedData());
    }

    public void UpgradeCharacter()
    {
        if (SelectedData() is not { } data)
            return;
        switch (currentUpgradeMethod)
        {
            case CharacterUpgradeMethod.Inventory:
                UpgradeWithInventory();
                Initialize();
                break;
            case CharacterUpgradeMethod.OpenGoldPopup:
                InitializeMissingPanel();
                break;
            case CharacterUpgradeMethod.Gold:
                // Gold is checked again at the moment of paying; when short, nothing is spent and
                // no level gained.
                if (Manager.TakeCostData(data) is { } cost && Balance(Resources_Enum.Gold) >= cost.UpgradeGoldPrice)
                {
                    UpgradeWithGold();
                    Initialize();
                }

                break;
            case CharacterUpgradeMethod.Ad:
                UpgradeWithAd();
                Initialize();
                break;
            case CharacterUpgradeMethod.FreeUpgradeCard:
                // No Initialize follows here, as UpgradeWithFreeCard calls it itself.
                UpgradeWithFreeCard();
                break;
        }

        SetButtonsStates();
    }

    public void UpgradeWithInventory()
    {
        if (SelectedData() is { } data && Manager.TakeCostData(data) is { } cost)
            Upgrade(cost.MoneyCost, cost.FighterBadgeCost, 0, 0);
    }

    /// <summary>
    /// Takes what the player has of each currency up to its cost, plus the full gold price. With a
    /// cost of 500 money and 10 badges, and 300 and 12 held, it takes 300 money and 10 badges. The
    /// gold price does not shrink with what is held.
    /// </summary>
    public void UpgradeWithGold()
    {
        if (SelectedData() is { } data && Manager.TakeCostData(data) is { } cost)
        {
            Upgrade(
                Math.Min(cost.MoneyCost, Balance(Resources_Enum.Money)),
                Math.Min(cost.FighterBadgeCost, Balance(Resources_Enum.FighterBadge)),
                cost.UpgradeGoldPrice,
                0);
        }
    }

    /// <summary>
    /// Charges nothing; only the method name passed on by Upgrade tells it from other upgrades.
    /// </summary>
    public void UpgradeWithAd() => Upgrade(0, 0, 0, 0);

    /// <summary>A card is spent only on an owned character below its top level.</summary>
    public void UpgradeWithFreeCard()
    {
        if (SelectedData() is { } data && data.IsPurchased() && !data.IsMax() && Balance(Resources_Enum.FreeUpgradeCard) > 0)
            Upgrade(0, 0, 0, 1);
        // Runs even if no card was spent, and while a next level exists it moves the method off
        // FreeUpgradeCard, so the ordinary button does not go on spending cards.
        Initialize();
        InitializeFreeUpgradeButtonView();
    }

    /// <summary>
    /// The amounts are what to take, given as positive numbers; the method's name goes along as
    /// text.
    /// </summary>
    public void Upgrade(int money, int badge, int gold, int freeCard)
    {
        if (SelectedData() is { } data)
            Manager.UpgradeCharacterData(data, money, badge, gold, freeCard, currentUpgradeMethod.ToString());
    }

    public void InitializeMissingPanel()
    {
        if (SelectedData() is not { } data || Manager.TakeCostData(data) is not { } cost)
            return;
        // Money and badges are passed as the shortfall: a cost of 500 with 300 held gives 200. The
        // -1 stands in the weapon parts' place, which characters do not use.
        ShopItemPanels.OpenMissingResources(
            _view,
            () =>
            {
                // The method is set first because UpgradeCharacter branches on it; the ad callback
                // works alike.
                currentUpgradeMethod = CharacterUpgradeMethod.Gold;
                UpgradeCharacter();
            },
            () =>
            {
                currentUpgradeMethod = CharacterUpgradeMethod.Ad;
                UpgradeCharacter();
            },
            () => currentUpgradeMethod = CharacterUpgradeMethod.OpenGoldPopup,
            cost.MoneyCost - Balance(Resources_Enum.Money),
            -1,
            cost.FighterBadgeCost - Balance(Resources_Enum.FighterBadge),
            cost.UpgradeGoldPrice);
    }

    public void InitializeFreeUpgradeButtonView() => ShopItemPanels.ShowFreeUpgradeCards(_view);

    public void Equip()
    {
        if (SelectedData() is not { } data)
            return;
        Manager.EquipCharacter(data);
        // Goes back to the skin the character wears, dropping any preview.
        SelectSkin(data.EquippedSkinIndex);
        SetUpgradePanelsState();
        SetButtonsStates();
        Initialize();
    }

    public bool CanPurchase() => SelectedData() is { } data && ShopItemPanels.CanBuyWithMoney(data);

    public void PurchaseCharacter()
    {
        if (!CanPurchase() || SelectedData() is not { } data)
            return;
        // The change is signed: a price of 800 is passed as -800.
        CharacterUpgradeManager.OnCharacterPurchased(Resources_Enum.Money, -data.BuyMoney);
        data.Purchase(true);
        SendFirebaseEvent(data, "Purchase", data.BuyMoney);
        SetUpgradePanelsState();
        SetButtonsStates();
        // Ownership unlocks the skin buttons, so the previewed skin's actions must be worked out
        // again.
        SelectSkin(_selectedSkinIndex);
    }

    public void TryPurchaseCharacterWithRewardedAndUpdateVisuals()
    {
        if (SelectedData() is not { } data)
            return;
        // The redraws wait for the callback, since the character is not owned before it. The event
        // uses the character captured at the press, even if another is selected by then.
        Manager.TryPurchaseCharacterWithRewarded(data, () =>
        {
            SetUpgradePanelsState();
            SetButtonsStates();
            SendFirebaseEvent(data, "Rewarded", 0);
            SelectSkin(_selectedSkinIndex);
        });
    }

    public void BuySubscriptionFromCharacterShop() =>
        ShopSubscription.Buy("Character_Shop", "CharacterShop", () =>
        {
            // With isInit false the same character is only refreshed, not respawned, so its panels
            // show it as bought.
            if (SelectedData() is { } data)
                Select(data, false);
        });

    public void OpenResourcesPanel() => UIModule.Get<ResourcesViewModel>()?.Open(null);

    /// <summary>
    /// Shared by both ways to unlock; the level is sent one higher than stored, so 4 goes out as 5.
    /// </summary>
    public static void SendFirebaseEvent(CharacterData characterData, string unlockTypeString, int cost) =>
        EconomyAnalytics.Send("UnlockCharacter", new()
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Character_Name"] = characterData.CharacterType.ToString(),
            ["Unlock_Type"] = unlockTypeString,
            ["Unlock_Cost"] = cost.ToString(),
        });

    private static int Balance(Resources_Enum currency) => ShopItemPanels.Balance(currency);

    private static string Text(string key) => ShopItemPanels.Text(key);
}
