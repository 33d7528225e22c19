/*
 * Drives the edit-profile popup of a booted client against a local server, once with a name that
 * is accepted and once with one that is refused. Both tests wait for the guest name in the lobby,
 * type into the popup, save, and then compare the client's player with the account the server
 * holds. Server and client data live under one temporary folder, which Dispose removes after the
 * test's own using variables have shut both down.
 */
using EndToEnd.Tests.Boot;
using Engine.UI.API;
using Engine.Users.API;
using Platform.UI;
using Project.UI;

namespace EndToEnd.Tests.Profile;

/// <summary>
/// A guest names itself in the edit-profile popup: the server keeps the name, and the next start shows it; a name the
/// server refuses is told to the player and taken back everywhere it was shown.
/// </summary>
[Collection("Host")]
public sealed class PlayerNameTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the tests do not share a folder or the
    /// accounts in it.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("player-name-").FullName;

    public void Dispose()
    {
        // Pooled SQLite connections can keep the database file open after use, which can make
        // deleting the folder fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_guest_gives_itself_a_name_that_the_server_keeps_across_starts()
    {
        using var server = BootServer.Start(_folder);
        string eid;
        using (var client = BootClient.Start(Path.Combine(_folder, "device"), server))
        {
            client.RunUntil(() => client.InLobby && client.Player.GameNickname?.StartsWith("Guest ", StringComparison.Ordinal) == true);
            eid = client.Player.ExternalId!;
            client.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.EditProfile);
            client.RunUntil(() => client.Host.IsDrawn("EditProfile/Panel/BtnSave"));
            client.RunFor(0.5);
            client.Host.Find("EditProfile/Panel/InputName")!.GetComponent<InputField>()!.Text = "Star Lucy";
            // A country is filled in only when the player has none or has "WDW"; any other country
            // stays as it is.
            if (client.Player.GameCountry is null or "" or "WDW")
                client.Host.Find("EditProfile")!.GetComponent<Project.Profile.EditProfileBehaviour>()!.Country = "FRA";
            client.Host.Click("EditProfile/Panel/BtnSave");
            // Waits on the server's account, not on the client's copy, so the name is known to be
            // stored before the client is closed.
            client.RunUntil(() => (string?)server.Account(eid)!["gameNickname"] == "Star Lucy");
            Assert.Equal("Star Lucy", client.Player.GameNickname);
            client.Shown.AssertNothingSeen();
        }

        // The same device folder and server are used again, and the wait for the same external id
        // shows that this start returned to the first account instead of making a new guest.
        using var again = BootClient.Start(Path.Combine(_folder, "device"), server);
        again.RunUntil(() => again.InLobby && again.Player.ExternalId == eid);
        again.RunFor(1);
        Assert.Equal("Star Lucy", again.Player.GameNickname);
        again.Shown.AssertNothingSeen();
    }

    [Fact]
    public void A_name_the_server_refuses_is_told_to_the_player_and_the_profile_shows_the_name_kept()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "device"), server);
        client.RunUntil(() => client.InLobby && client.Player.GameNickname?.StartsWith("Guest ", StringComparison.Ordinal) == true);
        var (kept, country) = (client.Player.GameNickname!, client.Player.GameCountry);
        // The server's value is kept apart from the client's, so that each side is later compared
        // with its own state before the save.
        var storedBefore = (string?)server.Account(client.Player.ExternalId!)!["gameNickname"];
        client.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ProfileNew);
        client.RunUntil(() => client.Host.IsDrawn("PlayerCard/BtnEdit"));
        client.RunFor(0.5);
        client.Host.Click("PlayerCard/BtnEdit");
        client.RunUntil(() => client.Host.IsDrawn("EditProfile/Panel/BtnSave"));
        client.RunFor(0.5);

        // "Maggie", one of the chat's own speakers, with a Cyrillic a.
        client.Host.Find("EditProfile/Panel/InputName")!.GetComponent<InputField>()!.Text = "M\u0430ggie";
        // The country must differ from the current one, or the later check could not tell a
        // restored country from one never changed: "FRA" becomes "ITA", anything else becomes
        // "FRA".
        client.Host.Find("EditProfile")!.GetComponent<Project.Profile.EditProfileBehaviour>()!.Country = country is "FRA" ? "ITA" : "FRA";
        var told = new List<string?>();
        // Registered before the click so that both notices are caught, the one with the typed name
        // and the one that takes it back.
        client.Core.AddNoticeHandler(PlayerNoticeKey.GameNicknameChanged, new Action<PlayerNotice<string?>>(n => told.Add(n.Value)));
        client.Host.Click("EditProfile/Panel/BtnSave");
        client.RunUntil(() => client.Host.IsDrawn("TrayNotification/Banner/Message"));

        Assert.Equal(("Name not accepted", "Please choose another name. Your profile was not changed."),
            (client.Host.TextOf("TrayNotification/Banner/Title"), client.Host.TextOf("TrayNotification/Banner/Message")));
        // The banner may be drawn before the second notice has arrived, so the count is awaited
        // before the order is checked.
        client.RunUntil(() => told.Count == 2);
        // The open views show the name they were told last.
        Assert.Equal(["M\u0430ggie", kept], told);
        Assert.Equal((kept, country), (client.Player.GameNickname, client.Player.GameCountry));
        Assert.Equal(storedBefore, (string?)server.Account(client.Player.ExternalId!)!["gameNickname"]);
        client.Shown.AssertNothingSeen();
    }
}
