using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using Platform.Storage;
using Platform.UI;

namespace Korvane.UI.Texts;

/// <summary>
/// Remembers what was typed into an input field across runs and offers it again as options of the drop-down
/// list on the same object: choosing an option puts its text back into the field.
/// </summary>
public sealed class DropdownInputFieldSaver : Behaviour
{
    public string _prefKey = "DropDownSave";
    public InputField? _saveTextField;
    Dropdown? _dropdown;
    DropdownInputFieldSaverData _values = new();

    public IReadOnlyList<string> Values => _values.Values;

    /// <summary>Keeps the field's text as the latest choice, once; the drop-down's options change only at the next start.</summary>
    public void SaveCurrentChoice()
    {
        var text = _saveTextField?.Text ?? "";
        if (text.Length == 0)
            return;
        _values.Values.Remove(text);
        _values.Values.Add(text);
        StoredPrefs.SetString(_prefKey, JsonRecord.ToJson(_values));
    }

    protected override void OnStart()
    {
        _dropdown = Owner.GetComponent<Dropdown>();
        _dropdown?.OnValueChanged.AddListener(OnValueChanged);
        var saved = StoredPrefs.GetString(_prefKey);
        if (saved.Length > 0)
            _values = Read(saved);
        _dropdown?.AddOptions(_values.Values);
    }

    /// <summary>A stored list that does not read is dropped with a warning rather than stopping the scene.</summary>
    DropdownInputFieldSaverData Read(string saved)
    {
        try
        {
            var data = JsonRecord.FromJson<DropdownInputFieldSaverData>(saved);
            data.Values ??= [];
            data.Values.RemoveAll(v => v is null);
            return data;
        }
        catch (JsonException ex)
        {
            EngineConsole.Warning($"DropdownInputFieldSaver: the saved list under '{_prefKey}' does not read ({ex.Message})");
            return new DropdownInputFieldSaverData();
        }
    }

    void OnValueChanged(int index)
    {
        if (_saveTextField is not null && _dropdown is not null && index >= 0 && index < _dropdown.Options.Count)
            _saveTextField.Text = _dropdown.Options[index].Text;
    }
}
