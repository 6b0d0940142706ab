/*
 * Shows one tier of the pass and lets the player claim its two rewards. Initialize must come
 * first, as it stores the tier data that the icons, buttons and click handlers read. SetBehaviour
 * then sets the whole row from the lock and claim state and can be called again at each redraw.
 * Clicks go to the manager for a claim, or to the purchase popup when the premium track is not
 * active.
 */
using System.Globalization;

namespace Valquor.Game;

/// <summary>One tier's row: its number, the free and premium rewards, and their claim buttons.</summary>
public sealed class BattlepassRewardBox : Component
{
    public enum CardState
    {
        FreeTick = 0,
        PremiumTick = 1,
        FreeNew = 2,
        PremiumNew = 3,
        FreeLock = 4,
        PremiumLock = 5,
        /// <summary>
        /// Passed to SwitchIconsTo to leave that track's marker as it was; it is not a marker
        /// itself.
        /// </summary>
        KeepOldValue = 6,
    }

    public Image FreeIcon = null!;
    public Image PremiumIcon = null!;
    public Image NumberBackground = null!;
    public Label GradeNumber = null!;
    public Button FreeButton = null!;
    public Button PremiumButton = null!;
    public Label FreeButtonText = null!;
    public Label PremiumButtonText = null!;
    public Sprite? RewardedNumberIcon;
    public Sprite? ContinuesNumberIcon;
    public SceneObject ClaimButtonIcon = null!;
    /// <summary>
    /// The marker object for each state. A state with no entry simply shows nothing.
    /// </summary>
    public Dictionary<CardState, SceneObject> cardStates = [];
    public BattlePassRewardContainer box = null!;
    public CardState currentFreeCardState = CardState.FreeLock;
    public CardState currentPremiumCardState = CardState.PremiumLock;
    /// <summary>
    /// Copied from the manager at each SetBehaviour, so a purchase shows in the row only after a
    /// redraw.
    /// </summary>
    public bool isPremium;

    /// <summary>What each track pays, under its picture.</summary>
    public Label? FreeAmountText;
    public Label? PremiumAmountText;

    /// <summary>
    /// The index counts from zero and the player sees it plus one: index 0 is shown as 1.
    /// </summary>
    public void Initialize(int index, BattlePassRewardContainer box)
    {
        this.box = box;
        GradeNumber.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        FreeAmountText?.Text = Describe(box.FreeRewards);
        PremiumAmountText?.Text = Describe(box.PremiumRewards);
    }

    /// <summary>
    /// Joins the rewards with two spaces. A resource of size 50 gives x50, and any other kind gives
    /// the localized word for a skin.
    /// </summary>
    private static string Describe(List<BattlePassRewardData> rewards) => string.Join("  ", rewards.Select(reward => reward.battlePassReward switch
    {
        BattlePassReward.Resource => "x" + reward.ResourceSize.ToString(CultureInfo.InvariantCulture),
        _ => LocalizationManager.Instance.GetLocalizationStringOrKey("SKIN"),
    }));

    /// <summary>
    /// The claim flags count only for an unlocked tier; a locked row returns before reading them.
    /// </summary>
    public void SetBehaviour(bool isLocked, bool isClaimedForFree, bool isClaimedForPremium)
    {
        SetFreeIcon();
        SetPremiumIcon();
        var manager = BattlePassManager.Instance;
        isPremium = manager.isPremiumUser;
        // The row is reused across redraws, so old handlers must go first, or one click would
        // claim more than once. Both buttons start disabled and only the cases below that allow a
        // click enable them.
        FreeButton.ClearListeners();
        PremiumButton.ClearListeners();
        FreeButton.SceneObject.SetActive(!isLocked);
        FreeButton.Interactable = false;
        PremiumButton.Interactable = false;
        var texts = LocalizationManager.Instance;
        if (isLocked)
        {
            SwitchIconsTo(CardState.FreeLock, CardState.PremiumLock);
            FreeButtonText.Text = texts.GetLocalizationStringOrKey("Claim");
            NumberBackground.Sprite = ContinuesNumberIcon;
            ClaimButtonIcon.SetActive(false);
            return;
        }

        NumberBackground.Sprite = RewardedNumberIcon;
        ClaimButtonIcon.SetActive(isPremium);
        // A reached tier can still show the premium lock. With the free reward claimed and no
        // premium pass, the row gets FreeTick and PremiumLock, and its premium button offers
        // activation.
        SwitchIconsTo(
            isClaimedForFree ? CardState.FreeTick : CardState.FreeNew,
            isClaimedForPremium ? CardState.PremiumTick : isPremium ? CardState.PremiumNew : CardState.PremiumLock);
        if (isClaimedForFree)
        {
            FreeButtonText.Text = texts.GetLocalizationStringOrKey("Claimed");
        }
        else
        {
            FreeButtonText.Text = texts.GetLocalizationStringOrKey("Claim");
            FreeButton.Interactable = true;
            FreeButton.Clicked += () =>
            {
                RunFocusPointAnimation(true);
                manager.ClaimFree(box);
                manager.PlayClaimSound();
            };
        }

        if (isClaimedForPremium)
        {
            PremiumButtonText.Text = texts.GetLocalizationStringOrKey("Claimed");
            return;
        }

        // The button is enabled without the premium pass too, because it then opens the purchase
        // popup instead of claiming.
        PremiumButton.Interactable = true;
        if (isPremium)
        {
            PremiumButtonText.Text = texts.GetLocalizationStringOrKey("Claim");
            PremiumButton.Clicked += () =>
            {
                RunFocusPointAnimation(false);
                manager.ClaimPremium(box);
                manager.PlayClaimSound();
            };
        }
        else
        {
            PremiumButtonText.Text = texts.GetLocalizationStringOrKey("ACTIVATE");
            PremiumButton.Clicked += () =>
            {
                InitializePurchasePopup();
                manager.PlayClickSound();
            };
        }
    }

    /// <summary>
    /// The current sprite is passed in so that ChooseIcon can hand it back when the picture should
    /// stay the same.
    /// </summary>
    public void SetFreeIcon() => FreeIcon.Sprite = ChooseIcon(box.FreeRewards, "BP_FreePistol", "BP_FreeVuvazu", box.FreeIcon, FreeIcon.Sprite);

    public void SetPremiumIcon() =>
        PremiumIcon.Sprite = ChooseIcon(box.PremiumRewards, "BP_PremiumPistol", "BP_PremiumVuvazu", box.PremiumIcon, PremiumIcon.Sprite);

    /// <summary>
    /// Hides all markers before showing one per track, so no marker from an earlier state stays
    /// visible.
    /// </summary>
    public void SwitchIconsTo(CardState forFree, CardState forPremium)
    {
        if (forFree != CardState.KeepOldValue)
            currentFreeCardState = forFree;
        if (forPremium != CardState.KeepOldValue)
            currentPremiumCardState = forPremium;
        foreach (var state in cardStates.Values)
            state.SetActive(false);
        if (cardStates.TryGetValue(currentFreeCardState, out var free))
            free.SetActive(true);
        if (cardStates.TryGetValue(currentPremiumCardState, out var premium))
            premium.SetActive(true);
    }

    /// <summary>
    /// Goes through the registered view model, so the row opens the same popup as the activate
    /// button on top. Without a view model nothing happens.
    /// </summary>
    public void InitializePurchasePopup() => UIModule.Get<BattlePassViewModel>()?.InitializePurchasePopup();

    /// <summary>A flash over the pressed button.</summary>
    public void RunFocusPointAnimation(bool isFreeClaim)
    {
        if (UIModule.Get<BattlePassViewModel>()?.view.focusPoint is not { } focus || focus.SceneObject.Children.Count == 0)
            return;
        var button = isFreeClaim ? FreeButton : PremiumButton;
        var flash = (RectTransform)focus.SceneObject.Children[0].Transform;
        // The focus point is shared by the rows. An unfinished animation from an earlier claim
        // would go on changing its colour and scale, and would hide it on completion in the middle
        // of this one.
        Tween.KillAll(focus);
        Tween.KillAll(flash);
        focus.Rect.Position = button.Rect.Position;
        focus.SceneObject.SetActive(true);
        flash.LocalScale = Vector3.Zero;
        focus.Color = focus.Color with { A = 0 };
        Tween.To(() => flash.LocalScale, value => flash.LocalScale = value, Vector3.One, 0.5f).Eased(Ease.OutElastic).Unscaled().For(flash);
        // The overlay fades in for 0.1 s, holds nearly steady for 0.5 s and fades out for 0.2 s,
        // 0.8 s in all. The flash shrinks alongside the last fade, from 0.6 s on, after its 0.5 s
        // growth has ended. The object is then switched off.
        Tween.Sequence()
            .Append(Tween.To(() => focus.Color.A, value => focus.Color = focus.Color with { A = value }, 0.97f, 0.1f))
            .Append(Tween.To(() => focus.Color.A, value => focus.Color = focus.Color with { A = value }, 0.95f, 0.5f))
            .Append(Tween.To(() => focus.Color.A, value => focus.Color = focus.Color with { A = value }, 0f, 0.2f))
            .Join(Tween.To(() => flash.LocalScale, value => flash.LocalScale = value, Vector3.Zero, 0.2f))
            .OnComplete(() => focus.SceneObject.SetActive(false))
            .Unscaled()
            .For(focus);
    }

    /// <summary>
    /// The picture of a reward list: a skin's own picture, or the tier's, decided once for each track and weapon kind and kept.
    /// </summary>
    private static Sprite? ChooseIcon(List<BattlePassRewardData> rewards, string pistolKey, string vuvazuKey, Sprite? tierIcon, Sprite? current)
    {
        // A pistol skin wins over a vuvazu skin wherever each stands in the list.
        var skin = rewards.FirstOrDefault(reward => reward.battlePassReward == BattlePassReward.PistolSkin)
            ?? rewards.FirstOrDefault(reward => reward.battlePassReward == BattlePassReward.VuvazuSkin);
        var (weapon, index, key) = skin?.battlePassReward switch
        {
            BattlePassReward.PistolSkin => (skin.pistolWeaponData, skin.PistolSkinIndex, pistolKey),
            BattlePassReward.VuvazuSkin => (skin.vuvazuWeaponData, skin.VuvazuSkinIndex, vuvazuKey),
            _ => (null, 0, ""),
        };
        // Reached when the list holds no skin, or when the skin has no weapon data.
        if (weapon is null)
            return tierIcon;
        // The stored value is 1 if the skin was owned at the first look, 0 if not, and -1 is the
        // default before any look. A skin not owned at first stores 0, so its own picture stays
        // even after the player gets it. If that picture cannot be loaded, the tier's icon is
        // used.
        switch (Preferences.GetInt(key, -1))
        {
            case 1:
                return tierIcon;
            case 0:
                return Resources.Load<Sprite>(weapon.GetIconPath(index)) ?? tierIcon;
            case -1:
                var owned = weapon.IsSkinPurchased(index);
                Preferences.SetInt(key, owned ? 1 : 0);
                return owned ? tierIcon : Resources.Load<Sprite>(weapon.GetIconPath(index)) ?? tierIcon;
            default:
                return current;
        }
    }
}
