/*
 * Rebuilds the player's boosters from the answer and then sends two analytics events with the
 * resulting balances. When the answer brings no usable booster object, Execute returns early: the
 * held boosters stay and neither event is sent. Entries are keyed by their own code, not by the
 * key the server lists them under.
 */
using System.Globalization;
using Engine.Analytics.API;
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

/// <summary>Replaces the boosters held and reports the ticket and booster balances.</summary>
public sealed class ParseProjectPlayerBoostersCommand : Command, ICustomCommand<RawUserDataNotice>
{
    const string PowerUps = "powerUps";
    const string AvailablePowerUps = "availablePowerUps";
    const string CurrencyKey = "pr_currency";
    const string AmountKey = "pr_amount";
    const string BalanceKey = "pr_balance_amount";

    public void Execute(RawUserDataNotice notice)
    {
        var game = notice.UserData.GetComponent<ProjectPlayerDataComponent>();
        if (game == null)
            return;
        // A present "availablePowerUps" takes the place of "powerUps", whatever it holds.
        var source = notice.RawData.ContainsKey(AvailablePowerUps) ? Object(notice.RawData, AvailablePowerUps) : Object(notice.RawData, PowerUps);
        if (source == null)
            return;
        var boosters = new Dictionary<string, PlayerBoosterData>();
        foreach (var value in source.Values)
        {
            // Without a code there is no key to hold the booster under, so the entry is skipped.
            if (value is not Dictionary<string, object?> booster || !booster.TryGetValue("code", out var code))
                continue;
            var text = ToText(code);
            // Two entries with the same code do not add up; the later one replaces the earlier.
            boosters[text] = new PlayerBoosterData
            {
                Code = text,
                Id = WholeOr(booster, "id", 0),
                Amount = WholeOr(booster, "amount", 0),
            };
        }
        game.Boosters = boosters;
        // Credits are read from the proxy, not from the record being filled, and count as 0 when
        // there is no proxy.
        var credits = GetProxy<IPlayerProxy>()?.Credits ?? 0;
        Report("tickets", credits, onceThisSession: false);
        // Must follow the assignment of Boosters, so that the count is taken from the new set.
        Report("boosters", game.BoosterCount, onceThisSession: true);
    }

    /// <summary>
    /// Sends a balance, not a change: the amount is fixed at 0 and the balance goes out as
    /// culture-independent text.
    /// </summary>
    void Report(string currency, int balance, bool onceThisSession) =>
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_resources_balance, new Dictionary<string, object?>
        {
            [CurrencyKey] = currency,
            [AmountKey] = 0,
            [BalanceKey] = balance.ToString(CultureInfo.InvariantCulture),
        }, onceThisSession, TrackOnceForAllTime: false));
}
