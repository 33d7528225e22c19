using System.Numerics;
using System.Text.RegularExpressions;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.UI.Impl.View.Components.Data;

namespace Project.UI.Impl.View.Components;

/// <summary>One chat line: its rich text, grown to its height, and a tap that reports the line and where it is.</summary>
public sealed partial class ChatMessageElementBehaviour : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    const string SpriteOpen = "<sprite name=";

    [Serialized] TextBase? _txtMessage;
    [Serialized] ResizableTextField? _resizer;

    public Action<ChatMessageData, Vector3>? OnClickMessageAction { get; set; }

    public ChatMessageData? Message { get; set; }

    public TextBase? TextMessage => _txtMessage;

    public void SetMessage(string text, float size)
    {
        if (_txtMessage == null)
            return;
        _txtMessage.Text = WithKnownSprites(text, _txtMessage.SpriteAsset ?? Fonts.DefaultSpriteAsset);
        _txtMessage.FontSize = size;
        _resizer?.Resize();
    }

    /// <summary>Fits the line to the list's width; the text keeps its inset.</summary>
    public void SetWidth(float width)
    {
        Owner.Rect.SizeDelta = new Vector2(width, Owner.Rect.SizeDelta.Y);
        if (_txtMessage != null)
            _txtMessage.Owner.Rect.SizeDelta = new Vector2(width - TextInset, _txtMessage.Owner.Rect.SizeDelta.Y);
    }

    // A smiley whose picture the sprite asset lacks is shown as its code, not as its tag. Players' own "<" are
    // escaped before the line is built, so only the line's own sprite tags match.
    public static string WithKnownSprites(string text, SpriteAsset? sprites) =>
        text.Contains(SpriteOpen, StringComparison.Ordinal)
            ? SpriteTag().Replace(text, m => sprites?.IndexOf(m.Groups[1].Value) >= 0 ? m.Value : m.Groups[1].Value)
            : text;

    [GeneratedRegex("<sprite name=\"([^\"]*)\">")]
    private static partial Regex SpriteTag();

    public void OnPointerClick(PointerEvent e)
    {
        if (Message is { } message)
            OnClickMessageAction?.Invoke(message, Owner.Rect.Position);
    }

    public void OnPointerDown(PointerEvent e)
    {
    }

    public void OnPointerUp(PointerEvent e)
    {
    }

    protected override void OnAwake()
    {
        _txtMessage ??= Owner.GetComponent<TextBase>();
        _resizer ??= Owner.GetComponent<ResizableTextField>();
    }
}
