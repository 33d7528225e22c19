using Engine.Time.API;
using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>Runs once, when the player's account is in: starts the server clock and opens the lobby.</summary>
public sealed class InitializeUICommand : Command, ISimpleCommand
{
    const string Lobby = "Lobby";

    public void Execute()
    {
        SendNotice(TimeNoticeKey.StartTimer);
        SendNotice(UINoticeKey.ShowScene, Lobby);
        Unbind();
    }
}
