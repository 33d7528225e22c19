/*
 * Checks the debug command line, both through DebugConsoleCommands.Submit and by typing into the
 * console on screen. A submitted line reads a variable, sets it or runs a named action, and the
 * answer comes back as text. Host picks a debug or release build and binds a wallet that records
 * its calls in _added. Variables and actions are static and outlive the host, so Dispose restores
 * them.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.DevTools;
using Korvane.Services;
using Platform.Headless;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;

namespace Client.Tests.Korvane.DevTools;

[Collection("Host")]
public sealed class ConsoleCommandsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ICurrencyManager));
    readonly List<(CURRENCY?, int, REASON, string, PLACE)> _added = [];
    HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        _scope.Dispose();
        // The tests count on Noads and 50 as starting values: the first one reads CurrencyCount =
        // 50 before setting anything.
        ConsoleCurrencyCheatVars.Currency.Value = CURRENCY.Noads;
        ConsoleCurrencyCheatVars.CurrencyCount.Value = 50;
        DebugConsoleCommands.UnregisterAction(ConsoleCurrencyAddCheats.ActionName);
    }

    /// <summary>
    /// Call it once per test: _host keeps a single host, so a second call would leave the first one
    /// undisposed.
    /// </summary>
    HeadlessHost Host(bool debug)
    {
        _host = HeadlessHost.Create(new HostOptions { IsDebugBuild = debug });
        ServiceLocator.Bind<ICurrencyManager>(new Wallet(_added));
        return _host;
    }

    [Fact]
    public void The_command_line_sets_the_cheat_variables_and_refuses_what_they_cannot_hold()
    {
        Host(debug: true);

        Assert.Equal("Console: CurrencyCount = 50", DebugConsoleCommands.Submit("CurrencyCount"));
        Assert.Equal("Console: CurrencyCount = 120", DebugConsoleCommands.Submit("CurrencyCount 120"));
        // Case matters neither in the variable's name nor in the value: "currency coins" sets
        // Currency to Coins.
        Assert.Equal("Console: Currency = Coins", DebugConsoleCommands.Submit("currency coins"));
        Assert.Equal("Console: 'lots' is not a value of CurrencyCount", DebugConsoleCommands.Submit("CurrencyCount lots"));
        // The text "7" is refused here, whereas ConstantsConvert accepts "7" as a place.
        Assert.Equal("Console: '7' is not a value of Currency", DebugConsoleCommands.Submit("Currency 7"));
        Assert.Equal("Console: no action or variable named Gems", DebugConsoleCommands.Submit("Gems 5"));
        // The refused lines must have left the earlier accepted values in place.
        Assert.Equal((CURRENCY.Coins, 120), (ConsoleCurrencyCheatVars.Currency.Value, ConsoleCurrencyCheatVars.CurrencyCount.Value));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_add_currency_action_comes_after_the_first_frame_adds_in_debug_builds_only_and_goes_with_its_object(bool debug, int adds)
    {
        var host = Host(debug);
        var cheats = new SceneObject("Cheats").AddComponent<ConsoleCurrencyAddCheats>();
        // AddComponent alone does not register the action; frames have to run first.
        Assert.DoesNotContain(ConsoleCurrencyAddCheats.ActionName, DebugConsoleCommands.ActionNames);
        host.Step();
        host.Step();
        Assert.Contains(ConsoleCurrencyAddCheats.ActionName, DebugConsoleCommands.ActionNames);

        DebugConsoleCommands.Submit("Currency Coins");
        DebugConsoleCommands.Submit("CurrencyCount 75");
        DebugConsoleCommands.Submit("Add Currency");

        // The action is registered in both builds, but with adds = 0 Repeat gives an empty
        // sequence, so the release row demands that the wallet was never called.
        Assert.Equal(Enumerable.Repeat((CURRENCY.Coins as CURRENCY?, 75, REASON.Cheat, "Coins", PLACE.Project), adds), _added);
        SceneObject.Destroy(cheats.Owner);
        // Destruction takes effect with the frame, and the action must leave the list with it.
        host.Step();
        Assert.DoesNotContain(ConsoleCurrencyAddCheats.ActionName, DebugConsoleCommands.ActionNames);
    }

    [Fact]
    public void Typing_a_command_in_the_open_console_runs_it_and_shows_the_answer()
    {
        var host = Host(debug: true);
        var console = new SceneObject("Console").AddComponent<DebugConsole>();
        new SceneObject("Cheats").AddComponent<ConsoleCurrencyAddCheats>();
        host.Step();
        // Control must be down while back quote is pressed, and is released before the typing
        // starts.
        host.Input.SetKey(Key.LeftControl, true);
        host.PressKey(Key.BackQuote);
        host.Input.SetKey(Key.LeftControl, false);
        Assert.True(console.IsShown);

        host.Click("ConsoleCommandLine");
        host.Type("CurrencyCount 33");
        host.PressKey(Key.Return);

        Assert.Equal(33, ConsoleCurrencyCheatVars.CurrencyCount.Value);
        Assert.Equal("", console._commandLine!.Text);
        // Currency still reads Noads because just the count was typed, so this line also depends
        // on the values Dispose restores.
        Assert.StartsWith("Actions: Add Currency | Variables: Currency = Noads, CurrencyCount = 33", console._logText!.Text, StringComparison.Ordinal);
    }

    sealed class Wallet(List<(CURRENCY?, int, REASON, string, PLACE)> added) : RecordingWallet(added);
}
