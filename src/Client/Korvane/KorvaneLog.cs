namespace Korvane;

/// <summary>The library's lines to the console: information, warnings and errors.</summary>
public static class KorvaneLog
{
    public static void Info(string text) => Console.Out.WriteLine(text);

    public static void Warning(string text) => Console.Error.WriteLine("Warning: " + text);

    public static void Error(string text) => Console.Error.WriteLine("Error: " + text);
}
