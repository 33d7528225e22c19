using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;
using Project.Chat.API;

namespace Project.UI.Impl.View.Components;

/// <summary>
/// The black list: asks the chat server for the ignored players each time it opens, shows them by in-game
/// nickname (filled in as their records arrive) and takes one back on its button.
/// </summary>
public sealed class ChatBlackListMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ChatBlackListBehaviour>(config, template, container)
{
    Dictionary<string, ChatBlackListElementBehaviour>? _elementsBlackList;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<List<string>>(BlackListNoticeKey.BlackListReceived, OnBlackListReceived);
        AddContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.GameNicknameChanged, OnAnotherPlayerGameNickNameChanged);
        Behaviour!.OnMouseExitAction = () => SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatBlackList);
        SendNotice(ChatApiConfig.GetIgnoredUsers.RequestNoticeKey);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.OnMouseExitAction = null;
        RemoveRows();
        base.OnRemove();
    }

    void OnBlackListReceived(List<string> ids)
    {
        RemoveRows();
        var view = Behaviour!;
        view.ActiveEmptyState(ids.Count == 0);
        if (ids.Count == 0)
        {
            view.ArrangeRows();
            return;
        }
        _elementsBlackList = [];
        var players = GetProxy<IAnotherPlayerProxy>();
        var template = TryGetTemplate(ChatPanelComponentAssetConfig.ChatBlackListElement);
        foreach (var id in ids)
        {
            // The server names each id once; a repeat would only draw the same row again.
            if (template == null || view.BlackListElementRoot == null || _elementsBlackList.ContainsKey(id))
                continue;
            var row = SceneObject.Instantiate(template, view.BlackListElementRoot).GetComponent<ChatBlackListElementBehaviour>()!;
            row.SetNickname(players?.HasData(id) == true ? players.GetGameNickname(id) : "");
            row.SetId(id);
            row.OnUnignoreAction = UnignoreUser;
            _elementsBlackList[id] = row;
        }
        view.ArrangeRows();
    }

    void OnAnotherPlayerGameNickNameChanged(PlayerNotice<string?> notice)
    {
        if (notice.ExternalId != null && _elementsBlackList?.TryGetValue(notice.ExternalId, out var row) == true)
            row.SetNickname(notice.Value);
    }

    // The row stays until the server's new list arrives after an accepted answer.
    void UnignoreUser(string externalId) => SendNotice(ChatApiConfig.UnIgnoreUser.RequestNoticeKey, externalId);

    void RemoveRows()
    {
        if (_elementsBlackList == null)
            return;
        foreach (var row in _elementsBlackList.Values)
        {
            row.OnUnignoreAction = null;
            SceneObject.DestroyNow(row.Owner);
        }
        _elementsBlackList = null;
    }
}
