using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.UI
{
    public enum SelectionButtonType
    {
        Selected = 0,
        Equipped = 1,
        ReadyToEquip = 2,
        Purchase = 3,
        InStore = 4,
        Unselected = 5,
    }

    /// <summary>A list or tab button of the shops, shown selected or not; its click action is attached once.</summary>
    public class SelectionButton : Component
    {
        public Dictionary<SelectionButtonType, SceneObject> Frames = [];
        public Button ButtonComponent = null!;
        public SceneObject? Selected;
        public SceneObject? UnSelected;
        public bool isInitialized;

        public virtual void SetButtonState(bool isSelected)
        {
            Selected?.SetActive(isSelected);
            UnSelected?.SetActive(!isSelected);
        }

        public void AddListener(Action action)
        {
            if (isInitialized)
                return;
            ButtonComponent.Clicked += action;
            isInitialized = true;
        }

        protected override void OnDestroyed() => ButtonComponent?.ClearListeners();

        protected static string Text(string key) => LocalizationManager.Instance.GetLocalizationString(key) ?? key;
    }

    /// <summary>
    /// A weapon or character of a shop's list: its picture, and a caption and marks for what the player can do with it (equipped,
    /// ready to equip, buy, only with the subscription, only in the store, or the level that unlocks it).
    /// </summary>
    public abstract class ShopItemButton : SelectionButton
    {
        public Image Icon = null!;
        public SceneObject Equiped = null!;
        public SceneObject Lock = null!;
        public SceneObject Ready = null!;
        public Label SelectedText = null!;

        protected abstract ShopItemData? Item { get; }

        /// <summary>The captions of the equipped item and of one sold only in the store.</summary>
        protected abstract (string Equipped, string InStore) Captions { get; }

        protected abstract bool IsEquipped();

        public void SetFrames(bool isSelected, bool isEquipped, bool isPurchased)
        {
            Equiped.SetActive(isEquipped);
            Ready.SetActive(isPurchased && !isEquipped);
        }

        public override void SetButtonState(bool isSelected)
        {
            base.SetButtonState(isSelected);
            if (Item is not { } item)
                return;
            var equipped = IsEquipped();
            var owned = item.IsPurchased();
            SelectedText.Text =
                !item.IsReachedLevel() ? Text("LVL. {x}").Replace("{x}", item.AvailableMinLevel.ToString())
                : equipped ? Captions.Equipped
                : owned ? Text("READY")
                : item.IsSubscriptionItem && GameManager.Instance.CheckSubsCountry() && GameManager.Instance.CheckSubsPlatform() ? Text("VIP ONLY")
                : !item.IsBundleItem || item.CanAlsoBuyableWithCurrency ? Text("Buy")
                : Captions.InStore;
            SetFrames(false, equipped, owned);
        }
    }

    /// <summary>One weapon of the weapon shop's list: its picture, name, and what the player can do with it.</summary>
    public class WeaponUpgradeButton : ShopItemButton
    {
        public Label Name = null!;
        public SceneObject? NotActiveImage;
        public WeaponData? _data;

        protected override ShopItemData? Item => _data;

        protected override (string Equipped, string InStore) Captions => (Text("Equipped").ToUpper(Texts.Culture), Text("IN STORE"));

        public void InitializeVisuals(WeaponData data)
        {
            _data = data;
            Name.Text = data.Name;
            Icon.Sprite = Resources.Expect<Sprite>(data.GetIconPath(0));
            Lock.SetActive(!data.IsReachedLevel());
        }

        public void SetData(WeaponData data) => _data = data;

        public WeaponData? GetData() => _data;

        protected override bool IsEquipped() => Managers.WeaponDamageManager.WeaponUpgradeManager.Instance.IsEquipped(_data!);
    }

    /// <summary>One character of the character shop's row.</summary>
    public class CharacterButton : ShopItemButton
    {
        public CharacterData? _data;

        protected override ShopItemData? Item => _data;

        protected override (string Equipped, string InStore) Captions => (Text("Selected"), Text("In Store"));

        public void InitializeVisuals(CharacterData? data)
        {
            _data = data;
            if (data == null)
                return;
            Icon.Sprite = Resources.Expect<Sprite>("CharacterIcons/Button/" + data.ItemIcon);
            Lock.SetActive(!data.IsReachedLevel());
        }

        public CharacterData? GetData() => _data;

        protected override bool IsEquipped() => Managers.CharacterUpgradeManager.CharacterUpgradeManager.Instance.IsEquipped(_data!);
    }

    /// <summary>One skin of the skin row; its mark shows which skin is shown.</summary>
    public class SkinButton : Component
    {
        public SceneObject Selected = null!;

        public void SetSelected(bool value) => Selected.SetActive(value);
    }

    /// <summary>The skin row, skin 0 first.</summary>
    public class SkinsPanel : Component
    {
        public List<SkinButton> Buttons = [];

        public void SelectSkin(int index)
        {
            for (var i = 0; i < Buttons.Count; i++)
                Buttons[i].SetSelected(i == index);
        }
    }
}
