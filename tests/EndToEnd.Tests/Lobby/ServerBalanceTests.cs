/*
 * Runs a real client against a test server and compares the credits on screen, in the client's
 * player data and in the server's account. Each test starts a BootServer on its own temporary
 * folder, boots a client on it, drives the client by notices or clicks, lets it run on, and then
 * checks the figures. The lobby actions and the forged answers are tables that feed theories,
 * while the refused start and the bounded save are tests of their own. The server must be started
 * before the client, and the client's account must exist before anything is patched by its
 * external id.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using BingoGame.Impl;
using Broker.Impl;
using Bonus.API;
using EndToEnd.Tests.Boot;
using Engine.Billing.API;
using Engine.MessageCenter.API;
using Engine.Products.Impl;
using Platform.Serialization;
using Project.Ads;
using Project.Application;
using Project.Promo;
using Sdk.Store;

namespace EndToEnd.Tests.Lobby;

/// <summary>
/// Whatever the client showed before an answer, once the answer is in the status bar shows the credits the server
/// holds: a refused, bounded or clamped answer puts the server's figure back, and a paid one adds what was paid.
/// </summary>
[Collection("Host")]
public sealed class ServerBalanceTests : IDisposable
{
    const string CreditsValue = "StatusBar/Bar/Credits/Value";
    const string CreditsPack = "kassa_credits_2";

    // A figure of the client's own, off the server's, as a prediction the server did not follow would leave it.
    const int OwnFigure = 7;

    // Far ahead of the server's clock: a bonus collected then is not ready again now.
    const long Later = 4102444800;

    /// <summary>
    /// Handed to both the server and the client of a test. xUnit builds a new instance of the class
    /// for each case, so no two cases share a folder.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("server-balance-").FullName;

    /// <summary>
    /// Puts back the static store settings, which would otherwise outlive the test, and then
    /// removes the folder.
    /// </summary>
    public void Dispose()
    {
        StoreSettings.Current = new StoreSettings();
        // Pooled SQLite connections keep their database files open after they are closed, and on
        // Windows an open file would make the recursive delete fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>One action from the lobby: what the server is set to first, and the press that sends the action.</summary>
    sealed record LobbyAction(Action<BootServer, string> Setup, Action<BootClient> Press, int Own);

    /// <summary>
    /// Keyed by the name the theory passes in, so a new entry becomes a test case by itself. Own is
    /// added to the client's credits before the press: 7 where the answer must undo it, 0 for the
    /// purchase, which has to start from the agreed figure.
    /// </summary>
    static readonly Dictionary<string, LobbyAction> Actions = new()
    {
        ["daily bonus not ready"] = new((server, eid) => server.Patch(eid, new JsonObject { ["lastDailyBonusTime"] = Later }),
            client => client.Core.SendNotice(BonusApiConfig.CollectProgressiveDailyBonus.RequestNoticeKey), OwnFigure),
        ["free wheel not ready"] = new((server, eid) => server.Patch(eid, new JsonObject { ["lastDailyBonusTime"] = Later }),
            client => client.Core.SendNotice(BonusApiConfig.CollectDailyWheel.RequestNoticeKey, "1"), OwnFigure),
        ["ad paid without a show"] = new((_, _) => { },
            client => client.Core.SendNotice(RewardedVideoApiConfig.PayRewardedVideo.RequestNoticeKey, Korvane.Constants.PLACE.lobby), OwnFigure),
        ["hot deal without a purchase"] = new((_, _) => { },
            client => client.Core.SendNotice(ProjectPromoApiConfig.RewardsCollectHotDeal.RequestNoticeKey), OwnFigure),
        ["gifts claimed before they are ready"] = new((server, eid) => server.Patch(eid, new JsonObject { ["lastTicketsGiftCollectTime"] = Later, ["lastBoostersGiftCollectTime"] = Later }),
            client => client.Core.SendNotice(MessageCenterApiConfig.ClaimGifts.RequestNoticeKey, ClaimGiftType.All), OwnFigure),
        // Paid: the client adds what the server granted, from the figure the two agree on.
        ["credits pack bought"] = new((_, _) => { },
            client => client.Core.SendNotice(BillingNoticeKey.Purchase, client.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!.GetData(CreditsPack)), 0),
    };

    public static TheoryData<string> ActionNames => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void After_a_lobby_action_s_answer_the_status_bar_shows_the_server_s_credits(string name)
    {
        var action = Actions[name];
        using var server = BootServer.Start(_folder);
        using var client = Boot(server);
        action.Setup(server, client.Player.ExternalId!);
        // If the server holds 500, the client now has 507, and only a correction from the server
        // can make the final comparison hold. The figure in before is taken after this shift, so
        // the shift itself does not count as a change.
        client.Player.Credits += action.Own;
        var before = client.Player.Credits;

        action.Press(client);
        // Ends on a changed balance or on an idle request queue, because an answer may leave the
        // credits as they are. The extra run afterwards gives the status bar time to follow.
        client.RunUntil(() => client.Player.Credits != before || client.Core.RetrieveProxy<Engine.Http.Impl.PendingRequestProxy>(typeof(Engine.Http.Impl.PendingRequestProxy))!.IsIdle, 10);
        client.RunFor(3);

        AssertShowsTheServer_s(server, client);
    }

    [Fact]
    public void A_refused_round_start_leaves_the_status_bar_at_the_server_s_credits()
    {
        using var server = BootServer.Start(_folder);
        using var client = Boot(server);
        // Spent elsewhere since the client read the account: the server cannot take the stake.
        server.Patch(client.Player.ExternalId!, new JsonObject { ["credits"] = 0 });

        Play(client);
        // Lobby and ChooseCards account for the first two scenes, so a third entry means the
        // client has moved on after the refused start.
        client.RunUntil(() => client.ShownScenes.Count(scene => scene is "Lobby" or "ChooseCards") >= 3 && client.Host.IsDrawn(CreditsValue), 60);
        client.RunFor(3);

        Assert.Equal(0, server.Account(client.Player.ExternalId!)!["credits"]!.GetValue<int>());
        AssertShowsTheServer_s(server, client);
    }

    [Fact]
    public void A_bounded_round_save_puts_the_server_s_credits_back_on_the_status_bar()
    {
        using var server = BootServer.Start(_folder);
        using var client = Boot(server);
        Play(client);
        var room = client.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        // The save below reports room.RoundId, so a round must have been given its id first.
        client.RunUntil(() => room.RoundId > 0 && client.Host.IsDrawn(CreditsValue), 60);
        server.Advance(TimeSpan.FromSeconds(30));
        // Both the claim sent and the threshold waited for: once added, the client's credits are
        // at least 100000, so a fall below that shows the claimed sum was replaced.
        const int Claimed = 100000;
        var award = new Dictionary<string, object?>
        {
            ["award"] = new Dictionary<string, object?> { ["credits"] = Claimed, ["rating"] = 10, ["places"] = "", ["items"] = new Dictionary<string, object?>() },
            ["am"] = 0,
            ["boosters"] = 0,
            ["allItems"] = 0,
        };

        // The client adds the round's award as it reports it, ahead of the server's answer.
        client.Player.Credits += Claimed;
        // The same claim travels twice, as win and as credits inside the award, which is itself
        // written to a JSON string under data.
        client.Core.SendNotice(ProjectGameApiConfig.SaveRoundResults.RequestNoticeKey, new Dictionary<string, object?>
        {
            ["bingoCount"] = 0,
            ["idRounds"] = room.RoundId,
            ["win"] = Claimed,
            ["level"] = 0,
            ["ended"] = 1,
            ["data"] = Json.Write(award),
        });
        client.RunUntil(() => client.Player.Credits < Claimed, 10);
        client.RunFor(3);

        AssertShowsTheServer_s(server, client);
    }

    /// <summary>
    /// The figure is pasted in without quotes, so "1.5" arrives as the JSON number 1.5 and not as
    /// text.
    /// </summary>
    static string Refusal(string credits) =>
        """{"error":{"responseName":"requestStartRound","code":"0040","message":"Not enough credits"},"userBalance":{"credits":""" + credits + ""","items":{}}}""";

    /// <summary>
    /// 777777 is a plausible balance and is wrong only for standing in a success. The refusals are
    /// of the expected shape but carry a negative number, a fraction, and 2^32, which does not fit
    /// an int.
    /// </summary>
    public static TheoryData<string, string> ForgedAnswers => new()
    {
        // The server puts its balances beside a refusal only, never into a success.
        { "saveRoundResults", """{"userBalance":{"credits":777777,"items":{}}}""" },
        { "requestStartRound", Refusal("-5") },
        { "requestStartRound", Refusal("1.5") },
        { "requestStartRound", Refusal("4294967296") },
    };

    [Theory]
    [MemberData(nameof(ForgedAnswers))]
    public void A_balance_the_server_would_never_send_is_ignored_and_the_next_round_starts(string action, string answer)
    {
        using var server = BootServer.Start(_folder);
        using var client = Boot(server);
        var eid = client.Player.ExternalId!;
        var room = client.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        // Set before Play, since Play itself sends the round start. With skip 0 and times 1 only
        // the first matching answer is replaced, so a later round start gets the server's own
        // answer.
        server.AddFault(new JsonObject
        {
            ["match"] = new JsonObject { ["action"] = action },
            ["fault"] = new JsonObject { ["kind"] = "replace", ["text"] = answer, ["contentType"] = "application/json" },
            ["skip"] = 0,
            ["times"] = 1,
        });
        var seen = new HashSet<int>();

        Play(client);
        // Play already triggers requestStartRound, but a save has to be sent by hand once the
        // round has an id.
        if (action == "saveRoundResults")
        {
            client.RunUntil(() => room.RoundId > 0, 60);
            client.Core.SendNotice(ProjectGameApiConfig.SaveRoundResults.RequestNoticeKey, new Dictionary<string, object?>
            {
                ["bingoCount"] = 0,
                ["idRounds"] = room.RoundId,
                ["win"] = 0,
                ["level"] = 0,
                ["ended"] = 1,
                ["data"] = "{}",
            });
        }
        // Samples the credits 60 times in steps of 0.1, so a forged figure that is shown for a
        // while and then corrected is still caught.
        for (var i = 0; i < 60; i++)
        {
            client.RunFor(0.1);
            seen.Add(client.Player.Credits);
        }

        Assert.DoesNotContain(777777, seen);
        Assert.All(seen, credits => Assert.InRange(credits, 0, 100000));
        // Refused, the round start leaves for the lobby; PLAY from there starts the round.
        if (action == "requestStartRound")
        {
            // The first Lobby is the one the client booted into; the second shows it has come back
            // and can press PLAY again.
            client.RunUntil(() => client.ShownScenes.Count(scene => scene == "Lobby") >= 2, 30);
            Play(client);
        }
        client.RunUntil(() => server.Account(eid)!["rounds"]!.AsArray().Count > 0 && room.RoundId > 0, 60);
    }

    /// <summary>
    /// Store dialogs are answered with Buy, which lets the credits pack purchase go through
    /// unattended. The client counts as started once the credits value is drawn, as the tests read
    /// it later.
    /// </summary>
    BootClient Boot(BootServer server)
    {
        var client = BootClient.StartWithStore(_folder, server, StoreDialogAnswer.Buy, c => c.Host.IsDrawn(CreditsValue));
        client.RunFor(2);
        return client;
    }

    /// <summary>
    /// Expects a client in the lobby or on its way there, and waits for each button to be drawn
    /// before clicking it. Returns right after the last click, so callers must wait for the round
    /// themselves.
    /// </summary>
    static void Play(BootClient client)
    {
        client.RunUntil(() => client.Host.IsDrawn("BtnHallPlay"), 30);
        client.Host.Click("BtnHallPlay");
        client.RunUntil(() => client.Host.IsDrawn("ChooseCards/BtnPlay"), 30);
        client.RunFor(1);
        client.Host.Click("ChooseCards/BtnPlay");
    }

    /// <summary>
    /// Checks the text and the player data separately, since either could be stale alone. The text
    /// may hold group separators, so "1,500" reads as 1500, while a sign or a decimal point makes
    /// the parse throw.
    /// </summary>
    static void AssertShowsTheServer_s(BootServer server, BootClient client)
    {
        var held = server.Account(client.Player.ExternalId!)!["credits"]!.GetValue<int>();
        var shown = int.Parse(client.Host.TextOf(CreditsValue), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        Assert.True(held == shown, $"the status bar shows {shown} credits, the server holds {held}");
        Assert.Equal(held, client.Player.Credits);
    }
}
