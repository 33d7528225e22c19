/*
 * Instantiates the CurrencyElement prefab under a UI root and checks the name, amount and icon it
 * shows for an id. The constructor builds the holiday service and the element on the main thread
 * and sets the holiday to Easter, which the holiday_currency case depends on. Each test then calls
 * Initialize and steps a frame before reading the element.
 */
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Project.Promo.Popups;

namespace Client.Tests.Project.Promo;

/// <summary>A sale popup's currency: the icon, the name and the amount of each id, the holiday's currency by the running holiday.</summary>
[Collection("Host")]
public sealed class CurrencyElementTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress));
    readonly UiHost _ui = new();
    readonly CurrencyElement _element;

    public CurrencyElementTests()
    {
        HolidayManagerService? holiday = null;
        CurrencyElement? element = null;
        // The posted work fills the two locals later, so frames must be stepped before either is
        // read.
        MainThread.Post(() =>
        {
            holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>();
            element = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("Popups/CurrencyElement")!, _ui.Root).GetComponent<CurrencyElement>();
        });
        _ui.Host.StepFrames(2);
        holiday!.holidayConfig.gameName = "Easter";
        _element = element!;
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Only holiday_currency takes its icon from the running holiday: gameName "Easter" gives
    /// "currency_Easter". Amounts appear without grouping, so 1250 stays "1250".
    /// </summary>
    [Theory]
    [InlineData("ticket", 50, "COINS", "50", "ticket")]
    [InlineData("holiday_currency", 3, "Carrots", "3", "currency_Easter")]
    [InlineData("double_xp", 1250, "Double XP", "1250", "double_xp")]
    public void Shows_the_currencys_icon_name_and_amount(string id, int amount, string name, string shown, string icon)
    {
        _element.Initialize(id, amount);
        _ui.Host.StepFrames(1);

        Assert.Equal((name, shown), (_element.NameText, _element.AmountText));
        Assert.Equal(icon, _element.Icon?.Name);
    }

    [Fact]
    public void A_new_currency_replaces_the_icon_and_an_id_that_is_not_a_plain_name_places_none()
    {
        _element.Initialize("ticket", 5);
        // Kept because the second Initialize drops the element's reference to it, and the test
        // must still see that the old icon was destroyed. The path-like id leaves no icon, yet its
        // amount 7 is shown.
        var first = _element.Icon;
        _element.Initialize("../ticket", 7);
        _ui.Host.StepFrames(1);

        Assert.True(first!.IsDestroyed);
        Assert.Null(_element.Icon);
        Assert.Equal("7", _element.AmountText);
    }
}
