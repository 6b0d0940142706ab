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

public static partial class Sdk
{
    public static IFacebook Facebook { get => field ??= new FacebookStandIn(); set; }
}
