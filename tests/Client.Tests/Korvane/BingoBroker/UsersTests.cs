/*
 * Checks the broker's user registry, the user record's defaults and charge cap, and how an empty
 * player id affects payment. The first tests work on BrokerUsers and BrokerUser alone, while the
 * last plays a round through the room server fixture.
 */
using Korvane.BingoBroker;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class UsersTests
{
    [Fact]
    public void A_user_is_created_on_first_lookup_and_keeps_its_record()
    {
        var users = new BrokerUsers();
        var user = users.getUserByCode("a|gst")!;

        Assert.Same(user, users.getUserByCode("a|gst"));
        Assert.Null(users.getUserByCode(null));
        Assert.Equal((BrokerUser.USER_SIMPLE, -1, false), (user.State, user.CurrentRoomId, user.isBot));
        // Reloading replaces the record, so a reference held from before no longer matches what
        // the call returns.
        Assert.NotSame(user, users.reloadUser("a|gst"));
    }

    [Fact]
    public void Awards_are_kept_per_user_until_removed_with_the_user()
    {
        var users = new BrokerUsers();
        var user = users.getUserByCode("a|gst")!;
        var award = new BrokerRoundAward();
        users.setUsersAward(user, award);

        Assert.True(users.isUserHaveAward(user));
        Assert.Same(award, users.getUsersAward(user));
        users.removeUser(user);
        // This must come before the next lookup, because getUserByCode registers a missing user
        // again.
        Assert.False(users.IsRegistered("a|gst"));
        Assert.False(users.isUserHaveAward(users.getUserByCode("a|gst")!));
    }

    [Fact]
    public void The_charge_reads_capped_at_three()
    {
        var user = new BrokerUser("a") { Charging = 7 };
        Assert.Equal(3, user.getCharging());
        // A stored 7 reads as 3 both from the getter and from the data dictionary.
        Assert.Equal(3, user.getUserData()["charging"]);
    }

    [Fact]
    public void An_empty_player_id_makes_the_player_a_bot_that_is_never_paid()
    {
        var f = new RoomServerFixture();
        f.Broker.setPlayerId("");
        var room = f.StartRound(cards: 1);

        Assert.True(f.User.isBot);
        room.endRound();
        Assert.Empty(f.EventsNamed("results"));
    }
}
