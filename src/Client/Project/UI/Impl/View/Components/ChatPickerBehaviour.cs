using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Vector2 = System.Numerics.Vector2;

namespace Project.UI.Impl.View.Components;

/// <summary>
/// A quick-input sub-panel of the chat: smiley buttons that carry their code and ready lines that carry their text,
/// flowed in rows as wide as the panel it opens in, in a scrolling list.
/// </summary>
public abstract class ChatPickerBehaviour : UIComponentBehaviour
{
    public const string LinePrefix = "Line";
    const float Gap = 6f;

    [Serialized] RectTransform? _content;
    [Serialized] RectTransform? _viewport;

    public Action<string>? SmileClickAction { get; set; }

    public Action<string>? MessageClickAction { get; set; }

    public void OnSmileClick(string code)
    {
        SoundManager?.Play(SoundsCode.Click);
        SmileClickAction?.Invoke(code);
    }

    /// <summary>Sends the line as the field shows it, in the player's language.</summary>
    public void OnMessageClick(TextBase field)
    {
        SoundManager?.Play(SoundsCode.Click);
        MessageClickAction?.Invoke(field.Text);
    }

    /// <summary>The codes of the smiley buttons, in the order they show.</summary>
    public IEnumerable<string> SmileCodes => Items<ChatPickerItem>().Where(i => i.Code != null).Select(i => i.Code!);

    /// <summary>The ready lines' fields, in the order they show.</summary>
    public IEnumerable<TextBase> Lines => Items<ChatPickerItem>().Where(i => i.Line != null).Select(i => i.Line!);

    IEnumerable<T> Items<T>() where T : class
    {
        if (_content == null)
            yield break;
        for (var i = 0; i < _content.ChildCount; i++)
            if (_content.GetChild(i).Owner.GetComponent<T>() is { } item)
                yield return item;
    }

    /// <summary>Flows the buttons in rows of the viewport's width: ready lines take a row each.</summary>
    public void Arrange()
    {
        if (_content == null || _viewport == null)
            return;
        var width = _viewport.Size.X;
        _content.SizeDelta = new Vector2(width, _content.SizeDelta.Y);
        var (x, y, row) = (Gap, -Gap, 0f);
        for (var i = 0; i < _content.ChildCount; i++)
        {
            var child = _content.GetChild(i);
            var line = child.Owner.Name.StartsWith(LinePrefix, StringComparison.Ordinal);
            var size = line ? new Vector2(width - 2 * Gap, child.SizeDelta.Y) : child.SizeDelta;
            if (x > Gap && (line || x + size.X > width))
                (x, y, row) = (Gap, y - row - Gap, 0f);
            (child.AnchorMin, child.AnchorMax, child.Pivot) = (new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f));
            (child.AnchoredPosition, child.SizeDelta) = (new Vector2(x, y), size);
            x += line ? width : size.X + Gap;
            row = Math.Max(row, size.Y);
        }
        _content.SizeDelta = new Vector2(width, -y + row + Gap);
    }

    public void SetParts(RectTransform content, RectTransform viewport) => (_content, _viewport) = (content, viewport);

    protected override void OnStart() => Arrange();
}

/// <summary>One button of a picker: a smiley's code, or the field of a ready line.</summary>
public sealed class ChatPickerItem : Behaviour
{
    [Serialized] string? _code;
    [Serialized] TextBase? _line;

    public string? Code { get => _code; set => _code = value; }

    public TextBase? Line { get => _line; set => _line = value; }

    public void OnClick()
    {
        var picker = Owner.GetComponentInParent<ChatPickerBehaviour>();
        if (_line != null)
            picker?.OnMessageClick(_line);
        else if (_code != null)
            picker?.OnSmileClick(_code);
    }
}
