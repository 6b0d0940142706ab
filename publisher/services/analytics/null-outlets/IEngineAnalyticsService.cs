/*
 * Declares the typed events for the engine's analytics: levels, tutorials, social actions, adverts
 * and purchases. The methods share one pattern: the arguments that belong to the event come first,
 * and an optional dictionary for extra data comes last. None returns a value, so a caller gets no
 * word of the outcome. NullEngineAnalyticsService implements the whole set with calls that only
 * warn.
 */
namespace KorvantaGames.TavrinModule.Services.EngineAnalytics;

/// <summary>The outlet for the analytics events of the engine's online services.</summary>
public interface IEngineAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// A default value is taken from the type the caller holds, so an implementation should repeat
    /// the null default to behave alike through the class and through the interface.
    /// </summary>
    void SendGameStart(IDictionary<string, object?>? eventData = null);
    /// <summary>
    /// The index may be null for a level known only by its name, but it has no default and must be
    /// passed.
    /// </summary>
    void SendGameOver(int? index, string name, IDictionary<string, object?>? eventData = null);
    void SendLevelStart(int? index, string name, IDictionary<string, object?>? eventData = null);
    void SendLevelEnd(int? index, string name, IDictionary<string, object?>? eventData = null);
    /// <summary>
    /// From here to SendLevelUp the parameter is called levelIndex, not index as above; calls with
    /// named arguments depend on the difference.
    /// </summary>
    void SendLevelFail(int? levelIndex, string name, IDictionary<string, object?>? eventData = null);
    void SendLevelQuit(int? levelIndex, string name, IDictionary<string, object?>? eventData = null);
    void SendLevelSkip(int? levelIndex, string name, IDictionary<string, object?>? eventData = null);
    void SendLevelUp(int? levelIndex, string name, IDictionary<string, object?>? eventData = null);
    void SendScreenView(string name, IDictionary<string, object?>? eventData = null);
    void SendCutSceneStart(string name, IDictionary<string, object?>? eventData = null);
    void SendCutSceneSkip(string name, IDictionary<string, object?>? eventData = null);
    void SendFirstInteraction(string actionId, IDictionary<string, object?>? eventData = null);
    void SendTutorialBegin(string tutorialId, IDictionary<string, object?>? eventData = null);
    void SendTutorialStep(int stepIndex, string tutorialId, IDictionary<string, object?>? eventData = null);
    void SendTutorialEnd(string tutorialId, IDictionary<string, object?>? eventData = null);
    void SendTutorialSkip(string tutorialId, IDictionary<string, object?>? eventData = null);
    void SendNotificationEnable(IDictionary<string, object?>? eventData = null);
    void SendNotificationClick(string messageId, IDictionary<string, object?>? eventData = null);
    void SendChatMsgSent(IDictionary<string, object?>? eventData = null);
    void SendAchievementUnlocked(string achievementId, IDictionary<string, object?>? eventData = null);
    void SendAchievementStep(int stepIndex, string achievementId, IDictionary<string, object?>? eventData = null);
    void SendUserSignUp(string authNetwork, IDictionary<string, object?>? eventData = null);
    /// <summary>
    /// Four strings in a row, which the compiler can't tell apart: a swapped sender and recipient
    /// compiles. SendSocialAccept has the same order.
    /// </summary>
    void SendSocialShare(
        string shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? eventData = null);
    void SendSocialAccept(
        string shareType, string socialNetwork, string senderId, string recipientId, IDictionary<string, object?>? eventData = null);
    /// <summary>
    /// The five advert events share one argument list, so an advert can be followed from offer to
    /// follow-up action with the same values.
    /// </summary>
    void SendAdOffer(bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null);
    void SendAdStart(bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null);
    void SendAdComplete(bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null);
    void SendAdSkip(bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null);
    void SendPostAdAction(bool rewarded, string network, string placementId, IDictionary<string, object?>? eventData = null);
    /// <summary>
    /// The store type is a plain object, so the compiler accepts any value here and the
    /// implementation must interpret it.
    /// </summary>
    void SendStoreOpen(object storeType, IDictionary<string, object?>? eventData = null);
    void SendStoreItemClick(object storeType, string itemId, string itemName, IDictionary<string, object?>? eventData = null);
    void SendIapTransaction(
        string transactionContext, float price, string itemId, string itemType, string level, string transactionId,
        IDictionary<string, object?>? eventData = null);
    void SendItemAcquired(
        object currencyType, string transactionContext, float amount, string itemId, string itemType, string level, string transactionId,
        IDictionary<string, object?>? eventData = null);
}
