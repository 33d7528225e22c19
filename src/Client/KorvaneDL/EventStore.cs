using System.Buffers.Binary;
using System.Text;
using Platform.Storage;

namespace KorvaneDL;

/// <summary>
/// Recorded events in two files: new ones are appended to the in-file, the out-file holds the batch being uploaded.
/// Each record is a 4-byte little-endian length and that many bytes of UTF-8 JSON.
/// </summary>
public sealed class EventStore : IDisposable
{
    public const int MaxFileSizeBytes = 1024 * 1024;
    public const string InFileKey = "KDLSDK_EVENT_IN_FILE";
    public const string OutFileKey = "KDLSDK_EVENT_OUT_FILE";
    const string DefaultInFile = "A";
    const string DefaultOutFile = "B";

    static readonly Lock StoreLock = new();

    readonly string? _folder;
    Stream? _inStream;
    Stream? _outStream;
    bool _disposed;

    public EventStore(string? folder)
    {
        _folder = folder;
        Logger.Info("Creating Event Store");
        if (!InitialiseFileStreams())
            Logger.Error("Failed to initialise event store in " + folder);
    }

    public bool IsInitialised { get; private set; }

    /// <summary>Neither file holds an event.</summary>
    public bool IsEmpty
    {
        get
        {
            lock (StoreLock)
                return (_inStream?.Length ?? 0) == 0 && (_outStream?.Length ?? 0) == 0;
        }
    }

    public bool Push(string eventText)
    {
        lock (StoreLock)
        {
            if (!IsInitialised || _inStream is null)
            {
                Logger.Error("Event Store not initialised");
                return false;
            }
            var bytes = Encoding.UTF8.GetBytes(eventText);
            if (_inStream.Length + bytes.Length >= MaxFileSizeBytes)
                return false;
            Span<byte> length = stackalloc byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
            _inStream.Write(length);
            _inStream.Write(bytes);
            return true;
        }
    }

    public bool Swap()
    {
        lock (StoreLock)
        {
            if (!IsInitialised || _inStream is null || _outStream is null || _outStream.Length != 0)
                return false;
            _inStream.Flush();
            (_inStream, _outStream) = (_outStream, _inStream);
            _inStream.Position = 0;
            _inStream.SetLength(0);
            _outStream.Position = 0;
            if (!StoredPrefs.HasKey(InFileKey) || !StoredPrefs.HasKey(OutFileKey))
            {
                Logger.Warning("Event store file name missing from the stored preferences, they may have been cleared");
                return true;
            }
            var inName = StoredPrefs.GetString(InFileKey);
            StoredPrefs.SetString(InFileKey, StoredPrefs.GetString(OutFileKey));
            StoredPrefs.SetString(OutFileKey, inName);
            return true;
        }
    }

    public List<string> Read()
    {
        lock (StoreLock)
        {
            var events = new List<string>();
            if (!IsInitialised || _outStream is null)
                return events;
            try
            {
                _outStream.Position = 0;
                Span<byte> lengthBytes = stackalloc byte[4];
                while (true)
                {
                    if (_outStream.Read(lengthBytes) < 4)
                        break;
                    var length = BinaryPrimitives.ReadInt32LittleEndian(lengthBytes);
                    if (length < 1 || length > MaxFileSizeBytes - 4)
                    {
                        Logger.Error("Event Store file corruption while reading event length.");
                        Empty(_outStream);
                        break;
                    }
                    var bytes = new byte[length];
                    if (_outStream.ReadAtLeast(bytes, length, throwOnEndOfStream: false) < length)
                    {
                        Logger.Error("Event Store file corruption while reading event.");
                        Empty(_outStream);
                        break;
                    }
                    events.Add(Encoding.UTF8.GetString(bytes));
                }
            }
            catch (IOException exception)
            {
                Logger.Error("Problem reading events: " + exception.Message);
                Empty(_outStream);
            }
            _outStream.Position = 0;
            return events;
        }
    }

    public void ClearOut()
    {
        lock (StoreLock)
        {
            if (_outStream is not null)
                Empty(_outStream);
        }
    }

    public void ClearAll()
    {
        lock (StoreLock)
        {
            if (_inStream is not null)
                Empty(_inStream);
            if (_outStream is not null)
                Empty(_outStream);
        }
    }

    public void FlushBuffers()
    {
        lock (StoreLock)
        {
            _inStream?.Flush();
            _outStream?.Flush();
        }
    }

    public void Dispose()
    {
        lock (StoreLock)
        {
            if (_disposed)
                return;
            _disposed = true;
            try
            {
                _inStream?.Dispose();
                _outStream?.Dispose();
            }
            catch (IOException exception)
            {
                Logger.Error("Failed to dispose EventStore cleanly. " + exception.Message);
            }
        }
    }

    bool InitialiseFileStreams()
    {
        try
        {
            var inName = StoredPrefs.GetString(InFileKey, DefaultInFile);
            var outName = StoredPrefs.GetString(OutFileKey, DefaultOutFile);
            if (!string.IsNullOrEmpty(_folder) && !Directory.Exists(_folder))
            {
                Logger.Debug("Directory not found, creating " + _folder);
                Directory.CreateDirectory(_folder);
            }
            _inStream = CreateStream(inName);
            _inStream.Seek(0, SeekOrigin.End);
            _outStream = CreateStream(outName);
            _outStream.Seek(0, SeekOrigin.Begin);
            StoredPrefs.SetString(InFileKey, inName);
            StoredPrefs.SetString(OutFileKey, outName);
            IsInitialised = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Logger.Error("Failed to initialise file stream: " + exception.Message);
        }
        return IsInitialised;
    }

    Stream CreateStream(string name)
    {
        if (string.IsNullOrEmpty(_folder))
        {
            Logger.Debug("Creating memory based stream");
            return new MemoryStream();
        }
        Logger.Debug("Creating file based stream");
        return new FileStream(Path.Combine(_folder, name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
    }

    static void Empty(Stream stream)
    {
        if (!stream.CanSeek)
            return;
        stream.Position = 0;
        stream.SetLength(0);
    }
}
