/*
 * Looks up an exchange rate by name with a linear search of the service's configuration.
 */
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.Currency;

/// <summary>The named exchange rates that the shop's exchange elements show.</summary>
public sealed class CurrencyExchangerService : ServiceWithConfig<CurrencyExchangerServiceConfig>
{
    static CurrencyExchangerService() =>
        ServiceDeclarations.ServiceBind<CurrencyExchangerService>(typeof(CurrencyExchangerService));

    public CurrencyExchangeRate? GetExchangeRate(string name)
    {
        if (ServiceConfig is not CurrencyExchangerServiceConfig config)
        {
            EngineConsole.Error("CurrencyExchangerServiceConfig is null");
            return null;
        }
        // The match is exact and case-sensitive, and the first rate with the name wins; a miss,
        // like an absent config, is logged and gives null, so callers must check.
        foreach (var rate in config.Currency)
        {
            if (rate.Name == name)
                return rate;
        }
        EngineConsole.Error("CurrencyExchangerServiceConfig not find currency '" + name + "'");
        return null;
    }
}
