/*
 * Checks how a whole player record is written into the player model and how the model works out
 * values from the fields it holds. The record tests take a copy with GetData, change its
 * components, hand it back through SetData, and then look at the notices sent or the fields read
 * back. The other tests write single fields and read the age, name and location derived from them.
 * xUnit builds a new instance, and so a new host, for every test case, which keeps state from
 * leaking between them.
 */
using Engine.Users.API;
using Project.Users;

namespace Client.Tests.Project.Users;

[Collection("Host")]
public sealed class PlayerRecordTests : IDisposable
{
    /// <summary>
    /// The day is fixed because the expected ages below are counted from it; moving it changes
    /// those numbers.
    /// </summary>
    readonly UsersHost _host = new(today: new DateTime(2026, 7, 17, 9, 0, 0, DateTimeKind.Utc));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The two gift keys appear twice because the player component and the game component each hold
    /// a gift time of their own, and both setters publish under the same key. Fields that publish
    /// only on a change stay silent here, as nothing differs.
    /// </summary>
    [Fact]
    public void Storing_an_unchanged_record_still_sends_the_every_set_notices_in_copy_order()
    {
        _host.Player.SetData(_host.Player.GetData());

        Assert.Equal(
        [
            PlayerNoticeKey.ItemsChanged, PlayerNoticeKey.LastTicketsGiftChanged, PlayerNoticeKey.LastBoostersGiftChanged,
            PlayerNoticeKey.LastFreePackChanged, PlayerNoticeKey.MessagesChanged, PlayerNoticeKey.SocialNetworkConnectedChanged,
            ProjectPlayerNoticeKey.AchievementsUpdated, ProjectPlayerNoticeKey.CardsPacksUpdated, ProjectPlayerNoticeKey.CollectionsUpdated,
            PlayerNoticeKey.LastDailyBonusChanged, PlayerNoticeKey.LastHourlyBonusChanged, PlayerNoticeKey.LastTicketsGiftChanged,
            PlayerNoticeKey.LastBoostersGiftChanged, ProjectPlayerNoticeKey.PlayerRankChanged,
        ], _host.Keys());
    }

    /// <summary>
    /// SetData copies field by field, so each notice takes the external id held at that moment.
    /// Coins are copied before the id and still carry "initial"; the level comes after it and
    /// carries "5|gst".
    /// </summary>
    [Fact]
    public void Notices_before_the_external_id_in_the_copy_order_carry_the_id_held_before_the_update()
    {
        var record = _host.Player.GetData();
        var user = record.GetComponent<UserDataComponent>()!;
        (user.ExternalId, user.Coins, user.Level) = ("5|gst", 50, 2);

        _host.Player.SetData(record);

        Assert.Equal("initial", _host.Body<PlayerNotice<int>>(PlayerNoticeKey.CoinsChanged).ExternalId);
        Assert.Equal("5|gst", _host.Body<PlayerNotice<int>>(PlayerNoticeKey.LevelChanged).ExternalId);
    }

    /// <summary>
    /// SetData fills missing components into the record it is given, so the caller's object is
    /// changed too.
    /// </summary>
    [Fact]
    public void A_record_without_components_adds_default_ones_to_it_and_the_game_copy_of_the_layout_wins()
    {
        var bare = new UserData();
        // Starts from a layout other than the default, so that reading FourCards afterwards proves
        // the added default was copied in.
        _host.Player.CardsLayout = CardsLayout.TwoCards;

        _host.Player.SetData(bare);

        Assert.True(bare.HasComponent<UserDataComponent>() && bare.HasComponent<PlayerDataComponent>() && bare.HasComponent<ProjectPlayerDataComponent>());
        Assert.Equal(CardsLayout.FourCards, _host.Player.CardsLayout);
        Assert.Equal(-1, _host.Player.StarsCount);

        // Both components hold a layout. They are set to differ here, and even a read through the
        // base interface gives the one from the game component.
        var record = _host.Player.GetData();
        record.GetComponent<PlayerDataComponent>()!.CardsLayout = CardsLayout.TwoCards;
        record.GetComponent<ProjectPlayerDataComponent>()!.CardsLayout = CardsLayout.FourCards;
        _host.Player.SetData(record);
        Assert.Equal(CardsLayout.FourCards, ((IPlayerProxy)_host.Player).CardsLayout);
    }

    /// <summary>
    /// SetData skips this field, so a stored record with false can't overwrite the true already
    /// held.
    /// </summary>
    [Fact]
    public void The_auto_use_state_saved_by_the_views_is_not_copied_in()
    {
        _host.Player.SavedAutoUseBoostersState = true;
        var record = _host.Player.GetData();
        record.GetComponent<PlayerDataComponent>()!.SavedAutoUseBoostersState = false;

        _host.Player.SetData(record);

        Assert.True(_host.Player.SavedAutoUseBoostersState);
    }

    // Today is 2026-07-17 on the device clock.
    [Theory]
    [InlineData("1990-07-17", 36)]
    [InlineData("07.17.1990", 36)]
    [InlineData("1990-07-18", 35)]
    [InlineData("08.01.1990", 35)]
    [InlineData("", 0)]
    [InlineData("17/07/1990", 0)]
    [InlineData("02.30.1990", 0)]
    [InlineData("1990-07", 0)]
    public void Age_reads_both_birth_date_forms_and_takes_anything_else_as_no_date(string birthday, int age)
    {
        _host.Player.Birthday = birthday;

        Assert.Equal(age, _host.Player.Age);
        // A computed age is kept: 36 stays 36 after the new date. A result of 0 isn't kept, so the
        // next read counts from 1950 and gives 2026 - 1950 = 76.
        _host.Player.Birthday = "1950-01-01";
        Assert.Equal(age == 0 ? 76 : age, _host.Player.Age);
    }

    /// <summary>
    /// An unreadable game date counts as absent: "31.31.1990" falls through to 2000-01-01, which
    /// gives 26. With neither date readable, the held age is used, which is still 0 here.
    /// </summary>
    [Theory]
    [InlineData("07.17.1990", "2000-01-01", 36)]
    [InlineData("", "2000-01-01", 26)]
    [InlineData("31.31.1990", "2000-01-01", 26)]
    [InlineData("bad", "", 0)]
    public void Game_age_comes_from_the_game_birth_date_then_the_birth_date_then_the_age(string gameBirthday, string birthday, int gameAge)
    {
        _host.Player.GameBirthday = gameBirthday;
        _host.Player.Birthday = birthday;

        Assert.Equal(gameAge, _host.Player.GameAge);
    }

    [Fact]
    public void Names_fall_back_and_a_full_name_is_split_at_runs_of_blanks()
    {
        var player = _host.Player;
        player.LastName = "Lee";
        Assert.Equal(" Lee", player.Fullname);

        // Only the first two parts are kept, so "Lee" is dropped. The nickname is still empty and
        // therefore reads as the first name.
        player.Fullname = "Ann   Marie  Lee";
        Assert.Equal(("Ann", "Marie", "Ann"), (player.FirstName, player.LastName, player.GameNickname));

        // Once a nickname is set, the full name reads as that nickname instead of first and last
        // name.
        player.GameNickname = "Cat";
        Assert.Equal("Cat", player.Fullname);
    }

    [Fact]
    public void Derived_location_is_kept_once_read_and_game_fields_fall_back_to_the_social_ones()
    {
        var player = _host.Player;
        player.City = "Oslo";
        Assert.Equal("Oslo", player.GameCurrentLocation);
        // The first read stored "Oslo" as the location, so a country set later no longer alters
        // it.
        player.Country = "Norway";
        Assert.Equal("Oslo", player.GameCurrentLocation);

        player.Sex = UserSex.Female;
        player.Birthday = "1990-01-01";
        // GameCountry doesn't fall back to "Norway", because it already holds its default "WDW".
        Assert.Equal((UserSex.Female, "1990-01-01", "WDW"), (player.GameSex, player.GameBirthday, player.GameCountry));
    }
}
