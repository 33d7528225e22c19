using EndToEnd.Tests.Boot;
using Engine.UI.API;
using Platform.UI;
using Project.UI;

namespace EndToEnd.Tests.Profile;

/// <summary>A guest names itself in the edit-profile popup: the server keeps the name, and the next start shows it.</summary>
[Collection("Host")]
public sealed class PlayerNameTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("player-name-").FullName;

    public void Dispose()
    {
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
            if (client.Player.GameCountry is null or "" or "WDW")
                client.Host.Find("EditProfile")!.GetComponent<Project.Profile.EditProfileBehaviour>()!.Country = "FRA";
            client.Host.Click("EditProfile/Panel/BtnSave");
            client.RunUntil(() => (string?)server.Account(eid)!["gameNickname"] == "Star Lucy");
            Assert.Equal("Star Lucy", client.Player.GameNickname);
            client.Shown.AssertNothingSeen();
        }

        using var again = BootClient.Start(Path.Combine(_folder, "device"), server);
        again.RunUntil(() => again.InLobby && again.Player.ExternalId == eid);
        again.RunFor(1);
        Assert.Equal("Star Lucy", again.Player.GameNickname);
        again.Shown.AssertNothingSeen();
    }
}
