using System.Threading.Channels;

namespace LocalServer.Diagnostics;

/// <summary>
/// The request log, written by a task of its own so that no request waits on the console or a file: a request only
/// hands its line over. <see cref="Flush"/> waits until every line handed over so far is written.
/// </summary>
internal sealed class RequestLog : IDisposable
{
    readonly TextWriter _target;
    readonly Channel<object> _lines = Channel.CreateUnbounded<object>(new UnboundedChannelOptions { SingleReader = true });
    readonly Task _writing;

    public RequestLog(TextWriter target)
    {
        _target = target;
        _writing = Task.Run(WriteAsync);
    }

    public void WriteLine(string line) => _lines.Writer.TryWrite(line);

    public void Flush()
    {
        var written = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (_lines.Writer.TryWrite(written))
            written.Task.Wait();
    }

    async Task WriteAsync()
    {
        var reader = _lines.Reader;
        while (await reader.WaitToReadAsync())
        {
            while (reader.TryRead(out var item))
            {
                if (item is string line)
                    _target.WriteLine(line);
                else
                {
                    _target.Flush();
                    ((TaskCompletionSource)item).TrySetResult();
                }
            }
            _target.Flush();
        }
    }

    /// <summary>Writes what is left; the target stays open, as it belongs to the caller.</summary>
    public void Dispose()
    {
        _lines.Writer.TryComplete();
        _writing.Wait();
    }
}
