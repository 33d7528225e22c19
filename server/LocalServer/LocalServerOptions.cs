namespace LocalServer;

public sealed record LocalServerOptions
{
    /// <summary>0 asks the system for a free port.</summary>
    public int Port { get; init; }
}
