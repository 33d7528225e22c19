namespace LocalServer.Storage;

/// <summary>One result row by column name.</summary>
internal sealed class Row(Dictionary<string, object?> values)
{
    public object? this[string column] => values[column];

    public long Long(string column) => values[column] switch
    {
        long l => l,
        double d => (long)d,
        null => 0,
        var other => Convert.ToInt64(other, System.Globalization.CultureInfo.InvariantCulture),
    };

    public int Int(string column) => (int)Long(column);

    public double Double(string column) => values[column] switch
    {
        double d => d,
        long l => l,
        _ => 0,
    };

    public string Text(string column) => values[column] as string ?? "";
}
