/*
 * Gates short haptic effects and hands them to the device's platform. Initialisation probes
 * Android, keeps the platform only when it can vibrate, and subscribes to pause changes. The
 * single-effect overloads check the gate, then ask the platform, or just log when there is none. A
 * preset can come back from the platform as a sequence, whose impacts are played here one by one.
 * Sequences take their tokens from a shared cancellation source, which pausing or cancelling
 * replaces, so running ones end and later ones start with a live token.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Utilities;
using KorvantaGames.VibrationModule.Android;

namespace KorvantaGames.VibrationModule;

/// <summary>Short haptic effects. Nothing plays while the application is paused, and pausing stops what is playing.</summary>
public sealed class Vibrator : Module<Vibrator, VibratorConfig, VibratorDebugger>
{
    [AddToLoggerConfig("Vibrator")]
    internal static readonly ILog ModuleLogger = LogManager.GetLogger("Vibrator");

    private static bool? _enabled;
    private static CancellationTokenSource _pauseCancellationTokenSource = new();

    /// <summary>The configuration's value at the first read, unless set.</summary>
    public static bool Enabled
    {
        // The first read fixes the value, so a later change to the configuration has no effect
        // here; with no configuration that value is false.
        get => _enabled ??= HasConfig && Config.Enabled;
        set => _enabled = value;
    }

    public static IVibratorPlatform? Platform { get; set; }

    public static bool CanVibrate => Platform is { CanVibrate: true };

    public static bool CanRunVibration => Enabled && !PauseStateManager.Paused.Value;

    protected override ILog Logger => ModuleLogger;

    /// <summary>
    /// The result is null only without a platform, so a platform's own false is returned as it is.
    /// </summary>
    public static bool Vibrate(float intensity, float sharpness) => CanRunVibration
        && (Platform?.VibrateTransient(intensity, sharpness)
            ?? LogOnly("Vibrated with intensity {0}, sharpness {1}", intensity, sharpness));

    public static bool Vibrate(float duration, float intensity, float sharpness) => CanRunVibration
        && (Platform?.VibrateContinuous(intensity, sharpness, duration)
            ?? LogOnly("Vibrated: {0} seconds, with intensity {1} and sharpness {2}", duration, intensity, sharpness));

    public static bool Vibrate(UIVibrationType type) =>
        CanRunVibration && (Platform?.VibrateImpactFeedback(type) ?? LogOnly("Vibrated: {0}", type));

    public static bool Vibrate(UIVibrationPreset preset) =>
        CanRunVibration && (Platform?.VibrateNotificationFeedback(preset) ?? LogOnly("Vibration preset: {0}", preset));

    /// <summary>Starts a sequence and returns; leading items without a delay have played by then.</summary>
    public static async void Vibrate(UIVibrationSequence[] sequence)
    {
        if (!CanRunVibration)
        {
            return;
        }

        using var linked = CancellationTokenSource.CreateLinkedTokenSource(
            RoutineManager.Instance.DestroyCancellationToken, _pauseCancellationTokenSource.Token);
        foreach (var item in sequence)
        {
            // The gate is asked again before each item, because the module can be disabled during
            // a delay without the token being cancelled. With delays of 0 and 0.15 the first
            // impact plays before the method returns, the second 0.15 seconds later.
            if ((item.Delay > 0 && !await RoutineManager.TryDelay(item.Delay, linked.Token)) || !CanRunVibration)
            {
                return;
            }

            Vibrate(item.Type);
        }
    }

    public static void Cancel()
    {
        if (Enabled)
        {
            CancelInternal();
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        Platform = AndroidVibratorPlatform.Instance.TryInitialize() ? AndroidVibratorPlatform.Instance : null;
        FailureReason = Platform is null ? FailureReason.ThirdParty : FailureReason.Unknown;
        // Unsubscribing first keeps a repeated initialisation from handling each pause twice.
        PauseStateManager.Paused.Unsubscribe(OnPauseStateChanged);
        PauseStateManager.Paused.Subscribe(OnPauseStateChanged);
        setResult(Platform is null ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Register();

    private static void OnPauseStateChanged(bool init, bool paused)
    {
        if (paused)
        {
            CancelInternal();
        }
    }

    private static void CancelInternal()
    {
        // The exchange hands each old source to one caller, which cancels and disposes it, and the
        // new one is in place before the old token fires.
        using (var running = Interlocked.Exchange(ref _pauseCancellationTokenSource, new CancellationTokenSource()))
        {
            running.Cancel();
        }

        Platform?.StopVibration();
        ModuleLogger.Debug("Vibrations are cancelled");
    }

    private static bool LogOnly(string format, params object?[] args)
    {
        ModuleLogger.DebugFormat(format, args);
        return false;
    }
}
