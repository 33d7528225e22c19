/*
 * Turns the server's raw offer maps into typed offers stored by place. Execute finds the list
 * under ListKey, empties the proxy, reads the entries one by one and finally sends CompleteKey.
 * Read converts one entry with the small helpers below it, which answer missing or unreadable
 * values with zero, null or an empty list; only a malformed interval rejects the offer. The two
 * parse commands at the end supply the keys and types for rewarded videos and interstitials.
 */
using System.Globalization;
using Engine;
using Engine.LocalStorage.Impl;
using Engine.ShopElements.Impl;
using Framework;
using Korvane.Constants;
using Platform.Serialization;

namespace Project.Ads;

/// <summary>
/// Reads an offer list (under its key in the game data or in a list answer) into its model, replacing it whole.
/// An offer that cannot be read is logged and skipped; the others are stored and the list counts as parsed.
/// </summary>
public abstract class ParseAdOffersCommand<TProxy, TOffer> : Command, ICustomCommand<Dictionary<string, object?>>
    where TProxy : ListProxyBase<PLACE, TOffer>
    where TOffer : struct, IAdOffer
{
    const string NoDataText = "Raw data is null";
    const string NoListText = "List is null";
    const string BadValueText = "Value is null";
    const string BadIntervalFormat = "Ad offer '{0}': the interval '{1}' of \"{2}\" cannot be read";

    protected abstract string ListKey { get; }

    protected abstract object CompleteKey { get; }

    public void Execute(Dictionary<string, object?>? data)
    {
        if (data is null)
        {
            Log.Error(NoDataText);
            return;
        }
        // Without a list the method returns before the purge, so the earlier offers survive and no
        // completion is announced.
        if (!data.TryGetValue(ListKey, out var raw) || raw is not Dictionary<string, object?> list)
        {
            Log.Error(NoListText);
            return;
        }
        var proxy = GetProxy<TProxy>();
        // Emptied only once a new list is certain, so that places the server no longer offers
        // disappear.
        proxy?.PurgeList();
        // The keys of the map are not used; the place comes from each entry's own "code".
        foreach (var value in list.Values)
        {
            if (value is not Dictionary<string, object?> entry || !entry.TryGetValue("code", out var code) || code is null)
            {
                Log.Error(BadValueText);
                continue;
            }
            // Without a proxy the entries are still read and their errors logged, but nothing is
            // stored.
            if (Read(entry, Text(code)) is { } offer)
                proxy?.SetData(offer.Code, offer);
        }
        // Sent even when every entry was skipped, so whoever waits for the list can go on with an
        // empty one.
        SendNotice(CompleteKey);
    }

    static TOffer? Read(Dictionary<string, object?> entry, string code)
    {
        // Absent numbers become 0. For "active_interval" that differs from -1, the value that
        // switches the active window off in the period checks.
        var offer = new TOffer
        {
            Code = ConstantsConvert.StringToPlace(code),
            Id = Whole(entry, "id"),
            Type = entry.TryGetValue("type", out var type) && type is not null ? Text(type) : null,
            Audience = List(entry, "audienceExpression"),
            Weekdays = List(entry, "weekdays"),
            ShowPeriod = Real(entry, "show_period"),
            MaxCompleteCountInPeriod = Whole(entry, "max_complete_count_in_period"),
            MaxCompleteCount = Whole(entry, "max_complete_count"),
            ActiveInterval = Whole(entry, "active_interval"),
            Reward = Map(entry, "reward"),
            Skins = Map(entry, "skins"),
        };
        foreach (var key in new[] { "levels_interval", "days_after_install" })
        {
            // An absent or empty interval is no error: the offer is kept with its bounds at their
            // defaults.
            if (!entry.TryGetValue(key, out var raw) || raw is not string text || text.Length == 0)
                continue;
            if (!ShopElementInterval.TryRead(text, out var bounds))
            {
                // One bad offer must not cost the others, so it is left out and the parse goes on.
                Log.Error(string.Format(BadIntervalFormat, code, text, key));
                return null;
            }
            if (key == "levels_interval")
                (offer.LevelLeftBracket, offer.LevelFrom, offer.LevelTo, offer.LevelRightBracket) = (bounds.Left, bounds.From, bounds.To, bounds.Right);
            else
                (offer.DaysAfterInstallLeftBracket, offer.DaysAfterInstallFrom, offer.DaysAfterInstallTo, offer.DaysAfterInstallRightBracket) = (bounds.Left, bounds.From, bounds.To, bounds.Right);
        }
        return offer;
    }

    /// <summary>"reward" and "skins" come as JSON texts; anything else leaves none.</summary>
    static Dictionary<string, object?>? Map(Dictionary<string, object?> entry, string key)
    {
        if (!entry.TryGetValue(key, out var raw) || raw is not string text || text.Length == 0)
            return null;
        try
        {
            // Only a JSON object gives a map: {"credits":5} does, while an array or a bare number
            // ends as null, just as broken JSON does.
            return Json.Parse(text) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Splits at commas without trimming: "1,2" gives "1" and "2", but "1, 2" gives "1" and " 2".
    /// </summary>
    static List<string> List(Dictionary<string, object?> entry, string key) =>
        entry.TryGetValue(key, out var raw) && raw is not null ? [.. Text(raw).Split(',')] : [];

    /// <summary>
    /// Read as a real number and cut toward zero, so "12.9" gives 12 and "1e3" gives 1000; text
    /// that is no number gives 0.
    /// </summary>
    static int Whole(Dictionary<string, object?> entry, string key) =>
        entry.TryGetValue(key, out var raw) && raw is not null && double.TryParse(Text(raw), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? (int)value : 0;

    /// <summary>
    /// Keeps the fraction, so that a show period of "0.5" stays half an hour.
    /// </summary>
    static double Real(Dictionary<string, object?> entry, string key) =>
        entry.TryGetValue(key, out var raw) && raw is not null && double.TryParse(Text(raw), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0d;

    /// <summary>
    /// The invariant culture matters because the number readers parse this text again: a value of
    /// 0.5 must become "0.5", as "0,5" would fail to parse and count as 0.
    /// </summary>
    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

public sealed class ParseRewardedVideosCommand : ParseAdOffersCommand<RewardedVideoListProxy, RewardedVideoData>
{
    protected override string ListKey => "rewardedVideos";

    protected override object CompleteKey => RewardedVideoNoticeKey.CompleteParseRewardedVideos;
}

public sealed class ParseInterstitialAdsCommand : ParseAdOffersCommand<InterstitialAdListProxy, InterstitialAdData>
{
    protected override string ListKey => "interstitialAds";

    protected override object CompleteKey => InterstitialAdNoticeKey.CompleteParseInterstitialAds;
}

public sealed class UpdateRewardedVideosCommand : Command, ISimpleCommand
{
    public void Execute()
    {
    }
}

public sealed class UpdateInterstitialAdsCommand : Command, ISimpleCommand
{
    public void Execute()
    {
    }
}
