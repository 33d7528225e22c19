/*
 * Sorts console messages by kind, carried by LogEntry and LogMessageHandler.
 */
namespace Platform.Hosting;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
