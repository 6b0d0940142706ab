/*
 * Runs the revive offer from opening to outcome. OpenPanel stores the two outcomes and opens the
 * popup, whose Bind calls Initialize to set the price and the clock; the view model then calls
 * Tick on each frame while open. Paying or finishing a video leads to Succeed, which restores
 * health and closes with reviveAction, while rejection or running out of time leads to Defeat.
 * Enable stops the clock once a choice is made.
 */
using Valquor.Game.Controller;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The first fatal shot of an attempt offers ten seconds to pay or watch a video for full health.</summary>
public sealed class ReviveModel
{
    /// <summary>
    /// Seconds left on the running clock; the view model's field of the same name is the full
    /// length and is not counted down.
    /// </summary>
    public float RemainingTime;
    public int oldSecond = -1;
    public bool Enable;

#pragma warning disable IDE1006 // a published name, kept as it is
    private Action? reviveAction;
    private Action? defeatAction;
#pragma warning restore IDE1006

    private static ReviveViewModel ViewModel => UIModule.Get<ReviveViewModel>()!;

    private static ReviveView View => ViewModel.view;

    public void OpenPanel(Action? reviveAction, Action? defeatAction)
    {
        this.reviveAction = reviveAction;
        this.defeatAction = defeatAction;
        ViewModel.Open(null);
    }

    public void Initialize()
    {
        var viewModel = ViewModel;
        RemainingTime = viewModel.RemainingTime;
        // No count shown at the start equals -1, so the first Tick writes the label.
        oldSecond = -1;
        Enable = true;
        var price = ResourcesManager.Instance.GetVictoryReward(Resources_Enum.Money, PlayerData.LastPlayedLevel, false, false);
        // The price follows the level's victory reward within limits: 60 becomes 100, 150 stays
        // 150 and 500 becomes 200.
        viewModel.MoneyRequired = Math.Clamp(price, 100, 200);
        View.RequiredGoldText.Text = ZarnikResourceText.GetResourceIcon(Resources_Enum.Money) + " " + viewModel.MoneyRequired;
        if (PlayerData.SoundEnabled)
            View.PanelSound?.Play();
        // Holding exactly the price is enough. The check is made once, on opening.
        View.ReviveButton.Interactable = ResourcesManager.Instance.ResourcesList[Resources_Enum.Money] >= viewModel.MoneyRequired;
    }

    public void Tick()
    {
        if (!Enable)
            return;
        RemainingTime -= Time.UnscaledDeltaTime;
        // Adding 1 before the cut to a whole number rounds the display up: 9.98 seconds show 10
        // and 0.5 shows 1. Zero appears only when the time has dropped below 0, so the last second
        // is shown in full.
        var shown = (int)(RemainingTime + 1);
        View.RemainingCircle.FillAmount = RemainingTime / ViewModel.RemainingTime;
        if (shown != oldSecond)
        {
            View.RemainingText.Text = shown.ToString();
            oldSecond = shown;
        }

        if (shown == 0)
        {
            Enable = false;
            ViewModel.Close(null);
            Defeat();
        }
    }

    public void Revive(bool spendResource)
    {
        // Stops the clock first, so the offer cannot run out into a defeat while the video plays.
        Enable = false;
        EconomyAnalytics.Send("Revive", new()
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Type"] = spendResource ? "Gold" : "Rewarded",
            ["Revived"] = "True",
        });
        if (spendResource)
        {
            ViewModel.SpendResourceEvent();
            Succeed();
        }
        else
        {
            GameManager.Instance.ShowRewardedVideo(Succeed, () => { }, "Review", false);
        }
    }

    public void Defeat()
    {
        Enable = false;
        EconomyAnalytics.Send("Revive", new()
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Type"] = "Reject",
            ["Revived"] = "False",
        });
        UIModule.Get<TopBarViewModel>()?.Model.CloseLowHealthAnimation();
        defeatAction?.Invoke();
    }

    /// <summary>The buttons act only while the offer is fully open: a second tap as it closes would pay for the revive again.</summary>
    public void OnReviveButtonClick()
    {
        if (!View.CanClose)
            return;
        Revive(true);
        ViewModel.Close(reviveAction);
    }

    public void OnShowAdButtonClick()
    {
        if (View.CanClose)
            Revive(false);
    }

    public void OnRejectButtonClick()
    {
        if (!View.CanClose)
            return;
        Defeat();
        ViewModel.Close(null);
    }

    /// <summary>
    /// Both ways to revive end here: gold calls it directly, the video as its reward callback.
    /// </summary>
    private void Succeed()
    {
        PlayerController.Instance.Health = Managers.CharacterUpgradeManager.CharacterUpgradeManager.Instance.TakeCurrentCharacterData().Health;
        UIModule.Get<TopBarViewModel>()?.Model.CloseLowHealthAnimation();
        ViewModel.Close(reviveAction);
    }
}
