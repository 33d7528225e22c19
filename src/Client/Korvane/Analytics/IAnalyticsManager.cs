/*
 * Defines the calls through which the game reports analytics events. Trackers and sinks fetch the
 * service from ServiceLocator and call it with a null check, so a missing service loses the event
 * without an error. Many calls come in pairs, one taking PLACE or CURRENCY and one taking plain
 * text. Default arguments are read from this interface when the call goes through it, so a changed
 * default takes effect after the callers are compiled again.
 */
using Korvane.Constants;
using Sdk.Store;

namespace Korvane.Analytics;

/// <summary>The analytics service: typed and custom events, handed to every sink of the build's store.</summary>
public interface IAnalyticsManager
{
    void TutorialCompleted(int step = 0, Dictionary<string, object>? custom = null);
    void TutorialStarted(Dictionary<string, object>? custom = null);
    void UserLevelAchieved(int level, Dictionary<string, object>? custom = null);
    void LevelCompleted(int level, string levelType, int score, Dictionary<string, object>? custom = null);
    /// <summary>
    /// Score is part of the fail and completion calls but not of LevelStarted, which matches the
    /// progression events of the game analytics sink.
    /// </summary>
    void LevelFailed(int level, string levelType, int score, Dictionary<string, object>? custom = null);
    void LevelOpened(int level, string levelType, Dictionary<string, object>? custom = null);
    void LevelStarted(int level, string levelType, Dictionary<string, object>? custom = null);
    void NewScore(int level, string levelType, int score, Dictionary<string, object>? custom = null);
    void AchievementUnlocked(string achievementID, Dictionary<string, object>? custom = null);
    void ResourcesBalance(CURRENCY? currency, int amount, Dictionary<string, object>? custom = null);
    void ResourceAdd(CURRENCY? currency, int amount, string itemID, string itemType, PLACE placement, int userBalance, Dictionary<string, object>? custom = null);
    /// <summary>
    /// With several strings in a row, swapped arguments still compile, so check the order: item ID
    /// before item type, then placement.
    /// </summary>
    void ResourceAdd(string currency, int amount, string itemID, string itemType, string placement, int userBalance, Dictionary<string, object>? custom = null);
    void ResourceRemove(CURRENCY? currency, int amount, string itemID, string itemType, PLACE placement, int userBalance, Dictionary<string, object>? custom = null);
    void ResourceRemove(string currency, int amount, string itemID, string itemType, string placement, int userBalance, Dictionary<string, object>? custom = null);
    void PurchaseCanceled(Product product, PLACE placement);
    void PurchaseCanceled(string currency, string price, string itemID, string placement);
    void PurchaseFailed(Product product, PurchaseFailureReason reason, PLACE placement);
    void PurchaseFailed(Product product, PurchaseFailureReason reason, string placement);
    void PurchaseFailed(string currency, string price, string itemID, PurchaseFailureReason reason, string placement);
    void PurchaseInitiatedCheckout(Product product, PLACE placement);
    void PurchaseInitiatedCheckout(string currency, string price, string itemID, string placement);
    void PurchaseSuccess(Product product, PLACE placement, string receipt);
    /// <summary>
    /// The receipt has to be the store's JSON with a Payload string inside; both the attribution
    /// and the game analytics sink parse it and throw on other text.
    /// </summary>
    void PurchaseSuccess(string currency, string price, string itemID, string placement, string receipt);
    /// <summary>
    /// Item type comes in before placement and moves it from fourth to fifth place; a call that
    /// adds an argument at the wrong spot still compiles.
    /// </summary>
    void PurchaseSuccess(string currency, string price, string itemID, string itemType, string placement, string receipt);
    /// <summary>
    /// Revenue is a number here, but the cloud sink reads it from the event as text in the
    /// invariant culture, so it needs a decimal point there.
    /// </summary>
    void AdRevenue(string currency, double revenue, string network, string format, string placement);
    void RequestCheckout(string id, PLACE placement, Dictionary<string, object>? custom = null);
    void RequestCheckout(string id, string placement, Dictionary<string, object>? custom = null);
    void RequestSuccess(string id, PLACE placement, Dictionary<string, object>? custom = null);
    void RequestSuccess(string id, string placement, Dictionary<string, object>? custom = null);
    void ShareCheckout(string id, PLACE placement, Dictionary<string, object>? custom = null);
    void ShareSuccess(string id, PLACE placement, Dictionary<string, object>? custom = null);
    void SocialSignUp(Dictionary<string, object>? custom = null);
    /// <summary>
    /// Takes keys that have no typed method, including ones built at run time, such as a prefix
    /// followed by a milestone number. Callers may leave out the amount, which is then 0.
    /// </summary>
    void CustomEvent(string eventKey, int amount = 0, Dictionary<string, object>? parameters = null);
    bool IsLoaded { get; }
    bool IsTesterUser { get; }
    /// <summary>
    /// Sinks pass force for their main lifecycle and event messages and leave it out for minor
    /// ones.
    /// </summary>
    void LogDebug(string newMessage, bool force = false);
}
