/*
 * Builds the edit-profile popup's object tree in code and stores the parts the view works with in
 * its serialized fields. Build loads the avatar and country sets first, then lays out the avatar
 * column, the field column and the save button, and adds the four picker overlays last. Small
 * helpers make the repeated pieces: Caption and Field for a row, Placeholder, Chevron and Invalid
 * for what sits in it, Picker for an overlay's frame and Wheel for a snapping list. Buttons and
 * inputs are bound by target object and method name, so a handler's name is part of the contract
 * between this tree and the behaviours.
 */
using System.Numerics;
using Engine.Users.API;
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

public sealed partial class EditProfileBehaviour
{
    const float PanelWidth = 1320f;
    const float PanelHeight = 900f;
    /// <summary>
    /// With its 60 margin on the right, a field starts at 1320 - 60 - 760 = 500, clear of the left
    /// column, whose widest parts end at 40 + 400 = 440. A wider field or a narrower panel eats
    /// into that gap of 60.
    /// </summary>
    const float FieldWidth = 760f;
    const float FieldHeight = 88f;

    /// <summary>The longest name the game server keeps.</summary>
    public const int NameLimit = 20;

    /// <summary>
    /// A card over a shade: the avatar with the player's name and country on the left, the gender, country, birth
    /// date and e-mail fields on the right, save at the bottom; each picker is a panel laid over the card.
    /// </summary>
    [ViewTemplate("Popups/EditProfile/EditProfile", "popups/edit_profile")]
    static SceneObject Build(TemplateBuilder t) => t.Root("EditProfile", root =>
    {
        root.Stretch().Add(out EditProfileBehaviour view);
        root.Element("EditProfile", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        // Both sets must be in place before the parts below are built: BuildAvatar takes its first
        // picture from _avatars, and the avatar picker is filled from the same object.
        view._avatars = ProfileArt.Avatars();
        view._countries = ProfileArt.Countries();
        var panel = root.PopupFrame(PanelWidth, PanelHeight, out var title, out var close);
        title.Text = "Edit profile";
        var titleTerm = title.Owner.AddComponent<LocalizedText>();
        (titleTerm.Term, titleTerm.Modifier) = ("EDIT_PROFILE", TextModifier.UpperCase);
        // The handler is found by its name on the view, so it has to stay a method of the view
        // that a click can call.
        close.OnClick(view, nameof(OnBtnClose));
        view._btnClose = close.Object;
        BuildAvatar(panel, view);
        BuildFields(panel, view);
        panel.ShapeButton("BtnSave", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "Save", 40).Bottom(0, 40).Size(360, 96)
            .Localized("SAVE", TextModifier.UpperCase).OnClick(view, nameof(OnBtnSave));
        // The picker gets the view's own avatar set, because the two exchange only an index:
        // avatar 5 has to be the same picture in the picker and on the card.
        view._avatarPicker = BuildAvatarPicker(panel, view._avatars);
        view._genderPicker = BuildGenderPicker(panel);
        view._countryPicker = BuildCountryPicker(panel);
        view._birthDatePicker = BuildBirthDatePicker(panel);
    });

    /// <summary>
    /// Fills the left column around one centre line at 240: the 300 wide disc starts at 90, the 400
    /// wide name field and country label at 40. Downwards the disc ends at 450, the name field runs
    /// from 474 to 546 and the country label starts right there, so a taller name field must push
    /// the label down.
    /// </summary>
    static void BuildAvatar(NodeBuilder panel, EditProfileBehaviour view)
    {
        var avatar = panel.ShapeButton("BtnAvatar", LobbyArt.Disc(LobbyArt.Night, LobbyArt.Gold, 6f)).TopLeft(90, -150).Size(300, 300)
            .OnClick(view, nameof(OnBtnAvatar));
        // Shows the first avatar until the Avatar setter picks another, so the set needs at least
        // one picture. The inset of 10 leaves the disc's gold rim visible around it.
        view._avatarImage = avatar.Image("Avatar", view._avatars!.List[0]).Stretch(10, 10, 10, 10).Get<Image>();
        // Decoration over a button takes no pointer input, so a tap on the picture or on the
        // pencil still reaches the button beneath.
        view._avatarImage.RaycastTarget = false;
        var pencil = avatar.Shape("Edit", LobbyArt.Disc(LobbyArt.Amber, Color.White, 3f)).BottomRight(-6, 6).Size(80, 80);
        pencil.Get<Shape>().RaycastTarget = false;
        pencil.Label("Glyph", "\u270E", 44, Color.White).Stretch();
        // The name is the player's own to choose: a field under the avatar, with a pencil like the avatar's.
        var name = panel.Shape("InputName", new ShapeStyle(LobbyArt.Night.WithAlpha(0.85f), 22f, 3f, LobbyArt.Lilac.WithAlpha(0.7f))).TopLeft(40, -474).Size(400, 72);
        var nameText = name.Label("TopName", "", 40, LobbyArt.Gold).Stretch(16, 4, 60, 4);
        // The same text is both the field's typed text and the view's _txtTopName, which
        // SetUserName and UserName fall back on when there is no input field.
        view._txtTopName = nameText.Get<TextBase>();
        (view._txtTopName.AutoSize, view._txtTopName.MinSize, view._txtTopName.MaxSize) = (true, 22f, 40f);
        var nameHint = name.Label("Placeholder", "Your name", 34, LobbyArt.Cream.WithAlpha(0.45f)).Stretch(16, 4, 60, 4).Localized("PROFILE_NAME_PLACEHOLDER");
        name.Label("Pencil", "\u270E", 34, LobbyArt.Cream).Right(-10, 0).Size(48, 60).Get<TextBase>().RaycastTarget = false;
        var nameShape = name.Get<Shape>();
        name.Add<InputField>(field =>
        {
            (field.TargetGraphic, field.TextComponent, field.Placeholder) = (nameShape, view._txtTopName, nameHint.Get<TextBase>());
            (field.LineType, field.CharacterLimit) = (InputLineType.Single, NameLimit);
            // Runs on each edit by the player; SetUserName fills the field without notifying, so
            // loading a name does not trigger the check.
            field.OnValueChanged.AddPersistent(view, nameof(OnInputNameChanged));
        });
        view._inputName = name.Get<InputField>();
        view._invalidNameSign = Invalid(name);
        view._txtTopCountry = panel.Label("TopCountry", "", 30, LobbyArt.Cream).TopLeft(40, -546).Size(400, 44).Get<TextBase>();
    }

    /// <summary>
    /// Fills the right column from the top: gender, country and birth date are buttons that open a
    /// picker, while the e-mail row holds an input field. The row numbers 0 to 3 set the vertical
    /// place, so a new row needs a free number and room above the save button.
    /// </summary>
    static void BuildFields(NodeBuilder panel, EditProfileBehaviour view)
    {
        var gender = Field(panel, "Gender", "PROFILE_GENDER", "Gender", 0, view, nameof(OnBtnGender));
        // The view keeps the LocalizedText rather than the text itself, because the Gender setter
        // changes the term and leaves the wording to localization.
        view._txtGender = gender.Label("Value", "", 36, LobbyArt.Cream, TextAlignment.MiddleLeft).Stretch(30, 0, 80, 0).Add<LocalizedText>().Get<LocalizedText>();
        view._genderPlaceholder = Placeholder(gender, "PROFILE_SELECT_GENDER", "Select your gender");
        Chevron(gender);

        var country = Field(panel, "Country", "PROFILE_COUNTRY", "Country", 1, view, nameof(OnBtnCountry));
        // Starts without a sprite and inactive; ShowFlag turns it on once the chosen country has a
        // flag.
        view._flagImage = country.Image("Flag", null).Left(24, 0).Size(ProfileArt.FlagWidth * 0.75f, ProfileArt.FlagHeight * 0.75f).Inactive().Get<Image>();
        view._flagImage.RaycastTarget = false;
        // The value starts at 120 to leave room for the flag, and stops 130 before the right edge
        // because the invalid sign reaches 76 + 48 = 124 in from there.
        view._txtCountry = country.Label("Value", "", 36, LobbyArt.Cream, TextAlignment.MiddleLeft).Stretch(120, 0, 130, 0).Get<TextBase>();
        // Shown only while no country (and so no flag) is chosen: it lines up with the other fields' placeholders.
        view._countryPlaceholder = Placeholder(country, "PROFILE_SELECT_COUNTRY", "Select your country");
        view._invalidCountrySign = Invalid(country);
        Chevron(country);

        var birthDate = Field(panel, "BirthDate", "PROFILE_BIRTH_DATE", "Birth date", 2, view, nameof(OnBtnBirthDate));
        view._txtBirthDate = birthDate.Label("Value", "", 36, LobbyArt.Cream, TextAlignment.MiddleLeft).Stretch(30, 0, 80, 0).Get<TextBase>();
        view._birthDatePlaceholder = Placeholder(birthDate, "PROFILE_SELECT_BIRTH_DATE", "Select your birth date");
        Chevron(birthDate);

        // Uses Caption and not Field, since the row is typed into and must not be a button.
        var email = Caption(panel, "Email", "PROFILE_EMAIL", "E-mail", 3);
        var input = email.Shape("InputEmail", new ShapeStyle(LobbyArt.Cream, 22f, 3f, LobbyArt.Gold)).Bottom(0, 0).Size(FieldWidth, FieldHeight);
        var text = input.Label("Text", "", 32, LobbyArt.Ink, TextAlignment.MiddleLeft).Stretch(28, 10, 90, 10);
        var hint = input.Label("Placeholder", "your@mail.com", 32, LobbyArt.Ink.WithAlpha(0.4f), TextAlignment.MiddleLeft).Stretch(28, 10, 90, 10)
            .Localized("PROFILE_EMAIL_PLACEHOLDER");
        var shape = input.Get<Shape>();
        input.Add<InputField>(field =>
        {
            (field.TargetGraphic, field.TextComponent, field.Placeholder) = (shape, text.Get<TextBase>(), hint.Get<TextBase>());
            (field.LineType, field.ContentType, field.CharacterLimit) = (InputLineType.Single, InputContentType.Email, 254);
            field.OnValueChanged.AddPersistent(view, nameof(OnInputEmailChanged));
        });
        view._inputEmail = input.Get<InputField>();
        view._invalidEmailSign = Invalid(input);
    }

    /// <summary>
    /// Places a captioned slot by its row, 140 apart: row 0 starts 140 below the panel's top and
    /// row 3 at 140 + 3 * 140 = 560. The slot's height of 136 holds the caption (44) and the field
    /// (88) with 4 to spare, and leaves 4 before the next slot. Row 3 ends at 696, above the save
    /// button, whose top is at 900 - 40 - 96 = 764.
    /// </summary>
    static NodeBuilder Caption(NodeBuilder panel, string name, string term, string caption, int row)
    {
        var slot = panel.Node(name).TopRight(-60, -140 - row * 140).Size(FieldWidth, 136);
        slot.Label("Caption", caption, 30, LobbyArt.Lilac, TextAlignment.MiddleLeft).Top(0, 0).Size(FieldWidth, 44).Localized(term, TextModifier.UpperCase);
        return slot;
    }

    /// <summary>
    /// Puts a button at the bottom of a captioned slot and returns the button, not the slot, so
    /// that the value, placeholder and chevron added by the caller lie inside the button. The
    /// method is looked up by name on the view.
    /// </summary>
    static NodeBuilder Field(NodeBuilder panel, string name, string term, string caption, int row, EditProfileBehaviour view, string method) =>
        Caption(panel, name, term, caption, row)
            .ShapeButton("Btn" + name, new ShapeStyle(LobbyArt.Night.WithAlpha(0.85f), 22f, 3f, LobbyArt.Lilac.WithAlpha(0.7f)))
            .Bottom(0, 0).Size(FieldWidth, FieldHeight).OnClick(view, method);

    /// <summary>
    /// Returns the object and not the text, because the view only switches it on and off. It starts
    /// active, as a field has no value before the view's setters run.
    /// </summary>
    static SceneObject Placeholder(NodeBuilder field, string term, string text, float left = 30f) =>
        field.Label("Placeholder", text, 32, LobbyArt.Lilac.WithAlpha(0.8f), TextAlignment.MiddleLeft).Stretch(left, 0, 130, 0).Localized(term).Object;

    static void Chevron(NodeBuilder field) => field.Label("Chevron", "\u25B8", 40, LobbyArt.Gold).Right(-24, 0).Size(40, 60);

    /// <summary>
    /// Builds the "!" badge and returns it inactive for the view to switch on. It sits 76 in from
    /// the right edge, beside the chevron, which takes up 24 to 64.
    /// </summary>
    static SceneObject Invalid(NodeBuilder field)
    {
        var sign = field.Shape("Invalid", LobbyArt.Badge).Right(-76, 0).Size(48, 48);
        sign.Get<Shape>().RaycastTarget = false;
        sign.Label("Mark", "!", 34, Color.White).Stretch();
        return sign.Inactive().Object;
    }

    /// <summary>A picker's panel over the whole card: a title, its content, set and close; hidden until opened.</summary>
    static NodeBuilder Picker<T>(NodeBuilder panel, string name, string term, string caption, out T picker) where T : NestedPopupBehaviour, new()
    {
        // The overlay covers the whole panel and carries the picker component, so switching this
        // one object on or off shows or hides the shade and the card together.
        var overlay = panel.Node(name).Stretch();
        overlay.Add(out picker);
        overlay.Shape("Shade", new ShapeStyle(LobbyArt.Shade, 36f)).Stretch();
        // On a phone the picker fills the edit card, as popups fill the screen.
        var card = overlay.Shape("Card", LobbyArt.Card).Center().Size(1040, 680).Add<PhoneFit>();
        card.Label("Title", caption, 42, LobbyArt.Gold).Top(0, -30).Size(900, 60).Localized(term, TextModifier.UpperCase);
        // Only the name comes from this class: the click goes to the picker, which therefore needs
        // its own OnBtnClose. The set button below names "OnBtnSet" as plain text, so the compiler
        // will not notice if a picker lacks it or renames it.
        card.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 36).TopRight(20, 20).Size(72, 72).OnClick(picker, nameof(OnBtnClose));
        card.ShapeButton("BtnSet", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "OK", 38).Localized("ui_ok").Bottom(0, 30).Size(300, 88)
            .Localized("PROFILE_SET", TextModifier.UpperCase).OnClick(picker, "OnBtnSet");
        // Only the overlay is switched off; the returned card can still be filled by the caller,
        // and its content stays hidden with the overlay.
        overlay.Inactive();
        return card;
    }

    const int AvatarRows = 3;
    const float AvatarCell = 136f;
    const float AvatarGap = 14f;
    const float AvatarPad = 14f;
    // Between the picker's two arrows.
    const float AvatarsWidth = 808f;

    /// <summary>
    /// Sizes the viewport to the avatars it has to show, builds one item and one selection mark,
    /// and hands these with the scroll view and grid to the picker.
    /// </summary>
    static AvatarNestedPopupBehaviour BuildAvatarPicker(NodeBuilder panel, AvatarsSO avatars)
    {
        var card = Picker(panel, "AvatarPicker", "PROFILE_CHOOSE_AVATAR", "Choose your avatar", out AvatarNestedPopupBehaviour picker);
        picker.Avatars = avatars;
        // Every avatar whole, in three rows of four: a single scrolling row showed three and a slice of the fourth. The
        // strip still scrolls (and its arrows show) only when there are more avatars than the three rows hold.
        var columns = (avatars.List.Count + AvatarRows - 1) / AvatarRows;
        // Twelve avatars give (12 + 2) / 3 = 4 columns, as the division rounds up, and a width of
        // 28 + 4 * 136 + 3 * 14 = 614. Five columns take 764 and still fit in 808; six would take
        // 914, so scrolling starts with the sixteenth avatar.
        var width = AvatarPad * 2 + columns * AvatarCell + (columns - 1) * AvatarGap;
        var scrolls = width > AvatarsWidth;
        var viewport = card.Shape("Viewport", LobbyArt.Well).Center(0, 10).Size(scrolls ? AvatarsWidth : width, AvatarRows * AvatarCell + AvatarGap + AvatarPad * 2).Mask();
        var content = viewport.Node("Content").Left(0, 0).Pivot(0f, 0.5f).Size(100, AvatarRows * AvatarCell + AvatarGap + AvatarPad * 2);
        // The content grows sideways with its columns while its height stays as set, which suits a
        // strip that scrolls only horizontally.
        content.Grid(new Vector2(AvatarCell, AvatarCell), new Vector2(AvatarGap, AvatarGap)).Fit(FitMode.PreferredSize, FitMode.Unconstrained);
        var grid = content.Get<GridLayout>();
        (grid.Constraint, grid.ConstraintCount, grid.StartAxis, grid.Padding) = (GridConstraint.FixedRows, AvatarRows, GridAxis.Horizontal,
            new Padding((int)AvatarPad, (int)AvatarPad, (int)AvatarPad, (int)AvatarPad));
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, scrolls, false));
        var left = card.ShapeButton("BtnLeft", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25C0", 40).Left(24, 10).Size(84, 84).OnClick(picker, nameof(picker.OnBtnLeft));
        var right = card.ShapeButton("BtnRight", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25B6", 40).Right(-24, 10).Size(84, 84).OnClick(picker, nameof(picker.OnBtnRight));
        if (!scrolls)
        {
            left.Inactive();
            right.Inactive();
        }
        var sign = card.Shape("Selection", LobbyArt.Disc(LobbyArt.Gold, Color.White, 4f)).Center().Size(AvatarCell - 4, AvatarCell - 4);
        sign.Get<Shape>().RaycastTarget = false;
        // One inactive item serves as the pattern for the avatars. It is 110 wide against 132 for
        // the selection mark, so the mark shows as a ring around the chosen one.
        var item = card.ShapeButton("AvatarItem", LobbyArt.Disc(LobbyArt.Dusk, LobbyArt.Lilac, 3f)).Center().Size(AvatarCell - 26, AvatarCell - 26);
        item.Add(out AvatarItemBehavior behaviour);
        behaviour.ImageView = item.Image("Picture", avatars.List[0]).Stretch(8, 8, 8, 8).Get<Image>();
        behaviour.ImageView.RaycastTarget = false;
        item.OnClick(behaviour, nameof(behaviour.OnSelect));
        // Both parts are handed over inactive, so neither the pattern nor an unplaced mark is seen
        // on the card.
        picker.SetParts(item.Inactive().Object, sign.Inactive().Object, viewport.Get<ScrollView>(), grid);
        return picker;
    }

    /// <summary>
    /// Offers just the two values that the view's Gender setter treats as known; another one added
    /// here would need that setter to accept it too.
    /// </summary>
    static GenderNestedPopupBehaviour BuildGenderPicker(NodeBuilder panel)
    {
        var card = Picker(panel, "GenderPicker", "PROFILE_CHOOSE_GENDER", "Choose your gender", out GenderNestedPopupBehaviour picker);
        var sign = card.Shape("Selection", LobbyArt.Disc(LobbyArt.Gold, Color.White, 4f)).Center().Size(300, 300);
        sign.Get<Shape>().RaycastTarget = false;
        var items = new List<GenderItemBehavior>();
        foreach (var (gender, glyph, top, bottom, x) in new[]
        {
            (UserSex.Female, "\u2640", LobbyArt.Rose, LobbyArt.Berry, -200f),
            (UserSex.Male, "\u2642", LobbyArt.Sky, LobbyArt.Ocean, 200f),
        })
        {
            // The enum value's name also serves as object name, caption and localization term, so
            // renaming a UserSex value changes the term that is looked up. The slots are 280 wide
            // at -200 and 200, which leaves 120 between them.
            var slot = card.Node(gender.ToString()).Center(x, 20).Size(280, 360);
            var item = slot.ShapeButton("Btn" + gender, new ShapeStyle(bottom, 0f, 5f, Color.White, ShapeKind.Ellipse, top, bottom)).Top(0, 0).Size(270, 270);
            item.Label("Glyph", glyph, 150, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.5f), 2f, -3f);
            item.Add(out GenderItemBehavior behaviour);
            behaviour.Gender = gender;
            item.OnClick(behaviour, nameof(behaviour.OnSelect));
            slot.Label("Caption", gender.ToString(), 36, LobbyArt.Cream).Bottom(0, 10).Size(280, 60).Localized(gender.ToString(), TextModifier.UpperCase);
            items.Add(behaviour);
        }
        picker.SetParts(sign.Inactive().Object, [.. items]);
        return picker;
    }

    static CountryNestedPopupBehaviour BuildCountryPicker(NodeBuilder panel)
    {
        var card = Picker(panel, "CountryPicker", "PROFILE_COUNTRY", "Country", out CountryNestedPopupBehaviour picker);
        // The item name "CountryItem" must equal the picker's _itemTemplateName, which it passes
        // to its PickerWheel. Seven rows put three above and three below the centre one, the same
        // number as the picker's _endCount.
        picker.List = Wheel<CountryItemBehavior>(card, "Countries", "CountryItem", 0, 600, 7, 60, 30);
        card.ShapeButton("BtnUp", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25B2", 36).Center(380, 120).Size(80, 80).OnClick(picker, nameof(picker.OnBtnUp));
        card.ShapeButton("BtnDown", LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25BC", 36).Center(380, -80).Size(80, 80).OnClick(picker, nameof(picker.OnBtnDown));
        return picker;
    }

    static BirthDateNestedPopupBehaviour BuildBirthDatePicker(NodeBuilder panel)
    {
        var card = Picker(panel, "BirthDatePicker", "PROFILE_BIRTH_DATE", "Birth date", out BirthDateNestedPopupBehaviour picker);
        var month = Wheel<BirthDateItemBehavior>(card, "Month", "BirthDateItem", -290, 220, 5, 76, 40, ("PROFILE_MONTH", "Month"));
        var day = Wheel<BirthDateItemBehavior>(card, "Day", "BirthDateItem", 0, 220, 5, 76, 40, ("PROFILE_DAY", "Day"));
        var year = Wheel<BirthDateItemBehavior>(card, "Year", "BirthDateItem", 290, 260, 5, 76, 40, ("PROFILE_YEAR", "Year"));
        // The order here is year, month, day, unlike the order of building above. The three lists
        // share one type, so a swap would compile and go unnoticed.
        picker.Lists = (year, month, day);
        // Each drum gets its own pair of buttons, 150 to the left of the drum's centre; x must
        // repeat the value given to Wheel above, or the buttons part from their drum.
        foreach (var (name, x, up, down) in new[]
        {
            ("Month", -290f, nameof(picker.OnBtnMonthUp), nameof(picker.OnBtnMonthDown)),
            ("Day", 0f, nameof(picker.OnBtnDayUp), nameof(picker.OnBtnDayDown)),
            ("Year", 290f, nameof(picker.OnBtnYearUp), nameof(picker.OnBtnYearDown)),
        })
        {
            card.ShapeButton("BtnUp" + name, LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25B2", 28).Center(x - 150, 70).Size(60, 60).OnClick(picker, up);
            card.ShapeButton("BtnDown" + name, LobbyArt.Disc(LobbyArt.Violet, Color.White), "\u25BC", 28).Center(x - 150, -50).Size(60, 60).OnClick(picker, down);
        }
        return picker;
    }

    /// <summary>A snapping vertical list showing the given number of rows, with a band behind its centre row.</summary>
    static RecyclingList Wheel<TItem>(NodeBuilder card, string name, string itemName, float x, float width, int rows, float rowHeight, float textSize,
        (string Term, string Text)? caption = null)
        where TItem : WheelItemBehavior, new()
    {
        // The frame is 16 higher than its rows, 8 above and 8 below: seven rows of 60 give 436,
        // five rows of 76 give 396. An odd number of rows is needed for one of them to lie exactly
        // on the band.
        var frame = card.Shape(name, LobbyArt.Well).Center(x, 10).Size(width, rows * rowHeight + 16);
        frame.Get<Shape>().RaycastTarget = false;
        // Each drum says what it turns, above it (the picker's order of the drums follows the player's language).
        if (caption is { } c)
        {
            // Large enough to read once the picker fills a phone's screen.
            var label = frame.Label("Caption", c.Text, 36, LobbyArt.Lilac).Top(0, 36).Size(width, 44).Localized(c.Term, TextModifier.UpperCase).Get<TextBase>();
            (label.AutoSize, label.MinSize, label.MaxSize) = (true, 26f, 36f);
        }
        var band = frame.Shape("Band", new ShapeStyle(LobbyArt.Violet, 16f, 3f, LobbyArt.Gold)).Center().Size(width - 12, rowHeight);
        band.Get<Shape>().RaycastTarget = false;
        // Clips the rows to the visible height. Its fill is almost clear because it lies over the
        // band, which has to show through.
        var viewport = frame.Shape("Viewport", new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))).Center().Size(width, rows * rowHeight).Mask();
        var content = viewport.Node("Content").Top(0, 0).Size(width, rows * rowHeight);
        // The row pattern carries the name that the picker asks for, so itemName has to match the
        // picker's template name.
        var item = content.Node(itemName).Top(0, 0).Size(width, rowHeight);
        item.Add<RecyclingListItem>();
        item.Add(out TItem row);
        var inner = item.Node("Content").Stretch();
        // The row's visible part is a child of its own, so the row component can change the
        // content apart from the item that the list positions.
        row.Content = inner.Object;
        row.TextView = inner.Label("Text", "", textSize, LobbyArt.Cream).Stretch().Get<TextBase>();
        // The pattern itself is no entry of the list, so it stays hidden.
        item.Inactive();
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement) = (content.Object.Rect, viewport.Object.Rect, MovementType.Elastic));
        viewport.Add<RecyclingList>(l => (l.Arrangement, l.SnapEnabled) = (ListArrangement.TopToBottom, true));
        return viewport.Get<RecyclingList>();
    }
}
