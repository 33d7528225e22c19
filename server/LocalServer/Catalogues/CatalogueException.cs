namespace LocalServer.Catalogues;

/// <summary>A catalogue file the server cannot run with; the message names the file, the key and the value.</summary>
public sealed class CatalogueException(string message) : Exception(message);
