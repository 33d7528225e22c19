/*
 * Plays the rewards screen in a UI host from a hand-built model and watches what is drawn, frame
 * by frame. Show stores the model and opens the screen; a test then either lets the steps run out
 * or clicks fast-forward for the summary. Both ways end when a ShowGame notice asks for the next
 * round, which NextRoundAsked detects. Much of what is checked is visible only for a moment, so
 * tests gather it inside the RunUntil condition and assert afterwards. Several tests repeat this
 * per language, on a phone-sized screen, or with a video offer or holiday running.
 */
using Tests.Shared;
using System.Numerics;
using BingoGame.API;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Project.Ads;
using Project.UI;
using Rewards.API;
using Rewards.Impl;

namespace Client.Tests.Bingo.RoundRewards;

/// <summary>The rewards screen over a round's model: stepped frame by frame to the next round, or fast-forwarded to the summary.</summary>
[Collection("Host")]
public sealed class RewardsScreenTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The base model that most tests alter with a with-expression. Progress goes from 900 to 1540
    /// and so passes 1000, where level 1 ends, which brings the level-up. The wheel pays 1 ticket
    /// and the level 20 tickets and 1 booster, so the totals come to 21 and 1.
    /// </summary>
    static RewardsData LevelUpRound() => new()
    {
        WheelData = new AwardData(1, 0, null),
        ScoresData = new RewardsScoresData { TourneyPoints = 640, BingoCount = 1, SpotsMarked = 18, SpotsMissed = 2, BoostersUsed = 1 },
        LevelData = new RewardsLevelData(900, 1540, [new LevelInfo(1, 0, 1000), new LevelInfo(2, 1000, 3000)], new AwardData(20, 1, null)),
        TicketsCounter = 20,
        BoostersCounter = 1,
    };

    [Fact]
    public void Without_a_button_press_the_screen_plays_every_step_and_starts_the_next_round_in_hall_one()
    {
        var view = Show(LevelUpRound());
        var steps = new List<int>();
        var newLevel = "";
        // The condition doubles as a recorder: it runs repeatedly while the screen plays, notes a
        // step only when it differs from the last one noted, and ends the run once the next round
        // is asked for.
        _ui.Host.RunUntil(() =>
        {
            if (steps.Count == 0 || steps[^1] != view.Step)
                steps.Add(view.Step);
            if (_ui.Host.IsDrawn("LevelUp/NewLevel"))
                newLevel = _ui.Host.TextOf("LevelUp/NewLevel");
            return NextRoundAsked();
        }, 30);

        // A step of -1 means that no step is running. Readings of it before step 0 are skipped,
        // while the one after step 15 must be there to show that the sequence ended.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, -1], steps.SkipWhile(s => s < 0));
        Assert.Equal("2", newLevel);
        Assert.Equal("21", _ui.Host.TextOf("AwardedItems/TicketsCounter"));
        Assert.Equal("1", _ui.Host.TextOf("AwardedItems/BoostersCounter"));
        Assert.Equal("2", _ui.Host.TextOf("RoundScores/MissedSpots/Value"));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    /// <summary>
    /// The level award names a pack in its third argument. The test collects the sprite name on
    /// each check while the icon is drawn; an icon without a sprite adds null to the set, which the
    /// last assertion rejects.
    /// </summary>
    [Fact]
    public void A_level_up_card_pack_with_no_picture_of_its_own_flies_with_the_card_pack_picture()
    {
        Show(LevelUpRound() with
        {
            LevelData = new RewardsLevelData(900, 1540, [new LevelInfo(1, 0, 1000), new LevelInfo(2, 1000, 3000)], new AwardData(20, 1, "common_pack")),
        });
        var pictures = new HashSet<string?>();

        _ui.Host.RunUntil(() =>
        {
            if (_ui.Host.IsDrawn("LevelUp/CardsPackIcon"))
                pictures.Add(_ui.Host.Find("LevelUp/CardsPackIcon")!.GetComponent<Platform.UI.Image>()!.Sprite?.Name);
            return NextRoundAsked();
        }, 30);

        // Without this check the test would pass even if the icon had never been drawn.
        Assert.NotEmpty(pictures);
        Assert.DoesNotContain(null, pictures);
    }

    [Fact]
    public void The_level_up_s_items_rest_clear_of_the_new_level_s_number()
    {
        Show(LevelUpRound() with
        {
            LevelData = new RewardsLevelData(900, 1540, [new LevelInfo(1, 0, 1000), new LevelInfo(2, 1000, 3000)], new AwardData(20, 1, "common_pack")),
        });
        // One set proves that each item was seen at rest, the other lists those that touched the
        // star.
        var flown = new HashSet<string>();
        var covered = new List<string>();

        _ui.Host.RunUntil(() =>
        {
            // Each item rests under the star while its count shows, then jumps on to the won items.
            foreach (var name in (string[])["Tickets", "Boosters", "CardsPack"])
            {
                // The counter shows only while the item rests, so frames in which the icon is
                // still flying are left out of the overlap check.
                if (!_ui.Host.IsDrawn("LevelUp/" + name + "Counter"))
                    continue;
                flown.Add(name);
                if (Overlap(_ui.Host.Find("LevelUp/" + name + "Icon")!.Rect, _ui.Host.Find("LevelUp/Star")!.Rect))
                    covered.Add(name);
            }
            return NextRoundAsked();
        }, 30);

        // All three items must have been measured, or an empty list of covered ones would prove
        // nothing.
        Assert.Equal(3, flown.Count);
        Assert.Empty(covered);
    }

    // The round's cards stay behind the screen; the banner once lay over the left column's cards and wrote its
    // points ungrouped while the card's badge flying into it wrote them grouped.
    [Fact]
    public void On_a_desktop_the_points_banner_stands_beside_the_card_grid_and_groups_its_points_as_the_card_badge_does()
    {
        _ui.Host.SetScreen(1280, 720);
        // The cards are opened first and waited for, because the overlap check below looks up the
        // four slots and needs them to exist behind the rewards screen.
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.Cards));
        _ui.RunUntil(() => _ui.Host.Exists("Cards/Slot0"));
        Show(LevelUpRound() with { ScoresData = LevelUpRound().ScoresData with { TourneyPoints = 3360 } });
        const string Banner = "LeftPanel/TournamentScore";
        var covered = new SortedSet<string>();
        // Stays empty unless the banner is drawn, so the final comparison with 3,360 also proves
        // that the overlap check ran.
        var points = "";
        _ui.Host.RunUntil(() =>
        {
            if (_ui.Host.IsDrawn(Banner))
            {
                points = _ui.Host.TextOf(Banner + "/Score");
                foreach (var slot in new[] { "Slot0", "Slot1", "Slot2", "Slot3" })
                {
                    if (Overlap(_ui.Host.Find(Banner)!.Rect, _ui.Host.Find("Cards/" + slot)!.Rect))
                        covered.Add(slot);
                }
            }
            return NextRoundAsked();
        }, 30);

        Assert.Empty(covered);
        Assert.Equal("3,360", points);
    }

    [Fact]
    public void The_summary_s_points_tile_groups_its_points_as_the_banner_does()
    {
        Show(LevelUpRound() with { ScoresData = LevelUpRound().ScoresData with { TourneyPoints = 3360 } });
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);
        _ui.Host.Click("BtnFastForward");
        // Gives the summary time to build after the click before its tile is read.
        _ui.Host.RunFor(1);

        Assert.Equal("3,360", _ui.Host.TextOf("TourneyTile/Points"));
    }

    /// <summary>
    /// Compares the bounding boxes of two rects in world space, so they may have different parents.
    /// </summary>
    static bool Overlap(Platform.Scenes.RectTransform a, Platform.Scenes.RectTransform b)
    {
        Span<Vector3> ca = stackalloc Vector3[4];
        Span<Vector3> cb = stackalloc Vector3[4];
        a.GetWorldCorners(ca);
        b.GetWorldCorners(cb);
        // Corners 0 and 2 are diagonal opposites and suffice for an unrotated rect; taking the
        // minimum and maximum makes their order irrelevant.
        static (float MinX, float MinY, float MaxX, float MaxY) Box(Span<Vector3> c) =>
            (MathF.Min(c[0].X, c[2].X), MathF.Min(c[0].Y, c[2].Y), MathF.Max(c[0].X, c[2].X), MathF.Max(c[0].Y, c[2].Y));
        var (x, y) = (Box(ca), Box(cb));
        // Boxes that merely touch do not count as overlapping: [0, 5] and [4.995, 8] share 0.005,
        // which is less than this margin.
        const float Touch = 0.01f;
        return x.MinX < y.MaxX - Touch && y.MinX < x.MaxX - Touch && x.MinY < y.MaxY - Touch && y.MinY < x.MaxY - Touch;
    }

    [Fact]
    public void The_round_s_points_climb_the_player_s_row_to_its_new_place_and_the_players_passed_move_down()
    {
        // The names stand in starting order, with scores falling from 700 by 100 a place, so "Me"
        // begins seventh with 100.
        string[] names = ["Ava", "Bea", "Cal", "Dot", "Eve", "Fay", "Me"];
        var users = names.Select((name, i) => new global::NationsRank.NationsRankUserData
        {
            Place = i + 1,
            Nickname = name,
            ExternalId = name,
            Score = 700 - 100 * i,
            TournamentLeague = i < 3 ? "place" + (i + 1) : "",
        }).ToArray();
        // The player goes from place 7 to 4 with 450 points, which fits between Cal's 500 and
        // Dot's 400. Dot, Eve and Fay therefore each drop one place.
        var view = Show(LevelUpRound() with
        {
            NationRanksData = new global::NationsRank.RewardsNationsRankData(7, 4, 450, users, null, TimeSpan.FromHours(5), 7),
        });
        var shown = false;
        var timer = "";
        var mostTimesShown = 0;

        _ui.Host.RunUntil(() =>
        {
            if (_ui.Host.IsDrawn("TournamentPlaces/Viewport/Content/Row4"))
                (shown, timer) = (true, _ui.Host.TextOf("TournamentPlaces/TimerFrame/Timer"));
            // The player may appear in one of the seven board rows or in the separate element that
            // climbs. Counting both per check and keeping the maximum catches a moment with two
            // copies; the expected 1 also rules out never being shown.
            var rows = Enumerable.Range(1, names.Length).Select(place => $"TournamentPlaces/Viewport/Content/Row{place}/Nickname").Append("UserElement/Nickname");
            mostTimesShown = Math.Max(mostTimesShown, rows.Count(row => _ui.Host.IsDrawn(row) && _ui.Host.TextOf(row) == "Me"));
            return NextRoundAsked();
        }, 40);

        Assert.True(shown);
        // The player's row is shown once, also while it climbs.
        Assert.Equal(1, mostTimesShown);
        // The screen writes the new places into the array the test handed over, so the test reads
        // them from there.
        Assert.Equal([1, 2, 3, 5, 6, 7], new[] { "Ava", "Bea", "Cal", "Dot", "Eve", "Fay" }.Select(n => users.Single(u => u.Nickname == n).Place));
        Assert.Equal("05:00:00", timer);
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void Fast_forward_stops_the_steps_marks_the_model_and_shows_the_summary_whose_button_starts_the_next_round()
    {
        // The test registers its own player proxy before the screen opens, so that it can read the
        // stars afterwards.
        var player = new global::Project.Users.ProjectPlayerProxy();
        _ui.Core.RegisterProxy(typeof(global::Engine.Users.API.IPlayerProxy), player);
        (player.CurrentStars, player.AwardedStars) = (35, 2);
        var view = Show(LevelUpRound() with { CollectionData = new RewardsCollectionData { CollectionCode = "ep1", ItemId = 5 } });
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);
        _ui.Host.Click("BtnFastForward");
        _ui.Host.RunFor(1);

        // The click ends the step sequence at once: no step is running, and the right panel has
        // been removed, not just hidden.
        Assert.Equal(-1, view.Step);
        Assert.True(_ui.Host.IsDrawn("Final"));
        Assert.False(_ui.Host.Exists("RightPanel"));
        // The totals add up sources the player never saw paid out: 1 ticket from the wheel and 20
        // from the level give +21.
        Assert.Equal(("+21", "+1"), (_ui.Host.TextOf("TicketsTotal"), _ui.Host.TextOf("BoostersTotal")));
        Assert.Equal(("1", "0"), (_ui.Host.TextOf("WheelTile/Tickets"), _ui.Host.TextOf("WheelTile/Boosters")));
        Assert.True(State().IsFastReward);
        Assert.False(NextRoundAsked());
        // The skipped collection step still gives the player the round's piece, once; the stars are brought up to date.
        Assert.Equal([(object?)5], _ui.Core.All.Where(n => n.Key.Equals(global::Project.Collections.ProjectCollectionsNoticeKey.AddAwardedCollectionToUser)).Select(n => n.Body));
        Assert.Equal(15, player.StarsCount);

        // Waiting on shows that the summary does not move on by itself; only its button asks for
        // the next round, and does so within the click, with no frame run in between.
        _ui.Host.RunFor(20);
        Assert.False(NextRoundAsked());
        _ui.Host.Click("Final/BtnPlayAgain");
        Assert.True(NextRoundAsked());
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    /// <summary>
    /// The same level-up with a pack named in its award. The pack is counted as 1 on its own tile,
    /// and the ticket icon must be absent, so the award's 20 tickets cannot be mistaken for the
    /// pack's contents.
    /// </summary>
    [Fact]
    public void A_card_pack_the_level_paid_shows_on_the_summary_as_one_pack_not_as_tickets()
    {
        Show(LevelUpRound() with
        {
            LevelData = new RewardsLevelData(900, 1540, [new LevelInfo(1, 0, 1000), new LevelInfo(2, 1000, 3000)], new AwardData(20, 1, "common_pack")),
        });
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);
        _ui.Host.Click("BtnFastForward");
        _ui.Host.RunFor(1);

        Assert.True(_ui.Host.IsDrawn("CardsTile/PackIcon"));
        Assert.Equal("1", _ui.Host.TextOf("CardsTile/Sticker/Label"));
        Assert.False(_ui.Host.Exists("CardsTile/TicketIcon"));
    }

    [Fact]
    public void A_round_without_a_level_up_skips_the_level_up_banner_and_play_again_ends_the_screen_at_once()
    {
        // Progress from 100 to 300 stays inside level 1, which ends at 1000, so there is no
        // level-up and the award is left at its default.
        var round = LevelUpRound() with { LevelData = new RewardsLevelData(100, 300, [new LevelInfo(1, 0, 1000)], default) };
        var view = Show(round);
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnPlayAgain"), 30);

        Assert.False(_ui.Host.Exists("LevelUp"));
        // No frames run between the click and the check, so the notice has to be sent by the click
        // itself.
        _ui.Host.Click("BtnPlayAgain");
        Assert.True(NextRoundAsked());
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    /// <summary>
    /// The model has no wheel or level award, so the counters show only what the boxes held: one
    /// ticket in the first and one booster in the second, each becoming 2 when everything is
    /// doubled.
    /// </summary>
    [Theory]
    [InlineData(false, "1", "1")]
    [InlineData(true, "2", "2")]
    public void Gift_boxes_open_one_by_one_into_the_won_items_doubled_under_double_payout(bool doubleAll, string tickets, string boosters)
    {
        var round = new RewardsData
        {
            ScoresData = new RewardsScoresData { TourneyPoints = 100, IsDoubleAll = doubleAll },
            LevelData = new RewardsLevelData(100, 200, [new LevelInfo(1, 0, 1000)], default),
            GiftBoxData = [new AwardData(1, 0, null), new AwardData(0, 1, null)],
        };
        Show(round);
        var chestShown = false;
        _ui.Host.RunUntil(() =>
        {
            // Accumulated with an or, since the chest need not still be drawn by the time the
            // play-again button ends the run.
            chestShown |= _ui.Host.IsDrawn("Chest/ChestBox");
            return _ui.Host.IsDrawn("BtnPlayAgain");
        }, 30);

        Assert.True(chestShown);
        Assert.Equal((tickets, boosters), (_ui.Host.TextOf("AwardedItems/TicketsCounter"), _ui.Host.TextOf("AwardedItems/BoostersCounter")));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    /// <summary>
    /// Doubling applies to what the chests gave, not to their number: two chests stay 2 while the
    /// ticket and the booster become 2 each. The tile leaves out the wheel's ticket and the level's
    /// 20, which the model still carries.
    /// </summary>
    [Theory]
    [InlineData(false, "2", "1", "1")]
    [InlineData(true, "2", "2", "2")]
    public void The_summary_counts_the_chests_and_what_they_gave(bool doubleAll, string chests, string tickets, string boosters)
    {
        var round = LevelUpRound() with
        {
            ScoresData = new RewardsScoresData { TourneyPoints = 100, IsDoubleAll = doubleAll },
            GiftBoxData = [new AwardData(1, 0, null), new AwardData(0, 1, null)],
        };
        Show(round);
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);
        _ui.Host.Click("BtnFastForward");
        _ui.Host.RunFor(1);

        Assert.Equal((chests, tickets, boosters), (_ui.Host.TextOf("ChestTile/Chests"), _ui.Host.TextOf("ChestTile/Tickets"), _ui.Host.TextOf("ChestTile/Boosters")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_ready_in_time_takes_the_place_of_play_again_and_once_watched_shows_its_reward_and_closes_the_screen(bool watched)
    {
        // The ad manager and the video's reward are set up before the screen opens; the scope is
        // opened ahead of the binding and disposed when the test ends.
        using var scope = new LocatorScope(typeof(IAdsManager));
        var ads = new FakeAds { VideoWatched = watched };
        ServiceLocator.Bind<IAdsManager>(ads);
        var videos = new RewardedVideoListProxy();
        videos.SetData(PLACE.rewards, new RewardedVideoData { Code = PLACE.rewards, Reward = new() { ["credits"] = 40L } });
        _ui.Core.RegisterProxy(typeof(RewardedVideoListProxy), videos);
        Show(LevelUpRound() with { LevelData = new RewardsLevelData(100, 300, [new LevelInfo(1, 0, 1000)], default) });
        // The video becomes ready only after the screen has opened but before its closing buttons
        // appear, which is early enough for the offer to replace play-again.
        ads.MakeVideoReady();
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnClaimVideo"), 30);
        // Extra time shows that the offer waits for the player and neither gives way to play-again
        // nor starts the next round.
        _ui.Host.RunFor(10);

        Assert.False(_ui.Host.Exists("BtnPlayAgain"));
        Assert.False(NextRoundAsked());
        Assert.False(_ui.Host.IsDrawn("TournamentScore"), "the points' banner peeks out from under the offer");
        // The offer says what it pays, and its showing is reported for the place.
        Assert.Equal("+40", _ui.Host.TextOf("Ads/Amount"));
        // What the round paid, without the video's coins, which come only once it is watched.
        Assert.Equal("1", _ui.Host.TextOf("AwardedItems/TicketsCounter"));
        Assert.Contains(_ui.Core.All, n => n.Key.Equals(RewardedVideoApiConfig.RewardedVideoShown.RequestNoticeKey) && Equals(n.Body, PLACE.rewards));

        _ui.Host.Click("BtnClaimVideo");
        _ui.Host.RunFor(1);

        Assert.Equal([PLACE.rewards], ads.ShownVideos);
        // The two outcomes exclude each other. A watched video opens the reward popup and takes
        // the claim button away; an unwatched one leaves the button in place, opens no popup and
        // logs an error.
        Assert.Equal(watched, _ui.Core.All.Exists(n => n.Key.Equals(UINoticeKey.ShowPopup) && ReferenceEquals(n.Body, PopupConfig.WatchVideo)));
        Assert.Equal(!watched, _ui.Host.IsDrawn("BtnClaimVideo"));
        Assert.Equal(!watched, _ui.Lines(LogKind.Error).Exists(l => l.Contains("RewardsMediator: Error show rewarded")));
    }

    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void The_video_offer_covers_neither_its_own_buttons_nor_the_summary_s_totals_and_the_summary_plays_again_from_it(string language)
    {
        // The language is switched before the screen opens, so its texts are laid out in that
        // language from the start.
        using var _ = new LanguageScope(language);
        using var scope = new LocatorScope(typeof(IAdsManager));
        var ads = new FakeAds();
        ServiceLocator.Bind<IAdsManager>(ads);
        ads.MakeVideoReady();
        Show(LevelUpRound());
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);
        _ui.Host.Click("BtnFastForward");
        _ui.Host.RunFor(1);

        // With an offer on the summary, play-again moves into the offer's band and the summary's
        // own button is not drawn.
        Assert.True(_ui.Host.IsDrawn("FinalAds/BtnAdsPlayAgain"));
        Assert.False(_ui.Host.IsDrawn("Final/BtnPlayAgain"));
        string[] parts = ["Title", "Amount", "BtnClaimVideo", "BtnAdsPlayAgain"];
        // Pairs each part with those after it, so four parts give six pairs and none is compared
        // twice or with itself.
        foreach (var (a, b) in parts.SelectMany((a, i) => parts.Skip(i + 1).Select(b => (a, b))))
            Assert.False(Covers("FinalAds/" + a, "FinalAds/" + b), $"{a} over {b}");
        Assert.False(Covers("FinalAds", "Final/Totals"));
        var title = Find("FinalAds/Title").GetComponent<Platform.Text.TextBase>()!;
        Assert.False(title.IsOverflowing, $"'{title.RenderedText}' runs out of its box");

        _ui.Host.Click("FinalAds/BtnAdsPlayAgain");
        Assert.True(NextRoundAsked());
    }

    /// <summary>
    /// Checks both the line count and the overflow, since a long word could stay on one line and
    /// still run out of the button.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void The_skip_button_s_word_keeps_to_one_line_in_every_language(string language)
    {
        using var _ = new LanguageScope(language);
        Show(LevelUpRound());
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);

        var label = Find("BtnFastForward/Label").GetComponent<Platform.Text.TextBase>()!;
        Assert.True(label.LineCount == 1 && !label.IsOverflowing, $"'{label.RenderedText}' in {label.LineCount} lines");
    }

    /// <summary>
    /// The note needs bingos and no coins from the wheel: two bingos with 0 tickets show it, while
    /// one wheel ticket or no bingo at all keeps it away.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(0, 0, false)]
    public void A_round_whose_bingos_brought_no_coins_says_why_until_coins_arrive(int bingos, int wheelTickets, bool said)
    {
        // Goes through the languages inside one test, so each pass must close the screen and
        // restore the language before the next begins.
        foreach (var language in ((IEnumerable<object[]>)GameLanguages.All).Select(row => (string)row[0]))
        {
            var before = Platform.Localization.Localizer.CurrentLanguage;
            Platform.Localization.Localizer.CurrentLanguage = language;
            try
            {
                var round = LevelUpRound();
                Show(round with { WheelData = new AwardData(wheelTickets, 0, null), ScoresData = round.ScoresData with { BingoCount = bingos } });
                _ui.Host.RunUntil(() => _ui.Host.IsDrawn("RoundScores"), 20);

                Assert.Equal(said, _ui.Host.IsDrawn("AwardedItems/BingoNote"));
                if (said)
                {
                    var note = Find("AwardedItems/BingoNote").GetComponent<Platform.Text.TextBase>()!;
                    Assert.True(note.RenderedText.Length > 0 && !note.IsOverflowing, $"{language}: '{note.RenderedText}'");
                    // The level-up's coins arrive: the note has said its piece.
                    _ui.Host.RunUntil(() => _ui.Host.TextOf("AwardedItems/TicketsCounter") != "0", 30);
                    Assert.False(_ui.Host.IsDrawn("AwardedItems/BingoNote"));
                }
            }
            finally
            {
                // Runs even when an assertion fails. The wait matters: the next Show treats a
                // registered extension as an open screen, so a leftover one would make it return
                // too early.
                Platform.Localization.Localizer.CurrentLanguage = before;
                _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.Rewards);
                _ui.RunUntil(() => !_ui.Core.HasExtension(UIComponentConfig.Rewards.ExtensionType));
            }
            // Where no note is expected there is no text to measure, so a single language is
            // enough.
            if (!said)
                return;
        }
    }

    /// <summary>
    /// The player lands on place 4, in the league that spans 4 to 40, so the header has to name 40
    /// as its end.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameLanguages.OnBothScreens), MemberType = typeof(GameLanguages))]
    public void The_board_s_header_says_its_framed_place_is_where_the_league_ends_clear_of_its_name_and_frame(string language, bool phone)
    {
        using var _ = new LanguageScope(language);
        if (phone)
            _ui.Host.SetScreen(560, 315);
        Show(TournamentRound());
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("TournamentPlaces/Header/RankFrame"), 30);

        // A desktop says it over the frame; a phone, whose words there would not read, in the frame's own line.
        var saying = phone ? "TournamentPlaces/Header/RankFrame/RankWords" : "TournamentPlaces/Header/UpTo";
        Assert.True(_ui.Host.IsDrawn(saying));
        // The bare number is drawn only on a desktop; on a phone the words in the frame include
        // it.
        Assert.Equal(!phone, _ui.Host.IsDrawn("TournamentPlaces/Header/RankFrame/RankValue"));
        var words = Find(saying).GetComponent<Platform.Text.TextBase>()!;
        Assert.True(!words.IsOverflowing && !words.BreaksWord, $"'{words.RenderedText}' in {words.LineCount} lines");
        if (phone)
        {
            Assert.Contains("40", words.RenderedText, StringComparison.Ordinal);
            Assert.Empty(global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "/TournamentPlaces/Header/"));
        }
        // On a phone the words sit inside the frame, so the frame as a whole is compared with its
        // neighbours. On a desktop the words stand apart and must clear the frame as well.
        foreach (var part in phone ? new[] { "Title", "Percent" } : ["Title", "RankFrame", "Percent"])
            Assert.False(Covers(phone ? "TournamentPlaces/Header/RankFrame" : saying, "TournamentPlaces/Header/" + part), part);
        var title = Find("TournamentPlaces/Header/Title").GetComponent<Platform.Text.TextBase>()!;
        Assert.False(title.IsOverflowing, $"'{title.RenderedText}'");
    }

    bool Covers(string a, string b) => Client.Tests.Bingo.Holiday.HolidayPhoneProbe.Overlap(Find(a), Find(b));

    /// <summary>
    /// Throws with the query in the message, so a missing object fails by name instead of as a null
    /// reference further on.
    /// </summary>
    Platform.Scenes.SceneObject Find(string query) => _ui.Host.Find(query) ?? throw new InvalidOperationException($"no {query}");

    /// <summary>
    /// Only the score parsing runs here, not the whole screen: the panel is shown first so that its
    /// icon exists, and the parser must then copy the icon's position and size into the scores.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_double_payout_badge_starts_where_the_round_panel_shows_its_double_payout_icon(bool phone)
    {
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(phone ? UIComponentConfig.RoundInfoPanelMobileGame : UIComponentConfig.RoundInfoPanel));
        _ui.RunUntil(() => _ui.Host.Exists("IconDoublePayout"));
        var icon = _ui.Host.Find("IconDoublePayout")!.Rect;
        _ui.Core.BindCommand<RewardsParseScoresCommand, RoundAwardData>(RewardsNoticeKey.ParseAward);

        _ui.Core.SendNotice(RewardsNoticeKey.ParseAward, new RoundAwardData { Rating = 10 });

        var scores = State().ScoresData;
        // Rules out a match between two unset positions. The size has two dimensions and is
        // compared as a vector with a zero depth.
        Assert.NotEqual(Vector3.Zero, icon.Position);
        Assert.Equal((icon.Position, new Vector3(icon.SizeDelta, 0f)), (scores.DoubleAllPosition, scores.DoubleAllSize));
    }

    /// <summary>Independence Day is on, and the round's holiday cells earned that much of its currency.</summary>
    global::HolidayManager.HolidayManagerService StartHoliday(int earned)
    {
        // Assigned by the posted action, not here, so the frames must be stepped before the
        // variable is used.
        global::HolidayManager.HolidayManagerService? holiday = null;
        MainThread.Post(() => holiday = new Platform.Scenes.SceneObject("Holiday").AddComponent<global::HolidayManager.HolidayManagerService>());
        _ui.Host.StepFrames(2);
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = """{"gameName":"IndependenceDay"}""", ["endTime"] = int.MaxValue });
        // The screen pays out from this buffer; the currency test expects it to be back at 0 after
        // the flight.
        holiday.externalData.currencyCollectedBuffer = earned;
        return holiday;
    }

    /// <summary>
    /// Each name serves twice: it selects the model that brings up the panel, and it is the query
    /// that finds the panel on the screen.
    /// </summary>
    public static TheoryData<string> LeftSidePanels => ["LevelUp", "TournamentPlaces", "Chest", "Collection", "Holidays", "QuestProgress", "Quests", "Achievements"];

    // Each step's panel stands where the points' banner is; the banner once left up peeked out along the panel's edge.
    [Theory]
    [MemberData(nameof(LeftSidePanels))]
    public void The_points_banner_is_gone_while_a_step_s_panel_takes_its_place(string panel)
    {
        using var scope = new LocatorScope(typeof(global::HolidayManager.HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));
        // Starts from a round without a level-up, so the LevelUp banner comes up only in the case
        // that asks for it.
        var round = LevelUpRound() with { LevelData = new RewardsLevelData(100, 300, [new LevelInfo(1, 0, 1000)], default) };
        round = panel switch
        {
            "LevelUp" => LevelUpRound(),
            "TournamentPlaces" => TournamentRound() with { LevelData = round.LevelData },
            "Chest" => round with { GiftBoxData = [new AwardData(1, 0, null)] },
            "Collection" => round with { CollectionData = new RewardsCollectionData { CollectionCode = "ep1", ItemId = 5 } },
            "QuestProgress" => round with { QuestIdProgressed = [1] },
            "Quests" => round with { QuestsData = new RewardsQuestsData([1], ["bingo"], [3], [new AwardData(5, 0, null)]) },
            "Achievements" => round with { AchievementsData = new RewardsAchievementsData([1], ["bingo_bronze"], [new AwardData(20, 0, null)]) },
            _ => round,
        };
        // The holiday panel depends on a running holiday service and not on the model, which is
        // why its case falls through the switch unchanged. The service has to be there before the
        // screen opens.
        if (panel == "Holidays")
            StartHoliday(30);
        Show(round);
        const string Banner = "LeftPanel/TournamentScore";
        var (bannerShown, panelShown, peeked, pointsFlown) = (false, false, false, false);

        _ui.Host.RunUntil(() =>
        {
            // Peeked is set only when the panel and the banner are drawn at the same moment. The
            // banner must also have been seen at some point, otherwise its absence would mean
            // nothing.
            bannerShown |= _ui.Host.IsDrawn(Banner);
            pointsFlown |= _ui.Host.IsDrawn("TournamentPlaces/TournamentScore");
            if (_ui.Host.IsDrawn(panel))
                (panelShown, peeked) = (true, peeked || _ui.Host.IsDrawn(Banner));
            return NextRoundAsked();
        }, 40);

        Assert.True(bannerShown && panelShown);
        Assert.False(peeked, "the points' banner peeks out from under " + panel);
        // The board's points still fly from where the banner stood.
        Assert.Equal(panel == "TournamentPlaces", pointsFlown);
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    /// <summary>
    /// With 30 earned the icon flies and the slot ends at 30; with 0 no icon is drawn and the slot
    /// reads 0. The buffer is empty afterwards in both cases.
    /// </summary>
    [Theory]
    [InlineData(30, true, "30")]
    [InlineData(0, false, "0")]
    public void The_round_s_holiday_currency_flies_into_its_slot_and_a_round_without_any_flies_nothing(int earned, bool flown, string slot)
    {
        using var scope = new LocatorScope(typeof(global::HolidayManager.HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));
        var holiday = StartHoliday(earned);
        Show(LevelUpRound() with { LevelData = new RewardsLevelData(100, 300, [new LevelInfo(1, 0, 1000)], default) });
        var shown = false;
        _ui.Host.RunUntil(() =>
        {
            shown |= _ui.Host.IsDrawn("Holidays/Icon");
            return _ui.Host.IsDrawn("BtnPlayAgain");
        }, 30);
        // The slot counts up to its new value.
        _ui.Host.RunFor(2);

        Assert.Equal((flown, slot, 0), (shown, _ui.Host.TextOf("AwardedItems/HolidayCounter"), holiday.externalData.currencyCollectedBuffer));
        // Five slots side by side: the holiday's does not cover the card packs' one.
        var slots = new[] { "Tickets", "Boosters", "Puzzles", "CardsPacks", "Holiday" }.Select(n => _ui.Host.Find("AwardedItems/" + n)!.Rect.AnchoredPosition.X).ToArray();
        // Being equal to their sorted copy proves the slots run left to right in the listed order.
        // Two slots at the same x would still pass that, so the distinct count is checked as well.
        Assert.Equal(slots.OrderBy(x => x), slots);
        Assert.Equal(5, slots.Distinct().Count());
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void Without_a_holiday_its_slot_and_counter_stay_hidden()
    {
        Show(LevelUpRound() with { LevelData = new RewardsLevelData(100, 300, [new LevelInfo(1, 0, 1000)], default) });
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnPlayAgain"), 30);

        // The card packs' counter shows that the row itself is drawn, so the missing holiday
        // counter is really hidden and not merely early.
        Assert.True(_ui.Host.IsDrawn("AwardedItems/CardsPacksCounter"));
        Assert.False(_ui.Host.IsDrawn("AwardedItems/HolidayCounter"));
    }

    // A tournament round: the player climbs from place 7 to 4 past the medal places, into the league's header.
    static RewardsData TournamentRound()
    {
        // One name is much longer than the others, which makes the text checks on the board's rows
        // stricter.
        string[] names = ["Ava", "Bea", "Cal", "Dot", "Eve", "Maximiliana Wolkenstein", "Me"];
        var users = names.Select((name, i) => new global::NationsRank.NationsRankUserData
        {
            Place = i + 1,
            Nickname = name,
            ExternalId = name,
            Score = 24500 - 1000 * i,
            TournamentLeague = i < 3 ? "place" + (i + 1) : "",
        }).ToArray();
        // The first three leagues hold one medal place each. The gold one runs from 4 to 40, so
        // the climb from 7 to 4 stays within it and ends just below the medals.
        global::NationsRank.NationsRankTournamentLeague[] leagues =
        [
            new() { Code = "place1", StartPlace = 1, EndPlace = 1 },
            new() { Code = "place2", StartPlace = 2, EndPlace = 2 },
            new() { Code = "place3", StartPlace = 3, EndPlace = 3 },
            new() { Code = "gold", StartPlace = 4, EndPlace = 40, PercentUsers = 0.1m },
        ];
        return LevelUpRound() with { NationRanksData = new global::NationsRank.RewardsNationsRankData(7, 4, 21450, users, leagues, TimeSpan.FromHours(18), 400) };
    }

    // Under Double Payout the points' banner punches smaller as its points double.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false, true)]
    public void On_a_phone_the_words_and_numbers_of_every_step_and_of_the_summary_read(bool fastForward, bool tournament, bool doublePayout = false)
    {
        _ui.Host.SetScreen(560, 315);
        var round = tournament ? TournamentRound() : LevelUpRound();
        Show(round with { ScoresData = round.ScoresData with { IsDoubleAll = doublePayout } });
        var small = new SortedSet<string>();
        var board = false;
        // Called again and again while the screen plays. It gathers unreadable texts from the
        // whole run into one set, so a failure lists them all and names each once.
        void Probe()
        {
            board |= _ui.Host.IsDrawn("TournamentPlaces/Viewport/Content/Row4");
            small.UnionWith(global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "/RewardsNew/"));
        }
        if (fastForward)
        {
            _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);
            _ui.Host.Click("BtnFastForward");
            // Probes the summary twenty times, 0.1 apart, so its texts are also checked while it
            // is still coming in.
            for (var i = 0; i < 20; i++)
            {
                _ui.Host.RunFor(0.1);
                Probe();
            }
            Assert.True(_ui.Host.IsDrawn("Final/LevelUpTile"));
        }
        else
        {
            _ui.Host.RunUntil(() =>
            {
                Probe();
                return NextRoundAsked();
            }, 30);
        }
        // The board must have been drawn in the tournament case and in no other, which proves that
        // its texts were among those probed.
        Assert.Equal(tournament, board);
        Assert.True(small.Count == 0, string.Join(Environment.NewLine, small));
    }

    // Every step of a tournament round whose bingos brought no coins with the video offer that ends it, then the summary
    // a SKIP brings with its offer's band: at 560x315 every text at 9 px, at 1280x720 at 12 px, none out of its box,
    // off the screen or over another's words.
    [Theory]
    [MemberData(nameof(GameLanguages.OnBothScreens), MemberType = typeof(GameLanguages))]
    public void Every_step_s_words_read_clear_of_each_other_in_every_language(string language, bool phone)
    {
        using var _ = new LanguageScope(language);
        using var scope = new LocatorScope(typeof(IAdsManager));
        var ads = new FakeAds();
        ServiceLocator.Bind<IAdsManager>(ads);
        var videos = new RewardedVideoListProxy();
        videos.SetData(PLACE.rewards, new RewardedVideoData { Code = PLACE.rewards, Reward = new() { ["credits"] = 40L } });
        _ui.Core.RegisterProxy(typeof(RewardedVideoListProxy), videos);
        ads.MakeVideoReady();
        // The two screen sizes set the minimum text height that the fault probe applies.
        var (width, height) = phone ? (560, 315) : (1280, 720);
        _ui.Host.SetScreen(width, height);
        var round = TournamentRound();
        // Two bingos with an empty wheel bring up the note about missing coins, adding its text to
        // those checked.
        round = round with { WheelData = new AwardData(0, 0, null), ScoresData = round.ScoresData with { BingoCount = 2 } };
        var faults = new SortedSet<string>();
        var seen = new SortedSet<string>();
        // Records whether the named part is drawn and scans the entire screen for faults. It
        // returns true regardless, so that calls can be chained with && in a wait condition
        // without ending it early.
        bool Probe(string name)
        {
            if (_ui.Host.IsDrawn(name))
                seen.Add(name);
            // The player's row climbs over the board's rows, and the points' banner fades out as the board fades
            // in: words passing over each other while they move (their resting places have tests of their own).
            foreach (var fault in global::Client.Tests.Bingo.Holiday.GamePhoneProbe.Faults(_ui.Host, language, "RewardsNew"))
            {
                // Only overlaps that involve the climbing row or the banner's points are let
                // through. Any other fault on those same texts, such as one running out of its
                // box, is still reported.
                if (!fault.Contains("lies over", StringComparison.Ordinal) || !(fault.Contains("Floating/UserElement", StringComparison.Ordinal) || fault.Contains("TournamentScore/Score", StringComparison.Ordinal)))
                    faults.Add(fault);
            }
            return true;
        }

        Show(round);
        // All three probes run on each check, and the run ends when the video's claim button is
        // drawn.
        _ui.Host.RunUntil(() => Probe("AwardedItems/BingoNote") && Probe("TournamentPlaces/Header") && Probe("BtnFastForward") && _ui.Host.IsDrawn("BtnClaimVideo"), 60, 0.1);
        for (var i = 0; i < 20; i++)
        {
            _ui.Host.RunFor(0.1, 0.1);
            Probe("Ads/Amount");
        }
        // The screen has to be gone before it is opened a second time, because Show waits only for
        // the extension to exist and would accept the old one.
        _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.Rewards);
        _ui.RunUntil(() => !_ui.Core.HasExtension(UIComponentConfig.Rewards.ExtensionType));
        Show(round);
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("BtnFastForward"), 10);
        _ui.Host.Click("BtnFastForward");
        for (var i = 0; i < 20; i++)
        {
            _ui.Host.RunFor(0.1, 0.1);
            Probe("FinalAds/BtnAdsPlayAgain");
        }

        // The set is sorted, so the expected names are in alphabetical order. Their presence
        // proves that the note, the board, both offers and the skip button were on screen while
        // faults were being gathered.
        Assert.Equal(["Ads/Amount", "AwardedItems/BingoNote", "BtnFastForward", "FinalAds/BtnAdsPlayAgain", "TournamentPlaces/Header"], seen);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The model is stored before the screen is shown, so the screen finds it when it opens. The
    /// behaviour is looked up only after the extension has registered, and is returned so that
    /// tests can follow its Step.
    /// </summary>
    RewardsBehaviour Show(RewardsData rewards)
    {
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Rewards, rewards));
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.Rewards));
        _ui.RunUntil(() => _ui.Core.HasExtension(UIComponentConfig.Rewards.ExtensionType));
        return SceneLayerConfig.Primary1.Container!.GetComponentInChildren<RewardsBehaviour>()!;
    }

    /// <summary>
    /// Reads the model as the UI state holds it now, which shows marks such as IsFastReward that
    /// were made after Show.
    /// </summary>
    RewardsData State() => _ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<RewardsData>(UIComponentConfig.Rewards);

    /// <summary>
    /// Searches the notices recorded so far, so once it is true it stays true. The body must be the
    /// integer 1, the hall the next round starts in.
    /// </summary>
    bool NextRoundAsked() => _ui.Core.All.Exists(n => n.Key.Equals(ProjectUINoticeKey.ShowGame) && n.Body is 1);
}
