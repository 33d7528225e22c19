/*
 * Queues three notifications on the server for a guest and checks what the next start shows in the
 * lobby. A first client creates the account and is closed; the second, on the same data folder, is
 * the same player and receives them. The test clicks through the popups and then reads the account
 * to see which notification is left.
 */
namespace EndToEnd.Tests.Boot;

/// <summary>Notifications the server keeps for the player: shown in the lobby one after the other, each acknowledged.</summary>
[Collection("Host")]
public sealed class ServerNotificationTests : IDisposable
{
    const string Message = "SystemMessage/Panel/Message";
    const string Continue = "SystemMessage/Panel/Buttons/BtnYes";

    readonly string _folder = Directory.CreateTempSubdirectory("boot-notifications-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Known_notifications_show_in_turn_and_are_marked_viewed_while_an_unknown_one_is_passed_over()
    {
        using var server = BootServer.Start(_folder);
        var data = Path.Combine(_folder, "client");
        string player;
        using (var first = BootClient.Start(data, server))
        {
            first.RunUntil(() => first.InLobby);
            player = first.Player.ExternalId!;
        }
        server.AddNotification(player, 99, "1");
        server.AddNotification(player, 55, "250");
        server.AddNotification(player, 21, "3", "2");

        using var client = BootClient.Start(data, server);
        client.RunUntil(() => client.InLobby && client.Host.Exists(Message));
        client.RunFor(1);
        var coupon = client.Host.TextOf(Message);
        client.Host.Click(Continue);
        // Both messages use the same popup path, so existence alone could still mean the first
        // one; the changed text tells that the second has come.
        client.RunUntil(() => client.Host.Exists(Message) && client.Host.TextOf(Message) != coupon, 5);
        var invite = client.Host.TextOf(Message);
        client.Host.Click(Continue);
        client.RunFor(2);

        Assert.Equal("Congratulations! You won 250 coins with your coupon.", coupon);
        // The arguments were queued as "3", "2", and the sentence uses the second one first: 2
        // friends, bonus 3.
        Assert.StartsWith("Friends who joined the game: 2. Your bonus: 3 ", invite, StringComparison.Ordinal);
        Assert.False(client.Host.Exists(Message));
        // Codes 55 and 21 have left the account's list once acknowledged; 99, which was not shown,
        // stays in it.
        var left = server.Account(player)!["notifications"]!.AsArray();
        Assert.Equal([99], left.Select(n => (int)n!["code"]!));
    }
}
