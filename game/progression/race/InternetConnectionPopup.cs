namespace Valquor.Game;

/// <summary>The small no-internet panel that the race screen and the level map open when the device is offline.</summary>
public sealed class InternetConnectionPopup : Component
{
    public static InternetConnectionPopup? instance;

    public SceneObject connectionPanel = null!;
    public Button closeButton = null!;

    public static InternetConnectionPopup? Instance => instance is { IsDestroyed: false } ? instance : null;

    protected override void OnCreated()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnStart() => closeButton.Clicked += Close;

    protected override void OnDestroyed()
    {
        closeButton.Clicked -= Close;
        if (instance == this)
            instance = null;
    }

    public void Open() => connectionPanel.SetActive(true);

    public void Close() => connectionPanel.SetActive(false);
}
