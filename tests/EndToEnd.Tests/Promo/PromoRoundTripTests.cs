using EndToEnd.Tests.Boot;
using Engine.Billing.API;
using Engine.Promo.API;
using Engine.UI.API;
using Project.Promo;
using Sdk.Store;

namespace EndToEnd.Tests.Promo;

/// <summary>
/// A new guest against the local server's full catalogue: the login promo opens, its show is dated by the server,
/// buying it through the store dialog grants the pack once and completes the promo on the server, and a promo
/// turned away stays away after a restart.
/// </summary>
[Collection("Host")]
public sealed class PromoRoundTripTests : IDisposable
{
    const string StarterPack = "exclusive_starter_pack";
    readonly string _folder = Directory.CreateTempSubdirectory("promo-e2e-").FullName;

    public void Dispose()
    {
        StoreSettings.Current = new StoreSettings();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    BootClient Boot(BootServer server) => BootClient.StartWithStore(_folder, server, StoreDialogAnswer.Buy);

    /// <summary>Every promo the client opens from here on, through the engine's show notice or the game's own.</summary>
    static List<string> Shown(BootClient client)
    {
        var shown = new List<string>();
        foreach (object key in new object[] { PromoNoticeKey.ShowPromo, ProjectPromoNoticeKey.ShowFirstTimeBuyerPromo, ProjectPromoNoticeKey.ShowRateUsPromo, ProjectPromoNoticeKey.ShowCommunityPromo })
            client.Core.AddNoticeHandler(key, new Action<PromoConfigBase>(config => shown.Add(config.Code)));
        return shown;
    }

    /// <summary>A count of the server's own promo history, read from its database.</summary>
    int History(string code, string column)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + Path.Combine(_folder, "server.db"));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT {column} FROM promo_history WHERE code = $c;";
        command.Parameters.AddWithValue("$c", code);
        return command.ExecuteScalar() is long value ? (int)value : 0;
    }

    [Fact]
    public void The_login_promo_opens_and_buying_it_grants_the_pack_once_and_completes_it_on_the_server()
    {
        using var server = BootServer.Start(_folder, "default");
        using var client = Boot(server);
        client.RunUntil(() => client.Host.IsDrawn("StarterPackPromo/Panel"));
        client.RunUntil(() => client.Player.PromosHistory?.ContainsKey(StarterPack) == true);
        var credits = client.Player.Credits;

        client.Host.Click("StarterPackPromo/Panel/BtnBuy");
        client.RunUntil(() => client.Player.PromosHistory![StarterPack].CompleteCount == 1);
        client.RunFor(1);

        Assert.Equal(1, History(StarterPack, "show_count"));
        Assert.Equal(1, History(StarterPack, "complete_count"));
        Assert.True(client.Player.Credits > credits);
        Assert.Equal(client.Player.Credits, (int?)server.Account(client.Player.ExternalId!)!["credits"]);
        Assert.Single(server.Account(client.Player.ExternalId!)!["ledger"]!.AsArray(), l => (string?)l!["kind"] == "purchase");
        // The first purchase brings the hot deal after the thanks; the server pays its bonus once, when it is collected.
        client.RunUntil(() => client.Host.IsDrawn("PurchaseSuccess/BtnContinue"));
        client.RunFor(1);
        client.Host.Click("PurchaseSuccess/BtnContinue");
        client.RunUntil(() => client.Host.IsDrawn("RewardsCollectHotDealPromo/Panel"));
        client.RunFor(2);
        var beforeCollect = client.Player.Credits;
        Assert.DoesNotContain(server.Account(client.Player.ExternalId!)!["ledger"]!.AsArray(), l => (string?)l!["kind"] == "rewards_collect_hot_deal");
        Assert.Equal(beforeCollect, (int?)server.Account(client.Player.ExternalId!)!["credits"]);

        client.Host.Click("RewardsCollectHotDealPromo/Panel/BtnMain");
        client.RunFor(2);
        var paid = Assert.Single(server.Account(client.Player.ExternalId!)!["ledger"]!.AsArray(), l => (string?)l!["kind"] == "rewards_collect_hot_deal");
        Assert.Equal(client.Player.Credits, (int?)server.Account(client.Player.ExternalId!)!["credits"]);
        Assert.Equal(beforeCollect + (int?)paid!["deltaCredits"], client.Player.Credits);
    }

    [Fact]
    public void A_promo_turned_away_is_not_shown_again_after_a_restart()
    {
        using var server = BootServer.Start(_folder, "default");
        using (var first = Boot(server))
        {
            first.RunUntil(() => first.Host.IsDrawn("StarterPackPromo/Panel"));
            first.Host.Click("StarterPackPromo/Panel/BtnDontShowAgain");
            first.RunUntil(() => first.Player.PromosHistory?.GetValueOrDefault(StarterPack).DontShowAgain == true);
        }

        using var second = Boot(server);
        var shown = Shown(second);
        second.RunFor(2);

        Assert.DoesNotContain(StarterPack, shown);
        Assert.False(second.Host.IsDrawn("StarterPackPromo/Panel"));
    }

    [Fact]
    public void The_starter_pack_opens_at_the_first_login_only_and_a_later_login_the_same_day_does_not_open_it()
    {
        using var server = BootServer.Start(_folder, "default");
        using (var first = Boot(server))
            Close(first, "StarterPackPromo");
        server.Advance(TimeSpan.FromHours(3));

        using var second = Boot(server);
        var shown = Shown(second);
        second.RunFor(3);

        Assert.DoesNotContain(StarterPack, shown);
        Assert.False(second.Host.IsDrawn("StarterPackPromo/Panel"));
        Assert.Equal(1, History(StarterPack, "show_count"));
    }

    /// <summary>The codes the server counts shown, each with its count.</summary>
    Dictionary<string, int> ServerShows()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + Path.Combine(_folder, "server.db"));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT code, show_count FROM promo_history WHERE show_count > 0;";
        using var reader = command.ExecuteReader();
        var shows = new Dictionary<string, int>();
        while (reader.Read())
            shows[reader.GetString(0)] = reader.GetInt32(1);
        return shows;
    }

    static void Close(BootClient client, string popup)
    {
        client.RunUntil(() => client.Host.IsDrawn(popup + "/Panel/BtnClose"));
        client.Host.Click(popup + "/Panel/BtnClose");
        client.RunUntil(() => !client.Host.IsDrawn(popup + "/Panel"));
    }

    [Fact]
    public void Unasked_offers_come_one_at_a_session_s_start_and_never_on_a_return_to_the_lobby()
    {
        using var server = BootServer.Start(_folder, "default");
        using (var first = Boot(server))
        {
            // At login the starter pack outranks every other promo of that place.
            Close(first, "StarterPackPromo");
            var shown = Shown(first);
            // Two returns to the lobby by BACK from the card choice, minutes apart: neither brings an offer.
            for (var visit = 0; visit < 2; visit++)
            {
                ToTheHallAndBack(first);
                server.Advance(TimeSpan.FromMinutes(6));
            }
            Assert.Empty(shown);
        }

        // A day later the new session opens with the next best offer, the card choice may offer boosters, and the
        // returns to the lobby still bring none.
        server.Advance(TimeSpan.FromDays(1) + TimeSpan.FromHours(1));
        using var client = Boot(server);
        Close(client, "LimitedTimeBundlePromo");
        var later = Shown(client);
        client.RunUntil(() => client.Host.Exists("BtnHallPlay"));
        client.Host.Click("BtnHallPlay");
        Close(client, "GetBoostersPromo");
        client.Host.PressKey(Platform.Input.Key.Escape);
        client.RunUntil(() => global::Project.ProjectFacade.CurrentSceneName == "Lobby");
        client.RunFor(2);
        server.Advance(TimeSpan.FromMinutes(6));
        ToTheHallAndBack(client);

        Assert.Equal(["get_boosters"], later);
        var shows = ServerShows();
        Assert.Equal(new Dictionary<string, int> { [StarterPack] = 1, ["get_boosters"] = 1, ["limited_time_bundle"] = 1 }, shows.Where(s => s.Key == StarterPack || Sales.Contains(s.Key)).ToDictionary());
        // The client's history is the server's answer to each show report, dated by the server.
        var history = client.Player.PromosHistory!;
        Assert.All(shows.Keys, code => Assert.True(history[code].ShowCount == 1 && history[code].LastShownDate > DateTime.UnixEpoch, code));
        Assert.True(history[StarterPack].LastShownDate < history["limited_time_bundle"].LastShownDate && history["limited_time_bundle"].LastShownDate <= history["get_boosters"].LastShownDate);
    }

    /// <summary>The hall's card choice and BACK from it to the lobby, as a player taps them.</summary>
    static void ToTheHallAndBack(BootClient client)
    {
        client.RunUntil(() => client.Host.Exists("BtnHallPlay"));
        client.Host.Click("BtnHallPlay");
        client.RunUntil(() => global::Project.ProjectFacade.CurrentSceneName == "ChooseCards");
        client.RunFor(2);
        client.Host.PressKey(Platform.Input.Key.Escape);
        client.RunUntil(() => global::Project.ProjectFacade.CurrentSceneName == "Lobby");
        client.RunFor(2);
    }

    /// <summary>The sales of the catalogue other than the starter pack.</summary>
    static readonly HashSet<string> Sales = ["limited_time_bundle", "get_boosters", "buy_boosters", "boosters_super_pack", "hump_day_sale", "weekend_sale", "monday_bundle", "lucky_sale", "surprize_sale", "treasure_day", "first_time_buyer_special"];

    [Fact]
    public void A_player_back_after_a_week_meets_the_return_promo_at_login_and_its_award_is_paid_once_by_the_server()
    {
        using var server = BootServer.Start(_folder, "default");
        string id;
        int credits;
        using (var first = Boot(server))
        {
            Close(first, "StarterPackPromo");
            id = first.Player.ExternalId!;
            credits = (int)server.Account(id)!["credits"]!;
        }
        server.Advance(TimeSpan.FromDays(8));

        using var second = Boot(server);
        second.RunUntil(() => second.Host.IsDrawn("ReturnPromo/Panel/BtnMain"));
        Assert.False(second.Host.IsDrawn("StarterPackPromo/Panel"));
        second.Host.Click("ReturnPromo/Panel/BtnMain");
        second.RunUntil(() => second.Player.PromosHistory?.GetValueOrDefault("return").CompleteCount == 1);
        second.RunFor(2);

        Assert.Equal(credits + 250, (int)server.Account(id)!["credits"]!);
        Assert.Equal(second.Player.Credits, (int)server.Account(id)!["credits"]!);
        Assert.Equal((1, 1), (History("return", "show_count"), History("return", "complete_count")));
        Assert.Single(server.Account(id)!["ledger"]!.AsArray(), l => (string?)l!["kind"] == "promoReturn");
    }

    /// <summary>Closes the login promo's popup when one comes, opens the card choice and gives the promos it asks for two seconds; what they opened.</summary>
    static List<string> AtTheCardChoice(BootClient client, string? loginPopup = null)
    {
        if (loginPopup is not null)
            Close(client, loginPopup);
        client.RunUntil(() => client.Host.Exists("BtnHallPlay"));
        var shown = Shown(client);
        client.Host.Click("BtnHallPlay");
        client.RunUntil(() => global::Project.ProjectFacade.CurrentSceneName == "ChooseCards");
        client.RunFor(2);
        return shown;
    }

    [Fact]
    public void A_returning_player_meets_a_promo_again_only_once_its_period_on_the_servers_clock_has_passed()
    {
        using var server = BootServer.Start(_folder, "default");
        using (var first = Boot(server))
            Assert.Empty(AtTheCardChoice(first, "StarterPackPromo"));

        // The next day get boosters comes; the starter pack, whose day is over, does not come again, and the session
        // opens with the limited bundle.
        server.Advance(TimeSpan.FromDays(1) + TimeSpan.FromHours(1));
        using (var second = Boot(server))
            Assert.Equal(["get_boosters"], AtTheCardChoice(second, "LimitedTimeBundlePromo"));

        // An hour later get boosters, shown once a day, is held back; the bundle, still running, opens the session again.
        server.Advance(TimeSpan.FromHours(1));
        using (var third = Boot(server))
            Assert.Empty(AtTheCardChoice(third, "LimitedTimeBundlePromo"));

        // On the Wednesday the session opens with its sale.
        server.Advance(TimeSpan.FromDays(1));
        using (var fourth = Boot(server))
            Assert.Equal(["get_boosters"], AtTheCardChoice(fourth, "HumpDaySalePromo"));

        Assert.Equal(new Dictionary<string, int> { [StarterPack] = 1, ["get_boosters"] = 2 }, ServerShows().Where(s => s.Key is StarterPack or "get_boosters").ToDictionary());
    }
}
