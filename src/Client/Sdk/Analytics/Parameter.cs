using System.Globalization;

namespace Sdk.Analytics;

/// <summary>One parameter of an analytics event: a name with a text or a number.</summary>
public sealed class Parameter
{
    public Parameter(string name, string value)
    {
        Name = name;
        Value = value;
    }

    public Parameter(string name, double value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    public object Value { get; }

    public override string ToString() =>
        Name + "=" + (Value is double number ? number.ToString("R", CultureInfo.InvariantCulture) : Value);
}
