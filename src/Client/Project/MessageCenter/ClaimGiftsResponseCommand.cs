/*
 * Settles a claim response whose keys mix message ids with one balance entry. Handle takes the
 * claimed ids out of the inbox and tallies their currencies, ApplyBalance then stores the credits
 * and reports the gains, and last the collect times and the inbox are written back before
 * UpdatePlayer is sent. Without a player proxy nothing happens at all.
 */
using BingoGame.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.MessageCenter.API;
using Engine.MessageCenter.Impl;
using Engine.Time.API;
using Engine.Users.API;
using Platform.Hosting;
using Project.Http;
using Project.Users;

namespace Project.MessageCenter;

/// <summary>
/// The claim answer: the claimed messages leave the inbox and start their kind's cooldown, and the new balance
/// comes in. Only what was claimed is reported and counted: tickets for a rise of the balance, boosters for the
/// booster gifts among the claimed messages.
/// </summary>
public sealed class ClaimGiftsResponseCommand : MessageResponseCommand
{
    const string UserBalanceKey = "userBalance";
    const string CurrencyKey = "currency";
    const string AmountKey = "amount";
    const string CreditsCurrency = "credits";
    const string BoostersCurrency = "boosters";
    const string Tickets = "tickets";
    const string Boosters = "boosters";
    const string CollectTickets = "collect_tickets";
    const string CollectBoosters = "collect_boosters";

    protected override void Handle(Dictionary<string, object?> body)
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        var inbox = player.Messages ?? [];
        var (creditsClaimed, boostersClaimed) = (false, 0);
        object? balance = null;
        foreach (var (key, value) in body)
        {
            if (key.Length == 0)
                continue;
            if (key == UserBalanceKey)
            {
                balance = value;
                continue;
            }
            // Only an optional sign and digits pass, so other keys in the body are skipped instead
            // of failing the whole answer.
            if (!int.TryParse(key, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var id))
                continue;
            // Sent even for an id the inbox doesn't hold. The Remove below decides what counts, so
            // an id that is no longer there adds nothing to the tallies.
            SendNotice(MessageNoticeKey.MessageHandled, id);
            if (!inbox.Remove(id, out var message))
                continue;
            switch (message.Actions?.GetValueOrDefault(CurrencyKey))
            {
                case CreditsCurrency:
                    // A flag is enough for credits, since their gain is read from the balance.
                    // Boosters are summed from the messages: one gift of 2 and one without an
                    // amount make 3.
                    creditsClaimed = true;
                    break;
                case BoostersCurrency:
                    boostersClaimed += Amount(message);
                    break;
            }
        }
        // The balance comes after the messages, so that only the kinds claimed are counted.
        if (balance is Dictionary<string, object?> userBalance)
            ApplyBalance(player, userBalance, boostersClaimed);
        // Server time is preferred for the collect times; the device clock serves only when the
        // time service is missing.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is { } own)
        {
            if (creditsClaimed)
                own.LastTicketsGiftCollectTime = now;
            if (boostersClaimed > 0)
                own.LastBoostersGiftCollectTime = now;
        }
        player.Messages = inbox;
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }

    void ApplyBalance(IPlayerProxy player, Dictionary<string, object?> balance, int boostersClaimed)
    {
        // An unreadable balance leaves the credits alone and reports nothing, but Handle still
        // goes on to store the collect times and the inbox.
        if (!ServerBalance.TryRead(balance, nameof(ClaimGiftsResponseCommand), out var credits, out var items))
            return;
        // Kept before the overwrite, because the gain is the difference: 100 before and 130 after
        // reports 30, while an equal or lower balance reports nothing.
        var old = player.Credits;
        player.Credits = credits;
        if (items is not null)
            SendNotice(ProjectPlayerNoticeKey.BrokerUpdateUserBoosters, items);
        if (credits > old)
        {
            HolidayQuests.Add(CollectTickets, credits - old);
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(credits - old, credits, Tickets, Tickets, Tickets, nameof(ProjectAnalyticsPlacements.Gifts)));
        }
        if (boostersClaimed > 0)
        {
            // Read after the booster update notice above has been sent; it is the total reported
            // beside the claimed amount, or 0 without the proxy.
            var count = GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.BoosterCount ?? 0;
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(boostersClaimed, count, Boosters, Boosters, Boosters, nameof(ProjectAnalyticsPlacements.Gifts)));
            HolidayQuests.Add(CollectBoosters, boostersClaimed);
        }
    }

    /// <summary>
    /// Accepts plain digits only. "5" gives 5 and "0" gives 0, while a missing, signed, spaced or
    /// overflowing amount counts as 1.
    /// </summary>
    static int Amount(PlayerMessageData message) =>
        message.Actions?.GetValueOrDefault(AmountKey) is { } text && int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var amount)
            ? amount
            : 1;
}
