using System.Globalization;
using Platform.Scenes;
using Platform.Text;

namespace Platform.Localization;

/// <summary>
/// Shows a term in the current language on the text beside it, with the parameters of a
/// <see cref="LocalizationParams"/> on the same object; a missing term shows the term itself.
/// </summary>
public sealed class LocalizedText : Behaviour
{
    [Serialized] string _term = "";
    [Serialized] TextModifier _modifier;
    Action? _onLanguageChanged;

    public string Term { get => _term; set => SetTerm(value); }

    public TextModifier Modifier
    {
        get => _modifier;
        set
        {
            _modifier = value;
            Render();
        }
    }

    public void SetTerm(string term)
    {
        _term = term ?? "";
        Render();
    }

    /// <summary>Writes the translation to the text now.</summary>
    public void Render()
    {
        if (IsDestroyed || Owner.GetComponent<TextBase>() is not { } target)
            return;
        var parameters = Owner.GetComponent<LocalizationParams>();
        // A count the language reads as one shows the term's singular form where the tables have it: "Win 1 bingo".
        var term = parameters?.Amount is { } amount ? Localizer.CountedTerm(_term, amount) : _term;
        var text = Localizer.TryGetTranslation(term, out var translated) ? translated : _term;
        if (parameters is not null)
            text = parameters.Apply(text);
        target.Text = Modify(text, _modifier);
    }

    /// <summary>The text in the case the modifier asks for, as a term with that modifier would read.</summary>
    public static string Modify(string text, TextModifier modifier) => modifier switch
    {
        TextModifier.UpperCase => text.ToUpperInvariant(),
        TextModifier.LowerCase => text.ToLowerInvariant(),
        TextModifier.UpperFirst when text.Length > 0 => char.ToUpperInvariant(text[0]) + text[1..],
        TextModifier.Title => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant()),
        TextModifier.OneLine => OneLine(text),
        _ => text,
    };

    static string OneLine(string text)
    {
        var lines = text.Split('\n');
        var joined = new System.Text.StringBuilder(lines[0]);
        for (var i = 1; i < lines.Length; i++)
        {
            // Japanese writes its words without spaces.
            var ideographs = joined.Length > 0 && lines[i].Length > 0 && IsIdeograph(joined[^1]) && IsIdeograph(lines[i][0]);
            joined.Append(ideographs ? "" : " ").Append(lines[i]);
        }
        return joined.ToString();
    }

    static bool IsIdeograph(char c) => c >= '\u3000';

    protected override void OnEnabled()
    {
        _onLanguageChanged ??= Render;
        Localizer.LanguageChanged += _onLanguageChanged;
        Render();
    }

    protected override void OnDisabled() => Localizer.LanguageChanged -= _onLanguageChanged;
}
