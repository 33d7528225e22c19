using System.Globalization;

namespace Korvane.DevTools;

/// <summary>A named integer or enumeration value of the debug console, starting at its default.</summary>
public sealed class ConsoleVariable<T> : IConsoleVariable where T : struct
{
    readonly Func<string, (bool Ok, T Value)> _parse;

    internal ConsoleVariable(string name, T defaultValue, Func<string, (bool Ok, T Value)> parse)
    {
        Name = name;
        Value = defaultValue;
        _parse = parse;
    }

    public string Name { get; }

    public T Value { get; set; }

    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    public bool TrySet(string text)
    {
        var (ok, value) = _parse(text.Trim());
        if (ok)
            Value = value;
        return ok;
    }
}
