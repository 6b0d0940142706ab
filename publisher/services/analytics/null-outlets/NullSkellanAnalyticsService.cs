/*
 * Stands in for the Skellan analytics service with an object that forwards nothing. A load hook
 * registers one instance with Tavrin, and each method then discards its arguments and calls the
 * inherited DefaultWarning.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.TavrinModule.Services.SkellanTavrin;

/// <summary>
/// The name given to the base class is "firebase", which doesn't follow the class name, so look for
/// that text when tracing the service by name.
/// </summary>
public sealed class NullSkellanAnalyticsService()
    : NullAnalyticsService("firebase", InitializationResult.FailedToInitialize), ISkellanAnalyticsService
{
    /// <summary>
    /// Registration happens at the BeforeFirstScene phase through the attribute; no code here calls
    /// this method.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Tavrin.RegisterService(new NullSkellanAnalyticsService());

    public void SetUserProperty(string property, string? value) => DefaultWarning();
    /// <summary>
    /// The null default applies only to calls made through this class. A call through the interface
    /// uses the default that the interface declares, so the two should be kept the same.
    /// </summary>
    public void SendAppOpen(IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendAdImpression(
        double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string? currency,
        IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendCustomInAppPurchase(
        string? token, string? itemId, string? currencyCode, float price,
        IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    /// <summary>
    /// An int or long amount such as 5 binds to this overload, because long converts to double and
    /// not the other way round; 5.5 binds to the double one.
    /// </summary>
    public void SendEarnVirtualCurrency(
        string currency, long amount, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendEarnVirtualCurrency(
        string currency, double amount, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendLevelStart(string levelName, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendLevelEnd(string levelName, bool success, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendLevelUp(long level, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendLevelUp(long level, string character, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    /// <summary>
    /// With two strings the screen class comes first and the name second, whereas the one-string
    /// overload takes the name first.
    /// </summary>
    public void SendScreenView(
        string screenClass, string screenName, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    /// <summary>
    /// The same rule as for earned currency applies: whole amounts pick long, fractional ones
    /// double.
    /// </summary>
    public void SendSpendVirtualCurrency(
        string currency, string itemName, long amount, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendSpendVirtualCurrency(
        string currency, string itemName, double amount, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendTutorialBegin(IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendTutorialEnd(IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
    public void SendScreenView(string screenName, IDictionary<string, object?>? extraParameters = null) => DefaultWarning();
}
