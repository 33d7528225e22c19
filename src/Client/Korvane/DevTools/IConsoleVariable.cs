namespace Korvane.DevTools;

/// <summary>A named value of the debug console that its command line can read and set.</summary>
public interface IConsoleVariable
{
    string Name { get; }

    string Text { get; }

    /// <summary>Sets the value from typed text; false, and unchanged, when the text is not such a value.</summary>
    bool TrySet(string text);
}
