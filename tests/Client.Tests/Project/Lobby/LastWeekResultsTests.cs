/*
 * Opens the last-results popup the way a caller does: its parameters go out first as a component
 * state, then ShowPopup follows. The tests then play the server by sending NationsRankUpdated
 * notices and read the view after a short run of frames. Requests the popup makes land in the
 * host's Heard list, which the constructor starts filling only after the lobby is up.
 */
using Tests.Shared;
using Client.Tests.Project.UI;
using Engine.Users.API;
using Engine.UI.API;
using NationsRank;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The last-results popup asks for the board its opener named, from place 1, and shows only that board.</summary>
[Collection("Host")]
public sealed class LastWeekResultsTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public LastWeekResultsTests()
    {
        _lobby.ShowLobby();
        (_lobby.Player.ExternalId, _lobby.Player.GameNickname) = ("me|gst", "Robin");
        _lobby.Record<NationsRankRequestNotice>(NationsRankApiConfig.NationsRanks.RequestNoticeKey);
    }

    public void Dispose() => _lobby.Dispose();

    [Theory]
    [MemberData(nameof(PhoneTexts.SizesAndLanguages), MemberType = typeof(PhoneTexts))]
    public void The_country_s_last_week_is_asked_for_and_shown_with_the_player_in_the_second_slot_and_reads_on_a_phone_and_a_desktop(int width, string language)
    {
        using var _ = new LanguageScope(language);
        ShowsTheCountrysLastWeek(width);
    }

    /// <summary>
    /// Both rows send place 41. With a score of 0 the view must drop that place, leave its text
    /// empty and draw NoPlace; with 3200 it writes "#41" and groups the digits.
    /// </summary>
    [Theory]
    [InlineData(0, "", true, "0")]
    [InlineData(3200, "#41", false, "3,200")]
    public void A_period_the_player_scored_nothing_in_shows_no_place_rather_than_the_place_after_every_scorer(int score, string place, bool noPlace, string shown)
    {
        _lobby.Ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.LastWeekResults, UIStateName.InitialParameters, new NationsRankLastResultNotice("previousweek", "world")));
        _lobby.Ui.Send<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.LastWeekResults);
        _lobby.Ui.Host.RunFor(1);

        // Period and RateBy repeat what the popup was opened with, because a board with other
        // values is ignored.
        _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, new NationsRankLeaderboard
        {
            Period = "previousweek",
            RateBy = "world",
            User = new() { Place = 41, ExternalId = "me|gst", Score = score, League = score > 0 ? "silver" : "", TournamentLeague = score > 0 ? "silver" : "" },
        });
        _lobby.Ui.Host.RunFor(0.3);

        var view = _lobby.Ui.Host.Find("LastWeekResults")!.GetComponent<LastWeekResultsBehaviour>()!;
        Assert.Equal((place, noPlace, shown), (view.PositionText, _lobby.Ui.Host.IsDrawn("Own/NoPlace"), _lobby.Ui.Host.TextOf("Own/Score")));
    }

    void ShowsTheCountrysLastWeek(int width)
    {
        _lobby.Ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        _lobby.Ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.LastWeekResults, UIStateName.InitialParameters, new NationsRankLastResultNotice("previousweek", "country")));
        _lobby.Ui.Send<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.LastWeekResults);
        _lobby.Ui.Host.RunFor(1);
        var others = _lobby.Ui.Core.RetrieveProxy<IAnotherPlayerProxy>(typeof(IAnotherPlayerProxy))!;
        var ava = new UserData();
        // The board rows below carry ids without nicknames, so "Ava" can reach the view only
        // through this proxy, looked up by external id. "Robin" comes from the player's own game
        // nickname.
        ava.SetComponent(new UserDataComponent(true) { ExternalId = "ava", GameNickname = "Ava" });
        others.AddData("ava", ava);

        // A board the popup did not ask for arrives first. Were it taken, the player would stand
        // at "#9" or the names would be wrong.
        _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, new NationsRankLeaderboard { Period = "today", RateBy = "world", User = new() { Place = 9, ExternalId = "me|gst" } });
        _lobby.Ui.Core.SendNotice(NationsRankNoticeKey.NationsRankUpdated, new NationsRankLeaderboard
        {
            Period = "previousweek",
            RateBy = "country",
            Users = [new() { Place = 1, ExternalId = "ava", TournamentLeague = "place1" }, new() { Place = 2, ExternalId = "me|gst", TournamentLeague = "place2" }],
            User = new() { Place = 2, ExternalId = "me|gst", TournamentLeague = "place2", Score = 900 },
        });
        _lobby.Ui.Host.RunFor(0.3);

        // Single also proves that the popup asks once, and that the foreign board did not set off
        // another request.
        var request = (NationsRankRequestNotice)Assert.Single(_lobby.Heard).Body!;
        Assert.Equal(("previousweek", "country", 1), (request.Period, request.RateBy, request.StartPlace));
        var view = _lobby.Ui.Host.Find("LastWeekResults")!.GetComponent<LastWeekResultsBehaviour>()!;
        Assert.Equal("#2", view.PositionText);
        // TopName counts from zero, so index 1 is the slot for place 2.
        Assert.Equal(("Ava", "Robin"), (view.TopName(0), view.TopName(1)));
        var faults = PhoneTexts.Unreadable(_lobby.Ui.Host, "/LastWeekResults/", PhoneTexts.ReadableAt(width));
        // The faults are joined into the message so that one failing run lists them together.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
