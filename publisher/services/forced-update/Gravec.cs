/*
 * Compares the app's version with a configured minimum during start-up and shows an update popup
 * when it is too low. The check waits until Zanthe is ready, because the minimum is a remote
 * setting. The module reports itself initialized at once when no update is needed, or when an
 * optional popup closes; a forced one never reports.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;
using KorvantaGames.ZantheModule;

namespace KorvantaGames.GravecModule;

/// <summary>Tells the player when the installed build is older than the remotely configured minimum.</summary>
public sealed class Gravec : Module<Gravec, GravecConfig, GravecDebugger>, IUserResponseHandler
{
    public double UserResponseDuration { get; private set; }

    protected override ILog Logger { get; } = LogManager.GetLogger("Gravec");

    /// <summary>A text that is no version of two to four numbers never asks for an update.</summary>
    public static bool IsOutdated(string? version, string? minimumVersion) =>
        Version.TryParse(version, out var installed) && Version.TryParse(minimumVersion, out var minimum) && minimum > installed;

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        // The configuration is handed to Zanthe before this module registers itself.
        Zanthe.RegisterConfig(Config);
        Register();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Config.gravecPopupPrefab is not { } popup)
        {
            Logger.Error("Gravec Popup Prefab is invalid!");
            Fail(FailureReason.InvalidConfig);
            return;
        }

        if (!Zanthe.Instance.Ready)
        {
            Logger.Warn("Zanthe is required for Gravec. Will continue after Zanthe initialization");
        }

        // The callback carries setResult along, so initialization stays open until the version
        // check has run.
        Zanthe.Instance.WhenReady(_ => CheckVersion(popup, setResult));
    }

    private void CheckVersion(Template popup, Action<InitializationResult> setResult)
    {
        // Versions compare number by number, so 1.9.0 is outdated against 1.10.0.
        if (!IsOutdated(App.Version, Config.minimumVersion))
        {
            setResult(InitializationResult.Initialized);
            return;
        }

        popup.Instantiate();
        var shownAt = Clock.UtcNow;

        // A forced update leaves the module unfinished for good.
        if (!Config.forceUpdate)
        {
            UpdateRequiredPopup.Closed += OnClosed;
        }

        // Closed is static, so the handler removes itself; otherwise a later popup would report a
        // second result.
        void OnClosed()
        {
            UpdateRequiredPopup.Closed -= OnClosed;
            UserResponseDuration = (Clock.UtcNow - shownAt).TotalSeconds;
            setResult(InitializationResult.Initialized);
        }
    }
}
