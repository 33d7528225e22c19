using Engine.Localization.API;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.Localization;

/// <summary>One row of the language chooser: flag, title, and a check box, or "coming soon" when the row is blocked.</summary>
public sealed partial class ChooseLanguageElementBehaviour : Behaviour
{
    const string ClickSound = "click";

    [Serialized] Image? _imgFlagIcon;
    [Serialized] TextBase? _txtLanguageName;
    [Serialized] TextBase? _txtComingSoon;
    [Serialized] ToggleButton? _btnCheckBox;
    [Serialized] Shape? _background;
    ISoundService? _soundManager;
    string? _language;
    bool _blocker;

    public Action<string>? ElementSelectAction { get; set; }

    /// <summary>The row's object name, so that each row can be found by its language.</summary>
    public string ElementName
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool IsBlocked => _blocker;

    public bool IsSelected => _btnCheckBox?.IsOn ?? false;

    public void SetLanguage(string code)
    {
        _language = code;
        if (_txtLanguageName != null)
            _txtLanguageName.Text = LanguageConfig.GetByName(code)?.Title ?? "";
    }

    public string? GetLanguage() => _language;

    public void SetIcon(Sprite? icon)
    {
        if (_imgFlagIcon == null)
            return;
        _imgFlagIcon.Sprite = icon;
        _imgFlagIcon.Owner.SetActive(icon is not null);
    }

    public void SetSelected(bool selected)
    {
        if (_btnCheckBox != null)
            _btnCheckBox.IsOn = selected;
    }

    /// <summary>True blocks the row: "coming soon" instead of the check box, and taps are ignored.</summary>
    public void SetEnabled(bool blocked)
    {
        _blocker = blocked;
        _txtComingSoon?.Owner.SetActive(blocked);
        _btnCheckBox?.Owner.SetActive(!blocked);
        if (_background != null)
            _background.Apply(blocked ? BlockedStyle : RowStyle);
        if (_txtLanguageName != null)
            _txtLanguageName.Color = blocked ? BlockedInk : RowInk;
    }

    public void OnTap()
    {
        if (_blocker || _language is null)
            return;
        _soundManager?.Play(ClickSound);
        ElementSelectAction?.Invoke(_language);
    }

    protected override void OnAwake() => _soundManager = ServiceLocator.Get<ISoundService>(withoutWarnings: true);

    protected override void OnDestroyed()
    {
        ElementSelectAction = null;
        _soundManager = null;
    }
}
