using System.Globalization;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;
using Platform.UI;

namespace Korvane.DevTools;

/// <summary>Adds the typed amount of the chosen currency, as a cheat.</summary>
public sealed class ButtonAddCurrencyCheat : ButtonClickListener
{
    public Dropdown? _currencyDropdown;
    public InputField? _currencyInputField;

    public override void OnButtonClick()
    {
        if (_currencyDropdown is not { Options.Count: > 0 } dropdown)
        {
            EngineConsole.Error("ButtonAddCurrencyCheat: no currency to choose");
            return;
        }
        var typed = _currencyInputField?.Text ?? "";
        if (!int.TryParse(typed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            EngineConsole.Error($"ButtonAddCurrencyCheat: '{typed}' is not a whole number");
            return;
        }
        var currency = ConstantsConvert.StringToCurrency(dropdown.Options[dropdown.Value].Text);
        ServiceLocator.Get<ICurrencyManager>()?.AddCurrency(currency, amount, REASON.Cheat, "Cheat", PLACE.Project);
    }

    protected override void OnEnabled()
    {
        if (_currencyDropdown is { Options.Count: 0 } dropdown)
            dropdown.AddOptions(Enum.GetNames<CURRENCY>());
    }
}
