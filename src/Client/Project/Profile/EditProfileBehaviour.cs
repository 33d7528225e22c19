/*
 * Keeps the edited profile in plain fields and mirrors each one in the popup: a property setter
 * stores the value and updates its text, picture, placeholder or sign. Opening a picker copies the
 * current value into it, and the picker's SetAction copies the choice back through the same
 * setter. OnBtnSave checks the input and then calls SendDataToServerAction, which carries no data,
 * so its owner reads the values from the properties. LocalizationService should be set before
 * Country and BirthDate, whose setters translate at once and are not run again when the service
 * changes.
 */
using Engine.Localization.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Utils;
using Platform;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.UI;

namespace Project.Profile;

/// <summary>
/// The edit-profile popup's view: the name, avatar, gender, country and birth date with their pickers, and the
/// e-mail. A save with an invalid e-mail, no country or a blank name shows the signs and goes no further.
/// </summary>
public sealed partial class EditProfileBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] SceneObject? _btnClose;
    [Serialized] TextBase? _txtTopName;
    [Serialized] InputField? _inputName;
    [Serialized] SceneObject? _invalidNameSign;
    [Serialized] TextBase? _txtTopCountry;
    [Serialized] InputField? _inputEmail;
    [Serialized] SceneObject? _invalidEmailSign;
    [Serialized] AvatarsSO? _avatars;
    [Serialized] Image? _avatarImage;
    [Serialized] LocalizedText? _txtGender;
    [Serialized] SceneObject? _genderPlaceholder;
    [Serialized] CountriesSO? _countries;
    [Serialized] SceneObject? _invalidCountrySign;
    [Serialized] Image? _flagImage;
    [Serialized] TextBase? _txtCountry;
    [Serialized] SceneObject? _countryPlaceholder;
    [Serialized] TextBase? _txtBirthDate;
    [Serialized] SceneObject? _birthDatePlaceholder;
    [Serialized] AvatarNestedPopupBehaviour? _avatarPicker;
    [Serialized] GenderNestedPopupBehaviour? _genderPicker;
    [Serialized] CountryNestedPopupBehaviour? _countryPicker;
    [Serialized] BirthDateNestedPopupBehaviour? _birthDatePicker;
    ILocalizationService? _localization;
    /// <summary>
    /// Turned on by the first save attempt and never cleared, so from then on the name and e-mail
    /// signs follow the typing.
    /// </summary>
    bool _saveClicked;
    int _avatar;
    UserSex _gender = UserSex.Unknown;
    /// <summary>
    /// A country code such as "USA"; empty means none is chosen, which blocks saving.
    /// </summary>
    string _country = "";
    string _birthDate = "";

    public Action? SendDataToServerAction { get; set; }

    public Action? OnBtnCountryAction { get; set; }

    public ILocalizationService? LocalizationService
    {
        get => _localization;
        set
        {
            _localization = value;
            if (_countryPicker != null)
                _countryPicker.LocalizationService = value;
        }
    }

    public string Email
    {
        get => _inputEmail?.Text ?? "";
        // Set without notifying, so filling in a stored address does not run OnInputEmailChanged.
        set => _inputEmail?.SetTextWithoutNotify(value);
    }

    public int Avatar
    {
        get => _avatar;
        set
        {
            // An index outside the set is still stored and returned, but the picture stays as it
            // was.
            _avatar = value;
            if (_avatarImage != null && _avatars != null && value >= 0 && value < _avatars.List.Count)
            {
                _avatarImage.Sprite = _avatars.List[value];
                _avatarImage.Color = Color.White;
            }
        }
    }

    public UserSex Gender
    {
        get => _gender;
        set
        {
            _gender = value;
            // Any value other than female or male shows the placeholder in place of the text.
            var known = value is UserSex.Female or UserSex.Male;
            if (_txtGender != null)
                _txtGender.Term = known ? value.ToString() : "";
            _txtGender?.Owner.SetActive(known);
            _genderPlaceholder?.SetActive(!known);
        }
    }

    public string Country
    {
        get => _country;
        set
        {
            // Null counts as no country. An empty value brings up the placeholder and the invalid
            // sign at once, without waiting for a save attempt.
            _country = value ?? "";
            var empty = _country.Length == 0;
            if (empty)
                SetText(_txtCountry, "");
            else
            {
                var name = CountryName(_country);
                SetText(_txtTopCountry, name);
                SetText(_txtCountry, name);
            }
            _countryPlaceholder?.SetActive(empty);
            _invalidCountrySign?.SetActive(empty);
            ShowFlag(_country);
        }
    }

    public string BirthDate
    {
        get => _birthDate;
        set
        {
            _birthDate = value ?? "";
            SetText(_txtBirthDate, BirthDateNestedPopupBehaviour.Shown(_birthDate, DatePattern()));
            _birthDatePlaceholder?.SetActive(false);
        }
    }

    public CountryNestedPopupBehaviour? CountryPicker => _countryPicker;

    /// <summary>The player's language's order of a date's fields; none without a translation of it.</summary>
    string? DatePattern()
    {
        // A result equal to the term itself is taken as a missing translation, so it gives null
        // and not a pattern.
        var pattern = _localization?.Get(BirthDateNestedPopupBehaviour.PatternTerm);
        return pattern is { Length: > 0 } && pattern != BirthDateNestedPopupBehaviour.PatternTerm ? pattern : null;
    }

    public void SetUserName(string? name)
    {
        if (_inputName != null)
            _inputName.SetTextWithoutNotify(name ?? "");
        else
            SetText(_txtTopName, name ?? "");
    }

    /// <summary>The name as typed, without the spaces around it.</summary>
    public string UserName => (_inputName?.Text ?? _txtTopName?.Text ?? "").Trim();

    public void SetActiveBtnClose(bool active) => _btnClose?.SetActive(active);

    protected override void OnStart()
    {
        base.OnStart();
        PreparePickers();
    }

    /// <summary>
    /// Meant to run once, from OnStart: the handlers are added with +=, so a second run would apply
    /// each choice twice. The country list has to be filled before the country picker's Init, which
    /// sorts it and sizes the wheel by its count.
    /// </summary>
    void PreparePickers()
    {
        if (_countryPicker != null && _countries != null)
        {
            _countryPicker.CountriesList.Clear();
            foreach (var country in _countries.List)
            {
                if (Array.IndexOf(ProfileArt.NeverOffered, country.Code) < 0)
                    _countryPicker.CountriesList.Add(country.Code);
            }
        }
        if (_avatarPicker != null)
        {
            // The view takes over a choice only here, so closing a picker without setting leaves
            // the profile's value untouched.
            _avatarPicker.SetAction += () => Avatar = _avatarPicker.Avatar;
            _avatarPicker.CloseAction += static () => { };
        }
        if (_genderPicker != null)
        {
            _genderPicker.SetAction += () => Gender = _genderPicker.Gender;
            _genderPicker.CloseAction += static () => { };
        }
        if (_countryPicker != null)
        {
            _countryPicker.SetAction += () => Country = _countryPicker.Country;
            _countryPicker.CloseAction += static () => { };
        }
        if (_birthDatePicker != null)
        {
            _birthDatePicker.SetAction += () => BirthDate = _birthDatePicker.BirthDate;
            _birthDatePicker.CloseAction += static () => { };
        }
    }

    public void OnBtnSave()
    {
        _saveClicked = true;
        // The e-mail is optional: an empty one passes, a filled one must be a valid address.
        var emailValid = Email.Length == 0 || MailAddressUtil.IsValid(Email);
        var countryValid = _country.Length > 0;
        var nameValid = UserName.Length > 0;
        if (!emailValid || !countryValid || !nameValid)
        {
            // All three signs are set together, so one that has been put right disappears while
            // the others stay.
            _invalidEmailSign?.SetActive(!emailValid);
            _invalidCountrySign?.SetActive(!countryValid);
            _invalidNameSign?.SetActive(!nameValid);
            return;
        }
        SendDataToServerAction?.Invoke();
    }

    public void OnBtnClose() => CloseAction?.Invoke();

    public void OnBtnAvatar()
    {
        if (_avatarPicker == null)
            return;
        // The picker is reset to the view's value at each opening, which drops a choice that was
        // made earlier but not set.
        _avatarPicker.Avatar = _avatar;
        _avatarPicker.Show();
    }

    public void OnBtnGender()
    {
        if (_genderPicker == null)
            return;
        _genderPicker.Gender = _gender;
        _genderPicker.Show();
    }

    /// <summary>
    /// The owner decides what this button opens; ShowCountryPicker is there for it to call if it
    /// wants the wheel inside this popup.
    /// </summary>
    public void OnBtnCountry() => OnBtnCountryAction?.Invoke();

    /// <summary>The country wheel inside this popup, opened on the view's country.</summary>
    public void ShowCountryPicker()
    {
        if (_countryPicker == null)
            return;
        // The picker ignores an empty code and keeps the one it has, "USA" at first, so the wheel
        // has a country to open on even when none is chosen.
        _countryPicker.Country = _country;
        _countryPicker.Show();
    }

    public void OnBtnBirthDate()
    {
        if (_birthDatePicker == null)
            return;
        _birthDatePicker.BirthDate = _birthDate;
        // The drums are arranged anew at each opening, so their order follows the language in use
        // at that moment.
        _birthDatePicker.ArrangeWheels(DatePattern());
        _birthDatePicker.Show();
    }

    public void OnInputNameChanged(string text)
    {
        // Spaces alone count as blank, as they do in UserName, so the sign agrees with the check
        // on saving.
        if (_saveClicked)
            _invalidNameSign?.SetActive(text.Trim().Length == 0);
    }

    /// <summary>Before the first save attempt typing shows nothing; after it each change checks the address again.</summary>
    public void OnInputEmailChanged(string text)
    {
        if (_saveClicked)
            _invalidEmailSign?.SetActive(text.Length > 0 && !MailAddressUtil.IsValid(text));
    }

    string CountryName(string code)
    {
        var term = CountryNestedPopupBehaviour.CountryTermPrefix + code;
        // Without a service or a result the term itself is shown, for example "countries/USA".
        return _localization?.Get(term) ?? term;
    }

    void ShowFlag(string code)
    {
        if (_flagImage == null)
            return;
        // Searches the full set and not the picker's filtered list, so a stored country that is no
        // longer offered can still show its flag. An unknown code or a missing flag hides the
        // image.
        var flag = _countries?.List.Find(country => country.Code == code)?.Flag;
        _flagImage.Sprite = flag;
        _flagImage.Owner.SetActive(flag != null);
    }

    static void SetText(TextBase? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
