/*
 * Ownership is kept in a stored preference per avatar index, and the chosen avatar in PlayerData.
 * The profile panel calls Init to number and price each button, then UpdateVisuals, which redraws
 * it from that stored state. Purchase and Use change the state and raise the player status event,
 * on which the panel redraws its buttons.
 */
using KorvantaGames.OndrelModule;
using Valquor.Game.Managers;

namespace Valquor.Game.Leaderboard;

/// <summary>One avatar of the avatars page: bought once with gold or a video, then chosen with its use button.</summary>
public sealed class AvatarBuyButton : Component
{
    public bool Rewarded;
    public Button BuyButton = null!;
    public Button UseButton = null!;
    public Image Icon = null!;
    public Label PriceText = null!;
    public SceneObject Border = null!;
    public SceneObject RewardedIcon = null!;
    public GoldPackPopup? GoldPopup;
    public int Index;
    public int Price;

    /// <summary>
    /// Purchases are stored by number, and InitAvatarButtons numbers the buttons in map order, so
    /// reordering the avatars would attach a purchase to a different one.
    /// </summary>
    public static string PurchasedKey(int index) => "AvatarPurchased" + index;

    public void Init(int index, int price) => (Index, Price) = (index, price);

    protected override void OnCreated()
    {
        BuyButton.Clicked += Purchase;
        UseButton.Clicked += Use;
    }

    protected override void OnEnabled()
    {
        Ondrel.RewardedVideo.Loaded += UpdateVisuals;
        // Catches up with a video that loaded, or a purchase made, while the button was disabled
        // and not listening.
        UpdateVisuals();
    }

    protected override void OnDisabled() => Ondrel.RewardedVideo.Loaded -= UpdateVisuals;

    /// <summary>
    /// Avatar 0 is the default and counts as owned with nothing stored.
    /// </summary>
    public bool IsPurchased() => Index == 0 || Preferences.GetInt(PurchasedKey(Index)) == 1;

    public void UpdateVisuals()
    {
        var owned = IsPurchased();
        BuyButton.SceneObject.SetActive(!owned);
        UseButton.SceneObject.SetActive(owned && Models.PlayerData.Avatar != Index);
        Border.SetActive(Models.PlayerData.Avatar == Index);
        Icon.Sprite = Resources.Load<Sprite>($"Avatar{Index}");
        RewardedIcon.SetActive(!owned && Rewarded);
        if (Rewarded)
        {
            PriceText.SceneObject.SetActive(false);
            BuyButton.Interactable = Ondrel.RewardedVideo.IsLoaded;
            return;
        }

        BuyButton.Interactable = true;
        // Avatar 0 keeps its label although it is owned, because the label reads "Default" there
        // instead of a price.
        PriceText.SceneObject.SetActive(Index == 0 || !owned);
        if (Index == 0)
        {
            PriceText.Text = LocalizationManager.Instance.GetLocalizationStringOrKey("Default").ToUpper(Texts.Culture);
            PriceText.Color = Color.White;
            return;
        }

        PriceText.Text = ZarnikResourceText.GetResourceIcon(Resources_Enum.Gold) + Price;
        var gold = ResourcesManager.Instance.ResourcesList.GetValueOrDefault(Resources_Enum.Gold);
        // Red only marks the shortage; the button stays pressable so that Purchase can open the
        // gold popup.
        PriceText.Color = gold < Price ? new Color(1, 0, 0, 1) : Color.White;
    }

    public void Purchase()
    {
        if (Rewarded)
        {
            // Ownership is stored in the callback handed to the video, not at the press.
            GameManager.Instance.ShowRewardedVideo(() =>
            {
                Preferences.SetInt(PurchasedKey(Index), 1);
                LeaderboardManager.RaisePlayerStatusChanged();
            }, null, "Avatar_Buy", false);
            return;
        }

        // Gold missing from the list counts as 0, and an exact amount is enough: 500 gold buys a
        // price of 500.
        if (ResourcesManager.Instance.ResourcesList.GetValueOrDefault(Resources_Enum.Gold) < Price)
        {
            if (GoldPopup != null)
            {
                GoldPopup.SceneObject.SetActive(true);
                GoldPopup.CloseAction += LeaderboardManager.RaisePlayerStatusChanged;
            }

            return;
        }

        // The price is paid as a negative gain, so a price of 500 raises -500.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Gold, -Price));
        Preferences.SetInt(PurchasedKey(Index), 1);
        LeaderboardManager.RaisePlayerStatusChanged();
    }

    public void Use()
    {
        if (!IsPurchased())
            return;
        Models.PlayerData.Avatar = Index;
        LeaderboardManager.RaisePlayerStatusChanged();
    }
}
