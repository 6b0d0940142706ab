/*
 * Connects the character shop's buttons to its model for as long as the tab is open. Bind builds
 * the row of characters if needed, selects the current one and only then draws and hooks the rest,
 * as the drawing depends on a selection. Unbind removes the handlers, closes the popups and
 * despawns the character. The row of buttons outlives Unbind, so reopening only selects again.
 */
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>How the next press of the character upgrade button pays; the names are also what analytics hears.</summary>
public enum CharacterUpgradeMethod
{
    Inventory = 0,
    /// <summary>
    /// Spends nothing itself: the press opens the popup, whose buttons switch to Gold or Ad.
    /// </summary>
    OpenGoldPopup = 1,
    Gold = 2,
    Ad = 3,
    FreeUpgradeCard = 4,
}

/// <summary>Runs the character shop, a tab of the bottom bar. It always opens on the character the player plays with.</summary>
public sealed class CharacterUpgradeViewModel : ViewModel<CharacterUpgradeView, CharacterUpgradeModel>
{
    /// <summary>
    /// Set once the character buttons exist, so that a second Bind does not add another row of
    /// them.
    /// </summary>
    public bool _isInitialized;

    public override void Bind()
    {
        // Comes first because Model.Initialize returns without drawing while no character is
        // selected.
        InitializeCharactersPanel();
        Model.SetButtonsStates();
        Model.Initialize();
        Model.UpdateAllEquipmentCountTexts();
        view.UpgradeButton.Clicked += Model.UpgradeCharacter;
        view.EquipButton.Clicked += Model.Equip;
        view.GoToBundleButton.Clicked += OpenBundle;
        view.PurchaseButton.Clicked += Model.PurchaseCharacter;
        view.RewardedButton.Clicked += Model.TryPurchaseCharacterWithRewardedAndUpdateVisuals;
        view.EquipmentMedKitButton.Clicked += OpenMedKitPanel;
        view.ClosePanelButton.Clicked += Model.CloseEquipmentInfoPanel;
        view.BackgroundBlockerButton.Clicked += Model.CloseEquipmentInfoPanel;
        view.ResourcesButton.Clicked += Model.OpenResourcesPanel;
        view.SkinEquipButton.Clicked += EquipSkin;
        view.PurchaseSkinButton.Clicked += PurchaseSkin;
        view.GoldPackPopup.SceneObject.SetActive(false);
        view.FreeUpgradeButton.Clicked += OnFreeUpgradeButtonClicked;
        view.SubscribeButton.Clicked += Model.BuySubscriptionFromCharacterShop;
        Model.InitializeFreeUpgradeButtonView();
        Model.EquipmentNotificationCheck();
        // Keeps the med-kit notification right while the tab is open, as resources may change by
        // other ways than this shop.
        GameEventsManager.OnResourceUpdate.Subscribe(Model.EquipmentNotificationCheck);
        EconomyAnalytics.Send("CharacterUpgradeVisit", new() { ["Level_Name"] = PlayerData.LastPlayedLevel + 1 });
    }

    public override void Unbind()
    {
        view.UpgradeButton.Clicked -= Model.UpgradeCharacter;
        view.EquipButton.Clicked -= Model.Equip;
        view.GoToBundleButton.Clicked -= OpenBundle;
        view.PurchaseButton.Clicked -= Model.PurchaseCharacter;
        view.RewardedButton.Clicked -= Model.TryPurchaseCharacterWithRewardedAndUpdateVisuals;
        view.ClosePanelButton.Clicked -= Model.CloseEquipmentInfoPanel;
        view.BackgroundBlockerButton.Clicked -= Model.CloseEquipmentInfoPanel;
        view.ResourcesButton.Clicked -= Model.OpenResourcesPanel;
        view.SkinEquipButton.Clicked -= EquipSkin;
        view.PurchaseSkinButton.Clicked -= PurchaseSkin;
        view.FreeUpgradeButton.Clicked -= OnFreeUpgradeButtonClicked;
        view.SubscribeButton.Clicked -= Model.BuySubscriptionFromCharacterShop;
        // The buy handler is a lambda made on opening, which -= could not match, so the whole list
        // is cleared.
        view.EquipmentBuyButton.ClearListeners();
        view.EquipmentMedKitButton.ClearListeners();
        // Also saves the equipment data, whether or not the panel was open.
        Model.CloseEquipmentInfoPanel();
        view.MissingResourcesPopup.SceneObject.SetActive(false);
        // The next Bind selects with isInit true and so spawns the character afresh.
        Controller.UpgradeItemSpawner.Instance.DespawnCharacter();
        GameEventsManager.OnResourceUpdate.Unsubscribe(Model.EquipmentNotificationCheck);
    }

    public void InitializeCharactersPanel()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            Model._buttons.Clear();
            foreach (var character in CharacterUpgradeManager.Instance.AllCharacters)
            {
                var button = view.CharacterButton.Instantiate(view.CharactersPanel.SceneObject);
                button.InitializeVisuals(character);
                Model._buttons.Add(button);
                // Each handler holds its own character, since foreach gives every round a new
                // variable.
                button.AddListener(() => Model.Select(character, false));
            }
        }

        // Runs on every Bind, outside the check above, so whatever was browsed last time is
        // replaced by the character in use.
        Model.Select(CharacterUpgradeManager.Instance.TakeCurrentCharacterData(), true);
        Model.SetUpgradePanelsState();
    }

    public void EquipSkin() => Model.EquipSkin();

    public void PurchaseSkin() => Model.PurchaseSkin();

    public void SelectSkin(int index) => Model.SelectSkin(index);

    /// <summary>
    /// Without a bundle on the selected character the press does nothing.
    /// </summary>
    public void OpenBundle()
    {
        if (Model.SelectedData()?.Bundle == null)
            return;
        ShopSubscription.GoToStore();
    }

    public void OnFreeUpgradeButtonClicked()
    {
        // Set before the call, which would otherwise pay by whatever method Initialize had chosen.
        Model.currentUpgradeMethod = CharacterUpgradeMethod.FreeUpgradeCard;
        Model.UpgradeCharacter();
    }

    private void OpenMedKitPanel() => Model.OpenEquipmentInfoPanel(Equipments_Enum.MedKit);
}
