using System.Collections;
using Engine.UI.Impl;
using Platform;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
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
    /// Over a popup the notice comes up from the bottom edge instead of the top, so that the popup's title stays
    /// readable for the notice's seconds; over the lobby or a round it keeps to the top strip.
    /// </summary>
    public void PlaceClearOf(bool popupShown)
    {
        IsAtBottom = popupShown;
        if (!popupShown || Owner.Rect.Find(BannerName) is not { } banner)
            return;
        (banner.AnchorMin, banner.AnchorMax, banner.Pivot) = (new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0f));
        banner.AnchoredPosition = new(0f, BannerInset);
        if (Owner.GetComponent<UiElement>() is not { } element)
            return;
        Flip(element.InAnimations);
        Flip(element.OutAnimations);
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
