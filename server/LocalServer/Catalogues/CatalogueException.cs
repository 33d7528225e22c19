namespace LocalServer.Catalogues;

/// <summary>A catalogue file the server cannot run with; the message names the file, the key and the value.</summary>
public sealed class CatalogueException(string message, string? file = null) : Exception(message)
{
    /// <summary>The full path of a file that could not be read, where the fault is the file's access rather than its content.</summary>
    public string? File { get; } = file;
}
