namespace LocalServer.Storage;

/// <summary>
/// The database file is empty or gone while its last copy is there: starting would put a new,
/// empty database over the players' and then copy it over the one sound copy of their accounts.
/// </summary>
public sealed class DatabaseLostException(string message) : Exception(message);
