/*
 * Shows the system message RoundMessages.NoBingoLeft, which offers only a continue button.
 */
using Engine.UI.API;
using Framework;

namespace BingoGame.Impl;

public sealed class ShowNoBingoLeftCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(UINoticeKey.ShowSystemMessage, RoundMessages.NoBingoLeft);
}
