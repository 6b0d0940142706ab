/*
 * Connects the lucky spin's popup to its model and decides what the start button does. Bind
 * prepares a fresh spin, and SetVuvazusLuckState must follow each opening to attach the start
 * action: a free spin, a video spin or a refusal. The daily allowance is kept in Preferences.
 * Unbind cancels the spin and restores the buttons for the next opening.
 */
using System.Globalization;
using Valquor.Game.Models;
using Valquor.Game.Views;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Game.ViewModels;

/// <summary>The lucky spin's popup: free after certain levels, or a video spin from the map at most three times a day.</summary>
public sealed class VuvazusLuckViewModel : ViewModel<VuvazusLuckView, VuvazusLuckModel>
{
    /// <summary>
    /// Despite its name, the stored value is the number of video spins left, counting down from 3.
    /// </summary>
    public const string ClickCountKey = "vuvazusLuckClickCount";
    public const string LastSavedDateKey = "lastSavedDate";

    public int remainingCount;

    /// <summary>
    /// The handler now on the start button, kept so that it can be removed before another is added.
    /// </summary>
    private Action? _startAction;

    public override void Initialize()
    {
        base.Initialize();
        // The model reaches the view through this reference, so it must be set before Bind calls
        // Model.Initialize.
        Model.viewModel = this;
    }

    public override void Bind()
    {
        Model.Initialize();
        view.wonPanelCollectButton.Clicked += Collect;
        view.wonPanelX2WithAd.Clicked += Model.OpenAd;
        // A collect hides both buttons, and the model refuses to collect while both are hidden.
        view.wonPanelCollectButton.SceneObject.SetActive(true);
        view.wonPanelX2WithAd.SceneObject.SetActive(true);
        view.closeButton.Clicked += ClosePanel;
        StartRoutine(HideSettingsButton());
    }

    public override void Unbind()
    {
        // A spin cut short by closing stops here: no step, win panel or grant reaches a closed or reopened popup.
        Model.Cancel();
        view.wonPanel.SetActive(false);
        if (UIModule.Get<TopBarViewModel>()?.view is { } topBar)
            topBar.TopbarSettingButton.SceneObject.SetActive(true);
        // OpenAd locks both buttons, so they are unlocked here for the next opening.
        view.wonPanelCollectButton.Interactable = true;
        view.wonPanelX2WithAd.Interactable = true;
        view.wonPanelCollectButton.Clicked -= Collect;
        view.wonPanelX2WithAd.Clicked -= Model.OpenAd;
        view.closeButton.Clicked -= ClosePanel;
    }

    private void Collect() => Model.OnCollectButtonClick(false);

    private static IEnumerator<Wait> HideSettingsButton()
    {
        // Waits out the frame, so the hiding comes after whatever else the opening frame does to
        // the top bar.
        yield return Wait.EndOfFrame;
        if (UIModule.Get<TopBarViewModel>()?.view is { } topBar)
            topBar.TopbarSettingButton.SceneObject.SetActive(false);
    }

    /// <summary>Resets the daily count on a new day of the month; whether a spin is left today.</summary>
    public bool IsVuvazusLuckAvailable()
    {
        remainingCount = Preferences.GetInt(ClickCountKey, 3);
        var today = Clock.Now.Day;
        if (Preferences.GetInt(LastSavedDateKey, -1) == today)
            return remainingCount > 0;
        Preferences.SetInt(ClickCountKey, 3);
        Preferences.SetInt(LastSavedDateKey, today);
        remainingCount = 3;
        return true;
    }

    public void SetVuvazusLuckState(bool isByLoop)
    {
        var available = IsVuvazusLuckAvailable();
        // Unbind leaves the start handler in place; without this removal one press would run the
        // old action as well as the new.
        if (_startAction != null)
            view.startButton.Clicked -= _startAction;
        view.remainingtext.SceneObject.SetActive(!isByLoop);
        view.startButtonRewardedImage.SetActive(!isByLoop);
        view.closeButton.SceneObject.SetActive(!isByLoop);
        view.startButtonDefaultImage.SetActive(isByLoop);
        // The free spin leaves the daily count untouched and shows no close button.
        if (isByLoop)
        {
            view.startButton.Interactable = true;
            SetStart(Model.OnStartButtonClick);
            return;
        }

        view.remainingtext.Text = (LocalizationManager.Instance.GetLocalizationString("Remaining_Daily_Usage") ?? "") + " : "
            + remainingCount.ToString(CultureInfo.InvariantCulture);
        view.remainingtext.Color = available ? Color.White : new Color(1, 0, 0, 1);
        if (available)
        {
            SetStart(() => GameManager.Instance.ShowRewardedVideo(() =>
            {
                Model.OnStartButtonClick();
                // The count drops only in the video's callback, so a press alone costs nothing: 3
                // becomes 2, and at 0 the text turns red.
                Preferences.SetInt(ClickCountKey, remainingCount - 1);
            }, null, "vuvazu’s luck_map", false));
            return;
        }

        // With no spins left the button still answers, but only with a message.
        SetStart(() => UiThrower.Instance.ThrowUıText(LocalizationManager.Instance.GetLocalizationString("You_Used_All_Luck") ?? "",
            view.startButton.Rect.ScreenRect.Center, Vector3.UnitY, new Color(1, 0, 0, 1), 700, 1, true, false, Ease.OutSine, 2, overScreens: true));
    }

    private void SetStart(Action action)
    {
        _startAction = action;
        view.startButton.Clicked += action;
    }

    public void ClosePanel() => Close(null);
}
