using System.Buffers.Binary;
using System.Text;
using Platform.Storage;

namespace KorvaneDL;

/// <summary>
/// Recorded events in two files: new ones are appended to the in-file, the out-file holds the batch being uploaded.
/// Each record is a 4-byte little-endian length and that many bytes of UTF-8 JSON. The files are held in memory and
/// replaced whole (<see cref="AtomicFile"/>), so that a process killed while writing leaves the old file or the new
/// one, never a torn record; a damaged file found at the start is copied aside as its name and ".bad" and keeps the events
/// before the damage.
/// </summary>
public sealed class EventStore : IDisposable
{
    public const int MaxFileSizeBytes = 1024 * 1024;
    public const string InFileKey = "KDLSDK_EVENT_IN_FILE";
    public const string OutFileKey = "KDLSDK_EVENT_OUT_FILE";
    public const string DamagedSuffix = ".bad";
    const string DefaultInFile = "A";
    const string DefaultOutFile = "B";
    const int LengthBytes = 4;

    /// <summary>As much as a file stream's buffer holds: appended events are written once this many wait.</summary>
    const int WriteBehindBytes = 4096;

    static readonly Lock StoreLock = new();

    readonly string? _folder;
    QueueFile? _in;
    QueueFile? _out;
    bool _disposed;

    public EventStore(string? folder)
    {
        _folder = folder;
        Logger.Info("Creating Event Store");
        if (!InitialiseFiles())
            Logger.Error("Failed to initialise event store in " + folder);
    }

    public bool IsInitialised { get; private set; }

    /// <summary>Neither file holds an event.</summary>
    public bool IsEmpty
    {
        get
        {
            lock (StoreLock)
                return (_in?.Length ?? 0) == 0 && (_out?.Length ?? 0) == 0;
        }
    }

    public bool Push(string eventText)
    {
        lock (StoreLock)
        {
            if (!IsInitialised || _in is null)
            {
                Logger.Error("Event Store not initialised");
                return false;
            }
            var bytes = Encoding.UTF8.GetBytes(eventText);
            if (_in.Length + bytes.Length >= MaxFileSizeBytes)
                return false;
            _in.Append(bytes);
            if (_in.Unsaved >= WriteBehindBytes)
                _in.Save();
            return true;
        }
    }

    public bool Swap()
    {
        lock (StoreLock)
        {
            if (!IsInitialised || _in is null || _out is null || _out.Length != 0)
                return false;
            _in.Save();
            (_in, _out) = (_out, _in);
            _in.Empty();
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
            if (!IsInitialised || _out is null)
                return [];
            // The files are cut to their whole records when they are opened and only whole records are added after.
            return Records(_out.Bytes);
        }
    }

    public void ClearOut()
    {
        lock (StoreLock)
            _out?.Empty();
    }

    public void ClearAll()
    {
        lock (StoreLock)
        {
            _in?.Empty();
            _out?.Empty();
        }
    }

    public void FlushBuffers()
    {
        lock (StoreLock)
        {
            _in?.Save();
            _out?.Save();
        }
    }

    public void Dispose()
    {
        lock (StoreLock)
        {
            if (_disposed)
                return;
            _disposed = true;
            foreach (var file in new[] { _in, _out })
            {
                if (file?.Save() is { } failure)
                    Logger.Error("Failed to dispose EventStore cleanly. " + failure);
            }
        }
    }

    bool InitialiseFiles()
    {
        try
        {
            var inName = StoredName(InFileKey, DefaultInFile);
            var outName = StoredName(OutFileKey, DefaultOutFile);
            if (inName == outName)
            {
                Logger.Warning("Event store files stored under one name '" + inName + "'; using the default names.");
                (inName, outName) = (DefaultInFile, DefaultOutFile);
            }
            if (!string.IsNullOrEmpty(_folder) && !Directory.Exists(_folder))
            {
                Logger.Debug("Directory not found, creating " + _folder);
                Directory.CreateDirectory(_folder);
            }
            _in = Open(inName);
            _out = Open(outName);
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

    /// <summary>
    /// A file name of the store, as the preferences keep it; one that would lead out of the store's folder (a rooted
    /// path, a separator, "..") is not the store's and is left alone.
    /// </summary>
    static string StoredName(string key, string fallback)
    {
        var name = StoredPrefs.GetString(key, fallback);
        if (IsPlainName(name))
            return name;
        Logger.Warning("Event store file name '" + name + "' stored under " + key + " is not a file of the store; using '" + fallback + "'.");
        return fallback;
    }

    static bool IsPlainName(string name) =>
        name.Length > 0
        && !Path.IsPathRooted(name)
        && !name.Contains("..", StringComparison.Ordinal)
        && name.IndexOfAny(['/', '\\']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    QueueFile Open(string name)
    {
        if (string.IsNullOrEmpty(_folder))
        {
            Logger.Debug("Creating memory based stream");
            return new QueueFile(null, []);
        }
        Logger.Debug("Creating file based stream");
        var path = Path.Combine(_folder, name);
        if (!File.Exists(path))
            return new QueueFile(path, []);
        var bytes = File.ReadAllBytes(path);
        var whole = WholeLength(bytes);
        if (whole == bytes.Length)
            return new QueueFile(path, bytes);
        SetAside(path);
        AtomicFile.WriteAllBytes(path, bytes.AsSpan(0, whole));
        return new QueueFile(path, bytes[..whole]);
    }

    /// <summary>The events of a file's bytes, oldest first, up to the first damaged record.</summary>
    static List<string> Records(ReadOnlySpan<byte> bytes)
    {
        var events = new List<string>();
        while (bytes.Length > 0 && RecordLength(bytes) is { } length)
        {
            events.Add(Encoding.UTF8.GetString(bytes.Slice(LengthBytes, length)));
            bytes = bytes[(LengthBytes + length)..];
        }
        return events;
    }

    /// <summary>How many bytes at the start of a file are whole records; the damage after them is logged.</summary>
    static int WholeLength(ReadOnlySpan<byte> bytes)
    {
        var whole = 0;
        while (whole < bytes.Length && RecordLength(bytes[whole..]) is { } length)
            whole += LengthBytes + length;
        return whole;
    }

    /// <summary>The length of the record that starts the bytes; none when it is damaged, which is logged.</summary>
    static int? RecordLength(ReadOnlySpan<byte> bytes)
    {
        var length = bytes.Length < LengthBytes ? 0 : BinaryPrimitives.ReadInt32LittleEndian(bytes);
        if (length < 1 || length > MaxFileSizeBytes - LengthBytes)
        {
            Logger.Error("Event Store file corruption while reading event length.");
            return null;
        }
        if (bytes.Length - LengthBytes < length)
        {
            Logger.Error("Event Store file corruption while reading event.");
            return null;
        }
        return length;
    }

    /// <summary>
    /// A damaged file is copied beside the store whole, for a look later, and the store goes on with the events before
    /// the damage. One that cannot be copied fails the opening, so that the store runs in memory and never writes over it.
    /// </summary>
    static void SetAside(string path)
    {
        var aside = path + DamagedSuffix;
        File.Copy(path, aside, overwrite: true);
        Logger.Warning("Event Store file " + path + " is damaged; kept as " + aside + ", its events before the damage are kept.");
    }

    /// <summary>One file of the store, held in memory and written whole; in memory mode it has no path.</summary>
    sealed class QueueFile(string? path, byte[] bytes)
    {
        readonly MemoryStream _bytes = NewStream(bytes);
        bool _changed;

        public long Length => _bytes.Length;

        /// <summary>The bytes appended since the file was last written.</summary>
        public int Unsaved { get; private set; }

        public ReadOnlySpan<byte> Bytes => _bytes.GetBuffer().AsSpan(0, (int)_bytes.Length);

        public void Append(byte[] record)
        {
            Span<byte> length = stackalloc byte[LengthBytes];
            BinaryPrimitives.WriteInt32LittleEndian(length, record.Length);
            _bytes.Write(length);
            _bytes.Write(record);
            Unsaved += LengthBytes + record.Length;
            _changed = true;
        }

        public void Empty()
        {
            _bytes.SetLength(0);
            _changed = true;
            Save();
        }

        /// <summary>
        /// Writes the file when it changed since it was last written; a failure is logged and returned, and the bytes
        /// wait for the next try.
        /// </summary>
        public string? Save()
        {
            if (path is null || !_changed)
                return null;
            try
            {
                AtomicFile.WriteAllBytes(path, Bytes);
                _changed = false;
                Unsaved = 0;
                return null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Logger.Error("Event Store file " + path + " not written: " + exception.Message);
                return exception.Message;
            }
        }

        static MemoryStream NewStream(byte[] bytes)
        {
            var stream = new MemoryStream();
            stream.Write(bytes);
            return stream;
        }
    }
}
