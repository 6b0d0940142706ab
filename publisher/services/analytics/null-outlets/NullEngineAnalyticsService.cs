/*
 * Stands in for the engine's analytics outlet so that game code can send its events without asking
 * whether the SDK is there. A load hook registers an instance before the first scene; after that
 * each event method drops its arguments and calls DefaultWarning of the base class. There is no
 * state beyond the vendor name and the answer given to the base constructor, so the calls may come
 * in any order.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.TavrinModule.Services.EngineAnalytics;

public sealed class NullEngineAnalyticsService()
    : NullAnalyticsService("engine", InitializationResult.Initialized), IEngineAnalyticsService
{
    /// <summary>
    /// Goes through Tavrin.RegisterService with a new object, where the Firebase outlet registers
    /// its shared Instance.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Tavrin.RegisterService(new NullEngineAnalyticsService());

    /// <summary>
    /// The null default repeats the one in the interface, so a call without data compiles through
    /// either type. The dictionary is neither read nor written to.
    /// </summary>
    public void SendGameStart(IDictionary<string, object?>? eventData = null) => DefaultWarning();
    /// <summary>
    /// Index and name are not checked: a null index gives the same warning as a real one, and the
    /// log doesn't say which event was dropped.
    /// </summary>
    public void SendGameOver(int? index, string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendLevelStart(int? index, string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendLevelEnd(int? index, string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendLevelFail(int? levelIndex, string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendLevelQuit(int? levelIndex, string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendLevelSkip(int? levelIndex, string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendLevelUp(int? levelIndex, string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendScreenView(string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendCutSceneStart(string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendCutSceneSkip(string name, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendFirstInteraction(string actionId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendTutorialBegin(string tutorialId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    /// <summary>
    /// A negative or repeated step passes unnoticed, since no progress is tracked between the
    /// begin, step and end calls.
    /// </summary>
    public void SendTutorialStep(int stepIndex, string tutorialId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendTutorialEnd(string tutorialId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendTutorialSkip(string tutorialId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendNotificationEnable(IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendNotificationClick(string messageId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendChatMsgSent(IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendAchievementUnlocked(string achievementId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendAchievementStep(
        int stepIndex, string achievementId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendUserSignUp(string authNetwork, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    /// <summary>
    /// The ids of sender and recipient don't reach the log; the warning holds only the vendor name.
    /// </summary>
    public void SendSocialShare(
        string shareType, string socialNetwork, string senderId, string recipientId,
        IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendSocialAccept(
        string shareType, string socialNetwork, string senderId, string recipientId,
        IDictionary<string, object?>? eventData = null) => DefaultWarning();
    /// <summary>
    /// The advert calls don't depend on one another, so a complete or skip without an earlier start
    /// is treated like any other call.
    /// </summary>
    public void SendAdOffer(
        bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendAdStart(
        bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendAdComplete(
        bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendAdSkip(
        bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendPostAdAction(
        bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendStoreOpen(object storeType, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    public void SendStoreItemClick(
        object storeType, string itemId, string itemName, IDictionary<string, object?>? eventData = null) => DefaultWarning();
    /// <summary>
    /// No purchase data is kept, so a transaction sent here can't be delivered later by a real
    /// outlet.
    /// </summary>
    public void SendIapTransaction(
        string transactionContext, float price, string itemId, string itemType, string level, string transactionId,
        IDictionary<string, object?>? eventData = null) => DefaultWarning();
    /// <summary>
    /// currencyType may be any object, since it is never converted or inspected here.
    /// </summary>
    public void SendItemAcquired(
        object currencyType, string transactionContext, float amount, string itemId, string itemType, string level,
        string transactionId, IDictionary<string, object?>? eventData = null) => DefaultWarning();
}
