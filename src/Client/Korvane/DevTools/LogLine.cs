using Platform.Hosting;

namespace Korvane.DevTools;

/// <summary>One kept console line with its kind.</summary>
public sealed class LogLine(LogKind logtype, string message)
{
    readonly LogKind _logtype = logtype;
    readonly string _message = message;

    public LogKind Logtype => _logtype;

    public string Message => _message;
}
