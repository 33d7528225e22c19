/*
 * Builds the tournament popup's frame and shows the tab state it is told to show. Build creates
 * the objects and stores references to them; a tab click only plays a sound and passes the tab's
 * name to OpenTabAction, changing no colours. The highlight, the lock on the countries tab and its
 * hint each have their own setter, so the caller must keep the three consistent. Tab content
 * belongs under TabRoot.
 */
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace NationsRank;

/// <summary>The World Tournament popup's frame: the two tab buttons and the area the open tab fills.</summary>
public sealed class WorldTournamentBehaviour : LayeredUIComponentBehaviour
{
    static readonly ShapeStyle TabOn = LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber);
    static readonly ShapeStyle TabOff = LobbyArt.Pill(LobbyArt.Violet, LobbyArt.Dusk);

    [Serialized] Shape? _btnWorldOnOff;
    [Serialized] Shape? _btnCountriesOnOff;
    [Serialized] Button? _btnCountries;
    [Serialized] SceneObject? _hint;
    [Serialized] SceneObject? _tabRoot;

    public Action<string>? OpenTabAction { get; set; }

    public SceneObject? TabRoot => _tabRoot;

    /// <summary>
    /// Read back from the button itself, so there is no separate flag to keep in step; a missing
    /// button counts as not allowed.
    /// </summary>
    public bool CountriesTabAllowed => _btnCountries?.Interactable ?? false;

    public void SetCountriesTabAllowed(bool allowed)
    {
        if (_btnCountries != null)
            _btnCountries.Interactable = allowed;
        if (_btnCountriesOnOff != null)
            _btnCountriesOnOff.Alpha = allowed ? 1f : 0.55f;
    }

    /// <summary>The hint over the "Countries" button; none hides it.</summary>
    public void SetHint(string? term)
    {
        // A null term hides the badge but leaves its last text in place; any other term shows it
        // and replaces the text.
        _hint?.SetActive(term != null);
        if (term != null && _hint?.GetComponentInChildren<LocalizedText>() is { } text)
            text.Term = term;
    }

    /// <summary>
    /// Repaints both buttons from the name alone, so null or an unknown name leaves neither lit. It
    /// does not open the tab or call OpenTabAction.
    /// </summary>
    public void SetActiveTab(string? name)
    {
        _btnWorldOnOff?.Apply(name == WorldTournamentMediator.World ? TabOn : TabOff);
        _btnCountriesOnOff?.Apply(name == WorldTournamentMediator.Countries ? TabOn : TabOff);
    }

    public void OnWorldTabClick()
    {
        SoundManager?.Play(Engine.Audio.API.Consts.SoundsCode.Click);
        OpenTabAction?.Invoke(WorldTournamentMediator.World);
    }

    public void OnCountriesTabClick()
    {
        SoundManager?.Play(Engine.Audio.API.Consts.SoundsCode.Click);
        OpenTabAction?.Invoke(WorldTournamentMediator.Countries);
    }

    public void OnClose() => CloseAction?.Invoke();

    [ViewTemplate("Popups/WorldTournament", "popups/world_tournament")]
    static SceneObject Build(TemplateBuilder t) => t.Root("WorldTournament", root =>
    {
        root.Stretch().Add(out WorldTournamentBehaviour view);
        root.Element("WorldTournament", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1500, 960, out var title, out var close);
        title.Text = "WORLD TOURNAMENT";
        var localized = title.Owner.AddComponent<LocalizedText>();
        (localized.Modifier, localized.Term) = (TextModifier.UpperCase, "LOBBY_WORLD_TOURNAMENT");
        close.OnClick(view, nameof(OnClose));
        // World starts in the lit style and countries in the unlit one, so the frame already
        // matches the world tab before SetActiveTab is first called.
        var world = panel.ShapeButton("BtnWorld", TabOn, "WORLD", 34).Localized("ui_tourney_world", TextModifier.UpperCase).TopLeft(60, -110).Size(300, 80)
            .OnClick(view, nameof(OnWorldTabClick));
        view._btnWorldOnOff = world.Get<Shape>();
        var countries = panel.ShapeButton("BtnCountries", TabOff, "COUNTRIES", 34).Localized("ui_tourney_countries", TextModifier.UpperCase).TopLeft(380, -110).Size(300, 80)
            .OnClick(view, nameof(OnCountriesTabClick));
        (view._btnCountriesOnOff, view._btnCountries) = (countries.Get<Shape>(), countries.Get<Button>());
        // The badge stands in the gap above the tab, clear of the tab and of the title's ribbon (its top edge is the anchor).
        var hint = countries.Shape("Hint", new ShapeStyle(LobbyArt.Rose, 14f, 2f, Color.White)).Top(0, 50).Size(260, 40).Inactive();
        hint.Get<Shape>().RaycastTarget = false;
        // On a phone the longer languages' words keep to one line.
        hint.OnPhone(p => p.Top(0, 51).Size(340, 40));
        hint.Label("Text", "Coming soon", 22, Color.White).Localized("Coming_Soon").Stretch().OnPhone(p => p.FontSize(WorldTournamentTabBehaviour.PhoneText));
        view._hint = hint.Object;
        // The tabs start 110 below the panel's top and are 80 high, ending at 190, so the top
        // inset of 200 leaves a gap of 10. With 40 at each side and 36 below, the 1500 by 960
        // panel gives the content 1420 by 724.
        view._tabRoot = panel.Node("TabRoot").Stretch(40, 200, 40, 36).Object;
    });
}
