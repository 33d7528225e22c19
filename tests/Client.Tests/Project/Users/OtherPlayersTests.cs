/*
 * Tests the store of other players' records, both through its own methods and through the parse
 * notice that fills it from JSON. Records are kept by external id, and a read of an unknown id
 * never creates one. Storing a record publishes change notices, which the host collects. Other
 * cases cover values a getter works out and keeps, and collections that callers may change without
 * touching the store.
 */
using Engine.Users.API;
using Project.Users;

namespace Client.Tests.Project.Users;

[Collection("Host")]
public sealed class OtherPlayersTests : IDisposable
{
    readonly UsersHost _host = new();

    public void Dispose() => _host.Dispose();

    ProjectAnotherPlayerProxy Others => _host.Others;

    /// <summary>
    /// Sends the raw answer the way the game does, by notice. A null json becomes a null body
    /// instead of parsed data, which lets the theory below reach that check.
    /// </summary>
    void Parse(string? externalId, string? json) =>
        _host.Core.SendNotice(AnotherPlayerNoticeKey.PrepareToParseAnotherPlayer, new RawAnotherPlayerDataNotice(json == null ? null : UsersHost.Raw(json), externalId));

    [Fact]
    public void Keys_come_in_storage_order_and_a_record_stored_after_removals_takes_the_last_freed_place()
    {
        foreach (var id in new[] { "a", "b", "c", "d" })
            Others.AddData(id, new UserData());
        Others.RemoveData("b");
        Others.RemoveData("c");

        Others.AddData("e", new UserData());
        Others.AddData("f", new UserData());

        // Freed places are reused last first: "c" was removed after "b", so "e" takes c's place
        // and "f" takes b's. Code that relies on the keys must not expect them in the order of
        // adding.
        Assert.Equal(["a", "f", "e", "d"], Others.GetKeys());
    }

    [Fact]
    public void A_second_add_of_the_same_record_publishes_only_the_every_call_notices()
    {
        var record = Others.GetDataOrNew("x|fb");
        record.GetComponent<UserDataComponent>()!.FirstName = "Bo";
        Others.AddData("x|fb", record);
        // The first name brings a nickname notice with it, since the nickname falls back on the
        // first name when none is set.
        Assert.Equal([AnotherPlayerNoticeKey.FirstNameChanged, AnotherPlayerNoticeKey.GameNicknameChanged, AnotherPlayerNoticeKey.LevelChanged,
            AnotherPlayerNoticeKey.RatingChanged, ProjectAnotherPlayerNoticeKey.AnotherPlayerRankChanged], _host.Keys());
        _host.Notices.Clear();

        Others.AddData("x|fb", Others.GetData("x|fb")!);

        // The names haven't changed, so they stay silent, but level, rating and rank are published
        // on every add, changed or not.
        Assert.Equal([AnotherPlayerNoticeKey.LevelChanged, AnotherPlayerNoticeKey.RatingChanged, ProjectAnotherPlayerNoticeKey.AnotherPlayerRankChanged], _host.Keys());
        Assert.Equal(new PlayerNotice<int>(1, "x|fb"), _host.Body<PlayerNotice<int>>(AnotherPlayerNoticeKey.LevelChanged));
    }

    [Fact]
    public void Unknown_ids_give_nothing_or_a_fresh_unstored_record_with_the_defaults()
    {
        Assert.False(Others.HasData(""));
        Assert.Null(Others.GetData("nobody"));
        // The fresh record comes with level 1 and the rookie rank, but the caller must add it: the
        // key list below is still empty.
        var fresh = Others.GetDataOrNew("");
        Assert.Equal(1, fresh.GetComponent<UserDataComponent>()!.Level);
        Assert.Equal(new ProjectPlayerRankData { Id = 1, Code = "rookie" }, fresh.GetComponent<ProjectAnotherPlayerDataComponent>()!.PlayerRank);
        Assert.Empty(Others.GetKeys());
    }

    [Fact]
    public void Getters_fall_back_store_what_they_derive_and_full_names_split_at_blanks()
    {
        Others.AddData("u", new UserData());
        Others.SetCountry("u", "Norway");
        Assert.Equal(("WDW", "Norway"), (Others.GetGameCountry("u"), Others.GetGameCurrentLocation("u")));
        Others.SetCity("u", "Oslo");
        // The first read worked out "Norway" and stored it as the location, so a city set
        // afterwards no longer changes the answer.
        Assert.Equal("Norway", Others.GetGameCurrentLocation("u"));

        // A leading blank yields an empty first part, so the first name is "" and the last name is
        // "Ann". A run of blanks inside the name counts as one cut, and the third part isn't used.
        Others.SetFullname("u", " Ann   Lee Third");
        Assert.Equal(("", "Ann"), (Others.GetFirstName("u"), Others.GetLastName("u")));
        Others.SetFullname("u", "Ann   Lee Third");
        Assert.Equal(("Ann", "Lee", "Ann"), (Others.GetFirstName("u"), Others.GetLastName("u"), Others.GetFullname("u")));
    }

    [Fact]
    public void A_parsed_user_merges_the_common_fields_and_the_game_part_into_the_stored_record()
    {
        Parse("p|fb", """{"level":4,"firstName":"Pia","rank":{"id":3,"code":"expert","bingoCount":2},"roomData":{"roomId":8},"bingoCount":6,"hallId":2}""");

        // The second answer names only the rank's code, so its id, its count and the other fields
        // stay as they were. The room data is replaced instead of merged, and an empty object sets
        // the room id back to 0.
        Parse("p|fb", """{"rank":{"code":"master"},"roomData":{}}""");

        Assert.Equal((4, "Pia", 6, 2), (Others.GetLevel("p|fb"), Others.GetGameNickname("p|fb"), Others.GetBingoCount("p|fb"), Others.GetHallId("p|fb")));
        Assert.Equal(new ProjectPlayerRankData { Id = 3, Code = "master", BingoCount = 2 }, Others.GetPlayerRank("p|fb"));
        Assert.Equal(0, Others.GetRoomData("p|fb").RoomId);
    }

    [Theory]
    [InlineData(null, "{}", "External id is null or empty")]
    [InlineData("", "{}", "External id is null or empty")]
    [InlineData("p|fb", null, "Raw data is null")]
    public void A_parse_without_an_id_or_data_logs_and_stores_nothing(string? externalId, string? json, string line)
    {
        Parse(externalId, json);

        Assert.Empty(Others.GetKeys());
        Assert.Contains(_host.Lines(), text => text.Contains(line));
    }

    [Fact]
    public void Episodes_are_found_by_code_and_collections_are_handed_out_as_copies()
    {
        Others.AddData("u", new UserData());
        Others.SetCollections("u", new(ProjectPlayerDataComponent.EpisodeOrder) { ["e1"] = new ProjectPlayerEpisodeData { Code = "e1", Count = 2 } });

        // Clears the copy that was handed out; the episode must still be found in the store
        // afterwards.
        Others.GetCollections("u")!.Clear();

        Assert.True(Others.TryGetEpisode("u", "e1", out var episode));
        Assert.Equal(2, episode.Count);
        Assert.False(Others.TryGetEpisode("u", "e2", out episode));
        // A failed lookup also resets the out value, so the episode found before doesn't linger in
        // the variable.
        Assert.Equal(default, episode);
        Assert.False(Others.TryGetEpisode("nobody", "e1", out _));
    }
}
