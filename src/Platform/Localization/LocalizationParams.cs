using System.Globalization;
using Platform.Scenes;

namespace Platform.Localization;

/// <summary>Named values for the "{[NAME]}" parameters of the <see cref="LocalizedText"/> on the same object.</summary>
public sealed class LocalizationParams : Behaviour
{
    // Kept in copies, so a value a template sets (a card's number, a day's) shows in every copy made from it.
    [Serialized] List<(string Name, object? Value, bool Localize)> _values = [];

    /// <summary>Sets a value and renders the text again; a value that is a term is translated when <paramref name="localize"/>.</summary>
    public void SetParameterValue(string name, object? value, bool localize = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var index = _values.FindIndex(v => v.Name == name);
        if (index >= 0)
            _values[index] = (name, value, localize);
        else
            _values.Add((name, value, localize));
        Owner.GetComponent<LocalizedText>()?.Render();
    }

    public void Clear()
    {
        _values.Clear();
        Owner.GetComponent<LocalizedText>()?.Render();
    }

    /// <summary>The whole count the "AMOUNT" parameter holds, if it holds one: it chooses between a term's singular and plural.</summary>
    internal long? Amount
    {
        get
        {
            var index = _values.FindIndex(v => v.Name == "AMOUNT");
            var text = index < 0 ? null : Convert.ToString(_values[index].Value, CultureInfo.InvariantCulture);
            return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count) ? count : null;
        }
    }

    internal string Apply(string text)
    {
        foreach (var (name, value, localize) in _values)
            text = Localizer.ApplyParameter(text, name, value, localize);
        return text;
    }
}
