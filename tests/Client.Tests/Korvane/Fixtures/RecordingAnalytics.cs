/*
 * Records analytics calls in memory so a test can assert on them after the code under test has
 * run. A custom event lands in three parallel lists, each keeping a different view of the same
 * call, and never in `TypedCalls`. A typed call leaves its method name, and the resource calls
 * that take a `CURRENCY?` also leave a full row in `Resources`. Entries stay in call order and
 * nothing clears the lists, so a test that cares about one phase has to clear them or look only at
 * the later entries.
 */
using Korvane.Analytics;
using Korvane.Constants;
using Sdk.Store;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>Keeps every custom event as its key and its "pr_content_id", and the name of every typed call.</summary>
public sealed class RecordingAnalytics : IAnalyticsManager
{
    /// <summary>
    /// `ContentId` is null when the event had no parameters, lacked that key, or held something
    /// other than a string under it.
    /// </summary>
    public List<(string Key, string? ContentId)> Events { get; } = [];

    /// <summary>
    /// Has one entry per custom event, at the same index as in `Events` and `Described`.
    /// </summary>
    public List<(string Key, int Amount)> Amounts { get; } = [];

    /// <summary>
    /// Overloads share one name here, so this list cannot tell a `Product` purchase from one
    /// described by strings.
    /// </summary>
    public List<string> TypedCalls { get; } = [];

    /// <summary>The kit's resource events: "add", "remove" or "balance" with the currency, amount, item id, reason, placement and balance.</summary>
    public List<(string Kind, CURRENCY? Currency, int Amount, string ItemId, string ItemType, PLACE Placement, int Balance)> Resources { get; } = [];

    /// <summary>Each custom event as "key amount name=value,...".</summary>
    public List<string> Described { get; } = [];

    public bool IsLoaded => true;

    public bool IsTesterUser => true;

    /// <summary>
    /// Only this method fills `Events`, `Amounts` and `Described`; all three must be added to
    /// together to keep their indexes aligned.
    /// </summary>
    public void CustomEvent(string eventKey, int amount = 0, Dictionary<string, object>? parameters = null)
    {
        Events.Add((eventKey, parameters?.GetValueOrDefault("pr_content_id") as string));
        Amounts.Add((eventKey, amount));
        // An event "open" with amount 2 and parameters a=1 and b=x becomes "open 2 a=1,b=x".
        // Without parameters the text still ends in a space, "open 2 ", which an exact comparison
        // has to include.
        Described.Add($"{eventKey} {amount} {string.Join(",", parameters?.Select(p => $"{p.Key}={p.Value}") ?? [])}");
    }

    /// <summary>
    /// As in the typed calls below, the arguments and the `custom` dictionary are dropped; `nameof`
    /// keeps the recorded text in step with a rename.
    /// </summary>
    public void TutorialCompleted(int step = 0, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(TutorialCompleted));
    public void TutorialStarted(Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(TutorialStarted));
    public void UserLevelAchieved(int level, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(UserLevelAchieved));
    public void LevelCompleted(int level, string levelType, int score, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(LevelCompleted));
    public void LevelFailed(int level, string levelType, int score, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(LevelFailed));
    public void LevelOpened(int level, string levelType, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(LevelOpened));
    public void LevelStarted(int level, string levelType, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(LevelStarted));
    public void NewScore(int level, string levelType, int score, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(NewScore));
    public void AchievementUnlocked(string achievementID, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(AchievementUnlocked));
    /// <summary>
    /// The amount passed in is the balance itself, so it goes into the `Balance` field and `Amount`
    /// stays 0. A call with Ticket and 5 gives ("balance", Ticket, 0, "", "", Loading, 5), where
    /// `PLACE.Loading` only fills the field, as this call has no placement.
    /// </summary>
    public void ResourcesBalance(CURRENCY? currency, int amount, Dictionary<string, object>? custom = null)
    {
        TypedCalls.Add(nameof(ResourcesBalance));
        Resources.Add(("balance", currency, 0, "", "", PLACE.Loading, amount));
    }

    /// <summary>
    /// Adds to both lists, so a test can check either that the call happened or what it carried;
    /// `custom` is not kept.
    /// </summary>
    public void ResourceAdd(CURRENCY? currency, int amount, string itemID, string itemType, PLACE placement, int userBalance, Dictionary<string, object>? custom = null)
    {
        TypedCalls.Add(nameof(ResourceAdd));
        Resources.Add(("add", currency, amount, itemID, itemType, placement, userBalance));
    }

    /// <summary>
    /// The string overload leaves no row in `Resources`, whose fields are typed as `CURRENCY?` and
    /// `PLACE`. A test that finds the name in `TypedCalls` but no row has met this overload.
    /// </summary>
    public void ResourceAdd(string currency, int amount, string itemID, string itemType, string placement, int userBalance, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(ResourceAdd));
    /// <summary>
    /// The amount is stored with the sign the caller gave; it is the kind "remove" that marks the
    /// row as a spend.
    /// </summary>
    public void ResourceRemove(CURRENCY? currency, int amount, string itemID, string itemType, PLACE placement, int userBalance, Dictionary<string, object>? custom = null)
    {
        TypedCalls.Add(nameof(ResourceRemove));
        Resources.Add(("remove", currency, amount, itemID, itemType, placement, userBalance));
    }

    /// <summary>
    /// Name only, for the same reason as the string overload of `ResourceAdd`.
    /// </summary>
    public void ResourceRemove(string currency, int amount, string itemID, string itemType, string placement, int userBalance, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(ResourceRemove));
    public void PurchaseCanceled(Product product, PLACE placement) => TypedCalls.Add(nameof(PurchaseCanceled));
    public void PurchaseFailed(Product product, PurchaseFailureReason reason, PLACE placement) => TypedCalls.Add(nameof(PurchaseFailed));
    public void PurchaseFailed(Product product, PurchaseFailureReason reason, string placement) => TypedCalls.Add(nameof(PurchaseFailed));
    public void PurchaseInitiatedCheckout(Product product, PLACE placement) => TypedCalls.Add(nameof(PurchaseInitiatedCheckout));
    public void PurchaseSuccess(Product product, PLACE placement, string receipt) => TypedCalls.Add(nameof(PurchaseSuccess));
    public void PurchaseCanceled(string currency, string price, string itemID, string placement) => TypedCalls.Add(nameof(PurchaseCanceled));
    public void PurchaseFailed(string currency, string price, string itemID, PurchaseFailureReason reason, string placement) => TypedCalls.Add(nameof(PurchaseFailed));
    public void PurchaseInitiatedCheckout(string currency, string price, string itemID, string placement) => TypedCalls.Add(nameof(PurchaseInitiatedCheckout));
    public void PurchaseSuccess(string currency, string price, string itemID, string placement, string receipt) => TypedCalls.Add(nameof(PurchaseSuccess));
    /// <summary>
    /// Differs from the overload above by `itemType` alone; both record the same name.
    /// </summary>
    public void PurchaseSuccess(string currency, string price, string itemID, string itemType, string placement, string receipt) => TypedCalls.Add(nameof(PurchaseSuccess));
    public void AdRevenue(string currency, double revenue, string network, string format, string placement) => TypedCalls.Add(nameof(AdRevenue));
    public void RequestCheckout(string id, PLACE placement, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(RequestCheckout));
    public void RequestCheckout(string id, string placement, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(RequestCheckout));
    public void RequestSuccess(string id, PLACE placement, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(RequestSuccess));
    public void RequestSuccess(string id, string placement, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(RequestSuccess));
    public void ShareCheckout(string id, PLACE placement, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(ShareCheckout));
    public void ShareSuccess(string id, PLACE placement, Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(ShareSuccess));
    public void SocialSignUp(Dictionary<string, object>? custom = null) => TypedCalls.Add(nameof(SocialSignUp));
    /// <summary>
    /// Debug text is discarded and does not count as a typed call, so extra logging cannot upset an
    /// assertion on `TypedCalls`.
    /// </summary>
    public void LogDebug(string newMessage, bool force = false)
    {
    }
}
