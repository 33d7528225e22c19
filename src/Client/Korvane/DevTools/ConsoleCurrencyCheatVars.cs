using Korvane.Constants;

namespace Korvane.DevTools;

/// <summary>The debug-console variables of the currency cheat: which currency and how much.</summary>
public static class ConsoleCurrencyCheatVars
{
    public static ConsoleVariable<CURRENCY> Currency => DebugConsoleCommands.EnumVariable("Currency", CURRENCY.Noads);

    public static ConsoleVariable<int> CurrencyCount => DebugConsoleCommands.IntVariable("CurrencyCount", 50);

    /// <summary>Makes both known to the console, so its command line can set them before the first use.</summary>
    public static void Register()
    {
        _ = Currency;
        _ = CurrencyCount;
    }
}
