using Engine.UI.Impl;
using Framework;
using Project.Chat.API;
using Project.Chat.Impl.Model;

namespace Project.Chat.Impl.Controller;

/// <summary>Asks for the chat at every tenth second of the server clock while an accepted player is in a bingo scene.</summary>
public sealed class UpdateChatMessagesCommand : Command, ICustomCommand<DateTime>
{
    const int PollSeconds = 10;
    static readonly string[] BingoScenes = ["ChooseCards", "Game", "GameBuyBoosters"];

    public void Execute(DateTime serverTime)
    {
        if (GetProxy<SceneProxy>()?.CurrentScene is not { } scene)
            return;
        if (!BingoScenes.Contains(scene.Name) || GetProxy<ChatProxy>()?.IsAuthorized != true || serverTime.Second % PollSeconds != 0)
            return;
        SendNotice(ChatApiConfig.GetMessages.RequestNoticeKey);
    }
}
