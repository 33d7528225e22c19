using System.Collections;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Utils;
using Framework;
using Platform.Scenes;
using Platform.UI.Layers;

namespace Project.UI;

/// <summary>Asks the tray queue for its next notice when the tray comes up, and for the one after when it has gone.</summary>
public sealed class TrayNotificationMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TrayNotificationBehaviour>(config, template, container)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<TrayNotificationData>(ProjectUINoticeKey.TrayNotificationDataReceived, OnDataReceived);
        SendNotice(ProjectUINoticeKey.GetTrayNotificationData);
        Behaviour?.PlaceClearOf(ShownPopups());
        Show();
    }

    /// <summary>The popups up when the notice comes, whose titles and buttons the notice keeps clear of.</summary>
    static List<SceneObject> ShownPopups()
    {
        var popups = new List<SceneObject>();
        foreach (var layer in (SceneLayerConfig[])[SceneLayerConfig.Popups, SceneLayerConfig.ModalPopups])
        {
            if (layer.Container is not { } container)
                continue;
            for (var i = 0; i < container.Rect.ChildCount; i++)
            {
                if (container.Rect.GetChild(i).Owner is { ActiveSelf: true } popup)
                    popups.Add(popup);
            }
        }
        return popups;
    }

    protected override void OnRemove()
    {
        if (Behaviour?.Owner.GetComponent<UiElement>() is { } element)
            UiElements.Unregister(element);
        var core = Facade!;
        base.OnRemove();
        AsyncCall.StartRoutine(TryShowNext(core));
    }

    void OnDataReceived(TrayNotificationData data) => Behaviour?.SetTexts(data.Title, data.Message);

    // The tray's extension goes only after this removal, so asking for the next notice waits a frame.
    static IEnumerator TryShowNext(IFacade core)
    {
        yield return null;
        core.SendNotice(ProjectUINoticeKey.TryShowTrayNotification);
    }
}
