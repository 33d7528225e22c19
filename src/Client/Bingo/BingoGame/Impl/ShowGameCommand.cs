using Engine.Analytics;
using Engine.UI.API;
using Framework;
using Rewards.Impl;

namespace BingoGame.Impl;

/// <summary>Enters the game for a hall: a fresh round model and the card choice.</summary>
public sealed class ShowGameCommand : Command, ICustomCommand<int>
{
    const string ChooseCardsScene = "ChooseCards";

    public void Execute(int hallId)
    {
        if (GetProxy<RoomStateProxy>() is { } roomState)
        {
            roomState.Reset();
            roomState.HallId = hallId;
        }
        // The finished round's rewards feature ends when the player goes on.
        if (HasExtension<RewardsExtension>())
            RemoveExtension<RewardsExtension>();
        SendNotice(UINoticeKey.ShowScene, ChooseCardsScene);
        SendNotice(VantorixNotice.SendFirstShowGame);
    }
}
