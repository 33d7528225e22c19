/*
 * Runs two requests end to end against a real local game server: a set-up request started by a
 * notice, and a promo request started by a direct service call. The nested command turns the
 * notice into a call on the nested service. Both requests pass through LinkHost's queue and the
 * engine's web provider, and their answers are collected from the response notices. The first must
 * come back parsed with a game configuration, the second with an error code.
 */
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;
using Engine.Users.Impl;
using Framework;
using LocalServer;
using Project.Application;

namespace Client.Tests.Engine.Http;

/// <summary>Server actions against the local game server on a free loopback port.</summary>
[Collection("Host")]
public sealed class LocalServerLinkTests
{
    [Fact]
    public async Task A_feature_s_request_notice_reaches_the_local_server_and_its_answer_comes_back_parsed()
    {
        var folder = Directory.CreateTempSubdirectory("link-server-").FullName;
        // Port 0 lets the system pick a free port; HostAndPort then gives the client the real one.
        await using var server = await LocalServerHost.StartAsync(new LocalServerOptions { Port = 0, DatabasePath = Path.Combine(folder, "server.db") });
        using (var link = new LinkHost(server.HostAndPort))
        {
            // LinkHost sets protocol "7" and path "/". Both are replaced before the first send,
            // because the fields and the address are built at that moment.
            link.Core.RetrieveProxy<VersionSettingsProxy>(typeof(VersionSettingsProxy))!.Protocol = "2";
            link.Server.HttpServerPath = "/quellmark/";
            link.Core.RegisterProxy(typeof(SetupService), new SetupService());
            link.Core.BindCommand<GameDataRequestCommand>(TestApiConfig.GameData.RequestNoticeKey);
            link.Core.RegisterProxy(typeof(ProjectGameApiService), new ProjectGameApiService());
            link.Core.RegisterProxy(typeof(IPlayerProxy), new PlayerProxy());
            var settings = link.Responses(TestApiConfig.GameData);
            var promos = link.Responses(ProjectGameApiConfig.LoadPromos);

            link.Core.SendNotice(TestApiConfig.GameData.RequestNoticeKey);
            link.Core.RetrieveProxy<ProjectGameApiService>(typeof(ProjectGameApiService))!.LoadPromosRequestCommand();
            link.RunUntil(() => settings.Count == 1 && promos.Count == 1);

            Assert.True(settings[0].Body != null, settings[0].StatusCode + " " + settings[0].ResponseText);
            var gameConfig = Assert.IsType<Dictionary<string, object?>>(settings[0].Body!["gameConfig"]);
            Assert.Contains("SERVER_TIME", gameConfig.Keys);
            Assert.True(string.IsNullOrEmpty(settings[0].Error.code));
            Assert.False(string.IsNullOrEmpty(promos[0].Error.code), promos[0].ResponseText);
            // An error code inside an answer is not a connection failure, so the promo request is
            // not kept for a retry.
            Assert.True(link.BadRequests.IsEmpty);
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A set-up service: its actions carry "decode" after the others.</summary>
    sealed class SetupService : ApiServiceBase<TestApiConfig>
    {
        public void GetGameData() => Request(TestApiConfig.GameData, []);

        protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
        {
            // The base call fills in the common fields and the parameters first; a new key set on
            // an ordered dictionary goes to the end, which puts "decode" last.
            var fields = base.CreateFormFields(action, requestParams, values);
            fields["decode"] = "true";
            return fields;
        }
    }

    sealed class GameDataRequestCommand : Command, ISimpleCommand
    {
        public void Execute() => GetProxy<SetupService>()!.GetGameData();
    }
}
