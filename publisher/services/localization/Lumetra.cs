using KorvantaGames.Ferrick;
using KorvantaGames.Localization.Utility;
using KorvantaGames.OndrelModule;
using KorvantaGames.Utilities;

namespace KorvantaGames.Localization;

/// <summary>
/// The active language of the publisher's own texts. It starts only when a text service registers; until then every lookup answers
/// with its fallback. The game's screen texts do not come from here.
/// </summary>
public sealed partial class Lumetra : Module<Lumetra, LumetraConfig, LumetraDebugger>
{
    [AddToLoggerConfig("Lumetra")]
    internal static readonly ILog ModuleLogger = LogManager.GetLogger("Lumetra");

    public static ILocalizeService? Service { get; private set; }

    protected override ILog Logger => ModuleLogger;

    /// <summary>Registers the one service, and starts the module when that has initialised.</summary>
    public static bool TrySetService(IAsyncInitialize serviceWrapper, ILocalizeService service)
    {
        if (Service is not null)
        {
            ModuleLogger.Error("Service already set for Localization Module!");
            return false;
        }

        Service = service;
        ModuleLogger.DebugFormat("{0} is registered as sole service", service.GetType().Name);
        serviceWrapper.WhenReady(result =>
        {
            if (result == InitializationResult.Initialized)
            {
                Instance.Initialize();
            }
        });
        return true;
    }

    public static bool TryGet(string key, out string value)
    {
        var text = "";
        var found = Service is not null && Service.TryGet(key, out text);
        value = found ? text! : "";
        return found;
    }

    public static string Get(string key, string fallback) => TryGet(key, out var value) ? value : fallback;

    /// <summary>Puts the text into a label in the right direction. An empty text leaves the label alone.</summary>
    public static void Set(Label textComponent, string key, string fallback) =>
        LocalizationUtility.FixRtlForText(textComponent, Get(key, fallback));

    public static string GetFormatted(string key, string args0, string fallback) => Format(key, fallback, args0);

    public static string GetFormatted(string key, string args0, string args1, string fallback) => Format(key, fallback, args0, args1);

    public static string GetFormatted(string key, string args0, string args1, string args2, string fallback) =>
        Format(key, fallback, args0, args1, args2);

    /// <summary>True with the language's own font; otherwise false with the default font.</summary>
    public static bool TryGetSpecialFontAsset(string languageName, out SerializedFontData? specialFontData)
    {
        var special = Config.SpecialFonts.TryGetValue(languageName, out var font);
        specialFontData = special ? font : Config.DefaultFont;
        return special;
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Ready)
        {
            Logger.ErrorFormat("Already been initialized with {0}", Service?.GetType().Name);
            return;
        }

        if (Service is null)
        {
            Logger.Error("No service assigned.");
            Fail(FailureReason.NoService);
            return;
        }

        if (LocalizationUtility.IsFirstLangInitialization)
        {
            LocalizationUtility.EmptyRootDirectory();
            LocalizationUtility.IsFirstLangInitialization = false;
        }

        InitializeDefault();
        setResult(InitializationResult.Initialized);
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => InitializeDebugger();

    private static string Format(string key, string fallback, params object?[] args) =>
        Service?.GetFormatted(key, fallback, args) ?? fallback;
}
