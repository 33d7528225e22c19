namespace Engine.LocalStorage.Impl;

/// <summary>One file on the device; each operation opens, uses and closes it.</summary>
public abstract class FileProviderBase : IDisposable
{
    string? _path;
    string? _name;

    protected FileProviderBase(string path, string name)
    {
        _path = path;
        _name = name;
        FilePath = System.IO.Path.GetFullPath(System.IO.Path.Combine(path, name));
    }

    public string? FilePath { get; set; }

    /// <summary>Opens the temporary file that a replacing write fills; tests swap it to break a write half-way.</summary>
    internal Func<string, Stream> OpenTemporaryFile { get; set; } = static path => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public virtual bool Write<T>(T data, bool compress = false) => false;

    public virtual T? Read<T>() => default;

    public bool Exists() => FilePath is not null && File.Exists(FilePath);

    /// <summary>Removes the file; false, with the exception logged, when it is still there.</summary>
    public bool Delete()
    {
        try
        {
            if (Exists())
                File.Delete(FilePath!);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return false;
        }
    }

    /// <summary>
    /// Replaces the target's file with a copy of this one; the target is swapped in one rename, so it is never lost
    /// half-way. False, with the exception logged, when the target was left as it was.
    /// </summary>
    public bool CopyTo(FileProviderBase target)
    {
        try
        {
            if (!Exists())
                throw new FileNotFoundException($"Could not find file '{FilePath}'.", FilePath);
            var bytes = File.ReadAllBytes(FilePath!);
            target.ReplaceWith(stream => stream.Write(bytes));
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return false;
        }
    }

    public void Dispose()
    {
        _path = null;
        _name = null;
        FilePath = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>The folder and the file name the provider was made with; none after <see cref="Dispose"/>.</summary>
    public (string? Folder, string? Name) Location => (_path, _name);

    /// <summary>
    /// Writes the new content beside the file and renames it over the old one, so a failure or a crash
    /// part-way leaves the earlier file whole. Throws on failure, after removing the temporary file.
    /// </summary>
    protected void ReplaceWith(byte[] bytes)
    {
        // A file that already holds these bytes stays as it is: the rewrite would change nothing but cost a flush.
        if (Holds(FilePath ?? throw new InvalidOperationException("The provider has been disposed"), bytes))
            return;
        ReplaceWith(stream => stream.Write(bytes));
    }

    static bool Holds(string path, byte[] bytes)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    protected void ReplaceWith(Action<Stream> write)
    {
        var target = FilePath ?? throw new InvalidOperationException("The provider has been disposed");
        var temporary = System.IO.Path.Combine(System.IO.Path.GetDirectoryName(target)!, $".{System.IO.Path.GetFileName(target)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = OpenTemporaryFile(temporary))
            {
                write(stream);
                if (stream is FileStream file)
                    file.Flush(flushToDisk: true);
                else
                    stream.Flush();
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            TryDeleteTemporary(temporary);
            throw;
        }
    }

    static void TryDeleteTemporary(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception)
        {
            Log.Warn($"Cannot remove the temporary file {temporary}: {exception.Message}");
        }
    }
}
