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

    /// <summary>One weapon of the weapon shop's list: its picture, name, and what the player can do with it.</summary>
    public class WeaponUpgradeButton : SelectionButton
    {
        public Image Icon = null!;
        public Label Name = null!;
        public SceneObject? NotActiveImage;
        public SceneObject Equiped = null!;
        public SceneObject Lock = null!;
        public Label SelectedText = null!;
        public WeaponData? _data;
        public SceneObject Ready = null!;

        public void InitializeVisuals(WeaponData data)
        {
            _data = data;
            Name.Text = data.Name;
            Icon.Sprite = Resources.Expect<Sprite>(data.GetIconPath(0));
            Lock.SetActive(!data.IsReachedLevel());
        }

        public void SetData(WeaponData data) => _data = data;

        public WeaponData? GetData() => _data;

        public void SetFrames(bool isSelected, bool isEquipped, bool isPurchased)
        {
            Equiped.SetActive(isEquipped);
            Ready.SetActive(isPurchased && !isEquipped);
        }

        public override void SetButtonState(bool isSelected)
        {
            base.SetButtonState(isSelected);
            if (_data == null)
                return;
            var equipped = Managers.WeaponDamageManager.WeaponUpgradeManager.Instance.IsEquipped(_data);
            var owned = _data.IsPurchased();
            SelectedText.Text =
                !_data.IsReachedLevel() ? Text("LVL. {x}").Replace("{x}", _data.AvailableMinLevel.ToString())
                : equipped ? Text("Equipped").ToUpper(Texts.Culture)
                : owned ? Text("READY")
                : _data.IsSubscriptionItem && GameManager.Instance.CheckSubsCountry() && GameManager.Instance.CheckSubsPlatform() ? Text("VIP ONLY")
                : !_data.IsBundleItem || _data.CanAlsoBuyableWithCurrency ? Text("Buy")
                : Text("IN STORE");
            SetFrames(false, equipped, owned);
        }
    }

    /// <summary>One character of the character shop's row.</summary>
    public class CharacterButton : SelectionButton
    {
        public Image Icon = null!;
        public Label SelectedText = null!;
        public SceneObject Lock = null!;
        public SceneObject Equiped = null!;
        public SceneObject Ready = null!;
        public CharacterData? _data;

        public void InitializeVisuals(CharacterData? data)
        {
            _data = data;
            if (data == null)
                return;
            Icon.Sprite = Resources.Expect<Sprite>("CharacterIcons/Button/" + data.ItemIcon);
            Lock.SetActive(!data.IsReachedLevel());
        }

        public CharacterData? GetData() => _data;

        public void SetFrames(bool isSelected, bool isEquipped, bool isPurchased)
        {
            Equiped.SetActive(isEquipped);
            Ready.SetActive(isPurchased && !isEquipped);
        }

        public override void SetButtonState(bool isSelected)
        {
            base.SetButtonState(isSelected);
            if (_data == null)
                return;
            var equipped = Managers.CharacterUpgradeManager.CharacterUpgradeManager.Instance.IsEquipped(_data);
            var owned = _data.IsPurchased();
            SelectedText.Text =
                !_data.IsReachedLevel() ? Text("LVL. {x}").Replace("{x}", _data.AvailableMinLevel.ToString())
                : equipped ? Text("Selected")
                : owned ? Text("READY")
                : _data.IsSubscriptionItem && GameManager.Instance.CheckSubsCountry() && GameManager.Instance.CheckSubsPlatform() ? Text("VIP ONLY")
                : !_data.IsBundleItem || _data.CanAlsoBuyableWithCurrency ? Text("Buy")
                : Text("In Store");
            SetFrames(false, equipped, owned);
        }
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
