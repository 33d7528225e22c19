using Platform.Hosting;

namespace Korvane;

/// <summary>Lines of the library to the engine's console, as plain text handlers.</summary>
public static class KorvaneLog
{
    public static void Info(string text) => EngineConsole.Log(text);

    public static void Warning(string text) => EngineConsole.Warning(text);

    public static void Error(string text) => EngineConsole.Error(text);
}
