namespace Platform.Text;

/// <summary>Everything besides the string that a layout depends on; a layout is redone only when one of these changes.</summary>
public readonly record struct TextSettings
{
    public TextSettings()
    {
    }

    public FontAsset? Font { get; init; }

    /// <summary>Inline pictures for <c>&lt;sprite&gt;</c>; none means sprite tags are shown as written.</summary>
    public SpriteAsset? Sprites { get; init; }

    /// <summary>Em size in canvas units.</summary>
    public float FontSize { get; init; } = 14f;

    public FontStyle Style { get; init; }

    public TextAlignment Alignment { get; init; }

    public HorizontalOverflow HorizontalOverflow { get; init; }

    public VerticalOverflow VerticalOverflow { get; init; }

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Extra advance after every character, in hundredths of an em.</summary>
    public float CharacterSpacing { get; init; }

    public TextMarkup Markup { get; init; }

    /// <summary>Picks the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.</summary>
    public bool AutoSize { get; init; }

    public float MinSize { get; init; } = 10f;

    public float MaxSize { get; init; } = 72f;

    /// <summary>Width of the rectangle the text is laid out in.</summary>
    public float Width { get; init; }

    /// <summary>Height of the rectangle the text is laid out in.</summary>
    public float Height { get; init; }
}
