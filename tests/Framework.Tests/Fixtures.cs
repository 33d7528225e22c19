namespace Framework.Tests;

public sealed class Box
{
    public int Value { get; set; }
}

/// <summary>What the fixtures of one test did, in order; tests of one class run one after another.</summary>
static class Journal
{
    [ThreadStatic]
    static List<string>? _lines;

    public static List<string> Lines => _lines ??= [];
}

sealed class PlainCommand : Command, ISimpleCommand
{
    public void Execute() => Journal.Lines.Add("plain");
}
