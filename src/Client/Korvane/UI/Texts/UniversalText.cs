/*
 * Forwards text and colour to one target, which First picks from the two component fields. Reads
 * without a target give a fallback value, and writes only log a warning.
 */
using Platform;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.UI.Texts;

/// <summary>Sets a text and its colour whatever text component the object carries: the UI text first, then the rich text.</summary>
public class UniversalText : Behaviour
{
    /// <summary>
    /// Opaque magenta, returned by the colour getter when there is no target.
    /// </summary>
    static readonly Color Missing = new(1f, 0f, 1f, 1f);

    [Serialized]
    Text? _textUI;

    [Serialized]
    RichText? _textPro;

    bool _inited;

    public string text
    {
        get => First()?.Text ?? "";
        set
        {
            if (First() is { } target)
                target.Text = value;
            else
                WarnNoText();
        }
    }

    public Color color
    {
        get => First()?.Color ?? Missing;
        set
        {
            if (First() is { } target)
                target.Color = value;
            else
                WarnNoText();
        }
    }

    protected override void OnAwake() => LookUp();

    TextBase? First()
    {
        // The properties may be used before OnAwake has run, so the search is also made on demand.
        if (!_inited)
            LookUp();
        return (TextBase?)_textUI ?? _textPro;
    }

    void LookUp()
    {
        // References already assigned are kept; only empty ones are searched for on this object.
        _textUI ??= Owner.GetComponent<Text>();
        _textPro ??= Owner.GetComponent<RichText>();
        // Set even when nothing was found, so First does not repeat the search on each access.
        _inited = true;
    }

    void WarnNoText() => EngineConsole.Warning("UniversalText : no any text component found on object: " + Owner.Name);
}
