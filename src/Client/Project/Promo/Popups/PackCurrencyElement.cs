using System.Globalization;
using BingoGame.API;
using Korvane.Services;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Promo.Popups;

/// <summary>
/// One currency a holiday pack gives: its icon, its amount and its name. The holiday's own currency takes the
/// running holiday's icon and name; tickets are named coins.
/// </summary>
public sealed class PackCurrencyElement : Behaviour
{
    const string HolidayCurrency = "holiday_currency";
    const string Tickets = "ticket";
    const string TicketsTerm = "COINS";
    const string IconFolder = "Currency/";

    [Serialized] internal TextBase? _txtName;
    [Serialized] internal TextBase? _txtAmount;
    [Serialized] internal SceneObject? _iconFrame;

    public string? CurrencyName => _txtName?.Text;

    public string? Amount => _txtAmount?.Text;

    public string? Icon { get; private set; }

    public void Initialize(string id, int amount)
    {
        var icon = id == HolidayCurrency ? "currency_" + ServiceLocator.Get<IHolidayCurrency>(true)?.GameName : id;
        var term = id switch { HolidayCurrency => icon, Tickets => TicketsTerm, _ => id };
        if (_iconFrame != null && BuiltInResources.NamedPath(IconFolder, icon) is { } path && BuiltInResources.Load<SceneObject>(path) is { } template)
        {
            SceneObject.Instantiate(template, _iconFrame);
            Icon = icon;
        }
        _txtName?.Owner.GetComponent<LocalizedText>()?.SetTerm(term);
        if (_txtAmount != null)
            _txtAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
