namespace Valquor.Game;

/// <summary>
/// Says what an upgrade still lacks, and offers it for gold or for a video. It changes no balance and upgrades nothing itself:
/// it calls back into the upgrade screen that opened it, whose actions are replaced at every opening.
/// </summary>
public class MissingPopup : Component
{
    private static readonly Color _missing = new(1, 0, 0, 1);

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

    private Color _defaultBackgroundColor;
    private Vector2 _defaultMoneyPosition;
    private Vector2 _defaultResourcePosition;
#pragma warning disable IDE1006 // a published name, kept as it is
    private bool defaultPositionSet;
    private Action? upgradeButtonWithAdEventDone;
#pragma warning restore IDE1006

    /// <summary>The closing pulse is running: the popup is on its way out and takes no more presses.</summary>
    private bool _closing;

    private RectTransform MoneyHolder => MoneyNumber.Rect.Parent as RectTransform ?? MoneyNumber.Rect;

    private RectTransform ResourceHolder => ResourceNumber.Rect.Parent as RectTransform ?? ResourceNumber.Rect;

    private Label? GoldLabel => UpgradeButton.SceneObject.Children.Count > 0
        ? UpgradeButton.SceneObject.Children[0].GetInChildren<Label>(includeInactive: true)
        : UpgradeButton.Label;

    protected override void OnCreated() => _defaultBackgroundColor = BackgroundButton.Image?.Color ?? Color.White;

    public void OpenWith(
        Action? upgradeButtonEvent, Action upgradeButtonWithAdEventDone, Action? exitButtonEvent, Action? missingGoldAction,
        int money, int weaponPart, int fighterBadge, int gold, string typeTag)
    {
        this.upgradeButtonWithAdEventDone = upgradeButtonWithAdEventDone;
        _closing = false;

        UpgradeButton.ClearListeners();
        var enoughGold = ResourcesManager.Instance.ResourcesList.GetValueOrDefault(Resources_Enum.Gold) >= gold;
        GoldLabel?.Color = enoughGold ? Color.White : _missing;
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
                if (_closing)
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
        BackgroundButton.Image?.Color = _defaultBackgroundColor;
        RestorePositions();
    }

    private void LayOut(int money, int weaponPart, int fighterBadge)
    {
        if (!defaultPositionSet)
        {
            (_defaultMoneyPosition, _defaultResourcePosition, defaultPositionSet) = (MoneyHolder.AnchoredPosition, ResourceHolder.AnchoredPosition, true);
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
            MoneyHolder.AnchoredPosition = _defaultMoneyPosition with { X = 0 };
        }
        else if (count != 0)
        {
            MoneyHolder.SceneObject.SetActive(false);
            ResourceHolder.SceneObject.SetActive(true);
            ResourceHolder.AnchoredPosition = _defaultResourcePosition with { X = 0 };
        }

        MoneyNumber.Text = money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ResourceNumber.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A press that counts only while the popup is not already closing.</summary>
    private Action Unless(Action press) => () =>
    {
        if (!_closing)
            press();
    };

    /// <summary>The pressed button pulses before the popup goes; with a ticket in hand the popup goes at once.</summary>
    private void ClosingPulse(Button pressed)
    {
        _closing = true;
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
                _closing = false;
                RestorePositions();
                SceneObject.SetActive(false);
            });
    }

    private void RestorePositions()
    {
        if (defaultPositionSet)
        {
            (MoneyHolder.AnchoredPosition, ResourceHolder.AnchoredPosition) = (_defaultMoneyPosition, _defaultResourcePosition);
        }
    }
}
