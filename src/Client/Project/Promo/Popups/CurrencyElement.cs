using System.Globalization;
using HolidayManager;
using Korvane.Services;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Promo.Popups;

/// <summary>One currency of a sale popup: its icon, its name and its amount.</summary>
public sealed class CurrencyElement : Behaviour
{
    const string IconFolder = "Currency/";
    const string HolidayCurrency = "holiday_currency";
    const string HolidayPrefix = "currency_";
    const string Ticket = "ticket";
    const string TicketTerm = "COINS";

    [Serialized] internal TextBase? _txtName;
    [Serialized] internal TextBase? _txtAmount;
    [Serialized] internal SceneObject? _iconFrame;
    SceneObject? _icon;

    public string? NameText => _txtName?.Text;

    public string? AmountText => _txtAmount?.Text;

    public SceneObject? Icon => _icon;

    public void Initialize(string currencyId, int amount)
    {
        var (iconId, term) = currencyId == HolidayCurrency
            ? (HolidayPrefix + HolidayGameName(), HolidayPrefix + HolidayGameName())
            : (currencyId, currencyId == Ticket ? TicketTerm : currencyId);
        PlaceIcon(GetCurrencyIcon(iconId));
        if (_txtName != null)
        {
            // A localized text keeps the name in step with a change of language.
            var name = _txtName.Owner.GetComponent<LocalizedText>() ?? _txtName.Owner.AddComponent<LocalizedText>();
            name.SetTerm(term);
        }
        if (_txtAmount != null)
            _txtAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The icon template of a currency; none for an id that is not one plain name or has no icon.</summary>
    public static SceneObject? GetCurrencyIcon(string iconId) =>
        BuiltInResources.NamedPath(IconFolder, iconId) is { } path ? BuiltInResources.Load<SceneObject>(path) : null;

    void PlaceIcon(SceneObject? template)
    {
        if (_icon != null)
            SceneObject.Destroy(_icon);
        _icon = template != null && _iconFrame != null ? SceneObject.Instantiate(template, _iconFrame) : null;
    }

    static string HolidayGameName() => ServiceLocator.Get<HolidayManagerService>(true)?.GameName ?? "";
}
