using Engine.UI.API;
using Engine.Users.API;
using Framework;

namespace Project.UI;

/// <summary>Tells the player that the game is open in another window; confirming or closing reloads the player.</summary>
public sealed class ShowDoubleSessionCommand : Command, ISimpleCommand
{
    const string Title = "Hmm";
    const string Message = "doubleWindowDescriptionQLMK";
    const string Yes = "Play";

    public void Execute() => SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
    {
        TitleTerm = Title,
        MessageTerm = Message,
        YesTerm = Yes,
        YesNotice = new Notice(PlayerNoticeKey.UpdatePlayer, true),
        CloseNotice = new Notice(PlayerNoticeKey.UpdatePlayer, true),
    });
}
