/*
 * Registration finds the root object, reuses or adds its behaviour, and fills its container with
 * one child per entry of SceneLayerConfig. Each child is kept in the entry's Container, so a later
 * registration rebuilds only those that are missing or destroyed. The first click marks the
 * application as activated and sends the audio notice, while splash notices go on to the view and
 * do nothing when there is none.
 */
using System.Numerics;
using Engine.App.Impl;
using Engine.Audio.API;
using Engine.UI.API;
using Framework;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Layers;

namespace Engine.UI.Impl;

/// <summary>Builds the 14 scene-layer containers under "LayeredUI", in drawing order, and drives the splash screen.</summary>
public sealed class LayeredUIMediator : Mediator<LayeredUIBehaviour?>
{
    const string NoRoot = "Can't find LayeredUI object on stage";
    const string UiDrawingLayer = "UI";

    protected override void OnRegister()
    {
        AddContextHandler(EnumKey<UINoticeKey>.Of(UINoticeKey.ShowSplashScreen), OnShowSplashScreen);
        AddContextHandler<bool>(EnumKey<UINoticeKey>.Of(UINoticeKey.HideSplashScreen), OnHideSplashScreen);
        var root = SceneObject.Find(UIObjectName.LayeredUI);
        if (root == null)
        {
            Log.Error(NoRoot);
            return;
        }
        ViewComponent = root.GetComponent<LayeredUIBehaviour>() ?? root.AddComponent<LayeredUIBehaviour>();
        // The behaviour runs its listener only at the click itself, so a click made before this
        // registration has to be handled here.
        if (ViewComponent.Activated)
            OnFirstClick();
        else
            ViewComponent.OnFirstClick = OnFirstClick;
        var container = root.GetComponent<UiLayerRoot>()?.Container ?? root.Rect;
        BuildLayers(container);
    }

    protected override void OnRemove()
    {
        // A view destroyed ahead of its mediator is left alone; a living one must not call back
        // into a removed mediator.
        if (ViewComponent is { IsDestroyed: false } view)
            view.OnFirstClick = null;
    }

    void BuildLayers(RectTransform container)
    {
        var sortingLayers = GetProxy<ApplicationOptionsProxy>()?.IsUsingSortingLayers ?? false;
        foreach (var layer in SceneLayerConfig.GetList().OrderBy(l => l.Id))
        {
            if (layer.Container is { IsDestroyed: false })
                continue;
            var obj = new SceneObject(layer.Name);
            obj.AddComponent<HitTester>();
            // A negative index, should the name be unknown, becomes layer 0.
            obj.Layer = Math.Max(0, Layers.NameToIndex(UiDrawingLayer));
            var rect = obj.Rect;
            // Corner anchors with a zero size delta stretch the container over its whole parent,
            // and SetParent with false keeps these local values.
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = Vector2.Zero;
            rect.SetParent(container, false);
            if (sortingLayers && obj.GetComponent<Canvas>() is { } canvas)
            {
                canvas.OverrideSorting = true;
                canvas.SortingLayerName = layer.Name;
                canvas.SortingOrder = layer.SortingOrder;
            }
            // On awake this behaviour replaces the full-stretch anchors set above with those of
            // the safe area.
            if (layer.UseSafeArea)
                obj.AddComponent<SafeAreaLandscapeBehaviour>();
            layer.Container = obj;
        }
    }

    void OnFirstClick()
    {
        GetProxy<ApplicationOptionsProxy>()?.SetApplicationAsActivated(true);
        SendNotice(AudioNoticeKey.TryValidate);
    }

    void OnShowSplashScreen() => ViewComponent?.ShowSplashScreen();

    void OnHideSplashScreen(bool force) => ViewComponent?.HideSplashScreen(force);
}
