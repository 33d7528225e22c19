namespace Platform.Hosting;

/// <summary>One console message as the host delivered it.</summary>
public sealed record LogEntry(LogKind Kind, string Text, string StackTrace, object? Context);
