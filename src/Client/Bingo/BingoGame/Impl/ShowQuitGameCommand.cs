using Engine.UI.API;
using Framework;

namespace BingoGame.Impl;

/// <summary>Asks whether to quit the application.</summary>
public sealed class ShowQuitGameCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(UINoticeKey.ShowSystemMessage, RoundMessages.QuitGame);
}
