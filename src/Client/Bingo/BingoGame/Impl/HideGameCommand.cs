using Engine.UI.API;
using Framework;
using Rewards.Impl;

namespace BingoGame.Impl;

public sealed class HideGameCommand : Command, ISimpleCommand
{
    const string LobbyScene = "Lobby";

    public void Execute()
    {
        GetProxy<RoomStateProxy>()?.Reset();
        // The finished round's rewards feature ends when the player goes on.
        if (HasExtension<RewardsExtension>())
            RemoveExtension<RewardsExtension>();
        SendNotice(UINoticeKey.ShowScene, LobbyScene);
    }
}
