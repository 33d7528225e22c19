using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Engine.Users.API;

/// <summary>
/// Shows a player's stored name on the text beside it as <see cref="GuestName.Shown"/> writes it, and writes it again
/// when the language changes, so that an open view does not keep a guest's name in the language before.
/// </summary>
public sealed class GuestNameText : Behaviour
{
    string? _name;
    bool _set;
    Action? _onLanguageChanged;

    /// <summary>Shows <paramref name="name"/> on <paramref name="text"/>, kept in the current language from now on.</summary>
    public static void Show(TextBase text, string? name)
    {
        var shown = text.Owner.GetComponent<GuestNameText>() ?? text.Owner.AddComponent<GuestNameText>();
        (shown._name, shown._set) = (name, true);
        shown.Render();
    }

    void Render()
    {
        if (_set && !IsDestroyed && Owner.GetComponent<TextBase>() is { } text)
            text.Text = GuestName.Shown(_name) ?? "";
    }

    protected override void OnEnabled()
    {
        _onLanguageChanged ??= Render;
        Localizer.LanguageChanged += _onLanguageChanged;
        Render();
    }

    protected override void OnDisabled() => Localizer.LanguageChanged -= _onLanguageChanged;
}
