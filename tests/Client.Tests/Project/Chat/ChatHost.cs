using Client.Tests.Engine.Http;
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Project.Chat.Impl;
using Project.Chat.Impl.Model;
using Project.Settings;
using Project.Users;

namespace Client.Tests.Project.Chat;

/// <summary>The chat's models and commands on a traced core, posting to a recorder (or to a server at the address given).</summary>
sealed class ChatHost : IDisposable
{
    public ChatHost(string chatUrl = "http://127.0.0.1/chat/", string serverHost = "127.0.0.1", RecordingProvider? provider = null)
    {
        Provider = provider;
        Link = new LinkHost(serverHost, provider);
        Link.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy { ChatUrl = chatUrl });
        Link.Core.RegisterProxy(typeof(SceneProxy), new SceneProxy());
        Link.Core.InstallExtension(new ProjectUsersExtension());
        Player = Link.Core.RetrieveProxy<ProjectPlayerProxy>(typeof(IPlayerProxy))!;
        (Player.AuthKey, Player.ExternalId) = ("key-1", "me|gst");
        Link.Core.InstallExtension(new ChatExtension());
    }

    public LinkHost Link { get; }

    public RecordingProvider? Provider { get; }

    public ProjectPlayerProxy Player { get; }

    public ChatProxy Chat => Link.Core.RetrieveProxy<ChatProxy>(typeof(ChatProxy))!;

    public ChatBlackListProxy BlackList => Link.Core.RetrieveProxy<ChatBlackListProxy>(typeof(ChatBlackListProxy))!;

    public void ShowScene(string name)
    {
        var scenes = Link.Core.RetrieveProxy<SceneProxy>(typeof(SceneProxy))!;
        scenes.SetNextScene(new Scene(name));
        scenes.UpdateCurrentScene();
    }

    /// <summary>Sends an answer of the action as the request queue would hand it over.</summary>
    public void Answer(ApiConfigBase config, string text, long status = 200) =>
        Link.Core.SendNotice(config.ResponseNoticeKey, EngineWebRequestProvider.BuildResponse(text, status, false));

    public void Dispose() => Link.Dispose();

    sealed class Scene(string name) : SceneConfigBase(name, [], null);
}
