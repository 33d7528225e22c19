/*
 * Takes one player's profile on a round trip through an in-process server. Direct setup calls
 * obtain an auth key and the account, a notice parses the account into the player proxy, and the
 * storage extension then writes the profile and reads it back. The order matters, because the
 * storage requests use the external id and auth key that parsing put into the player. A last
 * direct call checks what the server holds, independently of the client's proxies.
 */
using System.Text.Json.Nodes;
using Client.Tests.Engine.Http;
using Engine.Settings.Impl;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Engine.UsersStorage.Impl;
using Platform.Serialization;
using Project.Users;
using Tests.Shared;

namespace Client.Tests.Project.Users;

/// <summary>The player's account and profile against the local game server on a free loopback port.</summary>
[Collection("Host")]
public sealed class UsersStorageServerTests
{
    const string Eid = "storage1|gst";

    [Fact]
    public void The_account_fills_the_player_and_the_profile_is_stored_and_read_back_through_the_server()
    {
        var folder = Directory.CreateTempSubdirectory("users-server-").FullName;
        // The block ends both usings before the folder is deleted below; the link, declared last,
        // is disposed before the server.
        using (var server = InProcessServer.Start(folder, "default"))
        using (var link = new LinkHost(server.HostAndPort))
        {
            server.Attach(link.Host);
            var http = server.Http;
            link.Core.RetrieveProxy<VersionSettingsProxy>(typeof(VersionSettingsProxy))!.Protocol = "2";
            link.Server.HttpServerPath = "/quellmark/";
            link.Core.InstallExtension(new ProjectUsersExtension());
            link.Core.InstallExtension(new UsersStorageExtension());
            var player = link.Core.RetrieveProxy<ProjectPlayerProxy>(typeof(IPlayerProxy))!;
            var credits = new List<PlayerNotice<int>>();
            link.Core.AddNoticeHandler(PlayerNoticeKey.CreditsChanged, new Action<PlayerNotice<int>>(credits.Add));

            var key = Setup(http, "loadUserAuthData", ("eid", Eid), ("gid", "storage1"))["authKey"]!.GetValue<string>();
            // The answer is turned back into text and parsed again with Json, because the parse
            // notice carries that parser's dictionaries and not System.Text.Json nodes.
            var account = (Dictionary<string, object?>)((Dictionary<string, object?>)Json.Parse(
                Setup(http, "getUserData", ("eid", Eid), ("gid", "storage1"), ("ak", key)).ToJsonString())!)["account"]!;
            link.Core.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, account);

            Assert.Equal((Eid, key, "gst"), (player.ExternalId, player.AuthKey, player.Network));
            // Credits are copied in before the external id, so their notice still names the id held before.
            Assert.Equal(new PlayerNotice<int>(player.Credits, "initial"), Assert.Single(credits));
            Assert.True(player.BoosterCount > 0 && player.Items!.Count > 0);

            player.GameNickname = "Tester";
            player.GameCountry = "NOR";
            var updated = link.Responses(UsersStorageApiConfig.UpdateUsersData);
            link.Core.SendNotice<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey, [Eid]);
            link.RunUntil(() => updated.Count == 1);
            // A missing or empty error code means the update was accepted; otherwise the response
            // text becomes the failure message.
            Assert.True(string.IsNullOrEmpty(updated[0].Error.code), updated[0].ResponseText);

            // Overwrites the local value so that finding "Tester" after the read proves it came
            // from the server and not from what the proxy still held.
            player.GameNickname = "Changed here";
            var read = link.Responses(UsersStorageApiConfig.GetUsersData);
            link.Core.SendNotice<IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, [Eid]);
            link.RunUntil(() => read.Count == 1);

            Assert.Equal(("Tester", "NOR"), (player.GameNickname, player.GameCountry));
            var stored = Setup(http, "getUserData", ("eid", Eid), ("gid", "storage1"), ("ak", key))["account"]!;
            Assert.Equal(("Tester", "NOR"), (stored["gameNickname"]!.GetValue<string>(), stored["gameCountry"]!.GetValue<string>()));
        }
        Directory.Delete(folder, recursive: true);
    }

    static JsonObject Setup(HttpClient http, string action, params (string Name, string Value)[] own) => SetupCalls.Post(http, action, own);
}
