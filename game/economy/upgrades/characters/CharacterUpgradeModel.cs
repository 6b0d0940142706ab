using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.UI;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The character shop's state and actions, and its med-kit panel.</summary>
public sealed class CharacterUpgradeModel
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    public CharacterUpgradeViewModel _viewModel;
    public CharacterUpgradeView _view;
    public CharacterUpgradeMethod currentUpgradeMethod;
    public CharacterButton? _lastSelectedButton;
    public List<CharacterButton> _buttons = [];
    public int _selectedSkinIndex;
    public Sequence? _sequence;

    private Tween? panelTween;

    public CharacterUpgradeModel()
    {
        _viewModel = UIModule.Get<CharacterUpgradeViewModel>()!;
        _view = _viewModel.view;
    }

    private static CharacterUpgradeManager Manager => CharacterUpgradeManager.Instance;

    private static int Balance(Resources_Enum currency) => ResourcesManager.Instance.ResourcesList[currency];

    public CharacterData? SelectedData() => _lastSelectedButton?.GetData();

    public void Select(CharacterData data, bool isInit)
    {
        if (isInit || _lastSelectedButton == null || _lastSelectedButton.GetData() != data)
        {
            UpgradeItemSpawner.Instance.SpawnCharacter(data);
            _lastSelectedButton = _buttons.FirstOrDefault(button => button.GetData() == data);
            InitializeSkinButtons();
            _view.Name.Text = data.Name;
        }

        SetButtonsStates();
        Initialize();
        SelectSkin(data.EquippedSkinIndex);
        _view.SkinPanel.SelectSkin(data.EquippedSkinIndex);
    }

    public void Initialize()
    {
        if (SelectedData() is not { } data)
            return;
        SetUpgradePanelsState();
        var max = Manager.GetMaxData(data);
        var next = Manager.GetNextData(data);
        _view.HealthSliderText.Text = Text("Health") + ": " + data.Health;
        _view.HealthBarSlider.SetValue(max == null ? 1 : data.Health / (float)max.health);
        if (next == null)
        {
            _view.UpgradeButtonLevelText.Text = Text("LVL. {x}").Replace("{x}", data._level.ToString());
            _view.HealthUpgradeIncreaseText.Text = "";
            return;
        }

        _view.UpgradeButtonLevelText.Text = Text("LVL. {x}").Replace("{x}", next.level.ToString());
        _view.HealthUpgradeIncreaseText.Text = "+ " + (next.health - data.Health);
        _view.MoneyCostText.Text = next.MoneyCost.ToString();
        _view.MoneyCostText.Color = Balance(Resources_Enum.Money) >= next.MoneyCost ? Color.White : Red;
        _view.FighterBadgeCostText.Text = next.FighterBadgeCost.ToString();
        _view.FighterBadgeCostText.Color = Balance(Resources_Enum.FighterBadge) >= next.FighterBadgeCost ? Color.White : Red;
        if (Balance(Resources_Enum.Money) >= next.MoneyCost && Balance(Resources_Enum.FighterBadge) >= next.FighterBadgeCost)
        {
            currentUpgradeMethod = CharacterUpgradeMethod.Inventory;
            _view.UpgradeButton.Interactable = true;
        }
        else
        {
            currentUpgradeMethod = CharacterUpgradeMethod.OpenGoldPopup;
            _view.UpgradeButton.Interactable = Balance(Resources_Enum.Gold) >= 0;
        }
    }

    public void SetUpgradePanelsState()
    {
        if (SelectedData() is not { } data)
            return;
        var owned = data.IsPurchased();
        var top = data.IsMax();
        var gate = data.IsReachedLevel();
        var sellable = !data.IsBundleItem || data.CanAlsoBuyableWithCurrency;
        var equipped = Manager.IsEquipped(data);
        var offered = GameManager.Instance.CheckSubsCountry() && GameManager.Instance.CheckSubsPlatform();
        _view.SubscribePanel.SetActive(false);
        _view.UpgradeButton.SceneObject.Parent?.SetActive(owned && gate && equipped && !top);
        _view.UpgradeArrow.SetActive(gate && Manager.CanUpgrade(data) && equipped);
        _view.PurchaseButton.SceneObject.Parent?.SetActive(!owned && gate && sellable && (!data.IsSubscriptionItem || !offered));
        _view.EquipButton.SceneObject.SetActive(owned && gate && !equipped);
        _view.GoToBundleButton.SceneObject.SetActive(!owned && !sellable && gate);
        _view.MaxViewPanel.SetActive(owned && gate && equipped && top);
        _view.LockedButton.SetActive(!gate);
        if (!sellable)
            _view.BundleText.Text = Text("GO TO STORE");
        if (owned)
            return;
        if (data.IsSubscriptionItem && offered)
        {
            _view.SubscribePanel.SetActive(true);
            _view.PurchasePanel.SetActive(false);
            return;
        }

        if (!gate || !sellable)
            return;
        _view.PurchasePanel.SetActive(true);
        _view.PriceText.Text = data.BuyMoney.ToString();
        var can = CanPurchase();
        _view.PriceText.Color = can ? Green : Red;
        _view.PurchaseButton.Interactable = can;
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

    public void UpgradeWithAd() => Upgrade(0, 0, 0, 0);

    /// <summary>A card is spent only on an owned character below its top level.</summary>
    public void UpgradeWithFreeCard()
    {
        if (SelectedData() is { } data && data.IsPurchased() && !data.IsMax() && Balance(Resources_Enum.FreeUpgradeCard) > 0)
            Upgrade(0, 0, 0, 1);
        Initialize();
        InitializeFreeUpgradeButtonView();
    }

    public void Upgrade(int money, int badge, int gold, int freeCard)
    {
        if (SelectedData() is { } data)
            Manager.UpgradeCharacterData(data, money, badge, gold, freeCard, currentUpgradeMethod.ToString());
    }

    public void InitializeMissingPanel()
    {
        if (SelectedData() is not { } data || Manager.TakeCostData(data) is not { } cost)
            return;
        _view.MissingResourcesPopup.OpenWith(
            () =>
            {
                currentUpgradeMethod = CharacterUpgradeMethod.Gold;
                UpgradeCharacter();
            },
            () =>
            {
                currentUpgradeMethod = CharacterUpgradeMethod.Ad;
                UpgradeCharacter();
            },
            () => currentUpgradeMethod = CharacterUpgradeMethod.OpenGoldPopup,
            () =>
            {
                _view.GoldPackPopup.SceneObject.SetActive(true);
                _view.GoldPackPopup.CloseAction += _view.MissingResourcesPopup.ExitButtonEvent;
            },
            cost.MoneyCost - Balance(Resources_Enum.Money),
            -1,
            cost.FighterBadgeCost - Balance(Resources_Enum.FighterBadge),
            cost.UpgradeGoldPrice,
            "weapon");
    }

    public void InitializeFreeUpgradeButtonView()
    {
        var cards = Balance(Resources_Enum.FreeUpgradeCard);
        _view.FreeUpgradeButton.SceneObject.SetActive(cards > 0);
        _view.FreeUpgradeButtonCount.Text = cards.ToString();
    }

    public void Equip()
    {
        if (SelectedData() is not { } data)
            return;
        Manager.EquipCharacter(data);
        SelectSkin(data.EquippedSkinIndex);
        SetUpgradePanelsState();
        SetButtonsStates();
        Initialize();
    }

    public bool CanPurchase() => SelectedData() is { } data && Balance(Resources_Enum.Money) >= data.BuyMoney && !data.IsPurchased();

    public void PurchaseCharacter()
    {
        if (!CanPurchase() || SelectedData() is not { } data)
            return;
        CharacterUpgradeManager.OnCharacterPurchased(Resources_Enum.Money, -data.BuyMoney);
        data.Purchase(true);
        SendFirebaseEvent(data, "Purchase", data.BuyMoney);
        SetUpgradePanelsState();
        SetButtonsStates();
        SelectSkin(_selectedSkinIndex);
    }

    public void TryPurchaseCharacterWithRewardedAndUpdateVisuals()
    {
        if (SelectedData() is not { } data)
            return;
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
            if (SelectedData() is { } data)
                Select(data, false);
        });

    public void OpenResourcesPanel() => UIModule.Get<ResourcesViewModel>()?.Open(null);

    public void InitializeSkinButtons()
    {
        if (SelectedData() is not { } data)
            return;
        _sequence?.Kill();
        _sequence = Tween.Sequence();
        var skins = _view.SkinButtonsParent.SceneObject.Children;
        for (var i = 0; i < skins.Count; i++)
        {
            if (skins[i].Children.Count > 1 && skins[i].Children[1].Get<Image>() is { } picture
                && Resources.Load<Sprite>(data.GetSkinUiPath(i)) is { } sprite)
                picture.Sprite = sprite;
            skins[i].Transform.LocalScale = new Vector3(0.01f);
            _sequence.Insert(i * 0.1f, skins[i].Transform.ScaleTo(1f, 0.2f));
        }
    }

    public void SelectSkin(int index)
    {
        if (SelectedData() is not { } data)
            return;
        _selectedSkinIndex = index;
        UpdateSkinButtons(data, index);
        SetPurchaseSkinText();
        _view.SkinPanel.SelectSkin(index);
        UpgradeItemSpawner.Instance.SetCharacterSkin(data, index);
    }

    public void UpdateSkinButtons(CharacterData data, int index)
    {
        var usable = data.IsPurchased() && data.IsReachedLevel();
        var bought = data.IsSkinPurchased(index);
        _view.SkinEquipButton.SceneObject.SetActive(usable && bought);
        _view.PurchaseSkinButton.SceneObject.SetActive(usable && !bought);
        _view.SkinLocked.SetActive(!usable);
        _view.SkinEquipButton.Interactable = index != data.EquippedSkinIndex;
    }

    public void SetPurchaseSkinText()
    {
        if (_selectedSkinIndex > 0 && SelectedData() is { } data)
            _view.PurchaseSkinText.Text = data.SkinGoldValues.GetValueOrDefault(_selectedSkinIndex) + " " + ZarnikResourceText.GetResourceIcon(Resources_Enum.Gold);
    }

    public void EquipSkin()
    {
        if (SelectedData() is not { } data)
            return;
        data.EquipSkin(_selectedSkinIndex);
        _view.SkinPanel.SelectSkin(_selectedSkinIndex);
        InitializeSkinButtons();
        UpdateSkinButtons(data, _selectedSkinIndex);
        EconomyAnalytics.Send("EquipCharacterSkin", new() { ["Level_Name"] = PlayerData.LastPlayedLevel + 1, ["Character_Name"] = data.CharacterType.ToString() });
    }

    public void PurchaseSkin()
    {
        if (SelectedData() is not { } data)
            return;
        var price = data.SkinGoldValues.GetValueOrDefault(_selectedSkinIndex);
        if (Balance(Resources_Enum.Gold) < price)
        {
            _view.GoldPackPopup.SceneObject.SetActive(true);
            return;
        }

        WeaponUpgradeManager.OnWeaponSkinPurchased(Resources_Enum.Gold, -price);
        data.PurchaseSkin(_selectedSkinIndex);
        EquipSkin();
        EconomyAnalytics.Send("PurchaseCharacterSkin", new()
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Character_Name"] = data.CharacterType.ToString(),
            ["Character_Skin"] = _selectedSkinIndex.ToString(),
            ["Gold_Price"] = price.ToString(),
        });
        SelectSkin(_selectedSkinIndex);
    }

    public void OpenEquipmentInfoPanel(Equipments_Enum type)
    {
        panelTween?.Kill();
        _view.InfoPanel.SetActive(true);
        panelTween = _view.InfoPanel.Transform.ScaleTo(1f, 0.12f).Eased(Ease.InSine);
        InitializeEquipmentPanel(type);
        _view.EquipmentBuyButton.ClearListeners();
        _view.EquipmentBuyButton.Clicked += () => BuyEquipment(type);
    }

    public void InitializeEquipmentPanel(Equipments_Enum type)
    {
        var equipment = EquipmentManager.Instance.GetData(type);
        var money = Balance(Resources_Enum.Money) >= equipment.MoneyCost;
        var plaster = Balance(Resources_Enum.Plaster) >= equipment.PlasterCost;
        _view.EquipmentMoneyCostText.Text = equipment.MoneyCost.ToString();
        _view.EquipmentMoneyCostText.Color = money ? Color.White : Red;
        _view.EquipmentPlasterCostText.Text = equipment.PlasterCost.ToString();
        _view.EquipmentPlasterCostText.Color = plaster ? Color.White : Red;
        _view.EquipmentBuyButton.Interactable = money && plaster && !equipment.IsMaxedOut;
        _view.EquipmentNameText.Text = Text(equipment.Name);
        _view.EquipmentDescriptionText.Text = Text(equipment.Description);
        _view.EquipmentCountText.Text = $"{Text("Count")} : {equipment.CurrentCount}";
        _view.EquipmentIcon.Sprite = equipment.Icon;
        _view.EquipmentMaxViewPanel.SetActive(equipment.IsMaxedOut);
    }

    public void BuyEquipment(Equipments_Enum type)
    {
        EquipmentManager.Instance.PurchaseEquipment(type);
        InitializeEquipmentPanel(type);
        SetEquipmentCountText(type);
    }

    public void SetEquipmentCountText(Equipments_Enum type)
    {
        if (type == Equipments_Enum.MedKit)
            _view.MedKitCountText.Text = EquipmentManager.Instance.GetCount(type).ToString();
    }

    public void UpdateAllEquipmentCountTexts()
    {
        foreach (var type in EquipmentManager.Instance.EquipmentsList.Keys)
            SetEquipmentCountText(type);
    }

    public void CloseEquipmentInfoPanel()
    {
        panelTween?.Kill();
        panelTween = _view.InfoPanel.Transform.ScaleTo(0f, 0.12f).Eased(Ease.InSine).OnComplete(() => _view.InfoPanel.SetActive(false));
        _view.EquipmentBuyButton.ClearListeners();
        EquipmentManager.Instance.SetDatasToPref();
        UpdateAllEquipmentCountTexts();
        Initialize();
    }

    public void EquipmentNotificationCheck()
    {
        var any = EquipmentManager.Instance.EquipmentsList.Values.Any(equipment =>
            !equipment.IsMaxedOut && Balance(Resources_Enum.Money) >= equipment.MoneyCost && Balance(Resources_Enum.Plaster) >= equipment.PlasterCost);
        _view.MedKitNotification.SetActive(any);
    }

    public static void SendFirebaseEvent(CharacterData characterData, string unlockTypeString, int cost) =>
        EconomyAnalytics.Send("UnlockCharacter", new()
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Character_Name"] = characterData.CharacterType.ToString(),
            ["Unlock_Type"] = unlockTypeString,
            ["Unlock_Cost"] = cost.ToString(),
        });

    private static string Text(string key) => LocalizationManager.Instance.GetLocalizationString(key) ?? key;
}
