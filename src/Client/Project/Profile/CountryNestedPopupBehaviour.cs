using Engine.Localization.API;
using Platform.Scenes;
using Platform.UI;

namespace Project.Profile;

/// <summary>The country picker: a wheel of the offered countries by their localized names.</summary>
public sealed class CountryNestedPopupBehaviour : NestedPopupBehaviour
{
    public const string CountryTermPrefix = "countries/";

    [Serialized] RecyclingList? _list;
    [Serialized] string _itemTemplateName = "CountryItem";
    [Serialized] float _maxTransparency = 0.99f;
    [Serialized] int _endCount = 3;
    PickerWheel? _wheel;
    string _country = "USA";

    public event Action? SetAction;

    public ILocalizationService? LocalizationService { get; set; }

    public List<string> CountriesList { get; set; } = [];

    public RecyclingList? List { get => _list; set => _list = value; }

    public string Country
    {
        get => _country;
        set
        {
            if (!string.IsNullOrEmpty(value))
                _country = value;
        }
    }

    protected override void Init()
    {
        if (_list == null)
            return;
        // In the order of the names the rows show, so the list reads alphabetically in the player's language.
        CountriesList = [.. CountriesList.OrderBy(code => ChooseCountryBehaviour.SortKey(ShownName(code)), StringComparer.Ordinal)];
        _wheel = new PickerWheel(_list, _itemTemplateName, _endCount, _maxTransparency);
        _wheel.Init(CountriesList.Count, FillRow);
    }

    string ShownName(string code)
    {
        var term = CountryTermPrefix + code;
        var shown = LocalizationService?.Get(term);
        return string.IsNullOrEmpty(shown) || shown == term ? Array.Find(ProfileArt.CountryTable, c => c.Code == code).Name ?? code : shown;
    }

    /// <summary>A held code among the first few, or one not offered, opens on the first row that can reach the centre.</summary>
    public override void UpdateSelection()
    {
        base.UpdateSelection();
        _wheel?.MoveTo(Math.Max(CountriesList.IndexOf(_country), _endCount) + _endCount);
    }

    public void OnBtnUp() => _wheel?.Step(-1);

    public void OnBtnDown() => _wheel?.Step(1);

    public void OnBtnSet()
    {
        if (_wheel is { } wheel && wheel.SelectedPosition >= 0 && wheel.SelectedPosition < CountriesList.Count)
            _country = CountriesList[wheel.SelectedPosition];
        SetAction?.Invoke();
        Hide();
    }

    void FillRow(WheelItemBehavior row, int position)
    {
        var term = CountryTermPrefix + CountriesList[position];
        (row as CountryItemBehavior)?.SetCountry(LocalizationService?.Get(term) ?? term);
    }
}
