namespace Platform.Serialization;

/// <summary>Text that is not JSON; the message says where.</summary>
public sealed class JsonException(string message) : FormatException(message);
