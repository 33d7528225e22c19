using Engine.UI.API;
using Framework;

namespace BingoGame.Impl;

/// <summary>Asks once per start of the application whether to go back to the round the player is still seated in.</summary>
public sealed class ShowYourRoundStartedCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        SendNotice(UINoticeKey.ShowSystemMessage, RoundMessages.RoundAlreadyStarted);
        Unbind();
    }
}
