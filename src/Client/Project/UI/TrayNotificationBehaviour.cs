using System.Collections;
using Engine.UI.Impl;
using Platform;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform.UI.Layers;

namespace Project.UI;

/// <summary>The small self-closing banner of a tray notice; its lifetime counts from the moment the view is made.</summary>
public sealed partial class TrayNotificationBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] LocalizedText? _title;
    [Serialized] LocalizedText? _message;
    [Serialized] Image? _icon;
    [Serialized] float _lifetime = 3f;

    Routine? _lifetimeRoutine;
    bool _started;

    public void SetTexts(string? title, string? message)
    {
        _title?.SetTerm(title ?? "");
        _message?.SetTerm(message ?? "");
    }

    public void SetIcon(Sprite? sprite)
    {
        if (_icon == null)
            return;
        _icon.Sprite = sprite;
        _icon.Color = sprite == null ? Color.Clear : Color.White;
    }

    public bool IsAtBottom { get; private set; }

    /// <summary>
    /// Over the lobby or a round the notice keeps to the top strip. Over popups it takes the top or the bottom edge,
    /// whichever covers none of their texts and controls (the top when both are clear), else the one covering less:
    /// a popup's title ribbon stands at the top, its buttons often along the bottom.
    /// </summary>
    public void PlaceClearOf(IReadOnlyList<SceneObject> popups)
    {
        IsAtBottom = false;
        if (popups.Count == 0 || Owner.Rect.Find(BannerName) is not { } banner)
            return;
        var covered = new List<Platform.Rect>();
        foreach (var popup in popups)
            CollectTextsAndControls(popup, covered);
        var atTop = CoveredArea(WorldRect(banner), covered);
        if (atTop <= 0f)
            return;
        var (anchor, pivot, position) = (banner.AnchorMin, banner.Pivot, banner.AnchoredPosition);
        (banner.AnchorMin, banner.AnchorMax, banner.Pivot) = (new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0f));
        banner.AnchoredPosition = new(0f, BannerInset);
        if (CoveredArea(WorldRect(banner), covered) >= atTop)
        {
            (banner.AnchorMin, banner.AnchorMax, banner.Pivot, banner.AnchoredPosition) = (anchor, anchor, pivot, position);
            return;
        }
        IsAtBottom = true;
        if (Owner.GetComponent<UiElement>() is not { } element)
            return;
        Flip(element.InAnimations);
        Flip(element.OutAnimations);
    }

    static void CollectTextsAndControls(SceneObject popup, List<Platform.Rect> into)
    {
        var texts = new List<TextBase>();
        popup.GetComponentsInChildren(false, texts);
        foreach (var text in texts)
        {
            if (text.IsActiveAndEnabled && !string.IsNullOrWhiteSpace(text.Text))
                into.Add(WorldRect(text.Owner.Rect));
        }
        var controls = new List<Selectable>();
        popup.GetComponentsInChildren(false, controls);
        foreach (var control in controls)
        {
            if (control.IsActiveAndEnabled)
                into.Add(WorldRect(control.Owner.Rect));
        }
    }

    static float CoveredArea(Platform.Rect banner, List<Platform.Rect> covered)
    {
        var area = 0f;
        foreach (var rect in covered)
        {
            if (banner.Overlaps(rect))
            {
                var overlap = Platform.Rect.Intersect(banner, rect);
                area += overlap.Width * overlap.Height;
            }
        }
        return area;
    }

    static Platform.Rect WorldRect(RectTransform rect)
    {
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        rect.GetWorldCorners(corners);
        return Platform.Rect.MinMax(MathF.Min(corners[0].X, corners[2].X), MathF.Min(corners[0].Y, corners[2].Y),
            MathF.Max(corners[0].X, corners[2].X), MathF.Max(corners[0].Y, corners[2].Y));
    }

    static void Flip(List<UiAnim> animations)
    {
        for (var i = 0; i < animations.Count; i++)
        {
            if (animations[i].Direction == UiDirection.Top)
                animations[i] = animations[i] with { Direction = UiDirection.Bottom };
        }
    }

    public void OnClose()
    {
        if (_lifetimeRoutine != null)
            StopRoutine(_lifetimeRoutine);
        CloseAction?.Invoke();
    }

    // The view is made hidden and shown at once, so its lifetime starts with its first showing.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!_started)
        {
            _started = true;
            _lifetimeRoutine = StartRoutine(CloseLater());
        }
    }

    IEnumerator CloseLater()
    {
        yield return new WaitSeconds(_lifetime);
        _lifetimeRoutine = null;
        CloseAction?.Invoke();
    }
}
