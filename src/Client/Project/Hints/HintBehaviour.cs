using System.Numerics;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform.UI.Layers;

namespace Project.Hints;

/// <summary>The hint bubble: a body with an optional title and a message, and a tail that points at the area.</summary>
public sealed partial class HintBehaviour : LayeredUIComponentBehaviour, IPointerDownHandler
{
    const float PhoneScale = 1.5f;

    [Serialized] RectTransform? _transformMessage;
    [Serialized] Text? _txtMessage;
    [Serialized] SceneObject? _objTitle;
    [Serialized] LocalizedText? _locTitle;
    [Serialized] SceneObject? _objTailUp;
    [Serialized] SceneObject? _objTailDown;
    [Serialized] float _positionOffset = 10f;
    [Serialized] float _moveDistance = 30f;
    [Serialized] float _adjustmentLimit;
    [Serialized] float _messageHeightWithTitle = 60f;
    [Serialized] float _messageHeightWithoutTitle = 90f;

    RectTransform? _transformHint;
    RectTransform? _transformParent;
    RectTransform? _transformMiddlePart;

    public Action? PointerDownAction { get; set; }

    public void OnPointerDown(PointerEvent e) => PointerDownAction?.Invoke();

    public void SetContent(string message, string? title)
    {
        if (_txtMessage != null)
            _txtMessage.Text = message;
        var hasTitle = !string.IsNullOrEmpty(title);
        if (_txtMessage != null)
            _txtMessage.Alignment = hasTitle ? TextAlignment.UpperCenter : TextAlignment.MiddleCenter;
        if (_transformMessage != null)
            _transformMessage.SizeDelta = _transformMessage.SizeDelta with { Y = hasTitle ? _messageHeightWithTitle : _messageHeightWithoutTitle };
        _objTitle?.SetActive(hasTitle);
        _locTitle?.SetTerm(title ?? "");
    }

    public void SetMiddleTransform(bool isTailUp)
    {
        _transformMiddlePart = (isTailUp ? _objTailUp : _objTailDown)?.Rect;
        _objTailUp?.SetActive(isTailUp);
        _objTailDown?.SetActive(!isTailUp);
    }

    public float GetDistanceToTail() =>
        (_transformMiddlePart?.SizeDelta.Y ?? 0f) - (_transformHint?.SizeDelta.Y ?? 0f) / 2f;

    public void SetPositionAndSize(Vector2 size, Vector3 position, float offset, bool isTailUp)
    {
        if (_transformHint == null || _transformParent == null)
            return;
        SetMiddleTransform(isTailUp);
        var distance = GetDistanceToTail();
        _transformHint.SizeDelta = size;
        _transformHint.Position = position;
        // On a phone the bubble is drawn larger about its centre, so that its words read there; it moves out by
        // what it grew, so that its tip still rests just clear of the area.
        var scale = PhoneFit.IsPhoneScreen() ? PhoneScale : 1f;
        _transformHint.LocalScale = new Vector3(scale, scale, 1f);
        var grown = (scale - 1f) * (size.Y / 2f + TipReach);
        var side = isTailUp ? -1f : 1f;
        var rest = _transformHint.AnchoredPosition + new Vector2(0f, side * (_positionOffset + offset + distance + grown));
        var start = rest + new Vector2(0f, isTailUp ? _moveDistance : -_moveDistance);
        // The bubble is anchored at its parent's centre, so its anchored position is its place relative to that centre.
        var correction = Correction(size.X * scale / 2f, _transformParent.LocalRect.Width / 2f, rest.X, _adjustmentLimit);
        rest.X -= correction;
        start.X -= correction;
        _transformHint.AnchoredPosition = rest;
        // The tail is drawn at the bubble's scale: it moves back by the correction in the parent's units.
        if (_transformMiddlePart != null)
            _transformMiddlePart.AnchoredPosition += new Vector2(correction / scale, 0f);
        if (UiElement is { } element)
        {
            element.CaptureRest();
            element.CustomStartPosition = start;
        }
    }

    /// <summary>How far the body must move back inside its parent; the right-hand case, tested second, wins.</summary>
    public static float Correction(float halfWidth, float parentHalfWidth, float x, float limit)
    {
        var correction = 0f;
        var left = parentHalfWidth + x - halfWidth;
        if (left < limit)
            correction = Math.Clamp(left, limit - parentHalfWidth, 0f);
        var right = halfWidth + x - parentHalfWidth;
        if (right > limit)
            correction = Math.Clamp(right, 0f, parentHalfWidth - limit);
        return correction;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (UiElement is { } element)
            element.UseCustomStartPosition = true;
        _transformHint = Owner.Rect;
        _transformParent = Owner.Rect.Parent;
    }
}
