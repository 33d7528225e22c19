/*
 * Drives a support request from notice to answer. The first test captures the POST in a
 * RecordingProvider, unpacks its compressed field and checks names, order and values. The second
 * lets a LinkHost talk to an in-process game server, then reads what that server wrote to its
 * SQLite file. The third checks the list that the update command builds from the player's
 * messages. Prepare installs the extensions and fills in the settings, device and player values
 * from which the expected requests are made, so it has to run before a notice is sent.
 */
using System.Text.Json.Nodes;
using Client.Tests.Engine.Http;
using Engine.Device.API;
using Engine.Settings.Impl;
using Engine.Users.API;
using Engine.Utils;
using Microsoft.Data.Sqlite;
using Project.Users;
using Support.API;
using Support.Impl;
using Tests.Shared;

namespace Client.Tests.Bingo.Support;

/// <summary>The support request as it is packed, posted and answered, against a recorder and the local game server.</summary>
[Collection("Host")]
public sealed class SupportRequestTests
{
    /// <summary>
    /// Compared as a sequence, so a change of order in the packing fails the first test even when
    /// no name is missing. The expected values in that test follow the same order and have to be
    /// changed together with this list.
    /// </summary>
    static readonly string[] Members =
    [
        "subject", "message", "email", "ak", "eid", "payerStatus", "userLevel", "network", "lang", "vendor", "v", "gid",
        "pname", "server_path", "data", "pings", "deviceInfoString", "capabilities", "compressed",
    ];

    [Fact]
    public void The_request_packs_the_members_in_order_and_sends_the_auth_key_last_while_an_empty_message_stays_home()
    {
        var provider = new RecordingProvider();
        using var link = new LinkHost(provider: provider);
        var player = Prepare(link, "key-1", "sup|gst");
        player.PayerInfo = new PayerInfoData { Status = PayerStatus.NotActivePayer };

        // The empty message goes first: if it were posted, it would reach the recorder ahead of
        // the real one and the checks below would fail. Its only trace is the log line checked at
        // the end.
        link.Core.SendNotice(SupportApiConfig.Support.RequestNoticeKey, new SupportNotice("", "me@example.com"));
        link.Core.SendNotice(SupportApiConfig.Support.RequestNoticeKey, new SupportNotice("Ünïcode help", ""));
        link.RunUntil(() => provider.Calls.Count > 0);

        var (method, uri, fields) = Assert.Single(provider.Calls);
        Assert.Equal(("POST", "http://127.0.0.1/api.general.php"), (method, uri));
        Assert.Equal(["v", "network", "lang", "vendor", "cpv", "action", "adid", "json", "p", "ak"], fields!.Keys);
        Assert.Equal(("helpscout", "key-1"), (fields["action"], fields["ak"]));
        // The p field carries the request as compressed JSON, so it is unpacked before its members
        // can be compared.
        var request = (JsonObject)JsonNode.Parse(ZlibUtil.Decompress(fields["p"]!))!;
        Assert.Equal(Members, request.Select(member => member.Key));
        // The subject joins name, mode, vendor and network: Bingo, dev, android, gst. The data
        // member is compared with itself just to hold its place in the sequence; the check that
        // follows asks only that it isn't empty.
        Assert.Equal(
            ["Bingo_dev_android_gst", "Ünïcode help", "", "key-1", "sup|gst", "not_active_payer", "7", "gst", "en", "android", "1.2.3",
             "device-9", "Bingo", "http://127.0.0.1/", request["data"]!.GetValue<string>(), "", "Pixel; 4 cores", "", "1"],
            request.Select(member => member.Value?.GetValue<string>()));
        Assert.NotEmpty(request["data"]!.GetValue<string>());
        Assert.Contains(link.Lines(), line => line.Contains("Can't send an empty support message"));
    }

    [Fact]
    public void The_local_server_stores_a_request_and_refuses_an_empty_address_with_its_code()
    {
        var folder = Directory.CreateTempSubdirectory("support-server-").FullName;
        var database = Path.Combine(folder, "server.db");
        // Disposal runs in reverse order, the link before the server, and both are gone before the
        // database file is opened below.
        using (var server = InProcessServer.Start(folder, "default"))
        using (var link = new LinkHost(server.HostAndPort))
        {
            server.Attach(link.Host);
            var http = server.Http;
            link.Core.RetrieveProxy<VersionSettingsProxy>(typeof(VersionSettingsProxy))!.Protocol = "2";
            link.Server.HttpServerPath = "/quellmark/";
            var key = SetupCalls.AuthKey(http, "sup2|gst");
            Prepare(link, key, "sup2|gst");
            var results = new List<SupportResponseData>();
            link.Core.AddNoticeHandler(SupportResponseNoticeKey.Result, new Action<SupportResponseData>(results.Add));

            // Only spaces still leave the client: the form trims before it sends, this command does not.
            link.Core.SendNotice(SupportApiConfig.Support.RequestNoticeKey, new SupportNotice("   ", "player@example.com"));
            // Waiting for the first answer before sending the second request fixes the order of
            // the results.
            link.RunUntil(() => results.Count == 1);
            link.Core.SendNotice(SupportApiConfig.Support.RequestNoticeKey, new SupportNotice("Where are my tickets?", ""));
            link.RunUntil(() => results.Count == 2);

            Assert.Equal([new(true, ""), new(false, SupportResponseData.MailRefusedCode)], results);
        }
        // Without pooling, closing the connection releases the file; a pooled handle could keep
        // the folder from being deleted at the end.
        using (var db = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False"))
        {
            db.Open();
            using var query = db.CreateCommand();
            query.CommandText = "SELECT email, subject, message, document FROM support_requests;";
            using var row = query.ExecuteReader();
            Assert.True(row.Read());
            Assert.Equal(("player@example.com", "Bingo_dev_android_gst", "   "), (row.GetString(0), row.GetString(1), row.GetString(2)));
            var stored = (JsonObject)JsonNode.Parse(row.GetString(3))!;
            // No PayerInfo was set in this test, hence not_payer; the first test sets
            // NotActivePayer and gets not_active_payer.
            Assert.Equal(("sup2|gst", "not_payer", "1"), (stored["eid"]!.GetValue<string>(), stored["payerStatus"]!.GetValue<string>(), stored["compressed"]!.GetValue<string>()));
            // The refused request must leave no second row.
            Assert.False(row.Read());
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_requests_list_keeps_only_desk_messages_in_their_order()
    {
        using var link = new LinkHost();
        var player = Prepare(link, "key", "sup3|gst");
        link.Core.BindCommand<SupportUpdateRequestsCommand>(SupportNoticeKey.UpdateRequests);
        var lists = new List<List<SupportUpdateRequestsData>>();
        link.Core.AddNoticeHandler(SupportNoticeKey.RequestsUpdated, new Action<List<SupportUpdateRequestsData>>(lists.Add));
        var tokens = new Dictionary<string, string> { ["0"] = "Hello" };

        // Sent while the player has no messages, this still publishes a list, an empty one.
        link.Core.SendNotice(SupportNoticeKey.UpdateRequests);
        // The ids run 9, 3, 5, so a result sorted by id would put 5 before 9 and fail. The gift
        // drops out because of its Type.
        player.Messages = new Dictionary<int, PlayerMessageData>
        {
            [9] = new() { Id = 9, Type = "message", Read = true, TokensValues = tokens, TokenId = "messageReward" },
            [3] = new() { Id = 3, Type = "gift" },
            [5] = new() { Id = 5, Type = "message" },
        };
        link.Core.SendNotice(SupportNoticeKey.UpdateRequests);

        Assert.Empty(lists[0]);
        Assert.Equal([new(9, true, tokens, "messageReward"), new(5, false, null, null)], lists[1]);
    }

    static ProjectPlayerProxy Prepare(LinkHost link, string authKey, string externalId)
    {
        var common = link.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!;
        common.Pname = "Bingo";
        common.Mode = "dev";
        link.UseDevice(new DeviceData { UniqueDeviceId = "device-9", DeviceInfo = "Pixel; 4 cores" });
        link.Core.InstallExtension(new ProjectUsersExtension());
        link.Core.InstallExtension(new SupportExtension());
        // Fetched under the engine's interface after the users extension is installed, but
        // returned as the project's class so that a test can set PayerInfo or Messages on it.
        var player = link.Core.RetrieveProxy<ProjectPlayerProxy>(typeof(IPlayerProxy))!;
        player.AuthKey = authKey;
        player.ExternalId = externalId;
        player.Level = 7;
        return player;
    }

}
