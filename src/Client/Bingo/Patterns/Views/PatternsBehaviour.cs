/*
 * Runs the frame around the rules pages, while the pages themselves go under TabRoot. SetTabCount
 * has to come before SetActiveTab, which uses the stored count for the arrows and the created dots
 * for the position. Clicks on the arrows only play a sound and call an Action; the owner of that
 * Action chooses the page and reports it back through SetActiveTab.
 */
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;

namespace Patterns.Views;

/// <summary>The rules popup's frame: the page area, the arrows, the dots of the group's pages and the page title.</summary>
public sealed partial class PatternsBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    [Serialized] SceneObject? _objTabRoot;
    [Serialized] Button? _btnLeftArrow;
    [Serialized] Button? _btnRightArrow;
    [Serialized] Shape? _imgLeftArrow;
    [Serialized] Shape? _imgRightArrow;
    [Serialized] Color _spriteArrowActive;
    [Serialized] Color _spriteArrowInactive;
    [Serialized] LocalizedText? _locHeader;
    [Serialized] SceneObject? _navigationRoot;
    [Serialized] Shape? _itemTemplate;
    [Serialized] Color _imgItemOn;
    [Serialized] Color _imgItemOff;
    /// <summary>
    /// ChangeVisual expects exactly two entries and leaves the backgrounds alone otherwise.
    /// </summary>
    [Serialized] SceneObject[] _backgrounds = [];
    [Serialized] Shape? _botTab;
    [Serialized] Color _botTabSprite;

    readonly List<Shape> _items = [];
    int _tabCount;

    public SceneObject? TabRoot => _objTabRoot;

    public Action? LeftArrowAction { get; set; }
    public Action? RightArrowAction { get; set; }
    public Action<bool>? CheckBoxAction { get; set; }

    public IReadOnlyList<Shape> Items => _items;

    /// <summary>
    /// Adds count dots to those already in _items, so it is meant to be called once per view.
    /// </summary>
    public void SetTabCount(int count)
    {
        // Stored before the check, so the arrows still know their limits when there is no dot
        // template.
        _tabCount = count;
        if (_itemTemplate == null || _navigationRoot == null)
            return;
        for (var i = 0; i < count; i++)
        {
            var item = SceneObject.Instantiate(_itemTemplate.Owner, _navigationRoot).GetComponent<Shape>()!;
            // The template is inactive and so are its clones until this call.
            item.Owner.SetActive(true);
            _items.Add(item);
        }
    }

    public int GetTabCount() => _tabCount;

    /// <summary>
    /// Takes a zero-based index. With 3 tabs, index 0 turns the left arrow off and keeps the right
    /// one on (0 &lt; 2), and index 2 does the reverse; with a single tab both are off.
    /// </summary>
    public void SetActiveTab(int index)
    {
        SetLeftArrowActive(index > 0);
        SetRightArrowActive(index < _tabCount - 1);
        for (var i = 0; i < _items.Count; i++)
            _items[i].Fill = i == index ? _imgItemOn : _imgItemOff;
    }

    public void SetLeftArrowActive(bool active) => SetArrow(_btnLeftArrow, _imgLeftArrow, active);

    public void SetRightArrowActive(bool active) => SetArrow(_btnRightArrow, _imgRightArrow, active);

    public void SetTitleTerm(string term) => _locHeader?.SetTerm(term);

    /// <summary>The card collections' look: the bottom tab takes its other picture and the second background shows.</summary>
    public void ChangeVisual()
    {
        if (_botTab != null)
            _botTab.Fill = _botTabSprite;
        if (_backgrounds.Length == 2)
        {
            _backgrounds[0].SetActive(true);
            _backgrounds[1].SetActive(false);
        }
    }

    public void OnLeftArrowClick()
    {
        PlaySound(ClickSound);
        LeftArrowAction?.Invoke();
    }

    public void OnRightArrowClick()
    {
        PlaySound(ClickSound);
        RightArrowAction?.Invoke();
    }

    public void OnClose() => CloseAction?.Invoke();

    public void OnOK() => CloseAction?.Invoke();

    public void OnCheckBox()
    {
        PlaySound(ClickSound);
        CheckBoxAction?.Invoke(false);
    }

    /// <summary>
    /// The colour and the clickability change together, so an arrow that looks inactive also
    /// ignores clicks. Either part may be missing.
    /// </summary>
    void SetArrow(Button? button, Shape? picture, bool active)
    {
        if (picture != null)
            picture.Fill = active ? _spriteArrowActive : _spriteArrowInactive;
        if (button != null)
            button.Interactable = active;
    }

    /// <summary>
    /// Without a registered sound service the click stays silent and its action still runs.
    /// </summary>
    static void PlaySound(string name) => ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(name);
}
