using Client.Tests.Engine.Http;
using Engine.App.API;
using Engine.App.Impl;
using Engine.LocalStorage.Impl;
using Platform.Assets;
using Platform.Scenes;
using Project.Assets;
using Project.UI;
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.UsersStorage.Impl;
using Project.Chat.Impl;
using Project.Chat.Impl.Model;
using Project.Settings;
using Project.Users;

namespace Client.Tests.Project.Chat;

/// <summary>The chat's models and commands on a traced core, posting to a recorder (or to a server at the address given).</summary>
sealed class ChatHost : IDisposable
{
    /// <param name="views">Also the UI layer and the game's UI extension, so the chat's views can be shown.</param>
    public ChatHost(string chatUrl = "http://127.0.0.1/chat/", string serverHost = "127.0.0.1", RecordingProvider? provider = null, bool views = false)
    {
        Provider = provider;
        Link = new LinkHost(serverHost, provider);
        Link.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy { ChatUrl = chatUrl });
        if (views)
            InstallViews(Link.Core);
        else
            Link.Core.RegisterProxy(typeof(SceneProxy), new SceneProxy());
        Link.Core.InstallExtension(new ProjectUsersExtension());
        Player = Link.Core.RetrieveProxy<ProjectPlayerProxy>(typeof(IPlayerProxy))!;
        (Player.AuthKey, Player.ExternalId) = ("key-1", "me|gst");
        if (views)
        {
            // The local server's game scripts, for the user records the black list names.
            Link.Server.HttpServerPath = "/quellmark/";
            Link.Core.RetrieveProxy<VersionSettingsProxy>(typeof(VersionSettingsProxy))!.Protocol = "2";
            Link.Core.InstallExtension(new UsersStorageExtension());
        }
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

    public void Dispose()
    {
        Link.Dispose();
        SceneLayerConfig.Reset();
    }

    static void InstallViews(LinkHost.LinkCore core)
    {
        LayeredUIRoot.Build();
        core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsAssetsCacheEnabled = true, MaxRunningAssetProviders = 2 }));
        core.InstallExtension(new LocalStorageExtension());
        TemplateCatalog.Scan(typeof(ProjectUIExtension).Assembly);
        core.InstallExtension(new ProjectAssetsExtension());
        core.InstallExtension(new ProjectUIExtension());
    }

    sealed class Scene(string name) : SceneConfigBase(name, [], null);
}
