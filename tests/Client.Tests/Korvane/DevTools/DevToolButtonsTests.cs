/*
 * Checks the cheat button that adds a typed amount of a chosen currency. Cheat builds the
 * dropdown, the input field and the button, and runs a frame; a test then fills in the controls
 * and calls OnButtonClick directly. The wallet bound in the constructor records the add calls, and
 * refused input shows up in the host's errors.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.DevTools;
using Korvane.Services;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.DevTools;

[Collection("Host")]
public sealed class DevToolButtonsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ICurrencyManager));
    readonly KorvaneHost _host = new();
    readonly Wallet _wallet = new();

    public DevToolButtonsTests() => ServiceLocator.Bind<ICurrencyManager>(_wallet);

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    (ButtonAddCurrencyCheat Cheat, Dropdown Currencies, InputField Amount) Cheat()
    {
        var panel = new SceneObject("Cheats");
        var currencies = new SceneObject("Currency", panel).AddComponent<Dropdown>();
        var amount = new SceneObject("Amount", panel).AddComponent<InputField>();
        var obj = new SceneObject("Add", panel);
        // Kept inactive until both references are assigned, because the component fills the
        // dropdown and needs them once it is running.
        obj.SetActive(false);
        obj.AddComponent<Button>();
        var cheat = obj.AddComponent<ButtonAddCurrencyCheat>();
        (cheat._currencyDropdown, cheat._currencyInputField) = (currencies, amount);
        obj.SetActive(true);
        _host.Step();
        return (cheat, currencies, amount);
    }

    [Fact]
    public void The_cheat_offers_every_currency_and_adds_the_typed_amount_of_the_chosen_one()
    {
        var (cheat, currencies, amount) = Cheat();
        // The options must also keep the order of Enum.GetNames, which sorts by value.
        Assert.Equal(Enum.GetNames<CURRENCY>(), currencies.Options.ConvertAll(o => o.Text));

        // Value is a position in the list, not the number of the currency, so the index is looked
        // up by text.
        currencies.Value = currencies.Options.FindIndex(o => o.Text == nameof(CURRENCY.Coins));
        amount.Text = "250";
        cheat.OnButtonClick();

        Assert.Equal([(CURRENCY.Coins, 250, REASON.Cheat, "Cheat", PLACE.Project)], _wallet.Added);
    }

    /// <summary>
    /// A fraction is not rounded and empty text does not count as zero: both must end in an error
    /// without a wallet call.
    /// </summary>
    [Theory]
    [InlineData("12.5")]
    [InlineData("")]
    public void An_amount_that_is_not_a_whole_number_adds_nothing_and_logs_an_error(string typed)
    {
        var (cheat, _, amount) = Cheat();
        amount.Text = typed;

        cheat.OnButtonClick();

        Assert.Empty(_wallet.Added);
        Assert.Contains(_host.Errors, e => e.Contains("not a whole number", StringComparison.Ordinal));
    }

    sealed class Wallet : RecordingWallet;
}
