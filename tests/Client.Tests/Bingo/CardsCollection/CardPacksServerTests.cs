/*
 * Opens a free card pack end to end, from the client's request notice through a game server
 * running in the same process to the player's card proxy. Set-up calls go straight to the server
 * over HTTP, while the pack itself is opened through the client core, so the command and its
 * answer are both exercised. The order is fixed: extensions first, then game data, then the
 * account, then the pack. The account is loaded a second time at the end to show that the server
 * kept the cards.
 */
using System.Text.Json.Nodes;
using CardsCollection.API;
using CardsCollection.Impl;
using Client.Tests.Engine.Http;
using Engine.App.API;
using Engine.Settings.Impl;
using Engine.Users.API;
using Platform.Serialization;
using Project.Application;
using Project.Users;
using Tests.Shared;

namespace Client.Tests.Bingo.CardsCollection;

/// <summary>The free pack opened through the game action against the local game server: the cards drawn land in the player's album.</summary>
[Collection("Host")]
public sealed class CardPacksServerTests
{
    const string Eid = "cards1|gst";

    [Fact]
    public void Opening_the_free_pack_adds_the_drawn_cards_and_the_next_account_holds_the_same_counts()
    {
        var folder = Directory.CreateTempSubdirectory("cards-server-").FullName;
        // The inner block ends the link and then the server before the folder is deleted, as the
        // server works in that folder.
        using (var server = InProcessServer.Start(folder, "default"))
        using (var link = new LinkHost(server.HostAndPort))
        {
            server.Attach(link.Host);
            link.Core.RetrieveProxy<VersionSettingsProxy>(typeof(VersionSettingsProxy))!.Protocol = "2";
            link.Server.HttpServerPath = "/quellmark/";
            link.Core.InstallExtension(new ProjectUsersExtension());
            link.Core.RegisterProxy(typeof(ProjectGameApiService), new ProjectGameApiService());
            link.Core.InstallExtension(new CardsCollectionExtension());
            var gameData = Setup(server.Http, "getGameData", ("gdv", "0"), ("tv", "0"))["gameData"]!;
            link.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(gameData.ToJsonString())!);
            // The one key serves both account loads, so the same player is read before and after
            // the pack.
            var key = Setup(server.Http, "loadUserAuthData", ("eid", Eid), ("gid", "cards1"))["authKey"]!.GetValue<string>();
            link.Core.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, Account(server.Http, key));
            var cards = link.Core.RetrieveProxy<PlayerCardsCollectionsProxy>(typeof(PlayerCardsCollectionsProxy))!;
            // Gathering starts before the request goes out, so its answer cannot slip by.
            var answers = link.Responses(ProjectGameApiConfig.CardsCollectionsAPI);

            link.Core.SendNotice(ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey, new Dictionary<string, object?> { ["openPack"] = CardsPackCode.FreePack });
            link.RunUntil(() => answers.Count == 1);
            // A copy of the counts as the pack's answer left them, taken before the account is
            // read again and the proxy refilled.
            var held = Counts(cards);
            link.Core.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, Account(server.Http, key));

            // The sum of counts, not the number of cards, is 2, so drawing the same card twice
            // passes as well.
            Assert.Equal(2, held.Values.Sum());
            // The list covers all 48 cards of the albums, held or not; at most two of them can
            // have a count here.
            Assert.Equal(48, cards.GetList().Values.Sum(c => c.Cards.Count));
            Assert.Equal(held, Counts(cards));
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Keeps just the cards held, as card id to count, flattened over the albums. ToDictionary
    /// throws if two albums shared a card id.
    /// </summary>
    static Dictionary<int, int> Counts(PlayerCardsCollectionsProxy cards) =>
        cards.GetList().Values.SelectMany(c => c.Cards).Where(c => c.Value.Count > 0).ToDictionary(c => c.Key, c => c.Value.Count);

    /// <summary>
    /// The answer is written out and parsed again with the client's own parser, because the player
    /// notice takes nested dictionaries, not a JsonObject.
    /// </summary>
    static Dictionary<string, object?> Account(HttpClient http, string key) =>
        (Dictionary<string, object?>)((Dictionary<string, object?>)Json.Parse(Setup(http, "getUserData", ("eid", Eid), ("gid", "cards1"), ("ak", key)).ToJsonString())!)["account"]!;

    static JsonObject Setup(HttpClient http, string action, params (string Name, string Value)[] own) => SetupCalls.Post(http, action, own);
}
