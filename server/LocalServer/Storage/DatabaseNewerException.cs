namespace LocalServer.Storage;

/// <summary>A database written by a newer server: this one cannot read it and leaves it as it is.</summary>
public sealed class DatabaseNewerException(string message) : InvalidOperationException(message);
