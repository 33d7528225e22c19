/*
 * Builds the popup's scene tree and fills the private references that the behaviour's other
 * methods work with. Build lays out the panel, search field, flag and buttons, and calls Wheel for
 * the list of rows. Handlers are bound to the view by method name, so typing leads to
 * FindCountries, the arrows to OnBtnUp and OnBtnDown, and the set button to OnBtnSet. The
 * countries are assigned here too, since Offered returns an empty list without them.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Profile;

public sealed partial class ChooseCountryBehaviour
{
    /// <summary>
    /// Seven visible rows are the centre one plus three on each side, in step with the default
    /// _indexShift of 3; change both together.
    /// </summary>
    const int Rows = 7;
    const float RowHeight = 66f;

    /// <summary>A card over a shade: the search field, the chosen country's flag, the wheel with its arrows, and OK.</summary>
    [ViewTemplate("Popups/ChooseCountry", "popups/choose_country")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChooseCountry", root =>
    {
        root.Stretch().Add(out ChooseCountryBehaviour view);
        root.Element("ChooseCountry", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        view._countries = ProfileArt.Countries();
        var panel = root.PopupFrame(1000, 900, out var title, out var close);
        title.Text = "Select your country";
        title.TitleTerm("PROFILE_SELECT_COUNTRY");
        close.OnClick(view, nameof(OnClose));
        // Kept so that SetActiveBtnClose can show or hide the button later.
        view._btnClose = close.Object;
        var search = panel.Shape("InputCountry", new ShapeStyle(LobbyArt.Cream, 22f, 3f, LobbyArt.Gold)).Top(-60, -120).Size(700, 80);
        var text = search.Label("Text", "", 32, LobbyArt.Ink, TextAlignment.MiddleLeft).Stretch(28, 10, 24, 10);
        var hint = search.Label("Placeholder", "Country", 32, LobbyArt.Ink.WithAlpha(0.4f), TextAlignment.MiddleLeft).Stretch(28, 10, 24, 10)
            .Localized("PROFILE_COUNTRY");
        var shape = search.Get<Shape>();
        search.Add<InputField>(field =>
        {
            (field.TargetGraphic, field.TextComponent, field.Placeholder, field.LineType) = (shape, text.Get<TextBase>(), hint.Get<TextBase>(), InputLineType.Single);
            // Fires on each change of the text; FindCountries then waits briefly and reads the
            // field through _countryInput, set just below.
            field.OnValueChanged.AddPersistent(view, nameof(FindCountries));
        });
        view._countryInput = search.Get<InputField>();
        // Starts hidden with no picture; the Country setter shows it once a flag is found for the
        // code.
        view._imgFlag = panel.Image("Flag", null).Top(370, -128).Size(ProfileArt.FlagWidth, ProfileArt.FlagHeight).Inactive().Get<Image>();
        view._imgFlag.RaycastTarget = false;
        // The row template gets the same name that Init later passes to PickerWheel, so the two
        // must not drift apart.
        view._countriesScroll = Wheel(panel, "Countries", view._itemTemplateName);
        panel.ShapeButton("BtnUp", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25B2", 36).Center(380, 80).Size(84, 84).OnClick(view, nameof(OnBtnUp));
        panel.ShapeButton("BtnDown", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25BC", 36).Center(380, -80).Size(84, 84).OnClick(view, nameof(OnBtnDown));
        panel.ShapeButton("BtnSet", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "OK", 38).Localized("ui_ok").Bottom(0, 36).Size(320, 90)
            .Localized("PROFILE_SET", TextModifier.UpperCase).OnClick(view, nameof(OnBtnSet));
    });

    static RecyclingList Wheel(NodeBuilder panel, string name, string itemName)
    {
        // Seven rows of 66 make 462, and the extra 16 leaves an 8 margin above and below the
        // viewport.
        var frame = panel.Shape(name, LobbyArt.Well).Center(-40, -10).Size(640, Rows * RowHeight + 16);
        frame.Get<Shape>().RaycastTarget = false;
        var band = frame.Shape("Band", new ShapeStyle(LobbyArt.Violet, 16f, 3f, LobbyArt.Gold)).Center().Size(628, RowHeight);
        // The frame and the band are decoration and take no pointer input, so neither gets in the
        // way of dragging the list.
        band.Get<Shape>().RaycastTarget = false;
        var viewport = frame.Shape("Viewport", new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))).Center().Size(640, Rows * RowHeight).Mask();
        var content = viewport.Node("Content").Top(0, 0).Size(640, Rows * RowHeight);
        var item = content.Node(itemName).Top(0, 0).Size(640, RowHeight);
        item.Add<RecyclingListItem>();
        // FillRow casts each row to CountryItemBehavior, and without this component the name would
        // silently stay unset.
        item.Add(out CountryItemBehavior row);
        var inner = item.Node("Content").Stretch();
        row.Content = inner.Object;
        row.TextView = inner.Label("Text", "", 34, LobbyArt.Cream).Stretch().Get<TextBase>();
        // The template itself stays hidden; it only serves as the pattern for the rows.
        item.Inactive();
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement) = (content.Object.Rect, viewport.Object.Rect, MovementType.Elastic));
        // Snapping brings a row to rest at the centre, and the list's SnapFinished event then
        // updates Country.
        viewport.Add<RecyclingList>(l => (l.Arrangement, l.SnapEnabled) = (ListArrangement.TopToBottom, true));
        return viewport.Get<RecyclingList>();
    }
}
