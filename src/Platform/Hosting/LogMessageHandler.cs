namespace Platform.Hosting;

/// <summary>Receives every console message on the main thread.</summary>
public delegate void LogMessageHandler(string text, string stackTrace, LogKind kind);
