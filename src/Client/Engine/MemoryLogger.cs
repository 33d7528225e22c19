/*
 * Compresses each log line on its own and appends the packed chunk, closed by a newline, to the
 * current buffer. When the next chunk would not fit, the current buffer becomes the previous one
 * and the older previous one is dropped. Reading joins previous and current, oldest first, and
 * leaves the chunks packed.
 */
using System.Text;
using Engine.Utils;

namespace Engine;

/// <summary>Keeps the packed log chunks in memory, at most two buffers of 5242880 characters.</summary>
public sealed class MemoryLogger : ILogger
{
    public const int MaxBufferSize = 5242880;

    const int CompressionLevel = 9;

    StringBuilder? _currentBuffer;
    StringBuilder? _previousBuffer;

    public ILogger TryValidate()
    {
        _currentBuffer = new StringBuilder();
        return this;
    }

    public void Invalidate()
    {
        _currentBuffer = null;
        _previousBuffer = null;
    }

    public string ReadAllLogs()
    {
        var text = new StringBuilder();
        if (_previousBuffer is { Length: > 0 })
            text.Append(_previousBuffer);
        if (_currentBuffer is { Length: > 0 })
            text.Append(_currentBuffer);
        return text.ToString();
    }

    public void WriteLine(string line)
    {
        var packed = ZlibUtil.Compress(line, CompressionLevel);
        // Lets writing start without TryValidate, and resume after Invalidate.
        _currentBuffer ??= new StringBuilder();
        if (_currentBuffer.Length + packed.Length > MaxBufferSize)
        {
            _previousBuffer = _currentBuffer;
            _currentBuffer = new StringBuilder();
        }
        _currentBuffer.Append(packed).Append('\n');
    }
}
