/*
 * Feeds server answers to the ad extensions by sending their response notices directly, without
 * any request going out first. The constructor installs the user and ad extensions on a fresh host
 * and then adds handlers that write each notice of interest into one list as short text. A test
 * sets the player or the last video, calls the answer helper, and compares the list and the
 * player's values with what it expects. The list keeps the order of notices, so a test with
 * several answers clears it between them.
 */
using Client.Tests.Engine.UI;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Users.API;
using Korvane.Constants;
using Platform.Serialization;
using Project.Ads;
using Project.Collections;
using Project.Settings;
using Project.Users;

namespace Client.Tests.Project.Ads;

/// <summary>
/// The answers to the ad reports: the server's history replaces the player's, a completed video leads on to the
/// watch-video popup, and a pay credits what it can read and always brings the player up to date.
/// </summary>
[Collection("Host")]
public sealed class AdReportsTests : IDisposable
{
    readonly UiHost _ui = new();
    readonly List<string> _sent = [];

    public AdReportsTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new RewardedVideoExtension());
        _ui.Core.InstallExtension(new InterstitialAdExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        _ui.Core.AddNoticeHandler(RewardedVideoNoticeKey.ShowRewardedVideoPopup, new Action(() => _sent.Add("popup")));
        _ui.Core.AddNoticeHandler(RewardedVideoNoticeKey.CompleteRewardedVideo, new Action<RewardedVideoNotice>(n => _sent.Add("complete " + n.Code)));
        _ui.Core.AddNoticeHandler(PlayerNoticeKey.UpdatePlayer, new Action<bool>(_ => _sent.Add("update")));
        _ui.Core.AddNoticeHandler(ProjectCollectionsNoticeKey.ApplyBoosterAwards, new Action<Dictionary<string, int>>(b => _sent.Add("boosters " + string.Join(",", b.Select(p => p.Key + "=" + p.Value)))));
        _ui.Core.AddNoticeHandler(AnalyticsNotice.SendResourceAdd, new Action<AnalyticsResourcesNotice>(r => _sent.Add($"resource {r.Currency} {r.Amount} {r.Placement}")));
    }

    public void Dispose() => _ui.Dispose();

    IPlayerProxy Player => _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// Sends the response notice of the given action, so whatever is bound to it runs as it would
    /// after a real request. Null JSON gives a null body, and the status stays 200 even when an
    /// error is given, which leaves the error data as the sole sign of failure.
    /// </summary>
    void Answer(ApiConfigBase action, string? json, string? error = null) => _ui.Core.SendNotice(action.ResponseNoticeKey,
        new HttpResponse(json, 200, false)
        {
            Body = json is null ? null : (Dictionary<string, object?>)Json.Parse(json)!,
            Error = error is null ? default : new ErrorData(action.Name, error, null, null),
        });

    public static TheoryData<PLACE, string?, string> Completions => new()
    {
        { PLACE.lobby, """{"lobby":{"completeCount":2,"completeCountInPeriod":1,"last_completed_date":1700000400}}""", "popup,complete lobby" },
        { PLACE.holiday_events, """{"holiday_events":{"completeCount":2}}""", "complete holiday_events" },
        { PLACE.lobby, null, "complete lobby" },
    };

    [Theory]
    [MemberData(nameof(Completions))]
    public void A_completed_answer_updates_the_history_and_opens_the_popup_except_for_a_holiday(PLACE place, string? body, string expected)
    {
        // The place has to be stored before the answer: the case with a null body still expects
        // "complete lobby", and nothing in that answer names a place.
        _ui.Core.RetrieveProxy<RewardedVideoListProxy>(typeof(RewardedVideoListProxy))!.SetLastVideoCode(place);

        Answer(RewardedVideoApiConfig.RewardedVideoCompleted, body);

        Assert.Equal(expected, string.Join(",", _sent));
        // A missing history or a missing place counts as 0, which is what the null body must leave
        // behind.
        Assert.Equal(body is null ? 0 : 2, Player.RewardedVideoHistory?.GetValueOrDefault(place).CompleteCount ?? 0);
    }

    [Fact]
    public void A_pay_adds_its_credits_and_boosters_and_skips_what_it_cannot_read()
    {
        Player.Credits = 100;
        Answer(RewardedVideoApiConfig.PayRewardedVideo, """{"credits":50,"boosters":{"1":2,"3":1}}""");
        Assert.Equal(150, Player.Credits);
        // The booster resource amount is the sum over the kinds, 2 + 1 = 3, while the award notice
        // keeps them apart.
        Assert.Equal(["resource tickets 50 RewardedVideo", "boosters 1=2,3=1", "resource boosters 3 RewardedVideo", "update"], _sent);

        _sent.Clear();
        // Here the boosters are a string instead of a map, so they are passed over; the credits
        // still count, 150 + 5 = 155, and the update still follows.
        Answer(InterstitialAdApiConfig.PayInterstitialAd, """{"credits":5,"boosters":"x"}""");
        Assert.Equal(155, Player.Credits);
        Assert.Equal(["resource tickets 5 InterstitialAd", "update"], _sent);

        _sent.Clear();
        // An answer with an error changes nothing, even though its body could be read.
        Answer(RewardedVideoApiConfig.PayRewardedVideo, """{"credits":50}""", error: "0040");
        Answer(RewardedVideoApiConfig.RewardedVideoCompleted, """{"lobby":{"completeCount":9}}""", error: "0040");
        Assert.Equal(155, Player.Credits);
        Assert.Empty(_sent);
    }
}
