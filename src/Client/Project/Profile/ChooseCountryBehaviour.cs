using System.Collections;
using Engine.Localization.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.UI;
using Project.UI;

namespace Project.Profile;

/// <summary>
/// The choose-country popup's view: a snapping wheel of the offered countries with the chosen one's flag, and a
/// search field that narrows the wheel to the names that start with, then contain, what was typed.
/// </summary>
public sealed partial class ChooseCountryBehaviour : LayeredUIComponentBehaviour
{
    const float SearchDelay = 0.1f;

    [Serialized] string _itemTemplateName = "CountryItem";
    [Serialized] float _maxTransparancy = 0.99f;
    [Serialized] RecyclingList? _countriesScroll;
    [Serialized] int _indexShift = 3;
    [Serialized] CountriesSO? _countries;
    [Serialized] InputField? _countryInput;
    [Serialized] Image? _imgFlag;
    [Serialized] SceneObject? _btnClose;
    PickerWheel? _wheel;
    string _country = "USA";

    public Action? SendDataToServerAction { get; set; }

    public ILocalizationService? LocalizationService { get; set; }

    public List<string> CountriesList { get; private set; } = [];

    public string Country
    {
        get => _country;
        set
        {
            _country = value;
            var flag = _countries?.List.Find(country => country.Code == value)?.Flag;
            if (_imgFlag == null)
                return;
            _imgFlag.Sprite = flag;
            _imgFlag.Owner.SetActive(flag != null);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        CountriesList = Offered(null);
        if (_countriesScroll != null)
            _countriesScroll.SnapFinished += OnSnapItemFinished;
    }

    public void SetActiveBtnClose(bool active) => _btnClose?.SetActive(active);

    public void Init()
    {
        if (_countriesScroll == null)
            return;
        // The names are known once the mediator has given the text lookup, so the list is ordered again by them.
        if (!_countriesScroll.IsInitialized)
            CountriesList = Offered(null);
        _wheel ??= new PickerWheel(_countriesScroll, _itemTemplateName, _indexShift, _maxTransparancy);
        if (!_countriesScroll.IsInitialized)
            _wheel.Init(CountriesList.Count, FillRow);
        UpdateSelection();
    }

    /// <summary>Brings the chosen country to the centre; one among the first rows, or one not listed, centres the first reachable.</summary>
    public void UpdateSelection()
    {
        var position = Math.Clamp(CountriesList.IndexOf(_country), _indexShift, _indexShift + CountriesList.Count);
        _wheel?.MoveTo(position + _indexShift);
    }

    public void OnBtnUp() => MoveScrollVert(-1);

    public void OnBtnDown() => MoveScrollVert(1);

    public void OnBtnSet()
    {
        if (CountriesList.Count == 0 || _wheel == null)
            return;
        var position = _wheel.SelectedPosition;
        if (position < 0 || position >= CountriesList.Count)
            return;
        Country = CountriesList[position];
        SendDataToServerAction?.Invoke();
    }

    public void OnClose() => CloseAction?.Invoke();

    /// <summary>Each change of the field starts its own delayed run, which reads the field when it runs.</summary>
    public void FindCountries(string text) => StartRoutine(FindLater());

    void MoveScrollVert(int step)
    {
        if (_wheel == null)
            return;
        var position = step + _wheel.SelectedPosition;
        _wheel.Step(step);
        if (position >= 0 && position < CountriesList.Count)
            Country = CountriesList[position];
    }

    void OnSnapItemFinished(int index)
    {
        var position = index - _indexShift;
        if (position >= 0 && position < CountriesList.Count)
            Country = CountriesList[position];
    }

    IEnumerator FindLater()
    {
        yield return new WaitSeconds(SearchDelay);
        CountriesList = Offered(_countryInput?.Text);
        _wheel?.Resize(CountriesList.Count);
    }

    /// <summary>
    /// The offered codes: without a query all of them in the order of their shown names (so a French list reads
    /// alphabetically in French); with one, the names that start with it, then those that contain it, matched on
    /// the shown name or the table's English name.
    /// </summary>
    List<string> Offered(string? query)
    {
        if (_countries == null)
            return [];
        var offered = _countries.List.FindAll(country => Array.IndexOf(ProfileArt.NeverOffered, country.Code) < 0)
            .ConvertAll(country => (country.Code, Shown: SortKey(ShownName(country.Code, country.Name)), English: country.Name.ToLowerInvariant()));
        offered.Sort((a, b) => string.CompareOrdinal(a.Shown, b.Shown));
        if (string.IsNullOrEmpty(query))
            return offered.ConvertAll(country => country.Code);
        var key = SortKey(query);
        var lower = query.ToLowerInvariant();
        var codes = offered.FindAll(c => c.Shown.StartsWith(key, StringComparison.Ordinal) || c.English.StartsWith(lower, StringComparison.Ordinal)).ConvertAll(c => c.Code);
        foreach (var country in offered)
        {
            if (!codes.Contains(country.Code) && (country.Shown.Contains(key, StringComparison.Ordinal) || country.English.Contains(lower, StringComparison.Ordinal)))
                codes.Add(country.Code);
        }
        return codes;
    }

    string ShownName(string code, string fallback)
    {
        var term = CountryNestedPopupBehaviour.CountryTermPrefix + code;
        var shown = LocalizationService?.Get(term);
        return string.IsNullOrEmpty(shown) || shown == term ? fallback : shown;
    }

    /// <summary>
    /// A name folded for ordering and search: lower case, Latin letters without their accents, so "Österreich"
    /// sorts among the O and "Etats" finds "États-Unis". The game runs without culture data, hence the own table.
    /// </summary>
    internal static string SortKey(string name)
    {
        var folded = new System.Text.StringBuilder(name.Length);
        foreach (var c in name.ToLowerInvariant())
        {
            var i = AccentedLetters.IndexOf(c, StringComparison.Ordinal);
            if (i >= 0)
                folded.Append(PlainLetters[i]);
            else if (c == 'ß')
                folded.Append("ss");
            else if (c is 'æ' or 'œ')
                folded.Append(c == 'æ' ? "ae" : "oe");
            else
                folded.Append(c);
        }
        return folded.ToString();
    }

    const string AccentedLetters = "àáâãäåāăąçćčďđèéêëēėęěìíîïīįıñńňòóôõöøōőùúûüūůűųýÿłśšşţťźżžğř";
    const string PlainLetters = "aaaaaaaaacccddeeeeeeeeiiiiiiinnnoooooooouuuuuuuuyylsssttzzzgr";

    void FillRow(WheelItemBehavior row, int position)
    {
        var term = CountryNestedPopupBehaviour.CountryTermPrefix + CountriesList[position];
        (row as CountryItemBehavior)?.SetCountry(LocalizationService?.Get(term) ?? term);
    }
}
