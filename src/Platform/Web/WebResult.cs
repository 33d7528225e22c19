namespace Platform.Web;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer: timeout, unknown host, refused or reset connection.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of 400 or more.</summary>
    ProtocolError,

    /// <summary>The answer came but its picture or sound did not decode.</summary>
    DataProcessingError,
}
