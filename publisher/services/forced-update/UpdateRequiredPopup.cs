/*
 * Runs the update popup in a forced form, with only an update button, and an optional form that
 * can also be skipped. OnEnabled picks the form and connects the buttons; OnDisabled disconnects
 * them. Skipping, by button or back key, starts the closing animation, raises Closed, which Gravec
 * waits for, and destroys the popup shortly after.
 */
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.GravecModule;

public sealed class UpdateRequiredPopup : Component
{
    private const float CloseSeconds = 0.15f;

    // The template sets every reference.
    public PopupAnimator animator = null!;
    public Button updateButton = null!;
    public Button skipVersionButton = null!;
    public Button updateSoftButton = null!;

    private bool _forceUpdate;
    private bool _closing;

    /// <summary>The popup has started closing.</summary>
    public static event Action? Closed;

    /// <summary>Logs what an edited template or configuration lacks; true when nothing.</summary>
    public bool Validate() => TemplateCheck.Passes(
        Logger.Error,
        (animator is null, "Animator component is missing."),
        (updateButton is null, "updateButton is null."),
        (skipVersionButton is null, "skipVersionButton is null."),
        (updateSoftButton is null, "updateSoftButton is null."),
        (Gravec.HasConfig && string.IsNullOrEmpty(Gravec.Config.playStoreLink), "playStoreLink is empty."));

    private static ILog Logger => LogManager.GetLogger(nameof(UpdateRequiredPopup));

    protected override void OnEnabled()
    {
        // Read once here, so the buttons and the back-key check agree for as long as the popup
        // stays enabled.
        _forceUpdate = Gravec.Config.forceUpdate;
        updateButton.SceneObject.SetActive(_forceUpdate);
        updateSoftButton.SceneObject.SetActive(!_forceUpdate);
        skipVersionButton.SceneObject.SetActive(!_forceUpdate);
        updateButton.Clicked += OnUpdateClick;
        updateSoftButton.Clicked += OnUpdateClick;
        skipVersionButton.Clicked += OnSkipVersionButton;
        // ActiveUI is set to this popup's name because the back-key handler reacts only when it
        // receives that name.
        if (!_forceUpdate)
        {
            GlobalEventsManager.OnSystemBackButtonClickedOnAndroid += OnSystemBackButtonClicked;
            GlobalEventsManager.ActiveUI = nameof(UpdateRequiredPopup);
        }
    }

    protected override void OnDisabled()
    {
        updateButton.Clicked -= OnUpdateClick;
        updateSoftButton.Clicked -= OnUpdateClick;
        skipVersionButton.Clicked -= OnSkipVersionButton;
        // Removing a handler that was never added does nothing, so the forced form needs no check
        // here.
        GlobalEventsManager.OnSystemBackButtonClickedOnAndroid -= OnSystemBackButtonClicked;
    }

    /// <summary>
    /// Opens the store but leaves the popup up, so updating does not count as skipping.
    /// </summary>
    private static void OnUpdateClick() => Sdk.Links.Open(Gravec.Config.playStoreLink);

    private void OnSkipVersionButton()
    {
        // A second tap or back key during the closing delay is ignored; otherwise Closed would be
        // raised twice.
        if (!_closing)
        {
            _closing = true;
            animator.Close();
            StartRoutine(CloseRoutine());
        }
    }

    private void OnSystemBackButtonClicked(string? activeUi)
    {
        if (activeUi == nameof(UpdateRequiredPopup) && Gravec.Config._androidSystemBackButtonEnabled && !_forceUpdate)
        {
            OnSkipVersionButton();
        }
    }

    private IEnumerator<Wait> CloseRoutine()
    {
        // Raised before the wait, so start-up goes on while the popup is still fading.
        Closed?.Invoke();

        // Real time: over a paused game the faded popup would otherwise stay and swallow every tap.
        yield return Wait.RealSeconds(CloseSeconds);
        SceneObject.Destroy();
    }
}
