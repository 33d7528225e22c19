/*
 * Tests whether an interstitial may show at a place. Each command pairs one bit of the conditions
 * mask with one test of the place's offer, and the ad manager shows the ad only when the mask it
 * gets back equals All. Audience, level, days, weekdays and complete count use the checks shared
 * with rewarded videos. The period command has its own logic: Prepare looks across the history of
 * all places, Holds at the one place and its offer.
 */
using Engine.Users.API;
using Korvane.Constants;

namespace Project.Ads.InterstitialAd;

/// <summary>The conditions of a InterstitialAd place share its offer list and the player's InterstitialAd history.</summary>
public abstract class InterstitialAdConditionCommand : AdConditionCommand<InterstitialAdConditionNotice, InterstitialAdListProxy, InterstitialAdData>
{
    /// <summary>
    /// Null when there is no player, no history or no entry for the place, so a test must accept a
    /// place that was never shown.
    /// </summary>
    protected override IAdHistoryElement? History(PLACE place) =>
        Player?.InterstitialAdHistory is { } all && all.TryGetValue(place, out var element) ? element : null;
}

public sealed class CheckAudienceConditionCommand : InterstitialAdConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)InterstitialAdCondition.Audience, "InterstitialAdCondition.Audience");

    protected override bool Holds(InterstitialAdData offer, PLACE place) => Audience(Player, offer);
}

public sealed class CheckCompleteCountConditionCommand : InterstitialAdConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)InterstitialAdCondition.CompleteCount, "InterstitialAdCondition.CompleteCount");

    protected override bool Holds(InterstitialAdData offer, PLACE place) => CompleteCount(History(place), offer);
}

public sealed class CheckDaysAfterInstallConditionCommand : InterstitialAdConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)InterstitialAdCondition.DaysAfterInstall, "InterstitialAdCondition.DaysAfterInstall");

    protected override bool Holds(InterstitialAdData offer, PLACE place) => DaysAfterInstall(Player, offer);
}

public sealed class CheckLevelConditionCommand : InterstitialAdConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)InterstitialAdCondition.Level, "InterstitialAdCondition.Level");

    protected override bool Holds(InterstitialAdData offer, PLACE place) => Level(Player, offer);
}

public sealed class CheckWeekdaysConditionCommand : InterstitialAdConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)InterstitialAdCondition.Weekdays, "InterstitialAdCondition.Weekdays");

    protected override bool Holds(InterstitialAdData offer, PLACE place) => Weekdays(offer);
}

/// <summary>
/// The interstitial's period: first, always, no interstitial anywhere within the minimum interval after the last one
/// shown at any place; then the offer's own show period and active interval.
/// </summary>
public sealed class CheckPeriodConditionCommand : InterstitialAdConditionCommand
{
    protected override (ushort Bit, string Name) Flag => ((ushort)InterstitialAdCondition.Periodic, "InterstitialAdCondition.Periodic");

    /// <summary>
    /// In seconds. Without settings it is 0, which then blocks only a last-shown date that lies
    /// ahead of the server's time.
    /// </summary>
    int MinInterval => GetProxy<Project.Settings.ProjectSettingsProxy>()?.InterstitialAdsMinShowInterval ?? 0;

    /// <summary>
    /// One recent interstitial at any place is enough to refuse. With a minimum of 60, one shown 45
    /// seconds ago refuses and one shown exactly 60 seconds ago does not; an empty or missing
    /// history passes.
    /// </summary>
    protected override bool Prepare(InterstitialAdConditionNotice notice)
    {
        Engine.Log.Info("CheckMinPeriodCondition()");
        var min = MinInterval;
        var now = ServerNow;
        foreach (var element in (IEnumerable<PlayerInterstitialAdHistoryElement>?)Player?.InterstitialAdHistory?.Values ?? [])
        {
            var past = (now - element.LastShownDate).TotalSeconds;
            Engine.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "past - min: {0} - {1} (INTERSTITIAL_ADS_MIN_SHOW_INTERVAL)", past, min));
            Engine.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "INTERSTITIAL_ADS_MIN_SHOW_INTERVAL: {0}", min));
            if (past < min)
            {
                Engine.Log.Info("result: false");
                return false;
            }
        }
        Engine.Log.Info("result: true");
        return true;
    }

    protected override bool Holds(InterstitialAdData offer, PLACE place)
    {
        var history = History(place);
        var now = ServerNow;
        var sinceShown = now - ShownAt(history);
        var sinceCompleted = now - CompletedAt(history);
        if (sinceShown.TotalSeconds < MinInterval)
            return false;
        // An offer without a show period is limited by the minimum interval alone.
        if (offer.ShowPeriod <= 0)
            return true;
        // An active interval of -1 switches the active window off and leaves only the show period
        // to decide.
        if (offer.ActiveInterval != -1)
        {
            if (history is null)
                return true;
            // The window lets an ad that was shown but not completed come again before its period
            // is over. With an interval of 600 and a showing 300 seconds ago, a completion two
            // hours ago allows it; a completion 100 seconds ago leaves the decision to the show
            // period.
            if (sinceShown.TotalSeconds <= offer.ActiveInterval && sinceCompleted.TotalSeconds > offer.ActiveInterval)
                return true;
        }
        return sinceShown.TotalHours >= offer.ShowPeriod;
    }
}
