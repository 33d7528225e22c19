using System.Collections;
using Engine.UI.Impl;
using Platform;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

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
