/*
 * Opens and closes a list built from a template, and keeps a chosen index in step with a caption.
 * Show clones the template, makes one item per option and hooks each item's toggle to Choose,
 * which writes Value and hides the list. Value and SetValueWithoutNotify both go through Set,
 * which clamps against the options, so add the options before setting a value that refers to them.
 * The list is built anew at each opening, so option changes made while it is open do not appear in
 * it.
 */
using Platform.Scenes;
using Platform.Text;

namespace Platform.UI;

/// <summary>
/// Shows the chosen option in its caption; pressed, it copies its inactive template (a list with one toggle item)
/// and fills one item per option. Choosing an item sets the value and closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Serialized] TextBase? _captionText;
    [Serialized] TextBase? _itemText;
    [Serialized] SceneObject? _template;
    [Serialized] int _value;
    [Serialized] UiEvent<int> _onValueChanged = new();
    readonly List<DropdownOption> _options = [];
    SceneObject? _list;

    /// <summary>
    /// This is the live list: after changing it directly, call RefreshShownValue to bring the
    /// caption up to date.
    /// </summary>
    public List<DropdownOption> Options => _options;

    public TextBase? CaptionText { get => _captionText; set => _captionText = value; }

    /// <summary>The item's text inside the template; each copy's counterpart shows one option.</summary>
    public TextBase? ItemText { get => _itemText; set => _itemText = value; }

    /// <summary>An inactive child holding the list and one item with a <see cref="Toggle"/>.</summary>
    public SceneObject? Template { get => _template; set => _template = value; }

    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public UiEvent<int> OnValueChanged => _onValueChanged;

    /// <summary>
    /// Also false when other code has destroyed the list, so the next press opens a new one.
    /// </summary>
    public bool IsShown => _list is { IsDestroyed: false };

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        _options.AddRange(options);
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> texts) => AddOptions(texts.Select(t => new DropdownOption(t)));

    /// <summary>
    /// The value returns to 0 without raising OnValueChanged.
    /// </summary>
    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (_captionText is not null)
            _captionText.Text = _value >= 0 && _value < _options.Count ? _options[_value].Text : "";
    }

    public void OnPointerClick(PointerEvent e) => Toggle();

    public void OnSubmit(PointerEvent e) => Toggle();

    void Toggle()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
            return;
        if (IsShown)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        if (IsShown || _template is null || !IsActiveAndEnabled)
            return;
        var list = SceneObject.Instantiate(_template, _template.Parent ?? Owner);
        list.Name = "Dropdown List";
        var item = list.GetComponentInChildren<Toggle>(includeInactive: true);
        if (item is null)
        {
            SceneObject.Destroy(list);
            throw new InvalidOperationException($"The template of drop-down '{Name}' has no toggle item");
        }
        var templateItem = _template.GetComponentInChildren<Toggle>(includeInactive: true)!;
        // The path is taken relative to the template's item so that it can be looked up again
        // inside every copy. It is empty when the text sits on the item itself, and null when the
        // text is unset or lies elsewhere; then the first text found in the copy is used.
        var textPath = _itemText is null ? null : PathBelow(templateItem.Owner, _itemText.Owner);
        // The cloned item serves as the pattern for the copies and stays hidden itself.
        item.Owner.SetActive(false);
        for (var i = 0; i < _options.Count; i++)
        {
            var copy = SceneObject.Instantiate(item.Owner, item.Owner.Parent);
            copy.Name = $"Item {i}: {_options[i].Text}";
            copy.SetActive(true);
            var toggle = copy.GetComponent<Toggle>()!;
            // Set before the listener is attached and without notifying, so filling the list does
            // not count as a choice.
            toggle.SetIsOnWithoutNotify(i == _value);
            var holder = textPath is null ? null : textPath.Length == 0 ? copy : copy.Rect.Find(textPath)?.Owner;
            if ((holder?.GetComponent<TextBase>() ?? copy.GetComponentInChildren<TextBase>()) is { } text)
                text.Text = _options[i].Text;
            // The lambda needs its own copy: i is shared by all turns of the loop and would equal
            // the option count by the time an item is pressed.
            var index = i;
            toggle.OnValueChanged.AddListener(on => Choose(index, on));
        }
        list.SetActive(true);
        _list = list;
    }

    public void Hide()
    {
        if (_list is { IsDestroyed: false } list)
            SceneObject.Destroy(list);
        _list = null;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Hide();
    }

    /// <summary>
    /// Toggles turning off are ignored. Value is written first, so its listeners run before the
    /// list is closed.
    /// </summary>
    void Choose(int index, bool on)
    {
        if (!on)
            return;
        Value = index;
        Hide();
    }

    /// <summary>
    /// With three options, 7 becomes 2 and -1 becomes 0; with none, the result is 0. The field and
    /// caption are updated before the event, so listeners see the new state, and setting the same
    /// value raises nothing.
    /// </summary>
    void Set(int value, bool notify)
    {
        value = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        var changed = value != _value;
        _value = value;
        RefreshShownValue();
        if (changed && notify)
            _onValueChanged.Invoke(value);
    }

    /// <summary>The "/" path from root down to obj, or null when obj is not below root.</summary>
    static string? PathBelow(SceneObject root, SceneObject obj)
    {
        // Names are gathered from obj upwards and then reversed: a Label inside a Row inside root
        // gives "Row/Label", and root itself gives an empty path.
        var names = new List<string>();
        for (var at = obj; at != root; at = at.Parent)
        {
            if (at is null)
                return null;
            names.Add(at.Name);
        }
        names.Reverse();
        return string.Join('/', names);
    }
}
