/*
 * Holds the language popup's parts and passes its button clicks on through actions. OK applies the
 * choice and then closes, while the close button only closes.
 */
using Engine.UI.Impl;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Project.Localization;

/// <summary>The language chooser's view: the rows' container, the flags by code, OK and the close button.</summary>
public sealed partial class ChooseLanguageBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] List<LanguageIcon> _listStructLanguageIcons = [];
    [Serialized] Button? _buttonClose;
    [Serialized] Button? _buttonOk;
    [Serialized] SceneObject? _container;
    SceneObject? _elementTemplate;

    public Action? ApplyLanguageAction { get; set; }

    public SceneObject? Container => _container;

    /// <summary>The row template, loaded with the popup.</summary>
    public SceneObject? ElementTemplate
    {
        get => _elementTemplate;
        set => _elementTemplate = value;
    }

    public void SetCloseAvailable(bool available) => _buttonClose?.Owner.SetActive(available);

    /// <summary>
    /// Compares the code exactly and returns the first match; a code with no flag gives null, which
    /// callers must handle.
    /// </summary>
    public Sprite? GetLanguageSpriteByName(string code)
    {
        foreach (var icon in _listStructLanguageIcons)
        {
            if (icon.Name == code)
                return icon.Icon;
        }
        return null;
    }

    /// <summary>
    /// The choice is applied before closing, since destroying the popup clears ApplyLanguageAction.
    /// </summary>
    public void OnOk()
    {
        ApplyLanguageAction?.Invoke();
        CloseAction?.Invoke();
    }

    public void OnClose() => CloseAction?.Invoke();

    /// <summary>
    /// Drops the callback and the row template so that a destroyed popup does not keep their
    /// objects alive.
    /// </summary>
    protected override void OnDestroyed()
    {
        ApplyLanguageAction = null;
        _elementTemplate = null;
        base.OnDestroyed();
    }
}
