namespace Valquor.Platform;

/// <summary>The game opens none of the SDK's dialogs, so it is never hidden by one.</summary>
public sealed class FacebookStandIn() : StandIn("facebook"), IFacebook
{
    public string AppId => Setting("appId", "");

    public bool IsInitialized { get; private set; }

    public void Init(Action? onInitComplete, Action<bool>? onGameShown = null) => Answer(nameof(Init), new { appId = AppId }, succeeded =>
    {
        IsInitialized |= succeeded;
        onInitComplete?.Invoke();
    });

    public void ActivateApp() => Call(nameof(ActivateApp));

    public void SetAdvertiserTrackingEnabled(bool enabled) => Call(nameof(SetAdvertiserTrackingEnabled), new { enabled });
}
