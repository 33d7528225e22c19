/*
 * Runs the edit-profile popup, its nested pickers and the separate country popup inside a test UI
 * host, with a fixed clock and a guest player. A test first sets the player's fields, then calls
 * Show, since the popup fills itself from the player as it opens. It then acts through button
 * clicks or directly on the view and its pickers, steps frames so the result can be drawn, and
 * checks the drawn scene, the player proxy and the notices logged by the core. The clock, the
 * service locator and the language are shared beyond one test, so what a test changes there is put
 * back afterwards.
 */
using Tests.Shared;
using Client.Tests.Project.UI;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Korvane.Audio;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;
using Project.Profile;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Profile;

/// <summary>The edit-profile popup: what it shows of the player, what a save checks and writes, and its pickers.</summary>
[Collection("Host")]
public sealed class EditProfilePopupTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the clock that was current
    /// before the fixed one is installed, and Dispose can hand it back.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly UiHost _ui;

    public EditProfilePopupTests()
    {
        // The birth-date wheels derive their last year from this clock. With 2026 fixed here they
        // end at 2013, so moving this date changes the years expected further down.
        DeviceClock.Current = new FixedDeviceClock(new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Utc));
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        // The extension has to be installed before the first use of Player, because the
        // assignments that follow write to the proxy it brings into the core.
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        Player.ExternalId = "12345|gst";
        Player.Network = "gst";
        Player.GameNickname = "Lucy";
    }

    public void Dispose()
    {
        // The host goes first, while the sound service and the fixed clock are still in place for
        // whatever its shutdown runs. Only then are the locator and the clock restored.
        _ui.Dispose();
        _scope.Dispose();
        DeviceClock.Current = _clockBefore;
    }

    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// Looked up afresh on each use, and only valid while the popup is open: Single throws when the
    /// layer holds no child or more than one.
    /// </summary>
    EditProfileBehaviour View => UiHost.Children(PopupConfig.EditProfile.Layer!.Container!).Single().GetComponent<EditProfileBehaviour>()!;

    /// <summary>
    /// Reads the core's whole notice log from the start of the test, in sending order. A notice
    /// under the same key whose body is not a T is left out rather than failing the cast.
    /// </summary>
    List<T> Sent<T>(object key) => [.. _ui.Core.All.Where(n => n.Key.Equals(key) && n.Body is T).Select(n => (T)n.Body!)];

    void Show(bool registerUser = false)
    {
        // The opening parameters are stored ahead of the show request, so that they are there when
        // the popup starts. Without this notice the popup opens in its ordinary form, with a close
        // button.
        if (registerUser)
            _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.EditProfile, UIStateName.InitialParameters, new EditProfileNotice(true)));
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.EditProfile);
        _ui.RunUntil(() => _ui.Host.IsDrawn("EditProfile/Panel"));
        // The panel counts as drawn from its first frame, so another half second is run before a
        // test clicks or reads anything.
        _ui.Host.RunFor(0.5);
    }

    /// <summary>
    /// The avatar is stored either as a bare number or as a number behind a name: "mcWhisk7" and
    /// "7" both give 7. Text without a number, such as "mcWhisk" or "face", falls back to avatar 0
    /// instead of failing.
    /// </summary>
    [Theory]
    [InlineData("mcWhisk7", 7)]
    [InlineData("7", 7)]
    [InlineData("mcWhisk", 0)]
    [InlineData("face", 0)]
    public void The_popup_shows_the_players_profile_and_reads_both_avatar_forms(string avatar, int shown)
    {
        (Player.GameAvatar, Player.GameSex, Player.GameCountry, Player.GameBirthday, Player.Email) = (avatar, UserSex.Female, "DEU", "07.17.1990", "lucy@mail.test");
        Show();

        Assert.Equal((shown, UserSex.Female, "DEU", "07.17.1990", "lucy@mail.test"), (View.Avatar, View.Gender, View.Country, View.BirthDate, View.Email));
        Assert.Equal("Lucy", _ui.Host.TextOf("EditProfile/Panel/TopName"));
        // The value compared is the localisation key for the country, not a translated name, so
        // this check does not depend on the wording of any language.
        Assert.Equal("countries/DEU", _ui.Host.TextOf("Country/BtnCountry/Value"));
        Assert.True(_ui.Host.IsDrawn("Country/BtnCountry/Flag"));
        Assert.False(_ui.Host.IsDrawn("Gender/BtnGender/Placeholder"));
        Assert.True(_ui.Host.IsDrawn("EditProfile/Panel/BtnClose"));
    }

    [Fact]
    public void A_player_without_a_country_cannot_save_until_one_is_chosen_and_a_bad_address_is_refused()
    {
        // "WDW" is a stored code that counts as no country: the view reports an empty string for
        // it, and the save further down is held back until a real one is chosen.
        Player.GameCountry = "WDW";
        Show(registerUser: true);
        Assert.Equal("", View.Country);
        Assert.True(_ui.Host.IsDrawn("Gender/BtnGender/Placeholder"));
        // Opened for registration, the popup offers no close button; the ordinary opening in the
        // test above does draw it.
        Assert.False(_ui.Host.IsDrawn("EditProfile/Panel/BtnClose"));

        View.Email = "lucy@localhost";
        // The handler is called by hand with the text just set. Typing alone must not mark a bad
        // address, so the mark is still absent here and appears only after the save click.
        View.OnInputEmailChanged("lucy@localhost");
        Assert.False(_ui.Host.IsDrawn("InputEmail/Invalid"));
        _ui.Host.Click("BtnSave");
        _ui.Host.StepFrames(2);

        Assert.True(_ui.Host.IsDrawn("BtnCountry/Invalid"));
        Assert.True(_ui.Host.IsDrawn("InputEmail/Invalid"));
        // Both marks are drawn and no update request is in the log, which shows that a refused
        // save stops before anything is sent to storage.
        Assert.Empty(Sent<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey));

        // Editing the address takes its mark away at once, without another save. An empty address
        // is acceptable too, as the valid save in the next test uses one.
        View.OnInputEmailChanged("");
        _ui.Host.StepFrames(1);
        Assert.False(_ui.Host.IsDrawn("InputEmail/Invalid"));
    }

    [Fact]
    public void A_valid_save_writes_the_profile_into_the_player_stores_it_and_hides()
    {
        (Player.GameAvatar, Player.GameCountry) = ("mcWhisk3", "WDW");
        Show();
        View.Country = "FRA";
        View.Gender = UserSex.Male;
        View.BirthDate = "01.05.1990";
        View.Email = "";
        object[] keys = [PlayerNoticeKey.GameBirthdayChanged, PlayerNoticeKey.GameCountryChanged, PlayerNoticeKey.GameAvatarChanged, PlayerNoticeKey.GameSexChanged];
        // Setting up the player and opening the popup may already have logged notices under these
        // keys. The count taken here lets the check skip them and look only at what the save
        // itself sends.
        var before = _ui.Core.All.Count;

        _ui.Host.Click("BtnSave");
        // A successful save closes the popup, and the popup's extension leaving the core is the
        // sign that closing has finished. The player is read only after that.
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.EditProfile.ExtensionType));
        var changes = _ui.Core.All.Skip(before).Select(n => n.Key).Where(keys.Contains).ToList();

        // The avatar went in as "mcWhisk3" and comes back as "3": a save writes the bare number
        // whichever form was loaded.
        Assert.Equal(("01.05.1990", "FRA", "3", UserSex.Male), (Player.GameBirthday, Player.GameCountry, Player.GameAvatar, Player.GameSex));
        // The order is part of the check: birthday, country, avatar, then sex. The filter keeps
        // sending order, so rearranging the writes in the save breaks this line.
        Assert.Equal([PlayerNoticeKey.GameBirthdayChanged, PlayerNoticeKey.GameCountryChanged, PlayerNoticeKey.GameAvatarChanged, PlayerNoticeKey.GameSexChanged], changes.Cast<PlayerNoticeKey>());
        Assert.Equal(["12345|gst"], Assert.Single(Sent<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey)));
    }

    [Fact]
    public void The_name_is_the_players_to_choose_a_blank_one_is_refused_and_a_new_one_is_stored()
    {
        // With an empty nickname the field falls back to the first name, so the player begins with
        // "Guest 16557" rather than a blank field. The country is set so that only the name can
        // hold the save back.
        Player.FirstName = "Guest 16557";
        Player.GameNickname = "";
        Player.GameCountry = "FRA";
        Show();
        var field = _ui.Host.Find("EditProfile/Panel/InputName")!.GetComponent<InputField>()!;
        Assert.Equal("Guest 16557", field.Text);

        // Spaces alone count as blank. The popup stays open with the name marked, and the next
        // edit of the field clears the mark.
        field.Text = "   ";
        _ui.Host.Click("BtnSave");
        _ui.Host.StepFrames(2);
        Assert.True(_ui.Host.IsDrawn("InputName/Invalid"));
        Assert.Empty(Sent<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey));

        field.Text = "  Lucy Star ";
        _ui.Host.StepFrames(1);
        Assert.False(_ui.Host.IsDrawn("InputName/Invalid"));
        _ui.Host.Click("BtnSave");
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.EditProfile.ExtensionType));

        Assert.Equal("Lucy Star", Player.GameNickname);
        Assert.Contains(_ui.Core.All, n => n.Key.Equals(PlayerNoticeKey.GameNicknameChanged));
        // Exactly one request after two clicks on save: the refused attempt sent none and the
        // accepted one sent a single update.
        Assert.Single(Sent<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey));
    }

    [Theory]
    [InlineData("en", "Guest 16557")]
    [InlineData("de", "Gast 16557")]
    [InlineData("fr", "Invité 16557")]
    [InlineData("it", "Ospite 16557")]
    [InlineData("es", "Invitado 16557")]
    [InlineData("pt", "Convidado 16557")]
    [InlineData("jp", "ゲスト 16557")]
    public void A_guest_s_given_name_reads_in_the_player_s_language_and_stays_stored_as_given_until_the_player_changes_it(string language, string shown)
    {
        // The language is set before Show so the field is filled in it, and the scope gives the
        // former language back when the method ends, even if a check fails.
        using var _ = new LanguageScope(language);
        Player.FirstName = "Guest 16557";
        Player.GameNickname = "";
        Player.GameCountry = "FRA";
        Show();
        var field = _ui.Host.Find("EditProfile/Panel/InputName")!.GetComponent<InputField>()!;
        // Taken before the save, because the popup and its field are gone once the extension has
        // left the core.
        var inField = field.Text;
        _ui.Host.Click("BtnSave");
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.EditProfile.ExtensionType));

        Assert.Equal(shown, inField);
        // Only the display is translated. For "de" the field reads "Gast 16557", yet an untouched
        // field is saved as the given "Guest 16557", which can later be shown in another language.
        Assert.Equal("Guest 16557", Player.GameNickname);
        // A chosen name that only looks like the given one, and a longer number, are the player's own.
        Assert.Equal(["Guest of honour", "Guest 1234567", "Guest"], new[] { "Guest of honour", "Guest 1234567", "Guest" }.Select(GuestName.Shown));
    }

    [Fact]
    public void The_country_button_opens_the_country_wheel_and_keeps_what_was_chosen_before()
    {
        Player.GameCountry = "FRA";
        Show();
        // Set on the view without saving, so the check after the picker closes can tell whether
        // choosing a country throws away other unsaved edits.
        View.Gender = UserSex.Female;
        _ui.Host.Click("BtnCountry");
        _ui.Host.StepFrames(2);
        Assert.True(_ui.Host.IsDrawn("CountryPicker/Card"));
        // The button must use the wheel nested in this popup and not request the separate country
        // popup, which stores its choice straight into the player.
        Assert.DoesNotContain(PopupConfig.ChooseCountry, Sent<PopupConfigBase>(UINoticeKey.ShowPopup));

        _ui.Host.Click("CountryPicker/Card/BtnDown");
        _ui.Host.RunFor(1);
        _ui.Host.Click("CountryPicker/Card/BtnSet");
        _ui.Host.StepFrames(1);

        // The countries follow their names: Germany comes after France, whatever their codes.
        Assert.Equal(("DEU", UserSex.Female), (View.Country, View.Gender));
        var names = View.CountryPicker!.CountriesList.ConvertAll(code => Array.Find(ProfileArt.CountryTable, c => c.Code == code).Name);
        Assert.Equal(names.Order(StringComparer.OrdinalIgnoreCase), names);
    }

    /// <summary>
    /// The held avatar is the index of the marked item: "2" puts the selection sign under Items[2].
    /// Setting a choice closes the picker by deactivating it, so the same picker object can be
    /// opened again later in the test.
    /// </summary>
    [Fact]
    public void The_avatar_picker_marks_the_held_avatar_and_hands_the_chosen_one_back()
    {
        Player.GameAvatar = "2";
        Show();
        _ui.Host.Click("BtnAvatar");
        _ui.Host.StepFrames(2);
        var picker = Picker<AvatarNestedPopupBehaviour>("AvatarPicker");
        Assert.Equal(12, picker.Items.Count);
        Assert.Same(picker.Items[2].Owner, Sign(picker).Rect.Parent!.Owner);

        picker.Items[5].OnSelect();
        _ui.Host.Click("AvatarPicker/Card/BtnSet");
        _ui.Host.StepFrames(1);

        Assert.Equal(5, View.Avatar);
        Assert.False(picker.Owner.ActiveSelf);

        // 40 lies beyond the 12 items, so there is nothing to mark and the sign has to be hidden
        // instead of staying on the item chosen before.
        View.Avatar = 40;
        _ui.Host.Click("BtnAvatar");
        _ui.Host.StepFrames(1);
        Assert.False(Sign(picker).ActiveSelf);
    }

    /// <summary>
    /// Male is the picker's own starting choice. An unknown gender leaves it standing, so pressing
    /// Set straight away gives the view Male, while a known gender replaces it.
    /// </summary>
    [Theory]
    [InlineData(UserSex.Unknown, UserSex.Male)]
    [InlineData(UserSex.Female, UserSex.Female)]
    [InlineData(UserSex.Male, UserSex.Male)]
    public void The_gender_picker_keeps_its_choice_when_no_gender_is_handed_in(UserSex held, UserSex selected)
    {
        Player.GameSex = held;
        Show();
        _ui.Host.Click("BtnGender");
        _ui.Host.StepFrames(1);
        var picker = Picker<GenderNestedPopupBehaviour>("GenderPicker");

        Assert.Equal(selected, picker.Gender);
        // The sign sits two levels below the object named after the gender, hence the two steps up
        // through the parents.
        Assert.Equal(selected.ToString(), Sign(picker).Rect.Parent!.Owner.Rect.Parent!.Owner.Name);
        _ui.Host.Click("GenderPicker/Card/BtnSet");
        Assert.Equal(selected, View.Gender);
    }

    /// <summary>
    /// Not every entry can be scrolled to the centre of the wheel. Holding "ARG" therefore opens on
    /// "BRA", as does the unknown code "ZZZ"; "CAN" can be centred and opens as itself. One step
    /// down then gives the next country in the list.
    /// </summary>
    [Theory]
    [InlineData("ARG", "BRA", "CAN")]
    [InlineData("CAN", "CAN", "COL")]
    [InlineData("ZZZ", "BRA", "CAN")]
    public void The_country_wheel_opens_on_the_held_country_or_the_first_that_can_reach_the_centre(string held, string opened, string afterDown)
    {
        Show();
        var picker = View.CountryPicker!;
        // The held country has to be set before the picker is shown, since the wheel takes its
        // opening position from it.
        picker.Country = held;
        picker.Show();
        _ui.Host.StepFrames(2);
        Assert.DoesNotContain("WDW", picker.CountriesList);
        Assert.DoesNotContain("CHD", picker.CountriesList);

        picker.OnBtnSet();
        Assert.Equal(opened, View.Country);

        picker.Show();
        picker.OnBtnDown();
        _ui.Host.RunFor(1);
        picker.OnBtnSet();
        Assert.Equal(afterDown, View.Country);
    }

    [Fact]
    public void The_birth_date_wheels_offer_the_years_up_to_the_minimum_age_and_read_back_the_chosen_date()
    {
        Show();
        _ui.Host.Click("BtnBirthDate");
        _ui.Host.StepFrames(2);
        var picker = Picker<BirthDateNestedPopupBehaviour>("BirthDatePicker");

        // The last year is the clock's year less 13: 2026 - 13 = 2013. No birthday was set on the
        // player, so the wheels stand on a default date.
        Assert.Equal((1900, 2013), (picker.MinYear, picker.MaxYear));
        Assert.Equal("07.17.1956", picker.BirthDate);

        picker.BirthDate = "01.05.1990";
        picker.Show();
        _ui.Host.StepFrames(2);
        Assert.Equal("01.05.1990", picker.BirthDate);

        // February of a leap year has 29 days. One step down on the year wheel goes to 1993, the
        // day list shrinks to 28, and the chosen 10th is kept.
        picker.BirthDate = "02.10.1992";
        picker.Show();
        _ui.Host.StepFrames(2);
        Assert.Equal(29, picker.DaysInSelectedMonth);
        picker.OnBtnYearDown();
        _ui.Host.RunFor(1);
        Assert.Equal(28, picker.DaysInSelectedMonth);
        // The day list holds four more rows than the month has days, so its item count must not be
        // read as the number of days.
        Assert.Equal(28 + 4, picker.Lists.Day!.ItemCount);

        // The stored form is month.day.year with dots. Text in another form does not read as a
        // date, and the wheels stay at 02.10.1993, where the previous step left them.
        picker.BirthDate = "17/07/1990";
        picker.Show();
        _ui.Host.StepFrames(2);
        Assert.Equal("02.10.1993", picker.BirthDate);
        _ui.Host.Click("BirthDatePicker/Card/BtnSet");
        Assert.Equal("02.10.1993", View.BirthDate);
    }

    [Theory]
    [InlineData("en", "07/17/1990", "Month,Day,Year")]
    [InlineData("fr", "17/07/1990", "Day,Month,Year")]
    [InlineData("de", "17.07.1990", "Day,Month,Year")]
    [InlineData("jp", "1990/07/17", "Year,Month,Day")]
    public void The_birth_date_reads_in_the_player_s_language_and_its_labelled_drums_stand_in_that_order(string language, string shown, string order)
    {
        // Registered before the popup opens, because both the date text and the order of the drums
        // follow this language.
        _ui.Core.RegisterProxy<global::Engine.Localization.API.ILocalizationService>(new global::Engine.Localization.Impl.LocalizationService { CurrentLanguageCode = language });
        Player.GameBirthday = "07.17.1990";
        Show();

        Assert.Equal(shown, _ui.Host.TextOf("BtnBirthDate/Value"));
        // Only the button's text changes with the language; the view keeps the date in its stored
        // form, which is also what a save writes.
        Assert.Equal("07.17.1990", View.BirthDate);
        _ui.Host.Click("BtnBirthDate");
        _ui.Host.StepFrames(2);
        // The order is read from the drums' horizontal positions, not from their order in the
        // scene. Positions are compared among siblings of the same card.
        var drums = new[] { "Month", "Day", "Year" }.OrderBy(d => _ui.Host.Find("BirthDatePicker/Card/" + d)!.Rect.Position.X);
        Assert.Equal(order, string.Join(",", drums));
        foreach (var drum in drums)
        {
            Assert.True(_ui.Host.IsDrawn("BirthDatePicker/Card/" + drum + "/Caption"));
            // Each drum's buttons stand beside it, left of it.
            var (up, wheel) = (_ui.Host.Find("BirthDatePicker/Card/BtnUp" + drum)!.Rect.Position.X, _ui.Host.Find("BirthDatePicker/Card/" + drum)!.Rect.Position.X);
            Assert.InRange(wheel - up, 0f, 200f);
        }
    }

    /// <summary>
    /// A pattern is used only if the stored text reads as a date and the pattern has day, month and
    /// year. "dd.MM" lacks the year, so "07.17.1990" is shown unchanged, just as with a null
    /// pattern.
    /// </summary>
    [Theory]
    [InlineData("07.17.1990", "dd.MM.yyyy", "17.07.1990")]
    [InlineData("17/07/1990", "dd.MM.yyyy", "17/07/1990")]
    [InlineData("07.17.1990", "dd.MM", "07.17.1990")]
    [InlineData("07.17.1990", null, "07.17.1990")]
    public void A_birth_date_that_does_not_read_or_a_pattern_without_every_field_shows_the_stored_text(string stored, string? pattern, string shown) =>
        Assert.Equal(shown, BirthDateNestedPopupBehaviour.Shown(stored, pattern));

    T Picker<T>(string name) where T : NestedPopupBehaviour => _ui.Host.Find(name)!.GetComponent<T>()!;

    /// <summary>
    /// Both kinds of picker have a Selection of their own rather than one on the shared base, so
    /// the type decides which is read. The cast limits this helper to avatar and gender pickers.
    /// </summary>
    static SceneObject Sign(NestedPopupBehaviour picker) =>
        (picker is AvatarNestedPopupBehaviour avatars ? avatars.Selection : ((GenderNestedPopupBehaviour)picker).Selection)!;

    [Fact]
    public void The_country_popup_opens_on_the_players_country_searches_by_name_and_stores_the_choice()
    {
        Player.GameCountry = "FRA";
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ChooseCountry);
        _ui.RunUntil(() => _ui.Host.IsDrawn("ChooseCountry/Panel"));
        _ui.Host.RunFor(0.5);
        var view = UiHost.Children(PopupConfig.ChooseCountry.Layer!.Container!).Single().GetComponent<ChooseCountryBehaviour>()!;
        Assert.Equal("FRA", view.Country);
        Assert.True(_ui.Host.IsDrawn("ChooseCountry/Panel/Flag"));

        view.FindCountries("");
        // The text is put in without raising the field's change event, so the search runs only
        // through the explicit call that follows.
        _ui.Host.Find("InputCountry")!.GetComponent<Platform.UI.InputField>()!.SetTextWithoutNotify("In");
        view.FindCountries("In");
        _ui.Host.RunFor(0.3);
        // Names that begin with the search come first, then those that contain it, by name: India
        // leads, followed by Argentina, Finland, Spain, Ukraine and United Kingdom. Case is
        // ignored.
        Assert.Equal(["IND", "ARG", "FIN", "ESP", "UKR", "GBR"], view.CountriesList);

        _ui.Host.Click("ChooseCountry/Panel/BtnSet");
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.ChooseCountry.ExtensionType));
        // No row was clicked after the search, so Set takes the first match. Unlike the nested
        // wheel, this popup writes the player and sends the storage request itself.
        Assert.Equal("IND", Player.GameCountry);
        Assert.Equal(["12345|gst"], Assert.Single(Sent<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey)));
    }

    [Fact]
    public void The_country_popup_lists_and_finds_countries_by_their_names_in_the_players_language()
    {
        // The current language is static and outlives the host, so it is kept here and restored in
        // the finally block even when a check fails.
        var before = global::Platform.Localization.Localizer.CurrentLanguage;
        _ui.Core.RegisterProxy<global::Engine.Localization.API.ILocalizationService>(new global::Engine.Localization.Impl.LocalizationService { CurrentLanguageCode = "fr" });
        try
        {
            _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ChooseCountry);
            _ui.RunUntil(() => _ui.Host.IsDrawn("ChooseCountry/Panel"));
            _ui.Host.RunFor(0.5);
            var view = UiHost.Children(PopupConfig.ChooseCountry.Layer!.Container!).Single().GetComponent<ChooseCountryBehaviour>()!;
            var list = view.CountriesList;
            // "Royaume-Uni" among the R, "États-Unis" among the E (not after Z), "Allemagne" among the A.
            Assert.True(list.IndexOf("DEU") < list.IndexOf("ESP") && list.IndexOf("ESP") < list.IndexOf("USA") && list.IndexOf("USA") < list.IndexOf("FRA"));
            // The French names run Roumanie, Royaume-Uni, Suède. By code, GBR would stand before
            // ROU, so this fails if the list is sorted by code.
            Assert.True(list.IndexOf("ROU") < list.IndexOf("GBR") && list.IndexOf("GBR") < list.IndexOf("SWE"));

            _ui.Host.Find("InputCountry")!.GetComponent<Platform.UI.InputField>()!.SetTextWithoutNotify("etats");
            view.FindCountries("etats");
            _ui.Host.RunFor(0.3);
            Assert.Equal("USA", view.CountriesList[0]);
        }
        finally
        {
            global::Platform.Localization.Localizer.CurrentLanguage = before;
        }
    }

    /// <summary>
    /// Case and accents are dropped and "ß" becomes "ss". The Japanese name must survive whole: its
    /// "ギ" can be split by Unicode into a base letter and a voicing mark, and losing the mark would
    /// change the word.
    /// </summary>
    [Theory]
    [InlineData("Österreich", "osterreich")]
    [InlineData("États-Unis", "etats-unis")]
    [InlineData("Große Insel", "grosse insel")]
    [InlineData("イギリス", "イギリス")]
    public void Country_names_fold_for_ordering_without_accents_or_case(string name, string key) =>
        Assert.Equal(key, ChooseCountryBehaviour.SortKey(name));

    [Theory]
    [MemberData(nameof(PhoneTexts.SizesAndLanguages), MemberType = typeof(PhoneTexts))]
    public void The_form_reads_whole_on_a_phone_and_a_desktop(int width, string language)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        (Player.GameNickname, Player.GameSex, Player.GameCountry, Player.GameBirthday, Player.Email) = ("Maximiliana Wolkenstein", UserSex.Female, "DEU", "07.17.1990", "maximiliana.wolkenstein@mail.test");
        Show();

        // The helper returns one entry for each text it finds unreadable at this width, and the
        // check joins them so a failure lists them together.
        var faults = PhoneTexts.Unreadable(_ui.Host, "EditProfile/", PhoneTexts.ReadableAt(width));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
