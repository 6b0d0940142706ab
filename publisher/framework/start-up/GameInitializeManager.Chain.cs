using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.GravecModule;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule;
using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.QuillonModule;
using KorvantaGames.TavrinModule;
using KorvantaGames.VibrationModule;
using KorvantaGames.ZantheModule;

namespace KorvantaGames.GameUtilities.Managers;

// Which report starts what. A module that fails reports too, so it never holds up those after it.
public partial class GameInitializeManager
{
    private const string StartDeadlineSuffix = "StartDeadline";

    /// <summary>Each counts one step.</summary>
    private static IAsyncInitialize[] Components =>
    [
        PlayerDataManager.Instance, Haskett.Instance, Pellmar.Instance, Vibrator.Instance, PrivacyPolicy.Instance,
        DataUsageConsentManager.Instance, Tavrin.Instance, Zanthe.Instance, Gravec.Instance, Quillon.Instance, Ondrel.Instance,
    ];

    private void StartChain()
    {
        PlayerDataManager.Instance.Initialize();
        CountWhenReady(PlayerDataManager.Instance, () =>
        {
            Start(Haskett.Instance, () => StartWithDeadline(Pellmar.Instance));
            Start(Vibrator.Instance);
            Start(PrivacyPolicy.Instance, () => Start(DataUsageConsentManager.Instance, AfterConsent));
            ReportCustomProcesses();
        });
    }

    private void AfterConsent()
    {
        Start(Tavrin.Instance);
        Start(Zanthe.Instance, () =>
        {
            CheckAdIdAndOpenDebugMenu();
            Start(Gravec.Instance, () =>
            {
                StartNotifications();
                Tavrin.Instance.WhenReady(_ => StartAds());
            });
        });
    }

    private void StartNotifications()
    {
        if (Quillon.Config is { ManualNotificationPermissionRequest: true }
            || (Config.IsInternetRequiredForQuillon && !InternetConnectionManager.IsReachable))
        {
            IncrementProgress();
        }
        else
        {
            Start(Quillon.Instance);
        }
    }

    private void StartAds()
    {
        if (Config.IsOndrelInitializationEssential)
        {
            StartWithDeadline(Ondrel.Instance);
            return;
        }

        IncrementProgress();
        Ondrel.Instance.Initialize();
    }

    /// <summary>
    /// For a module that waits on an outside service with no deadline of its own (the store, the ad network): one that has not
    /// answered in <see cref="TimeoutManager.DefaultTimeout"/> seconds fails, and the game opens without it until it does. The
    /// deadline is the first attempt's: a later one, made when the network returns, has not been waiting that long.
    /// </summary>
    private void StartWithDeadline(Initializable module)
    {
        Start(module);
        var context = module.GetType().Name + StartDeadlineSuffix;
        TimeoutManager.Instance.CreateContext(context);
        TimeoutManager.Instance.StartListeningForTimeout(context, () =>
        {
            if (!module.LateInitialized)
            {
                module.TimeOut();
            }
        });
    }

    private void Start(Initializable module, Action? then = null)
    {
        module.Initialize();
        CountWhenReady(module, then);
    }

    private void CountWhenReady(IAsyncInitialize component, Action? then) => component.WhenReady(_ =>
    {
        IncrementProgress();
        then?.Invoke();
    });

    private void ReportCustomProcesses()
    {
        if (Config.CustomProcesses is [_, ..] names)
        {
            StartedWaitingForCustomProcesses?.Invoke();
            var lines = names.Select(name => $"\n{name}-{(_customProcesses.Contains(name) ? "Waiting" : "Completed")}");
            Logger.Warn($"Custom Process Status:{string.Concat(lines)}");
        }
    }
}
