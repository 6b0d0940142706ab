using Utilities;
using Valquor.Game.Controller;
using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Game.Models;

/// <summary>What the top bar shows; other parts of the game set these values and the bar follows them.</summary>
public sealed class TopBarModel
{
    public readonly Subject<int> Level = new(0);
    public readonly Subject<bool> LevelIndicatorVisible = new(false);
    public readonly Subject<bool> SettingsButtonState = new(true);
    public readonly Subject<bool> RightTouchLine = new(false);
    public readonly Subject<bool> LeftTouchLine = new(false);
    public readonly Subject<bool> DamageEffect = new(false);
    public readonly Subject<int> EMoney = new(0);
    public readonly Subject<int> EGold = new(0);
    public readonly Subject<int> ETicket = new(0);
    public readonly Subject<int> EFreeUpgradeCard = new(0);
    public readonly Subject<int> Bullet = new(0);
    public readonly Subject<bool> Shoot = new(false);
    public readonly Subject<bool> BundleButtonState = new(false);
    public readonly Subject<bool> HeadDistanceIndicatorVisible = new(false);

    public float lowHealthRatio;
    public float sinValue;

    private readonly TopBarViewModel _viewModel;
    private readonly TopBarView _view;

    public TopBarModel()
    {
        _viewModel = UIModule.Get<TopBarViewModel>()!;
        _view = _viewModel.view;
        ZarnikNumberAnimator.Subscribe(_view.GoldIndicator, EGold);
        ZarnikNumberAnimator.Subscribe(_view.MmoneyIndicator, EMoney);
        ZarnikNumberAnimator.Subscribe(_view.TicketCountIndicator, ETicket);
    }

    /// <summary>Pushes the stored amounts of the currencies that the bar shows.</summary>
    public void UpdateTopBar()
    {
        foreach (var (currency, amount) in ResourcesManager.Instance.ResourcesList)
        {
            switch (currency)
            {
                case Resources_Enum.Money:
                    EMoney.Value = amount;
                    break;
                case Resources_Enum.Gold:
                    EGold.Value = amount;
                    break;
                case Resources_Enum.Ticket:
                    ETicket.Value = amount;
                    break;
                case Resources_Enum.FreeUpgradeCard:
                    EFreeUpgradeCard.Value = amount;
                    break;
                case Resources_Enum.FighterBadge or Resources_Enum.WeaponPart or Resources_Enum.Plaster:
                    break;
                default:
                    Log.Error("Bilinmeyen kaynak tipi: " + currency);
                    break;
            }
        }
    }

    /// <summary>Whatever changed, the counters follow every stored amount.</summary>
    public void ResourceUpgradeValues(Resources_Enum type, int val) => UpdateTopBar();

    public void OpenSettingsPopup() => UIModule.Get<SettingsViewModel>()?.Model.OpenPopup(false);

    /// <summary>Colours the health bar's face with the active character's colour.</summary>
    public void GetCharacterHealthBarColor()
    {
        var character = CharacterUpgradeManager.Instance?.TakeCurrentCharacterData();
        _view.CharacterLifeBarFaceBackground.Color = character?.Color ?? new Color(0.5f, 0.5f, 0.5f, 1);
    }

    /// <summary>On every health change in a level: darkens the screen below the limit, and stops at once above it.</summary>
    public void CheckLowHealthDarkerEffect()
    {
        var maximum = CharacterUpgradeManager.Instance.TakeCurrentCharacterData().Health;
        ShowLowHealth(maximum > 0 ? (float)PlayerController.Instance.Health / maximum : 0);
    }

    /// <summary>Hides the low-health darkening and stops the heartbeat.</summary>
    public void CloseLowHealthAnimation()
    {
        _view.LowHealthDarker.SceneObject.SetActive(false);
        _viewModel.EnableLowHealthDarkerAnimation = false;
        _view.HeartBeat.Stop();
        sinValue = 0;
    }

    /// <summary>One step of the low-health pulse, on game time.</summary>
    public void LowHealthDarkerAnimation()
    {
        sinValue += Time.DeltaTime * _viewModel.Frequency * 180f;
        var darker = _view.LowHealthDarker;
        darker.Color = darker.Color with { A = MathF.Abs(lowHealthRatio * MathF.Sin(sinValue * MathF.PI / 180f)) };
    }

    /// <summary>Darkens the screen and plays the heartbeat more strongly the lower the health is below the limit.</summary>
    public void ShowLowHealth(float healthFraction)
    {
        var limit = _viewModel.HealthLimitRatio;
        if (healthFraction > limit)
        {
            CloseLowHealthAnimation();
            return;
        }

        _view.LowHealthDarker.SceneObject.SetActive(true);
        _viewModel.EnableLowHealthDarkerAnimation = true;
        if (!_view.HeartBeat.IsPlaying)
            _view.HeartBeat.Play();
        var k = (limit - healthFraction) / limit;
        lowHealthRatio = _viewModel.MaxAlpha * k;
        _view.HeartBeat.Volume = k;
    }
}
