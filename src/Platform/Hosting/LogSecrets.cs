namespace Platform.Hosting;

/// <summary>
/// Values that must never reach a console or a log file, such as the device id that a guest's login rests on:
/// every logged text has them replaced by asterisks, wherever they appear in it.
/// </summary>
public static class LogSecrets
{
    public const string Mask = "********";

    // Copied on write: logging threads read it without a lock.
    static string[] _values = [];

    /// <summary>Masks this value from now on; short values are not masked, so that they do not blot out common text.</summary>
    public static void Register(string? value)
    {
        if (value is not { Length: >= 8 } || Array.IndexOf(_values, value) >= 0)
            return;
        lock (typeof(LogSecrets))
            _values = [.. _values, value];
    }

    public static string Apply(string text)
    {
        var values = _values;
        foreach (var value in values)
        {
            if (text.Contains(value, StringComparison.Ordinal))
                text = text.Replace(value, Mask, StringComparison.Ordinal);
        }
        return text;
    }
}
