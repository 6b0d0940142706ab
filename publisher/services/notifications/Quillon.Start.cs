/*
 * Starts the module in steps: wait for Zanthe, settle the notification permission, create the
 * platform, open the store and report the result. A permission not yet decided goes through a
 * routine that waits for the answer, and one already allowed skips it. Both ways meet in
 * ContinueStart, which sets the platform and the store that the rest of Quillon uses.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Routines;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.QuillonModule.Android;
using KorvantaGames.VordelModule;
using KorvantaGames.ZantheModule;
using Valquor.Platform;

namespace KorvantaGames.QuillonModule;

public sealed partial class Quillon
{
    /// <summary>
    /// In seconds, and left at zero when the permission was settled before the start.
    /// </summary>
    public double UserResponseDuration { get; private set; }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (!Zanthe.Instance.Ready)
        {
            Logger.Warn("Zanthe is required for Quillon. Will continue after Zanthe initialization");
        }

        Zanthe.Instance.WhenReady(_ =>
        {
            switch (Sdk.Notifications.Permission)
            {
                // A request that is already pending joins the same routine, which then only waits
                // and does not ask again.
                case NotificationPermission.NotRequested or NotificationPermission.RequestPending:
                    AskForPermission().Start();
                    break;
                case NotificationPermission.Allowed:
                    ContinueStart();
                    break;
                default:
                    Fail(FailureReason.Disabled);
                    break;
            }
        });
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        Zanthe.RegisterConfig(Config);
        Register();
    }

    /// <summary>The start goes on whatever the answer: what a refusal means for delivery is the system's matter.</summary>
    private IEnumerator<Wait> AskForPermission()
    {
        var asked = Clock.UtcNow;
        if (Sdk.Notifications.Permission == NotificationPermission.NotRequested)
        {
            Faults.Guard(Sdk.Notifications.RequestPermission);
        }

        // Checks once a frame, so the game keeps running while the player decides.
        while (Sdk.Notifications.Permission == NotificationPermission.RequestPending)
        {
            yield return Wait.Frame;
        }

        Logger.DebugFormat("PermissionRequest: {0}", Sdk.Notifications.Permission);
        UserResponseDuration = (Clock.UtcNow - asked).TotalSeconds;
        ContinueStart();
    }

    /// <summary>
    /// No caller can await an async void method or catch what it throws, so each failure has to
    /// become a state here.
    /// </summary>
    private async void ContinueStart()
    {
        try
        {
            // Creating the platform may report the opening click at once, while the store is still
            // closed.
            Platform = new AndroidNotificationPlatform(OnNotificationClicked, OnNotificationReceived);
            _vordel = await Vordel.PreferencesAsync(VordelId, null, autoSave: true);
            // Success is queued only after the platform and the store are both set, so code that
            // waits for it finds both.
            MainThreadDispatcher.Instance.Enqueue(() => SetState(InitializationResult.Initialized));
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
            SetState(InitializationResult.FailedToInitialize);
        }
    }
}
