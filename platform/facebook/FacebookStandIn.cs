namespace Valquor.Platform;

public interface IFacebook
{
    string AppId { get; }

    bool IsInitialized { get; }

    /// <param name="onInitComplete">Called when the attempt has ended; <see cref="IsInitialized"/> tells how.</param>
    /// <param name="onGameShown">Called with false when one of the SDK's dialogs hides the game, and with true when it closes.</param>
    void Init(Action? onInitComplete, Action<bool>? onGameShown = null);

    void ActivateApp();

    void SetAdvertiserTrackingEnabled(bool enabled);
}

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

public static partial class Sdk
{
    public static IFacebook Facebook { get => field ??= new FacebookStandIn(); set; }
}
