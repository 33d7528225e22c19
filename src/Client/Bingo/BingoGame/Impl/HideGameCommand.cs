using Engine.UI.API;
using Framework;

namespace BingoGame.Impl;

public sealed class HideGameCommand : Command, ISimpleCommand
{
    const string LobbyScene = "Lobby";

    public void Execute()
    {
        GetProxy<RoomStateProxy>()?.Reset();
        SendNotice(UINoticeKey.ShowScene, LobbyScene);
    }
}
