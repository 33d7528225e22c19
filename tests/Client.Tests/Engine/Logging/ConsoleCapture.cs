using Platform.Hosting;

namespace Client.Tests.Engine.Logging;

/// <summary>The lines the engine's console receives, as its listeners see them.</summary>
sealed class ConsoleCapture : IDisposable
{
    public ConsoleCapture() => EngineConsole.MessageLogged += Record;

    public List<(LogKind Kind, string Text)> Lines { get; } = [];

    public void Dispose() => EngineConsole.MessageLogged -= Record;

    void Record(string text, string stackTrace, LogKind kind) => Lines.Add((kind, text));
}
