using System.Collections;
using Engine.Localization.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;

namespace Project.Hints;

/// <summary>Lays the bubble out from its notice and closes it after its lifetime, on a tap, a scene request or any popup.</summary>
public sealed class HintMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<HintBehaviour>(config, template, container)
{
    float _lifetime;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<ShowHintNotice>(ProjectUINoticeKey.InitializeHint, OnShowHint);
        AddContextHandler<string>(UINoticeKey.ShowScene, OnShowScene);
        AddContextHandler<UIComponentConfigBase>(UINoticeKey.PopupHidden, OnPopup);
        AddContextHandler<UIComponentConfigBase>(UINoticeKey.PopupShown, OnPopup);
        SendNotice(ProjectUINoticeKey.HintInitializeComponent);
        Behaviour!.PointerDownAction = Hide;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.PointerDownAction = null;
        base.OnRemove();
    }

    void OnShowHint(ShowHintNotice notice)
    {
        var view = Behaviour!;
        view.SetPositionAndSize(notice.Size, notice.Position, notice.Offset, notice.IsTailUp);
        var message = notice.Message;
        if (GetProxy<ILocalizationService>() is { } localization && localization.Has(message))
            message = localization.Get(message);
        view.SetContent(message, notice.Title);
        _lifetime = notice.Lifetime;
    }

    // The view is still hidden while it is laid out, so its lifetime runs from its showing.
    protected override void OnShown()
    {
        base.OnShown();
        Behaviour?.StartRoutine(HideLater(_lifetime));
    }

    void OnShowScene(string scene) => Hide();

    void OnPopup(UIComponentConfigBase popup) => Hide();

    IEnumerator HideLater(float seconds)
    {
        yield return new WaitSeconds(seconds);
        Hide();
    }
}
