using System.Text;
using Engine.Utils;
using Platform.Hosting;
using Platform.Storage;

namespace Engine;

/// <summary>
/// Keeps the log in "current.log" (this run) and "previous.log" (earlier runs) under "Logs" of the temporary cache.
/// Each chunk becomes one Base64 line of a level-9 zlib stream, written in the background, one chunk after another.
/// </summary>
public sealed class FileLogger : ILogger
{
    public const int MinFileSize = 131072;
    public const int MaxFileSize = 5242880;
    public const int FileBufferSize = 4096;
    public const int MaxAttemptsToValidate = 3;

    const string FolderName = "Logs";
    const string CurrentLogName = "current.log";
    const string PreviousLogName = "previous.log";
    const int CompressionLevel = 9;
    const string AttemptFormat = "An attempt to initialize the FileLogger: {0}";
    const string InvalidatedMessage = "The FileLogger is invalidated";
    const string CannotCreateDirectory = "Cannot create a directory at";
    const string CannotGetFileInfo = "Cannot get the file info at";
    const string CannotGetFileSize = "Cannot get the file size at";
    const string CannotReadLog = "Cannot read the log file from";
    const string CannotCreateLog = "Cannot create the log file at";
    const string CannotWriteLine = "Cannot write a line to";
    const string CannotWriteLog = "Cannot write the log file to";
    const string ReasonPrefix = "The reason is an exception:\"";

    static readonly TimeSpan PendingWritesLimit = TimeSpan.FromSeconds(2);

    readonly string? _cacheFolder;
    readonly Lock _gate = new();
    readonly Lock _queueGate = new();

    string? _currentLogPath;
    string? _previousLogPath;
    bool _validated;
    int _attemptsToValidate;
    Task _pendingWrites = Task.CompletedTask;

    public FileLogger()
    {
    }

    /// <summary>A logger whose "Logs" folder lies in the given folder instead of the platform's temporary cache.</summary>
    public FileLogger(string cacheFolder)
    {
        _cacheFolder = cacheFolder;
    }

    public ILogger? TryValidate()
    {
        WaitForPendingWrites();
        lock (_gate)
            return Validate() ? this : null;
    }

    /// <summary>Lets the chunks already handed over reach the file, then stops writing until validated again.</summary>
    public void Invalidate()
    {
        WaitForPendingWrites();
        lock (_gate)
            Forget();
    }

    public string? ReadAllLogs()
    {
        WaitForPendingWrites();
        lock (_gate)
        {
            if (!_validated)
            {
                EngineConsole.Warning(InvalidatedMessage);
                return null;
            }
            var text = new StringBuilder();
            foreach (var path in new[] { _previousLogPath!, _currentLogPath! })
            {
                if (!File.Exists(path))
                    continue;
                if (ReadLog(path, FileMode.Open) is not { } stored)
                    return null;
                text.Append(stored);
            }
            return text.ToString();
        }
    }

    /// <summary>Returns at once; the chunk is packed and appended in the background, after every chunk handed over before it.</summary>
    public void WriteLine(string line)
    {
        lock (_queueGate)
            _pendingWrites = _pendingWrites.ContinueWith(_ => WriteChunk(line), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    void WaitForPendingWrites()
    {
        Task pending;
        lock (_queueGate)
            pending = _pendingWrites;
        pending.Wait(PendingWritesLimit);
    }

    bool Validate()
    {
        if (_validated)
            return true;
        if (_attemptsToValidate >= MaxAttemptsToValidate)
            return false;
        if (_attemptsToValidate > 0)
            EngineConsole.Log(string.Format(AttemptFormat, _attemptsToValidate));
        _attemptsToValidate++;
        if (TryRotate())
        {
            _validated = _currentLogPath != null && _previousLogPath != null;
            _attemptsToValidate = 0;
            return true;
        }
        Forget();
        return false;
    }

    bool TryRotate()
    {
        var folder = FolderName;
        try
        {
            // Without a temporary cache folder (no engine host) there is nowhere to keep the log.
            folder = Path.Combine(Path.GetFullPath(_cacheFolder ?? AppPaths.TemporaryCache), FolderName);
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure)
        {
            EngineConsole.Warning($"{CannotCreateDirectory} {folder}.\n{ReasonPrefix}{failure.Message}\"");
            return false;
        }
        _currentLogPath = Path.Combine(folder, CurrentLogName);
        _previousLogPath = Path.Combine(folder, PreviousLogName);
        if (!File.Exists(_currentLogPath))
            return CreateLog(_currentLogPath, FileMode.CreateNew);
        if (!TryGetSize(_currentLogPath, out var size))
            return false;
        var previousMode = !File.Exists(_previousLogPath) ? FileMode.OpenOrCreate
            : size <= MinFileSize ? FileMode.Append
            : FileMode.Truncate;
        if (ReadLog(_currentLogPath, FileMode.Open) is not { } text)
            return false;
        return WriteLog(_currentLogPath, FileMode.Truncate, string.Empty) && WriteLog(_previousLogPath, previousMode, text);
    }

    void WriteChunk(string chunk)
    {
        try
        {
            WriteChunkInOrder(chunk);
        }
        catch (Exception failure)
        {
            ReportFailure(CannotWriteLine, _currentLogPath ?? CurrentLogName, failure);
        }
    }

    void WriteChunkInOrder(string chunk)
    {
        lock (_gate)
        {
            if (!Validate())
            {
                EngineConsole.Warning(InvalidatedMessage);
                return;
            }
            var current = _currentLogPath!;
            if (!TryGetSize(current, out var size))
            {
                Forget();
                return;
            }
            var mode = FileMode.Append;
            if (size > MaxFileSize)
            {
                // A full current file moves into the previous one, when there is one, and starts afresh.
                if (File.Exists(_previousLogPath) && ReadLog(current, FileMode.Open) is { } full && !WriteLog(_previousLogPath!, FileMode.Truncate, full))
                    return;
                mode = FileMode.Truncate;
            }
            try
            {
                using var stream = new FileStream(current, mode, FileAccess.Write, FileShare.ReadWrite, FileBufferSize, FileOptions.Asynchronous);
                using var writer = new StreamWriter(stream, new UTF8Encoding(false));
                writer.Write(ZlibUtil.Compress(chunk, CompressionLevel));
                writer.Write('\n');
            }
            catch (Exception failure)
            {
                ReportFailure(CannotWriteLine, current, failure);
                Forget();
            }
        }
    }

    bool TryGetSize(string path, out long size)
    {
        size = 0;
        FileInfo info;
        try
        {
            info = new FileInfo(path);
        }
        catch (Exception failure)
        {
            ReportFailure(CannotGetFileInfo, path, failure);
            return false;
        }
        try
        {
            size = info.Length;
            return true;
        }
        catch (Exception failure)
        {
            ReportFailure(CannotGetFileSize, path, failure);
            return false;
        }
    }

    static bool CreateLog(string path, FileMode mode)
    {
        try
        {
            using var stream = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.ReadWrite, FileBufferSize, FileOptions.SequentialScan);
            return true;
        }
        catch (Exception failure)
        {
            ReportFailure(CannotCreateLog, path, failure);
            return false;
        }
    }

    static string? ReadLog(string path, FileMode mode)
    {
        try
        {
            using var stream = new FileStream(path, mode, FileAccess.Read, FileShare.Write | FileShare.Read, FileBufferSize, FileOptions.SequentialScan);
            using var reader = new StreamReader(stream, Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception failure)
        {
            ReportFailure(CannotReadLog, path, failure);
            return null;
        }
    }

    bool WriteLog(string path, FileMode mode, string text)
    {
        try
        {
            using var stream = new FileStream(path, mode, FileAccess.Write, FileShare.Read, FileBufferSize, FileOptions.Asynchronous);
            using var writer = new StreamWriter(stream, new UTF8Encoding(false));
            writer.Write(text);
            return true;
        }
        catch (Exception failure)
        {
            ReportFailure(CannotWriteLog, path, failure);
            Forget();
            return false;
        }
    }

    void Forget()
    {
        _currentLogPath = null;
        _previousLogPath = null;
        _validated = false;
    }

    static void ReportFailure(string operation, string path, Exception failure) =>
        EngineConsole.Warning($"{operation} \"{path}\".\n{ReasonPrefix}{failure.Message}\"");
}
