/*
 * Checks the achievements flow through a QuestHost: notices go in, and the tests read the player,
 * the catalogue and the list of sent notices. A round notice recalculates the player's counters
 * and sends the request for new achievements. The answer to that request replaces the player's
 * records and hands the achievements to the rewards, while the answer to a collect request marks
 * records as awarded and pays out. The packing test calls the service directly and leaves the host
 * alone. Each test gets its own host, because xUnit builds a new instance of the class for every
 * test.
 */
using System.IO.Compression;
using System.Text;
using BingoGame.API;
using Engine.Analytics.API;
using Engine.App.API;
using Engine.Utils;
using Platform.Serialization;
using Project.Achievements;
using Project.Collections;
using Project.Profile;
using Project.Users;
using Rewards.API;

namespace Client.Tests.Bingo.Quests;

/// <summary>The achievement catalogue, the counters a round feeds, their wire form and the two answers.</summary>
[Collection("Host")]
public sealed class AchievementTests : IDisposable
{
    readonly QuestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("{\"winBingo\":3}")]
    [InlineData("{}")]
    public void Counters_travel_as_compact_json_in_a_level_six_zlib_stream_in_base64(string json)
    {
        // Convert.ToInt32 is used instead of a cast because the parsed numbers are boxed, and
        // unboxing to int would throw if the parser chose another numeric type.
        var counters = ((Dictionary<string, object?>)Json.Parse(json)!).Select(p => KeyValuePair.Create(p.Key, Convert.ToInt32(p.Value, System.Globalization.CultureInfo.InvariantCulture)));

        var packed = AchievementsApiService.PackCounters(counters);

        var bytes = Convert.FromBase64String(packed);
        // 0x78 is the first byte of a zlib stream with a 32K window. It says nothing about the
        // level, so the last assertion compares the whole text with a level 6 compression of the
        // same JSON.
        Assert.Equal(0x78, bytes[0]);
        using var inflater = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var text = new StreamReader(inflater, Encoding.UTF8);
        Assert.Equal(json, text.ReadToEnd());
        Assert.Equal(packed, ZlibUtil.Compress(json, 6));
    }

    [Fact]
    public void The_catalogue_is_replaced_by_each_parse_and_keeps_the_server_order()
    {
        // This entry is missing from the list expected below, which is how the test shows that a
        // parse replaces the catalogue and does not add to it.
        _host.Achievements.SetData("old", new AchievementData { Code = "old" });
        _host.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("""
            {"achievements":{
              "a":{"code":"bingo_gold","id":3,"enabled":1,"award":"{\"credits\":100,\"boosters\":2}"},
              "b":{"id":4},
              "c":{"code":"bingo_bronze","id":1,"enabled":"1","award":{"credits":5}},
              "d":{"code":"x","enabled":true},
              "e":{"code":"y","enabled":2}}}
            """)!);

        var list = _host.Achievements.Ordered();
        // Entry "b" has no code and is dropped. The ids run 3, 1, so a sort by id would put
        // bingo_bronze first and fail here.
        Assert.Equal(["bingo_gold", "bingo_bronze", "x", "y"], list.Select(a => a.Code));
        // The number 1, the text "1" and true all enable an achievement, but the number 2 does
        // not.
        Assert.Equal([true, true, true, false], list.Select(a => a.Enabled));
        // An award is read only when it arrives as JSON inside a string. The object form of
        // bingo_bronze leaves Award null, even though the entry itself is kept.
        Assert.Equal(100L, list[0].Award!["credits"]);
        Assert.Null(list[1].Award);
    }

    [Fact]
    public void A_round_sets_the_counters_and_the_days_of_play_grow_once_a_whole_day_has_passed()
    {
        _host.Player.Level = 4;
        _host.Player.BingoCount = 12;
        _host.Player.AchievementsCounters = [];
        var start = _host.Clock.Now;

        // The rounds fall at 0 hours, 23 hours, 30 hours and 9 days. The day counter goes 1, stays
        // 1, then 2, then 3: a step needs a full day since CounterChanged, and the long gap
        // neither resets it nor adds more than one.
        Round(places: [1, 2]);
        _host.Clock.Now = start.AddHours(23);
        Round(places: []);
        // These counters are held here but compared only after two more rounds, so the test also
        // fails if a later round alters the earlier entries in place.
        var afterTwo = _host.Player.AchievementsCounters!;
        _host.Clock.Now = start.AddHours(30);
        Round(places: []);
        _host.Clock.Now = start.AddDays(9);
        Round(places: []);

        Assert.Equal((1, start), (afterTwo["consecutiveDays"].Counter, afterTwo["consecutiveDays"].CounterChanged));
        var counters = _host.Player.AchievementsCounters!;
        Assert.Equal((3, start.AddDays(9)), (counters["consecutiveDays"].Counter, counters["consecutiveDays"].CounterChanged));
        // The level and the bingo count are copied from the player as they stand (4 and 12). They
        // are not increased per round, so four rounds do not add up.
        Assert.Equal((4, 12, 0, 0), (counters["reachLevel"].Counter, counters["winBingo"].Counter, counters["winBingoOn"].Counter, counters["completeCollections"].Counter));
        // One request goes out per round, including the round at 23 hours that left the day
        // counter alone.
        Assert.Equal(4, _host.Core.Sent.Count(s => Equals(s.Key, AchievementsApiConfig.GetNewAchievements.RequestNoticeKey)));
    }

    [Fact]
    public void Complete_collections_counts_the_episodes_whose_every_card_is_held_and_a_card_of_count_0_is_not_held()
    {
        // Card ids come from the position, starting at 1, so Owned("given", 1, 0) holds card 1
        // once and has an entry for card 2 with count 0.
        static ProjectPlayerEpisodeData Owned(string code, params int[] counts) => new()
        {
            Code = code,
            Items = new(counts.Select((count, i) => (Id: i + 1, count)).ToDictionary(c => c.Id, c => new ProjectPlayerCollectionItemData { Id = c.Id, Count = c.count })),
        };
        // The proxy under this key is removed before the test's own is registered, so the
        // calculation looks up the three episodes below.
        _host.Core.RemoveProxy(typeof(IEpisodeCatalogue));
        _host.Core.RegisterProxy(typeof(IEpisodeCatalogue), new Episodes(
            new CatalogueEpisode(1, "full", "c_episode1", 1, [new(1, 0, "a"), new(2, 1, "b")]),
            new CatalogueEpisode(2, "given", "c_episode2", 2, [new(1, 0, "a"), new(2, 1, "b")]),
            new CatalogueEpisode(3, "none", "c_episode3", 3, [new(1, 0, "a")])));
        _host.Player.AchievementsCounters = [];
        // "full" has both cards and counts. "given" fails on the 0 of card 2, and "none" has no
        // entry for the player at all, which must count as incomplete and not throw. The total is
        // therefore 1.
        _host.Player.Collections = new(StringComparer.Ordinal) { ["full"] = Owned("full", 1, 3), ["given"] = Owned("given", 1, 0) };

        Round(places: []);

        Assert.Equal(1, _host.Player.AchievementsCounters!["completeCollections"].Counter);
    }

    sealed class Episodes(params CatalogueEpisode[] episodes) : Framework.Proxy<object>(new object()), IEpisodeCatalogue
    {
        public bool TryGetEpisode(int episodeId, out CatalogueEpisode episode)
        {
            // When no id matches, FirstOrDefault gives a default episode. Its null Code is what
            // the return value reports as not found.
            episode = episodes.FirstOrDefault(e => e.Id == episodeId);
            return episode.Code is not null;
        }

        public IEnumerable<CatalogueEpisode> AllEpisodes => episodes;
    }

    /// <summary>
    /// Plays the end of a round by sending the notice. The effects are read straight after the
    /// call, so the tests rely on the handlers running before SendNotice returns.
    /// </summary>
    void Round(int[] places) => _host.Core.SendNotice(ProjectAchievementNoticeKey.CalculateAchievements, new RoundAwardData { Places = places });

    [Fact]
    public void New_achievements_replace_the_records_and_go_to_the_rewards_in_answer_order()
    {
        // Record 8 is not in the answer and must be gone afterwards, since the answer's records
        // replace the list.
        _host.Player.Achievements = [new ProjectPlayerAchievementData { Id = 8 }];
        _host.Core.SendNotice(AchievementsApiConfig.GetNewAchievements.ResponseNoticeKey, QuestHost.Answer("""
            {"account":{"achievements":{"1":{"idAchievements":1,"completed":1,"awarded":"False"},"2":{"idAchievements":2,"completed":"true"}}},
             "achievements":{"bingo_bronze":{"code":"bingo_bronze","id":1},"two_in_a_row":{"code":"two_in_a_row","id":2}}}
            """));
        // An empty answer must neither wipe the two records just stored nor send a second, empty
        // list to the rewards, hence the Single below.
        _host.Core.SendNotice(AchievementsApiConfig.GetNewAchievements.ResponseNoticeKey, QuestHost.Answer("""{"account":{"achievements":{}},"achievements":{}}"""));

        // Booleans may come as the number 1 or as the texts "true" and "False", and a missing
        // "awarded" reads as false.
        Assert.Equal([(1, true, false), (2, true, false)], _host.Player.Achievements!.Select(a => (a.Id, a.Completed, a.Awarded)));
        var sent = Assert.Single(_host.SentWith<AchievementData[]>(RewardsNoticeKey.ParseAchievements));
        Assert.Equal(["bingo_bronze", "two_in_a_row"], sent.Select(a => a.Code));
    }

    [Fact]
    public void An_award_marks_every_record_of_its_id_credits_the_tickets_hands_on_the_boosters_and_refreshes_the_profile()
    {
        _host.Player.Credits = 50;
        // Two records share id 5, so stopping at the first match would fail. Record 6 must stay
        // untouched.
        _host.Player.Achievements = [new ProjectPlayerAchievementData { Id = 5, Completed = true }, new ProjectPlayerAchievementData { Id = 5 }, new ProjectPlayerAchievementData { Id = 6 }];

        _host.Core.SendNotice(AchievementsApiConfig.CollectAchievementAward.ResponseNoticeKey,
            QuestHost.Answer("""{"awardAchievements":{"id":5,"type":"credits","amount":100,"boosters":{"x":2,"y":1}}}"""));

        Assert.Equal([true, true, false], _host.Player.Achievements!.Select(a => a.Awarded));
        Assert.Equal(150, _host.Player.Credits);
        Assert.Single(_host.SentWith<Dictionary<string, object?>>(ProjectCollectionsNoticeKey.CollectionEpisodeAwards));
        // Analytics gets one entry for the 100 tickets and one for the boosters, whose counts are
        // summed: 2 + 1 = 3.
        Assert.Equal([(100, "tickets"), (3, "boosters")], _host.SentWith<AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceAdd).Select(r => (r.Amount, r.ItemType)));
        Assert.Contains(_host.Core.Sent, s => Equals(s.Key, ProfileNoticeKey.UpdateAchievements));
    }

    [Fact]
    public void An_award_of_another_type_adds_no_tickets_and_an_empty_award_still_refreshes()
    {
        // The amount of 100 is ignored because the type is not "credits", so the balance stays 50.
        // Both answers, even the empty one, still send the profile refresh, which gives the count
        // of 2.
        _host.Player.Credits = 50;
        _host.Core.SendNotice(AchievementsApiConfig.CollectAchievementAward.ResponseNoticeKey, QuestHost.Answer("""{"awardAchievements":{"id":5,"type":"coins","amount":100}}"""));
        _host.Core.SendNotice(AchievementsApiConfig.CollectAchievementAward.ResponseNoticeKey, QuestHost.Answer("""{"awardAchievements":{}}"""));

        Assert.Equal(50, _host.Player.Credits);
        Assert.Equal(2, _host.Core.Sent.Count(s => Equals(s.Key, ProfileNoticeKey.UpdateAchievements)));
    }
}
