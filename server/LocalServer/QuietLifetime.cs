namespace LocalServer;

/// <summary>
/// Leaves Ctrl+C and the termination signal to the process that hosts the server: the console lifetime would take
/// them and stop only the server, leaving a standalone runner waiting and the game running without its server.
/// </summary>
internal sealed class QuietLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
