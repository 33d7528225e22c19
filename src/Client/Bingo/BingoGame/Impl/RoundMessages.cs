using Broker.API;
using BingoGame.API;
using Engine.App.API;
using Framework;
using Project.UI;

namespace BingoGame.Impl;

/// <summary>The system messages of the round, with the terms the localisation looks up.</summary>
public static class RoundMessages
{
    /// <summary>The player's round was settled while the player was away from it.</summary>
    public static SystemMessageData RoundOver => new()
    {
        Type = SystemMessageType.Message,
        TitleTerm = "Message",
        MessageTerm = "roundOver",
        YesTerm = "CONTINUE",
    };

    public static SystemMessageData NoBingoLeft => new()
    {
        Type = SystemMessageType.Message,
        TitleTerm = "oops",
        MessageTerm = "NoMoreBingo",
        YesTerm = "CONTINUE",
    };

    /// <summary>Yes quits; the player who means to stay has a button of their own, not only the frame's close.</summary>
    public static SystemMessageData QuitGame => new()
    {
        Type = SystemMessageType.MessageYesNo,
        TitleTerm = "Caution",
        MessageTerm = "QuitGame",
        YesTerm = "quit",
        NoTerm = "keep_playing",
        YesNotice = new Notice(ApplicationNoticeKey.Quit),
    };

    /// <summary>Yes lets the polling take the player back into the round; no leaves the room for good.</summary>
    public static SystemMessageData RoundAlreadyStarted => new()
    {
        Type = SystemMessageType.MessageYesNo,
        MessageTerm = "RoundAlreadyStarted",
        YesTerm = "CONTINUE",
        NoTerm = "CLOSE",
        YesNotice = new Notice(RoomStateNoticeKey.AllowToUpdate),
        NoNotice = new Notice(BrokerApiConfig.LogOut.RequestNoticeKey, true),
    };
}
