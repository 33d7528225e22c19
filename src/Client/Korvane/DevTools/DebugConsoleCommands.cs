using System.Globalization;
using Platform.Hosting;

namespace Korvane.DevTools;

/// <summary>
/// The named actions and variables of the debug console, held apart from any console object so tools can
/// register before it exists. Its command line takes "name" to run an action and "name value" to set a variable.
/// </summary>
public static class DebugConsoleCommands
{
    static readonly Dictionary<string, Action> Actions = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, IConsoleVariable> Variables = new(StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyCollection<string> ActionNames => Actions.Keys;

    public static IReadOnlyCollection<IConsoleVariable> AllVariables => Variables.Values;

    /// <summary>Registers the action under its name; a second registration replaces the first.</summary>
    public static void RegisterAction(string name, Action action)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Actions[name] = action ?? throw new ArgumentNullException(nameof(action));
    }

    public static void UnregisterAction(string name) => Actions.Remove(name);

    /// <summary>The integer variable of that name, made at its default on first use.</summary>
    public static ConsoleVariable<int> IntVariable(string name, int defaultValue) =>
        Variable(name, () => new ConsoleVariable<int>(name, defaultValue,
            text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? (true, value) : (false, 0)));

    /// <summary>The enumeration variable of that name (set by value name, any case), made at its default on first use.</summary>
    public static ConsoleVariable<T> EnumVariable<T>(string name, T defaultValue) where T : struct, Enum =>
        Variable(name, () => new ConsoleVariable<T>(name, defaultValue,
            text => !char.IsDigit(text.FirstOrDefault()) && Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value) ? (true, value) : (false, default)));

    /// <summary>Runs one command line; the answer is also written to the console log.</summary>
    public static string Submit(string line)
    {
        var text = (line ?? "").Trim();
        string reply;
        if (text.Length == 0)
            return "";
        if (Actions.TryGetValue(text, out var action))
        {
            action();
            reply = "Console: ran " + text;
        }
        else
        {
            var space = text.LastIndexOf(' ');
            var name = space > 0 ? text[..space].Trim() : text;
            if (!Variables.TryGetValue(name, out var variable))
                reply = "Console: no action or variable named " + name;
            else if (space < 0)
                reply = $"Console: {variable.Name} = {variable.Text}";
            else if (variable.TrySet(text[(space + 1)..]))
                reply = $"Console: {variable.Name} = {variable.Text}";
            else
                reply = $"Console: '{text[(space + 1)..]}' is not a value of {variable.Name}";
        }
        EngineConsole.Log(reply);
        return reply;
    }

    static ConsoleVariable<T> Variable<T>(string name, Func<ConsoleVariable<T>> make) where T : struct
    {
        if (Variables.TryGetValue(name, out var known))
            return known as ConsoleVariable<T> ?? throw new InvalidOperationException($"The console variable '{name}' holds another kind of value");
        var made = make();
        Variables[name] = made;
        return made;
    }
}
