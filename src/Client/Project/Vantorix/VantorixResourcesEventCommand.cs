/*
 * Builds the event shared by resource gains and losses; a subclass supplies only the event name
 * and the log name, which Execute hands to Queue.
 */
using Engine.Analytics.API;
using Engine.Vantorix.Impl;
using Framework;
using Project.Users;

namespace Project.Vantorix;

/// <summary>The resource statistics events, with the player's tickets and boosters after the change.</summary>
public abstract class VantorixResourcesEventCommand : VantorixCommand, ICustomCommand<AnalyticsResourcesNotice>
{
    /// <summary>
    /// Sent in place of an item id or type that is null or empty.
    /// </summary>
    const string Missing = "nan";

    protected abstract string Method { get; }

    protected abstract string LogName { get; }

    public void Execute(AnalyticsResourcesNotice notice)
    {
        // A change of zero is no change, so nothing is queued.
        if (notice.Amount == 0)
            return;
        // Without a player proxy, tickets and boosters are both reported as 0.
        var player = GetProxy<IProjectPlayerProxy>();
        Queue(Send, new Dictionary<string, object?>
        {
            ["value"] = notice.Amount,
            ["currency"] = notice.Currency,
            ["item_id"] = string.IsNullOrEmpty(notice.ItemId) ? Missing : notice.ItemId,
            ["item_type"] = string.IsNullOrEmpty(notice.ItemType) ? Missing : notice.ItemType,
            ["placement"] = notice.Placement,
            ["current_tickets"] = player?.Credits ?? 0,
            ["current_boosters"] = player?.BoosterCount ?? 0,
            ["sendId"] = SendId(),
        }, Method, LogName);
    }
}
