using KorvantaGames.ZantheModule;
using Valquor.Game.Behaviours.Tutorial;

namespace Valquor.Game;

/// <summary>
/// A map-screen tutorial: once its level is reached it darkens the map, lays its own button over a feature button and opens that
/// feature when clicked, once for good.
/// </summary>
public abstract class MapTutorialBehaviour : TutorialBaseBehaviour
{
    public RectTransform? Content;
    public RectTransform? BackgroundBlocker;
    public Button? TutorialButton;

    protected abstract string SaveKey { get; }

    /// <summary>The remote switch that allows the tutorial; none when it always shows.</summary>
    protected virtual string? ShownKey => null;

    protected bool WillTutorialShown { get; private set; } = true;

    protected override void OnCreated() => Initialize();

    protected override void OnEnabled() => IsCompleted = Preferences.GetInt(SaveKey, 0) == 1;

    public override void Initialize()
    {
        Hide();
        IsCompleted = Preferences.GetInt(SaveKey, 0) == 1;
        if (ShownKey is { } key)
            WillTutorialShown = RemoteFlag(key);
    }

    public override void StartTutorial()
    {
        if (!WillTutorialShown || !MayStart() || !UIManager.Instance.mapView.SceneObject.IsActive)
            return;
        if (FeatureButton() is not { } feature)
            return;
        SceneObject.SetParent(UIManager.Instance.SceneObject);
        SceneObject.MoveToFront();
        if (Content is not null)
        {
            Content.SceneObject.SetActive(true);
            Content.Position = feature.Position;
        }
        Fit(feature);
        BackgroundBlocker?.SceneObject.SetActive(true);
        if (TutorialButton is not null)
        {
            // Laid over the feature's own button, so that a tap on what the hand points at is the lesson's tap.
            TutorialButton.Rect.Position = feature.Position;
            TutorialButton.SceneObject.SetActive(true);
            TutorialButton.Clicked += DoTutorial;
        }
    }

    /// <summary>The click on the tutorial's button: the feature opens and the tutorial is done.</summary>
    public void DoTutorial()
    {
        OpenFeature();
        SaveAsCompleted();
        Dispose();
    }

    public void SaveAsCompleted()
    {
        IsCompleted = true;
        Preferences.SetInt(SaveKey, 1);
    }

    public override void Dispose()
    {
        TutorialButton?.ClearListeners();
        Hide();
    }

    protected virtual bool MayStart() => true;

    protected abstract RectTransform? FeatureButton();

    protected abstract void OpenFeature();

    protected virtual void Fit(RectTransform feature)
    {
    }

    private void Hide()
    {
        BackgroundBlocker?.SceneObject.SetActive(false);
        Content?.SceneObject.SetActive(false);
        TutorialButton?.SceneObject.SetActive(false);
    }

    private static bool RemoteFlag(string key) =>
        RemoteRead.FromProvider("FirebaseRemoteConfigService", typeof(bool), key) switch
        {
            bool flag => flag,
            string text => bool.TryParse(text, out var parsed) && parsed,
            _ => false,
        };

    protected static RectTransform? RectOf(Component? component) => component?.Transform as RectTransform;

    /// <summary>The level map's view, shown or not.</summary>
    protected static Views.MapView? Map => UIManager.Instance.mapView;
}
