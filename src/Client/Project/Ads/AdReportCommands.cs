/*
 * Reports ad views to the game server and applies its answers. The request commands hand a place
 * to the matching API service. Every answer goes through AdResponseCommand.Execute, which stops at
 * an error and otherwise gives the body, possibly null, to Answered. Shown and completed answers
 * replace the player's ad history, and completed ones also announce the completion with the last
 * place kept in the offer list. Pay answers add credits and boosters, then ask for a player
 * update.
 */
using BingoGame.API;
using BingoGame.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.Audio.API;
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Constants;
using Korvane.Services;
using Platform.Serialization;
using Project.Audio;
using Project.Collections;
using Project.Users;
using Whole = Engine.Users.Impl.ServerValue;

namespace Project.Ads;

public sealed class InterstitialAdShownRequestCommand : RequestCommand<InterstitialAdApiService, PLACE>
{
    protected override void Send(InterstitialAdApiService service, PLACE place) => service.InterstitialAdShown(place);
}

public sealed class InterstitialAdCompletedRequestCommand : RequestCommand<InterstitialAdApiService, PLACE>
{
    protected override void Send(InterstitialAdApiService service, PLACE place) => service.InterstitialAdCompleted(place);
}

public sealed class PayInterstitialAdRequestCommand : RequestCommand<InterstitialAdApiService, PLACE>
{
    protected override void Send(InterstitialAdApiService service, PLACE place) => service.PayInterstitialAd(place);
}

public sealed class RewardedVideoShownRequestCommand : RequestCommand<RewardedVideoApiService, PLACE>
{
    protected override void BeforeSend(PLACE place) =>
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "RewardedVideoShownRequestCommand:: PLACE - {0}", place));

    protected override void Send(RewardedVideoApiService service, PLACE place) => service.RewardedVideoShown(place);
}

public sealed class RewardedVideoCompletedRequestCommand : RequestCommand<RewardedVideoApiService, PLACE>
{
    protected override void BeforeSend(PLACE place) => Log.Info("RewardedVideoCompletedRequestCommand()");

    protected override void Send(RewardedVideoApiService service, PLACE place) => service.RewardedVideoCompleted(place);
}

public sealed class PayRewardedVideoRequestCommand : RequestCommand<RewardedVideoApiService, PLACE>
{
    protected override void BeforeSend(PLACE place) => Log.Info("PayRewardedVideoRequestCommand()");

    protected override void Send(RewardedVideoApiService service, PLACE place) => service.PayRewardedVideo(place);
}

/// <summary>
/// An answer to an ad report. An error changes nothing; the rewarded answers also log themselves and their body.
/// </summary>
public abstract class AdResponseCommand : Command, ICustomCommand<HttpResponse>
{
    protected const string NoBodyText = "Response is null";

    /// <summary>The command's name for its log lines; none for the quiet interstitial answers.</summary>
    protected virtual string? LogName => null;

    /// <summary>
    /// An empty or null error code means success. A missing body is not treated as an error here:
    /// it is passed on as null, and each answer decides what that means.
    /// </summary>
    public void Execute(HttpResponse response)
    {
        if (LogName is { } name)
            Log.Info(name + "()");
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        // The body is turned into text only for answers that have a log name, so the quiet ones
        // skip that work.
        if (LogName is { } named && response.Body is { } body)
            Log.Info(named + ". Response is " + Json.Write(body));
        Answered(response.Body);
    }

    /// <summary>
    /// Runs only for answers without an error code; the body can still be null and has to be
    /// checked.
    /// </summary>
    protected abstract void Answered(Dictionary<string, object?>? body);

    /// <summary>The server's whole history of one ad kind replaces the player's.</summary>
    protected void UpdateHistory(string key, Dictionary<string, object?> body) =>
        SendNotice(PlayerNoticeKey.PrepareToParsePlayer, new Dictionary<string, object?> { [key] = body });
}

/// <summary>
/// Replaces the interstitial history with the answer's body; without a body the old history stays
/// as it is.
/// </summary>
public sealed class InterstitialAdShownResponseCommand : AdResponseCommand
{
    protected override void Answered(Dictionary<string, object?>? body)
    {
        if (body is null)
        {
            Log.Error(NoBodyText);
            return;
        }
        UpdateHistory("interstitialAdHistory", body);
    }
}

public sealed class InterstitialAdCompletedResponseCommand : AdResponseCommand
{
    protected override void Answered(Dictionary<string, object?>? body)
    {
        // Without a body this answer ends here, so no completion notice goes out, unlike the
        // rewarded video's answer.
        if (body is null)
        {
            Log.Error(NoBodyText);
            return;
        }
        UpdateHistory("interstitialAdHistory", body);
        // The answer itself names no place, so it is taken from the offer list, or is none when
        // there is no list.
        var place = GetProxy<InterstitialAdListProxy>()?.GetLastVideoCode() ?? PLACE.none;
        SendNotice(InterstitialAdNoticeKey.CompleteInterstitialAd, new InterstitialAdNotice(place));
    }
}

public sealed class RewardedVideoShownResponseCommand : AdResponseCommand
{
    protected override string LogName => nameof(RewardedVideoShownResponseCommand);

    protected override void Answered(Dictionary<string, object?>? body)
    {
        if (body is null)
        {
            Log.Warn(LogName + ". Response is NULL");
            Log.Error(NoBodyText);
            return;
        }
        UpdateHistory("rewardedVideoHistory", body);
    }
}

/// <summary>
/// A completed video's answer: the history, then the watch-video popup (not for a holiday's video), the completion
/// notice, and for a holiday's video its music again.
/// </summary>
public sealed class RewardedVideoCompletedResponseCommand : AdResponseCommand
{
    const int MusicRepeats = 999;

    protected override string LogName => nameof(RewardedVideoCompletedResponseCommand);

    protected override void Answered(Dictionary<string, object?>? body)
    {
        // Read once at the start, so that the popup choice, the completion notice and the music
        // all speak of the same place.
        var place = GetProxy<RewardedVideoListProxy>()?.GetLastVideoCode() ?? PLACE.none;
        if (body is not null)
        {
            UpdateHistory("rewardedVideoHistory", body);
            if (place != PLACE.holiday_events)
                SendNotice(RewardedVideoNoticeKey.ShowRewardedVideoPopup);
        }
        else
        {
            Log.Warn(LogName + ". Response is NULL");
            Log.Error(NoBodyText);
        }
        // Sent with or without a body, so whoever waits for the video's completion is not left
        // waiting by an empty answer.
        SendNotice(RewardedVideoNoticeKey.CompleteRewardedVideo, new RewardedVideoNotice(place));
        // Music follows only a holiday video with a holiday service that has a game name. The
        // track is looked up by that name plus a suffix: a game "winter" needs the key
        // "winter_music", and an unknown key starts nothing.
        if (place != PLACE.holiday_events || ServiceLocator.Get<IHolidayCurrency>(true)?.GameName is not { } game)
            return;
        if (MusicConfig.HolidayMusicList.TryGetValue(game + "_music", out var music))
            SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(music, MusicRepeats, 0f));
    }
}

/// <summary>
/// A pay answer: its credits and boosters go to the player, the holiday's quests and analytics, and the player is
/// brought up to date. A value that cannot be read is logged and skipped; the rest is still paid.
/// </summary>
public abstract class PayAdResponseCommand : AdResponseCommand
{
    const string CollectTickets = "collect_tickets";
    const string CollectBoosters = "collect_boosters";

    /// <summary>
    /// The name of the ad kind in the analytics of what was paid.
    /// </summary>
    protected abstract string Placement { get; }

    protected override void Answered(Dictionary<string, object?>? body)
    {
        if (body is null)
        {
            if (LogName is { } name)
                Log.Warn(name + ". Response is NULL");
        }
        else
        {
            // The two payments are independent: credits that are missing or unreadable do not keep
            // the boosters from being paid.
            PayCredits(body);
            PayBoosters(body);
        }
        // Comes after the payments so that the update follows the new credits. It is sent for an
        // empty body too, but not after an error, which never reaches this method.
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
    }

    void PayCredits(Dictionary<string, object?> body)
    {
        // An answer without credits is normal and passes silently; only an unreadable value is
        // logged.
        if (!body.TryGetValue("credits", out var value))
            return;
        if (!Whole.TryToWhole(value, out var credits))
        {
            Log.Error("Pay answer: credits are not a number: " + Json.Write(value));
            return;
        }
        if (LogName is not null)
            Log.Info("Credits: " + credits);
        // Without a player nothing is credited, so the quests and the analytics must not count it
        // either.
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        // Added before the notice is built, because the notice carries the new balance: 100
        // credits and a payment of 20 report 20 and 120.
        player.Credits += credits;
        HolidayQuests.Add(CollectTickets, credits);
        SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(credits, player.Credits, "tickets", "tickets", "tickets", Placement));
    }

    void PayBoosters(Dictionary<string, object?> body)
    {
        if (!body.TryGetValue("boosters", out var value))
            return;
        // Collects only the readable amounts. With one booster at 2 and another at "x", the first
        // is paid and the second only logged.
        var boosters = new Dictionary<string, int>();
        if (value is Dictionary<string, object?> map)
        {
            foreach (var (code, amount) in map)
            {
                if (Whole.TryToWhole(amount, out var count))
                    boosters[code] = count;
                else
                    Log.Error("Pay answer: the amount of booster " + code + " is not a number");
            }
        }
        else
        {
            Log.Error("Pay answer: boosters are not a map: " + Json.Write(value));
        }
        // Also reached when the value was no map or no amount could be read; then there is no
        // award, quest count or analytics.
        if (boosters.Count == 0)
            return;
        if (LogName is not null)
            Log.Info("Boosters: " + string.Join(", ", boosters.Select(pair => pair.Key + ": " + pair.Value)));
        SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, boosters);
        // Quests and analytics get one total over all booster kinds: 2 of one and 3 of another
        // count as 5.
        var sum = boosters.Values.Sum();
        HolidayQuests.Add(CollectBoosters, sum);
        // Read after the awards notice, so that awards applied by then are part of the reported
        // balance.
        var balance = GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.BoosterCount ?? 0;
        SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(sum, balance, "boosters", "boosters", "boosters", Placement));
    }
}

/// <summary>
/// Has no log name, so its credits, boosters and empty answers leave no log lines of their own;
/// unreadable values are still logged as errors.
/// </summary>
public sealed class PayInterstitialAdResponseCommand : PayAdResponseCommand
{
    protected override string Placement => "InterstitialAd";
}

public sealed class PayRewardedVideoResponseCommand : PayAdResponseCommand
{
    protected override string LogName => nameof(PayRewardedVideoResponseCommand);

    protected override string Placement => "RewardedVideo";
}
