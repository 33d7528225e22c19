/*
 * Builds, drives and tears down the surroundings of the UI tests. The constructor goes from the
 * host and the AsyncCall runner to the root object, then fills the core with settings proxies and
 * extensions, sets the scene table and adds the recording handlers last. Tests send notices with
 * Send, let time pass with RunUntil or Host, and read Sent, Lines, ViewsIn or the core's own list.
 * The core, the layer table and AsyncCall are reached through static members, so Dispose has to
 * reset them for the next test.
 */
using Engine.App.API;
using Engine.App.Impl;
using Engine.LocalStorage.Impl;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Utils;
using Framework;
using Platform.Assets;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project.Assets;
using Project.UI;

namespace Client.Tests.Engine.UI;

/// <summary>
/// A headless host with the "LayeredUI" root, a core with the asset layer and the game's UI extension, the desktop
/// scene table, and a record of the UI notices in the order they were sent.
/// </summary>
sealed class UiHost : IDisposable
{
    /// <summary>
    /// A key added here needs a handler of the right body type, so one with a new kind of body also
    /// needs its own branch in the constructor.
    /// </summary>
    static readonly UINoticeKey[] Recorded =
    [
        UINoticeKey.ShowUIComponent, UINoticeKey.UIComponentShown, UINoticeKey.HideUIComponent, UINoticeKey.UIComponentHidden,
        UINoticeKey.SceneShown, UINoticeKey.SceneHidden, UINoticeKey.PopupShown, UINoticeKey.PopupHidden,
        UINoticeKey.ShowShadedScreen, UINoticeKey.HideShadedScreen,
    ];

    /// <summary>
    /// Each instance has its own folder, so data saved by one test is not read by another.
    /// </summary>
    readonly string _dataRoot = Directory.CreateTempSubdirectory("ui-").FullName;

    /// <param name="sortingLayers">Layers sort as the game's own (each layer's container on its own sorting).</param>
    public UiHost(bool sortingLayers = false)
    {
        Host = HeadlessHost.Create(new HostOptions { DataRoot = _dataRoot });
        // Clears what an earlier host may have left in the static AsyncCall before it gets this
        // host's runner.
        AsyncCall.TryPurge();
        AsyncCall.Initialize(new SceneObject("AsyncCall").AddComponent<Runner>());
        Root = LayeredUIRoot.Build();
        Core = Facade.GetOrNewCore<UiCore>();
        // The option and settings proxies go in before the extensions, so they can already be
        // retrieved while those install.
        Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsAssetsCacheEnabled = true, MaxRunningAssetProviders = 2, IsUsingSortingLayers = sortingLayers }));
        Core.RegisterProxy(typeof(VersionSettingsProxy), new VersionSettingsProxy { Src = "v1" });
        Core.RegisterProxy(typeof(ServerSettingsProxy), new ServerSettingsProxy { Sheme = "http://", StaticServerSrc = "cdn.test", StaticServerSrcPath = "/static/" });
        Core.RegisterProxy(typeof(CommonSettingsProxy), new CommonSettingsProxy { Language = "en" });
        Core.InstallExtension(new LocalStorageExtension());
        TemplateCatalog.Scan(typeof(ProjectUIExtension).Assembly);
        Core.InstallExtension(new ProjectAssetsExtension());
        Core.InstallExtension(new ProjectUIExtension());
        // SceneProxy is not registered by hand above, so this call has to follow the extension
        // installs.
        Scenes.SetData(SceneConfig.GetMap(), ScreenType.Landscape);
        // Handlers are typed delegates, so each branch picks the body type its notices carry, and
        // the last one takes the keys whose body is a component record. The loop variable is new
        // in each pass, so each lambda keeps its own key. A line reads like "ShowShadedScreen
        // True".
        foreach (var key in Recorded)
        {
            if (key is UINoticeKey.SceneShown or UINoticeKey.SceneHidden)
                Core.AddNoticeHandler(key, new Action<SceneConfigBase?>(scene => Sent.Add($"{key} {scene}")));
            else if (key is UINoticeKey.ShowShadedScreen or UINoticeKey.HideShadedScreen)
                Core.AddNoticeHandler(key, new Action<bool>(modal => Sent.Add($"{key} {modal}")));
            else if (key == UINoticeKey.ShowUIComponent)
                Core.AddNoticeHandler(key, new Action<UIComponentNotice>(notice => Sent.Add($"{key} {Name(notice.Config)}")));
            else
                Core.AddNoticeHandler(key, new Action<UIComponentConfigBase>(config => Sent.Add($"{key} {Name(config)}")));
        }
    }

    public HeadlessHost Host { get; }
    public SceneObject Root { get; }
    public UiCore Core { get; }
    public List<string> Sent { get; } = [];

    /// <summary>
    /// Looked up in the core on each read, so it works only between the extension installs and
    /// Dispose.
    /// </summary>
    public SceneProxy Scenes => Core.RetrieveProxy<SceneProxy>(typeof(SceneProxy))!;
    public PopupProxy Popups => Core.RetrieveProxy<PopupProxy>(typeof(PopupProxy))!;

    public List<string> Lines(LogKind kind) => [.. Host.Log.Entries.Where(e => e.Kind == kind).Select(e => e.Text)];

    public void Send<TBody>(UINoticeKey key, TBody body) => Core.SendNotice(key, body);

    public void RunUntil(Func<bool> condition) => Host.RunUntil(condition, 5);

    /// <summary>The names of the placeholder views under a layer's container, in drawing order.</summary>
    public static List<string> ViewsIn(SceneLayerConfig layer) =>
        [.. Children(layer.Container!).Select(view => view.GetComponent<PlaceholderBehaviour>()?.Title ?? view.Name)];

    /// <summary>
    /// Returns a new list in child index order, so a caller can add or remove children while
    /// walking it.
    /// </summary>
    public static List<SceneObject> Children(SceneObject parent) =>
        [.. Enumerable.Range(0, parent.Rect.ChildCount).Select(i => parent.Rect.GetChild(i).Owner)];

    /// <summary>A record's short name: the placeholder marker its extension is made for, else its mediator or extension.</summary>
    public static string Name(UIComponentConfigBase? config)
    {
        if (config == null)
            return "none";
        var type = config.ExtensionType;
        // Follows the first type argument down to a type that is not generic: an extension of the
        // form A<B<C>, D> gives "C", and one without type arguments gives its own name.
        while (type.IsGenericType)
            type = type.GetGenericArguments()[0];
        return type.Name;
    }

    public void Dispose()
    {
        // The static state is cleared while the host still exists, and the data folder goes last,
        // when the host has been disposed.
        Facade.RemoveCore<UiCore>();
        SceneLayerConfig.Reset();
        AsyncCall.TryPurge();
        Host.Dispose();
        // A folder that cannot be deleted, for instance because a file in it is still open, must
        // not fail a test that passed; exceptions other than IOException still get out.
        try
        {
            Directory.Delete(_dataRoot, true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Keeps every notice sent through it, in order, with its body.</summary>
    public sealed class UiCore : Facade
    {
        /// <summary>
        /// Unlike Sent, this takes notices of all keys. A null body can mean a notice without a
        /// body or one sent with null.
        /// </summary>
        public List<(object Key, object? Body)> All { get; } = [];

        public override void SendNotice(object key)
        {
            All.Add((key, null));
            base.SendNotice(key);
        }

        public override void SendNotice<TNotice>(object key, TNotice notice)
        {
            // Recorded before the base call, as in the other overloads, so a notice that a handler
            // sends in response is listed after the one that caused it.
            All.Add((key, notice));
            base.SendNotice(key, notice);
        }

        public override void SendNotice(object key, object? notice)
        {
            All.Add((key, notice));
            base.SendNotice(key, notice);
        }
    }

    /// <summary>
    /// An empty component whose only use is to give AsyncCall something on a scene object to run
    /// on.
    /// </summary>
    sealed class Runner : Behaviour;
}
