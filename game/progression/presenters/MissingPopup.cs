namespace Valquor.Game;

/// <summary>
/// Says what an upgrade still lacks, and offers it for gold or for a video. It changes no balance and upgrades nothing itself:
/// it calls back into the upgrade screen that opened it, whose actions are replaced at every opening.
/// </summary>
public class MissingPopup : Component
{
    private static readonly Color Missing = new(1, 0, 0, 1);

    public Image ResourceImage = null!;

    /// <summary>Buys the upgrade with gold; its first child holds the label.</summary>
    public Button UpgradeButton = null!;
    public Button UpgradeButtonWithAd = null!;
    public Button ExitButton = null!;
    public Button BackgroundButton = null!;

    /// <summary>The missing money; its parent holds the money icon.</summary>
    public Label MoneyNumber = null!;

    /// <summary>The missing amount of the second currency; its parent holds that currency's icon.</summary>
    public Label ResourceNumber = null!;
    public Label GoldNumber = null!;

    private Color defaultBackgroundColor;
    private Vector2 defaultMoneyPosition;
    private Vector2 defaultResourcePosition;
    private bool defaultPositionSet;
    private Action? upgradeButtonWithAdEventDone;

    /// <summary>The closing pulse is running: the popup is on its way out and takes no more presses.</summary>
    private bool closing;

    private RectTransform MoneyHolder => MoneyNumber.Rect.Parent as RectTransform ?? MoneyNumber.Rect;

    private RectTransform ResourceHolder => ResourceNumber.Rect.Parent as RectTransform ?? ResourceNumber.Rect;

    private Label? GoldLabel => UpgradeButton.SceneObject.Children.Count > 0
        ? UpgradeButton.SceneObject.Children[0].GetInChildren<Label>(includeInactive: true)
        : UpgradeButton.Label;

    protected override void OnCreated() => defaultBackgroundColor = BackgroundButton.Image?.Color ?? Color.White;

    public void OpenWith(
        Action? upgradeButtonEvent, Action upgradeButtonWithAdEventDone, Action? exitButtonEvent, Action? missingGoldAction,
        int money, int weaponPart, int fighterBadge, int gold, string typeTag)
    {
        this.upgradeButtonWithAdEventDone = upgradeButtonWithAdEventDone;
        closing = false;

        UpgradeButton.ClearListeners();
        var enoughGold = ResourcesManager.Instance.ResourcesList.GetValueOrDefault(Resources_Enum.Gold) >= gold;
        GoldLabel?.Color = enoughGold ? Color.White : Missing;
        UpgradeButton.Clicked += enoughGold
            ? Unless(() =>
            {
                upgradeButtonEvent?.Invoke();
                ClosingPulse(UpgradeButton);
            })
        : Unless(() => missingGoldAction?.Invoke());

        UpgradeButtonWithAd.ClearListeners();
        UpgradeButtonWithAd.Clicked += Unless(() => GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                if (closing)
                    return;
                this.upgradeButtonWithAdEventDone?.Invoke();
                ClosingPulse(UpgradeButtonWithAd);
            },
            ExitButtonEvent,
            "UpgradeWithAd:" + typeTag,
            false));

        foreach (var leave in new[] { ExitButton, BackgroundButton })
        {
            leave.ClearListeners();
            leave.Clicked += Unless(() =>
            {
                exitButtonEvent?.Invoke();
                ExitButtonEvent();
            });
        }

        LayOut(money, weaponPart, fighterBadge);
        GoldNumber.Text = ZarnikResourceText.GetResourceIcon(Resources_Enum.Gold) + "  " + gold;
        SceneObject.SetActive(true);
    }

    public void ExitButtonEvent()
    {
        SceneObject.SetActive(false);
        BackgroundButton.Image?.Color = defaultBackgroundColor;
        RestorePositions();
    }

    private void LayOut(int money, int weaponPart, int fighterBadge)
    {
        if (!defaultPositionSet)
        {
            (defaultMoneyPosition, defaultResourcePosition, defaultPositionSet) = (MoneyHolder.AnchoredPosition, ResourceHolder.AnchoredPosition, true);
        }
        else
        {
            RestorePositions();
        }

        var (resource, count) = weaponPart >= 0 ? (Resources_Enum.WeaponPart, weaponPart)
            : fighterBadge >= 0 ? (Resources_Enum.FighterBadge, fighterBadge)
            : ((Resources_Enum?)null, 0);
        if (resource is { } shown)
        {
            ResourceImage.Sprite = ResourcesManager.Instance.GetSprite(shown);
        }

        if (money >= 1 && count != 0)
        {
            MoneyHolder.SceneObject.SetActive(true);
            ResourceHolder.SceneObject.SetActive(true);
        }
        else if (money >= 1)
        {
            MoneyHolder.SceneObject.SetActive(true);
            ResourceHolder.SceneObject.SetActive(false);
            MoneyHolder.AnchoredPosition = defaultMoneyPosition with { X = 0 };
        }
        else if (count != 0)
        {
            MoneyHolder.SceneObject.SetActive(false);
            ResourceHolder.SceneObject.SetActive(true);
            ResourceHolder.AnchoredPosition = defaultResourcePosition with { X = 0 };
        }

        MoneyNumber.Text = money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ResourceNumber.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A press that counts only while the popup is not already closing.</summary>
    private Action Unless(Action press) => () =>
    {
        if (!closing)
            press();
    };

    /// <summary>The pressed button pulses before the popup goes; with a ticket in hand the popup goes at once.</summary>
    private void ClosingPulse(Button pressed)
    {
        closing = true;
        if (ResourcesManager.Instance.HasTicket())
        {
            SceneObject.SetActive(false);
        }

        Tween.Sequence()
            .Append(pressed.Rect.ScaleTo(Vector3.One * 1.1f, 0.15f))
            .Append(pressed.Rect.ScaleTo(Vector3.One, 0.15f))
            .Unscaled()
            .OnComplete(() =>
            {
                closing = false;
                RestorePositions();
                SceneObject.SetActive(false);
            });
    }

    private void RestorePositions()
    {
        if (defaultPositionSet)
        {
            (MoneyHolder.AnchoredPosition, ResourceHolder.AnchoredPosition) = (defaultMoneyPosition, defaultResourcePosition);
        }
    }
}
