/*
 * Stands in for the Facebook analytics service with an object that sends nothing itself. A load
 * hook registers one instance with Tavrin, and each send method drops its arguments and calls
 * DefaultWarning from the base class.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.TavrinModule.Services.Facebook;

public sealed class NullFacebookAnalyticsService()
    : NullAnalyticsService("facebook", InitializationResult.FailedToInitialize), IFacebookAnalyticsService
{
    /// <summary>
    /// Runs at the BeforeFirstScene phase and needs no caller in code. The constructor hands
    /// FailedToInitialize to the base, so the service is created with a failed result.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Tavrin.RegisterService(new NullFacebookAnalyticsService());

    /// <summary>
    /// A null valueToSum or parameters is harmless here, because no argument is read.
    /// </summary>
    public void SendCustom(string eventName, float? valueToSum, IDictionary<string, object?>? parameters) => DefaultWarning();
    public void SendAchievedLevel(string level) => DefaultWarning();
    public void SendCompletedRegistration(string registrationMethod) => DefaultWarning();
    public void SendCompletedTutorial(string contentId, bool success) => DefaultWarning();
    public void SendInitiatedCheckout(
        string contentId, string contentType, int numItems, bool paymentInfoAvailable, string currency,
        double totalPrice) => DefaultWarning();
    public void SendPurchased(int numItems, string contentType, string contentId, string currency, double price) => DefaultWarning();
    public void SendSpentCredits(string contentId, string contentType, double totalValue) => DefaultWarning();
    public void SendUnlockedAchievement(string description) => DefaultWarning();
    public void SendAdImpression(float value, string currency) => DefaultWarning();
}
