/*
 * Attach limits raylib's log to warnings and above and installs OnMessage, which raylib then calls
 * with a C format string and its arguments.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform.Hosting;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Sends raylib's own log, warnings and worse, to the engine console.</summary>
static class RaylibLog
{
    public static unsafe void Attach()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnMessage(int level, sbyte* format, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Warning)
            return;
        // Expanded here, inside the callback, because the native argument list is only valid
        // during the call.
        var message = $"raylib: {Logging.GetLogMessage((nint)format, (nint)args)}";
        if (level >= (int)TraceLogLevel.Error)
            EngineConsole.Error(message);
        else
            EngineConsole.Warning(message);
    }
}
