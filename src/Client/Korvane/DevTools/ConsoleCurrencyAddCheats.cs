using System.Collections;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.DevTools;

/// <summary>Gives the debug console the action "Add Currency": the console's amount of its currency, in debug builds.</summary>
public sealed class ConsoleCurrencyAddCheats : Behaviour
{
    public const string ActionName = "Add Currency";

    protected override IEnumerator? OnStartRoutine() => RegisterLater();

    protected override void OnDestroyed() => DebugConsoleCommands.UnregisterAction(ActionName);

    IEnumerator RegisterLater()
    {
        yield return Wait.EndOfFrame;
        ConsoleCurrencyCheatVars.Register();
        DebugConsoleCommands.RegisterAction(ActionName, AddCurrency);
    }

    static void AddCurrency()
    {
        if (!App.IsDebugBuild)
            return;
        var count = ConsoleCurrencyCheatVars.CurrencyCount.Value;
        var currency = ConsoleCurrencyCheatVars.Currency.Value;
        if (ServiceLocator.Get<ICurrencyManager>() is { } manager)
            manager.AddCurrency(currency, count, REASON.Cheat, currency.ToString(), PLACE.Project);
    }
}
