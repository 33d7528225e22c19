using Engine.UI.API;
using Framework;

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
        SendNotice(UINoticeKey.ShowScene, ChooseCardsScene);
    }
}
