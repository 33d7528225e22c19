using System.Numerics;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;

namespace Platform.UI;

/// <summary>
/// A view's second arrangement for a phone's screen (<see cref="PhoneFit.IsPhoneScreen"/>): where it stands, its size
/// and scale, and for a text its font size and alignment. The object takes the phone arrangement while the screen is a
/// phone's and its own otherwise, and follows the window when it is resized across the phone size.
/// </summary>
public sealed class PhoneLayout : Behaviour
{
    /// <summary>What the two arrangements set.</summary>
    public record struct Arrangement(
        Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size, Vector3 Scale,
        float FontSize, float MinSize, float MaxSize, TextAlignment Alignment, Vector2 Preferred,
        HorizontalOverflow Horizontal, VerticalOverflow Vertical);

    [Flags]
    enum Parts
    {
        None = 0,
        AnchorMin = 1,
        AnchorMax = 2,
        Pivot = 4,
        Position = 8,
        Size = 16,
        Scale = 32,
        FontSize = 64,
        MinSize = 128,
        MaxSize = 256,
        Alignment = 512,
        Preferred = 1024,
        Overflow = 2048,
    }

    [Serialized] Arrangement _phone;
    [Serialized] Parts _changed;

    // The object's own arrangement, as it stands when it first shows (whatever the template set after the phone steps).
    Arrangement _own;
    (int Width, int Height, float Dpi) _seen = (-1, -1, -1f);
    bool _applied;
    bool _phoneApplied;

    /// <summary>Whether the phone arrangement stands now.</summary>
    public bool IsPhone => _applied && _phoneApplied;

    /// <summary>Runs the phone steps on the object as built and keeps what they changed as the phone's arrangement.</summary>
    internal void Record(NodeBuilder node, Action<NodeBuilder> phone)
    {
        var own = Read();
        // Steps given again add to the phone arrangement recorded before.
        if (_changed != Parts.None)
            Write(_phone, _changed);
        phone(node);
        var after = Read();
        _changed |= Differences(own, after);
        _phone = after;
        Write(own, _changed);
    }

    protected override void OnEnabled() => Follow(force: true);

    protected override void OnFrame() => Follow(force: false);

    void Follow(bool force)
    {
        var screen = (Device.Screen.Width, Device.Screen.Height, Device.Screen.Dpi);
        if (!force && screen == _seen)
            return;
        _seen = screen;
        var phone = PhoneFit.IsPhoneScreen();
        if (_applied && phone == _phoneApplied)
            return;
        if (!_applied)
            _own = Read();
        (_applied, _phoneApplied) = (true, phone);
        Write(phone ? _phone : _own, _changed);
    }

    static Parts Differences(Arrangement a, Arrangement b)
    {
        var parts = Parts.None;
        if (a.AnchorMin != b.AnchorMin) parts |= Parts.AnchorMin;
        if (a.AnchorMax != b.AnchorMax) parts |= Parts.AnchorMax;
        if (a.Pivot != b.Pivot) parts |= Parts.Pivot;
        if (a.Position != b.Position) parts |= Parts.Position;
        if (a.Size != b.Size) parts |= Parts.Size;
        if (a.Scale != b.Scale) parts |= Parts.Scale;
        if (a.FontSize != b.FontSize) parts |= Parts.FontSize;
        if (a.MinSize != b.MinSize) parts |= Parts.MinSize;
        if (a.MaxSize != b.MaxSize) parts |= Parts.MaxSize;
        if (a.Alignment != b.Alignment) parts |= Parts.Alignment;
        if (a.Preferred != b.Preferred) parts |= Parts.Preferred;
        if (a.Horizontal != b.Horizontal || a.Vertical != b.Vertical) parts |= Parts.Overflow;
        return parts;
    }

    Arrangement Read()
    {
        var rect = Owner.Rect;
        var text = Owner.GetComponent<TextBase>();
        var element = Owner.GetComponent<LayoutElement>();
        return new Arrangement(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale,
            text?.FontSize ?? 0f, text?.MinSize ?? 0f, text?.MaxSize ?? 0f, text?.Alignment ?? default,
            element is null ? Vector2.Zero : new Vector2(element.PreferredWidth, element.PreferredHeight),
            text?.HorizontalOverflow ?? default, text?.VerticalOverflow ?? default);
    }

    void Write(Arrangement a, Parts parts)
    {
        var rect = Owner.Rect;
        if (parts.HasFlag(Parts.AnchorMin)) rect.AnchorMin = a.AnchorMin;
        if (parts.HasFlag(Parts.AnchorMax)) rect.AnchorMax = a.AnchorMax;
        if (parts.HasFlag(Parts.Pivot)) rect.Pivot = a.Pivot;
        if (parts.HasFlag(Parts.Position)) rect.AnchoredPosition = a.Position;
        if (parts.HasFlag(Parts.Size)) rect.SizeDelta = a.Size;
        if (parts.HasFlag(Parts.Scale)) rect.LocalScale = a.Scale;
        if (Owner.GetComponent<TextBase>() is { } text)
        {
            if (parts.HasFlag(Parts.FontSize)) text.FontSize = a.FontSize;
            if (parts.HasFlag(Parts.MinSize)) text.MinSize = a.MinSize;
            if (parts.HasFlag(Parts.MaxSize)) text.MaxSize = a.MaxSize;
            if (parts.HasFlag(Parts.Alignment)) text.Alignment = a.Alignment;
            if (parts.HasFlag(Parts.Overflow)) (text.HorizontalOverflow, text.VerticalOverflow) = (a.Horizontal, a.Vertical);
        }
        if (parts.HasFlag(Parts.Preferred) && Owner.GetComponent<LayoutElement>() is { } element)
            (element.PreferredWidth, element.PreferredHeight) = (a.Preferred.X, a.Preferred.Y);
    }
}

/// <summary>Builder steps for <see cref="PhoneLayout"/>.</summary>
public static class PhoneLayoutBuilder
{
    /// <summary>
    /// The node's arrangement on a phone: the steps run on the node as built (placement, size, scale, a text's font
    /// size and alignment) give the phone's; the node keeps its own everywhere else.
    /// </summary>
    public static NodeBuilder OnPhone(this NodeBuilder node, Action<NodeBuilder> phone)
    {
        ArgumentNullException.ThrowIfNull(phone);
        var layout = node.Object.GetComponent<PhoneLayout>() ?? node.Object.AddComponent<PhoneLayout>();
        layout.Record(node, phone);
        return node;
    }

    /// <summary>A text's font size; for a text that fits itself, its largest size (its smallest one no larger).</summary>
    public static NodeBuilder FontSize(this NodeBuilder node, float size)
    {
        var text = node.Get<TextBase>();
        text.FontSize = size;
        if (text.AutoSize)
            (text.MaxSize, text.MinSize) = (size, Math.Min(text.MinSize, size));
        return node;
    }

    /// <summary>A text's smallest size while it fits itself.</summary>
    public static NodeBuilder MinFontSize(this NodeBuilder node, float size)
    {
        node.Get<TextBase>().MinSize = size;
        return node;
    }

    public static NodeBuilder Align(this NodeBuilder node, TextAlignment alignment)
    {
        node.Get<TextBase>().Alignment = alignment;
        return node;
    }

    /// <summary>How a text's lines run: wrapped at its width or not, and what shows of lines below its height.</summary>
    public static NodeBuilder Overflow(this NodeBuilder node, HorizontalOverflow horizontal, VerticalOverflow vertical)
    {
        var text = node.Get<TextBase>();
        (text.HorizontalOverflow, text.VerticalOverflow) = (horizontal, vertical);
        return node;
    }

    /// <summary>The preferred size of the node's layout element (a phone step: it sets the element the node has).</summary>
    public static NodeBuilder PreferredSize(this NodeBuilder node, float width, float height)
    {
        var element = node.Get<LayoutElement>();
        (element.PreferredWidth, element.PreferredHeight) = (width, height);
        return node;
    }
}
