/*
 * Covers the record underneath the player model: a bag of components, their default values, and
 * how the bag is cloned. These tests build components directly and need no player. The last ones
 * go through the host to check what the model writes to the log, how a message turns into JSON,
 * and that removing the users extension leaves nothing reacting to player notices.
 */
using Engine.Users.API;
using Korvane.Constants;
using Project.Users;

namespace Client.Tests.Project.Users;

[Collection("Host")]
public sealed class UserRecordTests : IDisposable
{
    readonly UsersHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Asking for or removing a missing component is allowed and gives null or false. Setting a
    /// second component of the same type replaces the first, so one removal is enough to leave the
    /// type absent.
    /// </summary>
    [Fact]
    public void A_bag_holds_one_component_per_type()
    {
        var record = new UserData();
        Assert.Null(record.GetComponent<UserDataComponent>());
        Assert.False(record.RemoveComponent<UserDataComponent>());

        var second = new UserDataComponent(true);
        record.SetComponent(new UserDataComponent(true));
        record.SetComponent(second);

        Assert.Same(second, record.GetComponent<UserDataComponent>());
        Assert.True(record.RemoveComponent<UserDataComponent>());
        Assert.False(record.HasComponent<UserDataComponent>());
    }

    /// <summary>
    /// The constructor flag decides: false leaves the plain language values, null and 0, while true
    /// fills in the game's starting values. Code that needs a usable record must pass true.
    /// </summary>
    [Fact]
    public void Defaults_are_set_only_when_asked_for()
    {
        var bare = new UserDataComponent(false);
        Assert.Equal((null, 0), (bare.ExternalId, bare.Level));

        var user = new UserDataComponent(true);
        Assert.Equal(("initial", 1, 1, "0", "WDW"), (user.ExternalId, user.Level, user.BrokerId, user.GameAvatar, user.GameCountry));
        Assert.True(user.CanAskFor && user.CanSendGift && user.PublicProfile);

        var player = new PlayerDataComponent(true);
        Assert.Equal(("en", true, UserRole.Active, new SoundLevelsData(100, 100, 100)), (player.Language, player.SocialNetworkConnected, player.UserRole, player.SoundLevels));
        // The starting times are the Unix epoch, not DateTime.MinValue.
        Assert.Equal([DateTime.UnixEpoch, DateTime.UnixEpoch, DateTime.UnixEpoch], new[] { player.LastFreePackTime, player.LastTicketsGiftCollectTime, player.LastBoostersGiftCollectTime });
        Assert.True(player.Items!.Count == 0 && player.Messages!.Count == 0 && player.PromosHistory!.Count == 0 && player.UserNotifications!.Count == 0);

        var game = new ProjectPlayerDataComponent(true);
        Assert.Equal((-1, -1, true, CardsLayout.FourCards, 0), (game.StarsCount, game.PreviousStarsCount, game.ShowPatterns, game.CardsLayout, game.BoosterCount));
        // This compares with a newly made rank, so it relies on ranks being equal by value.
        Assert.Equal(new ProjectPlayerRankData { Id = 1, Code = "rookie" }, game.PlayerRank);
    }

    /// <summary>
    /// The clone is one level deep. Each component and its containers are new, but the objects
    /// inside the containers are shared. Adding to or clearing a cloned list is harmless to the
    /// source, whereas editing an element changes both.
    /// </summary>
    [Fact]
    public void A_clone_copies_every_component_and_container_but_shares_the_held_references()
    {
        var record = new UserData();
        var user = new UserDataComponent(true) { Coins = 5 };
        var player = new PlayerDataComponent(true) { Items = [new PlayerItemData { Id = 1 }] };
        player.Messages![1] = new PlayerMessageData { Id = 1 };
        player.RewardedVideoHistory![PLACE.Shop] = new PlayerRewardedVideoHistoryElement { ShowCount = 1 };
        var pack = new ProjectPlayerCardsPackData { Id = 1, Amount = 1 };
        // Achievements is null on purpose, to show that cloning copes with an absent container and
        // keeps it null instead of making an empty one.
        var game = new ProjectPlayerDataComponent(true) { Achievements = null, CardsPacks = new() { [1] = pack } };
        game.Quests![1] = new ProjectPlayerQuestData { QuestId = 1 };
        game.Boosters = new() { ["a"] = new PlayerBoosterData { Amount = 2 }, ["b"] = new PlayerBoosterData { Amount = 3 } };
        record.SetComponent(user);
        record.SetComponent(player);
        record.SetComponent(game);
        record.SetComponent(new AnotherPlayerDataComponent(true) { IsFriend = true });

        var clone = record.Clone();
        var clonedUser = clone.GetComponent<UserDataComponent>()!;
        var clonedPlayer = clone.GetComponent<PlayerDataComponent>()!;
        var clonedGame = clone.GetComponent<ProjectPlayerDataComponent>()!;
        // All changes are made on the clone, and the checks below then read the source to see
        // which of them came through.
        clonedUser.Coins = 9;
        clonedPlayer.Items!.Add(new PlayerItemData { Id = 2 });
        clonedPlayer.Messages!.Clear();
        clonedGame.Quests!.Clear();
        clonedGame.CardsPacks![1].Amount = 4;

        Assert.NotSame(user, clonedUser);
        Assert.Equal(("initial", 5), (user.ExternalId, user.Coins));
        Assert.Same(user.Likes, clonedUser.Likes);
        Assert.Single(player.Items!);
        Assert.Single(player.Messages);
        Assert.Equal(1, clonedPlayer.RewardedVideoHistory![PLACE.Shop].ShowCount);
        Assert.Single(game.Quests);
        Assert.Null(clonedGame.Achievements);
        // The count in the clone is the sum of the copied booster amounts, 2 + 3 = 5.
        Assert.Equal(5, clonedGame.BoosterCount);
        // The amount was set to 4 through the clone, and the source's pack shows it because both
        // dictionaries hold the same pack.
        Assert.Equal(4, pack.Amount);
        Assert.True(clone.GetComponent<AnotherPlayerDataComponent>()!.IsFriend);
    }

    /// <summary>
    /// The same values are written three times, but only the first write is a change, so one line
    /// per field is expected. The line for the auth key names the field and leaves out its value.
    /// </summary>
    [Fact]
    public void Outside_production_the_external_id_is_echoed_but_the_auth_key_never_is_and_each_change_once()
    {
        for (var i = 0; i < 3; i++)
        {
            _host.Player.ExternalId = "echo|fb";
            _host.Player.AuthKey = "secret-key-1";
        }

        var lines = _host.Lines();
        Assert.Single(lines, line => line.Contains("Requested SET ExternalId. Value is echo|fb"));
        Assert.Single(lines, line => line.Contains("Requested SET AuthKey"));
        Assert.DoesNotContain(lines, line => line.Contains("secret-key-1"));
    }

    /// <summary>
    /// The text is compared exactly, so names, order and nulls all matter to the receiver's format:
    /// flags are written as 0 or 1, Read becomes "readed", and unset fields appear as null instead
    /// of being left out.
    /// </summary>
    [Fact]
    public void A_message_is_written_as_the_json_the_message_centre_sends()
    {
        var message = new PlayerMessageData { Id = 3, Code = "gift", Read = true, TokensValues = new() { ["n"] = "1" }, SendTime = 60 };

        Assert.Equal("""{"id":3,"code":"gift","type":null,"tokenId":null,"tokensValues":{"n":"1"},"actions":null,"removable":0,"global":0,"readed":1,"sendTime":60,"from":null}""", message.ToString());
    }

    [Fact]
    public void Removing_the_users_extension_unbinds_the_chain_and_removes_both_models()
    {
        _host.Core.RemoveExtension(typeof(ProjectUsersExtension));

        // Level 3 differs from the default of 1, so a parser still bound would send more notices.
        // Finding only the key sent here shows that nothing handled it.
        _host.Core.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, UsersHost.Raw("""{"level":3}"""));

        Assert.False(_host.Core.HasProxy(typeof(IPlayerProxy)) || _host.Core.HasProxy(typeof(IAnotherPlayerProxy)));
        Assert.Equal([PlayerNoticeKey.PrepareToParsePlayer], _host.Keys());
    }
}
