/*
 * Runs the equipment panel from opening through buying to closing. OpenEquipmentInfoPanel ties the
 * buy button to one equipment type, each purchase redraws the panel, and CloseEquipmentInfoPanel
 * saves the equipment data and refreshes the shop behind it. Opening and closing share
 * _panelTween, so the later one replaces the earlier.
 */
using Valquor.Game.Managers;

namespace Valquor.Game.Models;

/// <summary>The character shop's med-kit panel: what a med kit does, how many are held, and buying one more.</summary>
public sealed partial class CharacterUpgradeModel
{
    private Tween? _panelTween;

    public void OpenEquipmentInfoPanel(Equipments_Enum type)
    {
        // Stops a closing animation still under way, whose end would otherwise hide the panel just
        // opened.
        _panelTween?.Kill();
        _view.InfoPanel.SetActive(true);
        _panelTween = _view.InfoPanel.Transform.ScaleTo(1f, 0.12f).Eased(Ease.InSine);
        InitializeEquipmentPanel(type);
        // Each opening adds a new handler; without clearing, a second opening would make one press
        // buy twice.
        _view.EquipmentBuyButton.ClearListeners();
        _view.EquipmentBuyButton.Clicked += () => BuyEquipment(type);
    }

    /// <summary>
    /// Each cost turns red on its own, but buying needs both covered and the count below its
    /// maximum.
    /// </summary>
    public void InitializeEquipmentPanel(Equipments_Enum type)
    {
        var equipment = EquipmentManager.Instance.GetData(type);
        var money = Balance(Resources_Enum.Money) >= equipment.MoneyCost;
        var plaster = Balance(Resources_Enum.Plaster) >= equipment.PlasterCost;
        _view.EquipmentMoneyCostText.Text = equipment.MoneyCost.ToString();
        _view.EquipmentMoneyCostText.Color = money ? Color.White : ShopItemPanels.Red;
        _view.EquipmentPlasterCostText.Text = equipment.PlasterCost.ToString();
        _view.EquipmentPlasterCostText.Color = plaster ? Color.White : ShopItemPanels.Red;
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
        // The purchase changes balance and count, which may switch the buy button off.
        InitializeEquipmentPanel(type);
        SetEquipmentCountText(type);
    }

    public void SetEquipmentCountText(Equipments_Enum type)
    {
        // Only the med kit has a count label here, so other types pass through without effect.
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
        _panelTween?.Kill();
        // The panel stays active until it has shrunk to 0, or the animation would not be seen.
        _panelTween = _view.InfoPanel.Transform.ScaleTo(0f, 0.12f).Eased(Ease.InSine).OnComplete(() => _view.InfoPanel.SetActive(false));
        _view.EquipmentBuyButton.ClearListeners();
        EquipmentManager.Instance.SetDatasToPref();
        UpdateAllEquipmentCountTexts();
        // Money spent on equipment can change the colours and payment method of the character
        // upgrade.
        Initialize();
    }

    /// <summary>
    /// Looks through all equipment types; one that is affordable and not maxed is enough.
    /// </summary>
    public void EquipmentNotificationCheck()
    {
        var any = EquipmentManager.Instance.EquipmentsList.Values.Any(equipment =>
            !equipment.IsMaxedOut && Balance(Resources_Enum.Money) >= equipment.MoneyCost && Balance(Resources_Enum.Plaster) >= equipment.PlasterCost);
        _view.MedKitNotification.SetActive(any);
    }
}
