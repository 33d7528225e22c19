/*
 * Covers the tabbed profile popup, where each tab is an extension of its own installed in the
 * host's core. Show asks for a tab by name, and the tests then click, or send the notices that a
 * server or Facebook answer would bring, and look at the scene or at the notices sent in return.
 * Friends are read from the other-players proxy, so they are added before the popup opens or the
 * list is requested. One test skips the popup and calls the history row and hall calculations
 * directly.
 */
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.Facebook.API;
using Engine.MessageCenter.API;
using Engine.UI.API;
using Engine.Users.API;
using Korvane.Audio;
using Korvane.Services;
using Platform.Localization;
using Project.Profile;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Profile;

/// <summary>The tabbed profile popup: tab opening and the header, the main tab's counts and history, the friends tab.</summary>
[Collection("Host")]
public sealed class ProfilePopupTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly UiHost _ui;

    public ProfilePopupTests()
    {
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        var levels = new LevelListProxy();
        levels.SetData(4, new LevelData { RatingLowerLimit = 100, RatingUpperLimit = 200 });
        // The level's limits set the progress bar: rating 175 between 100 and 200 gives 0.75,
        // which the main tab's test expects.
        _ui.Core.RegisterProxy(typeof(LevelListProxy), levels);
        (Player.ExternalId, Player.Network, Player.SocialNetworkConnected, Player.FirstName) = ("1000|fb", "fb", true, "Lucy");
        (Player.Level, Player.Rating, Player.BingoCount, Player.BoughtCardsCount) = (4, 175, 5, 30);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scope.Dispose();
    }

    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    IProjectAnotherPlayerProxy Others => _ui.Core.RetrieveProxy<IProjectAnotherPlayerProxy>(typeof(IAnotherPlayerProxy))!;

    /// <summary>
    /// Keeps sending order and leaves out notices whose body is of another type, so tests can use
    /// the last entry, or a count taken earlier, to find a particular one.
    /// </summary>
    List<T> Sent<T>(object key) => [.. _ui.Core.All.Where(n => n.Key.Equals(key) && n.Body is T).Select(n => (T)n.Body!)];

    void Show(string tab)
    {
        // The tab travels inside the show request itself, so no separate state notice has to be
        // sent first.
        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Profile, tab));
        _ui.RunUntil(() => _ui.Host.IsDrawn("Profile/Panel"));
        _ui.Host.RunFor(0.5);
    }

    /// <summary>
    /// Reads the localisation term rather than the drawn words, which keeps the header checks free
    /// of any language.
    /// </summary>
    string Header => _ui.Host.Find("Profile/Panel/Ribbon/Title")!.GetComponent<LocalizedText>()!.Term;

    /// <summary>
    /// Collections and Episodes are separate tabs under the same header term, so the header alone
    /// cannot tell them apart and the drawn view is checked as well.
    /// </summary>
    [Theory]
    [InlineData("Main", "PROFILE", "ProfileMainTab")]
    [InlineData("Collections", "txtCollections", "ProfileCollectionsTab")]
    [InlineData("Episodes", "txtCollections", "ProfileEpisodesTab")]
    [InlineData("MyFriends", "my_friends", "ProfileMyFriendsTab")]
    [InlineData("Achievements", "achievements", "ProfileAchievementsTab")]
    public void The_popup_opens_at_the_asked_tab_with_its_header(string tab, string header, string view)
    {
        Show(tab);

        Assert.Equal(header, Header);
        Assert.True(_ui.Host.IsDrawn("Tabs/" + view));
    }

    [Fact]
    public void Tab_buttons_switch_tabs_and_a_guest_asking_for_friends_gets_the_social_sign_in()
    {
        Show("Main");
        _ui.Host.Click("BtnAchievements");
        _ui.Host.RunFor(0.5);
        Assert.Equal("achievements", Header);
        // Leaving a tab removes its extension from the core, so its mediator no longer answers
        // notices.
        Assert.False(_ui.Core.HasExtension(ProfileTabConfig.ProfileMainTab.ExtensionType));

        (Player.Network, Player.SocialNetworkConnected) = ("gst", false);
        _ui.Host.Click("BtnMyFriends");
        _ui.Host.RunFor(0.5);
        Assert.Same(PopupConfig.BeSocial, Sent<PopupConfigBase>(UINoticeKey.ShowPopup)[^1]);
        // The sign-in popup is requested instead of the tab, not on top of it: the friends
        // extension must not have been installed.
        Assert.False(_ui.Core.HasExtension(ProfileTabConfig.ProfileMyFriendsTab.ExtensionType));
    }

    [Fact]
    public void The_main_tab_shows_the_players_counts_and_progress_and_each_history_answer_replaces_the_list()
    {
        Show("Main");
        Assert.Equal(["Lucy", "4", "5", "30"], new[] { "ProfileMainTab/PlayerCard/Name", "PlayerCard/LevelBadge/Value", "Bingos/Value", "Cards/Value" }.Select(_ui.Host.TextOf));
        Assert.Equal(0.75f, _ui.Host.Find("ProfileMainTab/PlayerCard/Progress/Fill")!.Rect.Size.X / 292f, 2);
        Assert.True(_ui.Host.IsDrawn("NoParticipation"));

        // The values are league, reward, place and days since the end. The middle row has neither
        // place nor reward, to show that zeros hide those parts instead of printing 0.
        List<ProfileUpdateHistoryData> rows = [new("gold", 100, 1, 2), new("nowhere", 0, 0, 12), new("silver", 0, 2, 25)];
        _ui.Core.SendNotice(ProfileNoticeKey.HistoryUpdated, rows);
        // The same answer is sent twice on purpose. Three rows must remain, where a list that was
        // added to would show six.
        _ui.Core.SendNotice(ProfileNoticeKey.HistoryUpdated, rows);
        _ui.Host.StepFrames(2);

        // Rows that are switched off may stay among the content's children, so only active ones
        // are counted.
        var shown = UiHost.Children(_ui.Host.Find("ProfileMainTab/History/Viewport/Content")!).Where(c => c.ActiveSelf).ToList();
        Assert.Equal(3, shown.Count);
        Assert.False(shown[1].Rect.Find("Place")!.Owner.ActiveSelf);
        Assert.False(shown[1].Rect.Find("Reward")!.Owner.ActiveSelf);
    }

    [Fact]
    public void The_places_answer_fills_the_place_counts_from_the_player()
    {
        Player.TournamentInfo = new ProjectPlayerTournamentInfo { Places = new ProjectPlayerTournamentPlaces { Gold = 3, Place2 = 1 } };
        Show("Main");
        // The notice has no body. It only says that the places have arrived, and the tab reads the
        // counts from the player's TournamentInfo, where places left unset show as 0.
        _ui.Core.SendNotice(ProfileMainTabMediator.TournamentsUsersPlacesResponse, (object?)null);
        _ui.Host.StepFrames(1);

        Assert.Equal(["0", "3", "0", "0", "0", "1", "0"],
            new[] { "platinum", "gold", "silver", "bronze", "place1", "place2", "place3" }.Select(n => _ui.Host.TextOf("Places/Row/" + n + "/Amount")));
    }

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "de")]
    [InlineData(1920, 1080, "fr")]
    public void The_main_tab_s_medal_counts_and_history_keep_to_their_boxes(int width, int height, string language)
    {
        var before = Localizer.CurrentLanguage;
        Localizer.CurrentLanguage = language;
        try
        {
            _ui.Host.SetScreen(width, height);
            // Counts of up to four digits are used because they are the ones likely to outgrow the
            // small medal boxes.
            Player.TournamentInfo = new ProjectPlayerTournamentInfo { Places = new ProjectPlayerTournamentPlaces { Platinum = 1234, Gold = 56, Place1 = 7, Place3 = 999 } };
            Show("Main");
            _ui.Core.SendNotice(ProfileMainTabMediator.TournamentsUsersPlacesResponse, (object?)null);
            _ui.Core.SendNotice(ProfileNoticeKey.HistoryUpdated, new List<ProfileUpdateHistoryData> { new("platinum", 12500, 3, 1), new("nowhere", 0, 0, 12), new("bronze", 50, 1, 25) });
            _ui.Host.RunFor(0.5);

            var faults = new List<string>();
            // Blank texts are passed over, and so are texts that are not fully opaque, so only
            // what stands complete on the tab is judged.
            foreach (var drawn in _ui.Host.DrawnTexts().Where(d => d.Path.Contains("/ProfileMainTab/", StringComparison.Ordinal) && d.Text.Trim().Length > 0 && d.Alpha > 0.99f))
            {
                // A text fails if it breaks inside a word, or if it overflows without being set to
                // end in an ellipsis, since an ellipsis shortens it on purpose.
                if (_ui.Host.Find(drawn.Path)?.GetComponent<Platform.Text.TextBase>() is { } text && (text.BreaksWord || (text.IsOverflowing && text.VerticalOverflow != Platform.Text.VerticalOverflow.Ellipsis)))
                    faults.Add($"{drawn.Path} '{text.RenderedText}' runs out of its box");
            }

            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        }
        finally
        {
            Localizer.CurrentLanguage = before;
        }
    }

    /// <summary>
    /// Half days go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. In these rows the hall
    /// is the last digit of the days, so 11 gives 1, 20 gives 0 and 25 gives 5. An end date still
    /// ahead keeps its negative count, -3, but uses hall 0.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2, 2)]
    [InlineData(3.5, 4, 4)]
    [InlineData(11, 11, 1)]
    [InlineData(20, 20, 0)]
    [InlineData(25, 25, 5)]
    [InlineData(-3, -3, 0)]
    public void A_history_row_counts_the_days_to_the_server_clock_and_picks_its_hall(double daysAgo, int shown, int hall)
    {
        var now = new DateTime(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc);
        var entry = new ProjectPlayerTournamentHistory
        {
            League = "gold",
            DateEnd = now.AddDays(-daysAgo),
            Award = new Dictionary<string, object?> { ["credits"] = 250L },
        };

        var row = ProfileUpdateHistoryCommand.Row(entry, now);

        // The reward is the award's "credits" entry, stored as a long. The entry has no place set,
        // and the row reports that as 0.
        Assert.Equal(new ProfileUpdateHistoryData("gold", 250, 0, shown), row);
        Assert.Equal(hall, ProfileMainTabMediator.HallIndex(row.EndDaysAgo));
    }

    /// <summary>
    /// The index decides everything about a friend: ids run "0|fb", "1|fb" and so on, even ones
    /// already play the game, odd ones do not, and levels start at 10. The record is added first
    /// because the setters address it by id.
    /// </summary>
    void AddFriends(params string[] names)
    {
        for (var i = 0; i < names.Length; i++)
        {
            var id = $"{i}|fb";
            Others.AddData(id, new UserData());
            Others.SetFirstName(id, names[i]);
            Others.SetIsFriend(id, true);
            Others.SetIsApp(id, i % 2 == 0);
            Others.SetLevel(id, 10 + i);
        }
    }

    [Fact]
    public void Friends_come_ten_at_a_time_with_one_invite_all_row_on_top()
    {
        AddFriends([.. Enumerable.Range(0, 24).Select(i => "Friend" + i)]);
        Show("MyFriends");
        // Opening the tab asks Facebook for friends exactly once; the list checked below comes
        // with the FriendsReady answer.
        Assert.Single(_ui.Core.All, n => n.Key.Equals(FacebookNoticeKey.GetFriendsRequest));

        _ui.Core.SendNotice(FacebookNoticeKey.FriendsReady);
        _ui.Host.StepFrames(2);

        var pages = Sent<List<ProfileUpdateFriendsData>>(UpdateFriendsNoticeKey.Profile);
        var first = pages[^1];
        // Twelve rows for ten friends: rows 0 and 8 are invite-all rows, which leaves ten. The
        // first friend therefore stands at index 1, not 0.
        Assert.Equal(12, first.Count);
        Assert.True(first[0].IsAllFriends);
        Assert.True(first[8].IsAllFriends);
        Assert.Equal(("0|fb", "Friend0", true, 10), (first[1].ExternalId, first[1].FirstName, first[1].IsInApp, first[1].Level));
        Assert.False(_ui.Host.IsDrawn("NoFriends"));
    }

    /// <summary>
    /// Search and name are both compared in lower case, and a match may lie anywhere: "ANN" finds
    /// "Anna" and also "Joanne". An empty search finds all four friends, including the one whose
    /// name is empty.
    /// </summary>
    [Theory]
    [InlineData("ANN", new[] { "Anna", "Joanne" })]
    [InlineData("", new[] { "Anna", "Joanne", "Bob", "" })]
    public void A_search_matches_first_names_in_lower_case(string search, string[] found)
    {
        AddFriends("Anna", "Joanne", "Bob", "");
        Show("MyFriends");
        // Opening the tab may already have sent pages. The count taken here is the index of the
        // first page sent in answer to the search.
        var before = Sent<List<ProfileUpdateFriendsData>>(UpdateFriendsNoticeKey.Profile).Count;

        _ui.Core.SendNotice(ProfileNoticeKey.UpdateFriends, new UIComponentScrollListNotice(ProfileTabConfig.ProfileMyFriendsTab, 10, search, true));

        var page = Sent<List<ProfileUpdateFriendsData>>(UpdateFriendsNoticeKey.Profile)[before];
        Assert.Equal(found, page.Where(r => !r.IsAllFriends).Select(r => r.FirstName ?? ""));
    }

    [Fact]
    public void Without_friends_the_empty_text_stays_and_no_invite_all_row_comes()
    {
        Show("MyFriends");
        _ui.Core.SendNotice(FacebookNoticeKey.FriendsReady);
        _ui.Host.StepFrames(2);

        // Every page sent has to be empty, which also rules out a page holding nothing but an
        // invite-all row.
        Assert.All(Sent<List<ProfileUpdateFriendsData>>(UpdateFriendsNoticeKey.Profile), Assert.Empty);
        Assert.True(_ui.Host.IsDrawn("NoFriends"));
    }

    [Fact]
    public void Row_buttons_invite_a_friend_who_does_not_play_gift_one_who_does_and_invite_all()
    {
        // Anna gets index 0 and plays the game, so her row has the gift button; Bob gets index 1
        // and does not, so his row has the invite button.
        AddFriends("Anna", "Bob");
        Show("MyFriends");
        _ui.Core.SendNotice(FacebookNoticeKey.FriendsReady);
        _ui.Host.StepFrames(3);

        _ui.Host.Click("BtnInviteAll");
        _ui.Host.Click("Friend/BtnGift");
        _ui.Host.Click("Friend/BtnInvite");
        _ui.Host.Click("BtnInviteFriends");

        // In click order: the invite-all row, Bob's invite, then the general invite button. An
        // empty array of ids means that no particular friend was chosen. The gift click adds
        // nothing here, as it goes out under its own key.
        Assert.Equal([[], ["1|fb"], []], Sent<string[]>(ProjectMessageCenterNoticeKey.Invite));
        var gift = Assert.Single(Sent<MessageCenterNotice>(ProjectMessageCenterNoticeKey.SendGift));
        Assert.Equal("boosters", gift.Currency);
        Assert.Equal(["0|fb"], gift.Ids);
    }
}
