namespace Valquor.Game;

/// <summary>The small no-internet panel that the race screen and the level map open when the device is offline.</summary>
public sealed class InternetConnectionPopup : Component
{
#pragma warning disable IDE1006 // a published name, kept as it is
    public static InternetConnectionPopup? instance => Singletons.Current<InternetConnectionPopup>();
#pragma warning restore IDE1006

    public SceneObject connectionPanel = null!;
    public Button closeButton = null!;

    public static InternetConnectionPopup? Instance => instance;

    protected override void OnCreated()
    {
        // The first one stays; another that comes while it is there goes at once.
        if (!Singletons.Claim(this))
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnStart() => closeButton.Clicked += Close;

    protected override void OnDestroyed()
    {
        closeButton.Clicked -= Close;
    }

    public void Open() => connectionPanel.SetActive(true);

    public void Close() => connectionPanel.SetActive(false);
}
