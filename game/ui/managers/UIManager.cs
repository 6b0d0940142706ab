namespace Valquor.Game.Managers;

/// <summary>
/// The hub between the level flow and the screens: it starts the screen framework, keeps the list of open popups and pauses the
/// game while any is open, covers and uncovers the screen, and switches between the level map and the in-level HUD.
/// </summary>
public sealed partial class UIManager : Utilities.SingletonBehaviour<UIManager>
{
    private const float InstantFade = 0.000001f;

    /// <summary>The popups that pause the game and close one another. Every other screen does neither.</summary>
    private static readonly HashSet<string> _popupTypes =
    [
        "DefeatViewModel", "VictoryViewModel", "LootBoxViewModel", "SettingsViewModel", "RateUsViewModel", "CrossPromoViewModel",
        "MissionViewModel", "ReviveViewModel", "SubscriptionViewModel",
    ];

    /// <summary>The full-screen cover.</summary>
    public FadeGroup fade = null!;

    /// <summary>The cover's picture, name and tip: they go as soon as it starts to lift, so no word lies over what opens under it.</summary>
    public SceneObject? coverWords;

    /// <summary>The in-level HUD; tutorials put their hints under it.</summary>
    public RectTransform InGamePanel = null!;

    public SceneObject TapToPlay = null!;

    /// <summary>False: a popup that opens closes the one opened before it.</summary>
    public bool openOnTop;

    public bool showIntersVictoryScreen;

    /// <summary>A bonus chest was hit in this level, which raises its money reward.</summary>
    public bool isChestHit;

    /// <summary>An explosive arrow's blast reached an explosive object in this level, which raises its money reward.</summary>
    public bool isExplosionHappened;

    public readonly List<Type> activePopups = [];

    public ViewModel? currentViewModel;

    private Tween? _fadeTween;
    private int _raised;

    public bool AnyPopupActive => activePopups.Count > 0;

    public static bool IsPopup(ViewModel viewModel) => _popupTypes.Contains(viewModel.GetType().Name);

    protected override void OnCreated()
    {
        ViewModel.Activated += OnViewModelActivated;
        ViewModel.Deactivated += OnViewModelDeactivated;
        LevelManager.LevelLoaded += ClearLevelBonuses;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ViewModel.Activated -= OnViewModelActivated;
        ViewModel.Deactivated -= OnViewModelDeactivated;
        LevelManager.LevelLoaded -= ClearLevelBonuses;
    }

    /// <summary>Starts the screens; the game manager calls it once, from its own creation.</summary>
    public void InitializeUi()
    {
        showIntersVictoryScreen = true;
        UIModule.Instance.InitializeModule();
        InitializeTopBar();
    }

    public void OnViewModelActivated(ViewModel viewModel)
    {
        BringToFront(viewModel);
        if (IsPopup(viewModel))
        {
            // A popup takes the screen from whatever the finger was doing; it must lift and press again.
            Input.EndPress();
            if (!activePopups.Contains(viewModel.GetType()))
                activePopups.Add(viewModel.GetType());
            if (!openOnTop)
            {
                if (currentViewModel != null && currentViewModel != viewModel)
                    currentViewModel.Close(null);
                currentViewModel = viewModel;
            }
        }

        if (activePopups.Count > 0)
            GameManager.Instance.Paused.Value = true;
    }

    public void OnViewModelDeactivated(ViewModel viewModel)
    {
        if (!activePopups.Remove(viewModel.GetType()))
            return;
        if (activePopups.Count == 0)
            GameManager.Instance.Paused.Value = false;
    }

    /// <summary>
    /// Draws the screen that opens over the others of its layer, so that screens opened one on another, as at a level where a
    /// weapon, the lucky spin and the race all come at once, stay usable in the order they came.
    /// </summary>
    private void BringToFront(ViewModel viewModel)
    {
        // The HUD's own canvas keeps its place under the map.
        if (viewModel.Get<Canvas>() is not { SortOrder: >= 1000 } canvas)
            return;
        var layer = canvas.SortOrder / 1000 * 1000;
        _raised = _raised % 900 + 1;
        canvas.SortOrder = layer + _raised;
    }

    /// <summary>
    /// Covers the screen at once (the duration is not used) and shows a loading tip. A cover that is already opaque is left as it
    /// is, and then neither callback runs.
    /// </summary>
    public void FadeIn(Action? onStart, Action? onComplete, float duration = 0f, float delay = 0f)
    {
        if (fade.Alpha >= 1f)
            return;
        TipManager.Instance.GetRandomTip();
        _fadeTween?.Kill();
        fade.SceneObject.SetActive(true);
        coverWords?.SetActive(true);
        _fadeTween = fade.FadeTo(1f, InstantFade).Delayed(delay).Unscaled().OnStart(onStart).OnComplete(onComplete);
    }

    /// <summary>Uncovers the screen over the duration. With nothing covered, both callbacks run at once.</summary>
    public void FadeOut(Action? onStart, Action? onComplete, float duration = 1f, float delay = 0f)
    {
        if (fade.Alpha <= 0f)
        {
            onStart?.Invoke();
            onComplete?.Invoke();
            return;
        }

        _fadeTween?.Kill();
        _fadeTween = fade.FadeTo(0f, duration).Delayed(delay).Unscaled().OnStart(() =>
        {
            coverWords?.SetActive(false);
            onStart?.Invoke();
        }).OnComplete(() =>
        {
            fade.SceneObject.SetActive(false);
            onComplete?.Invoke();
        });
    }

    /// <summary>Runs the callback after some real time, which goes on while the game is paused.</summary>
    public void DelayedInvoke(float delay, Action? callback) => StartRoutine(DelayedInvokeSteps(delay, callback));

    private static IEnumerator<Wait> DelayedInvokeSteps(float delay, Action? callback)
    {
        yield return Wait.RealSeconds(delay);
        callback?.Invoke();
    }
}
