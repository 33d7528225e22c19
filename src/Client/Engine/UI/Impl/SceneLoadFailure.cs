using Engine.Assets.API;
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>
/// Watches one scene's asset group while the scene is being switched to: when the group fails, the change is
/// dropped and the waiting screen hidden, so that a later request starts afresh instead of being refused for ever.
/// </summary>
sealed class SceneLoadFailure
{
    const string FailedFormat = "The assets of the scene \"{0}\" have failed to load; the scene change is dropped";

    readonly IFacade _facade;
    readonly AssetGroupConfigBase _group;
    readonly SceneConfigBase _scene;

    SceneLoadFailure(IFacade facade, AssetGroupConfigBase group, SceneConfigBase scene)
    {
        _facade = facade;
        _group = group;
        _scene = scene;
    }

    public static void Watch(IFacade facade, AssetGroupConfigBase group, SceneConfigBase scene)
    {
        var watch = new SceneLoadFailure(facade, group, scene);
        facade.AddNoticeHandler(group.ErrorNoticeKey, (Action<AssetGroupErrorNotice>)watch.OnError);
        facade.AddNoticeHandler(group.CompletedNoticeKey, (Action<AssetGroupResponseNotice>)watch.OnCompleted);
    }

    void OnCompleted(AssetGroupResponseNotice notice) => Stop();

    void OnError(AssetGroupErrorNotice notice)
    {
        Stop();
        if (_facade.RetrieveProxy<SceneProxy>(typeof(SceneProxy)) is not { } scenes || !ReferenceEquals(scenes.NextScene, _scene))
            return;
        scenes.SetNextScene(null);
        _facade.SendNotice(EnumKey<UINoticeKey>.Of(UINoticeKey.HidePendingScreen));
        Log.Error(string.Format(FailedFormat, _scene.Name));
    }

    void Stop()
    {
        _facade.RemoveNoticeHandler(_group.ErrorNoticeKey, (Action<AssetGroupErrorNotice>)OnError);
        _facade.RemoveNoticeHandler(_group.CompletedNoticeKey, (Action<AssetGroupResponseNotice>)OnCompleted);
    }
}
